/*
 * Turns ascend progress stored under long member names into the entries used now.
 * WeaponAscendData.Load calls it only when none of the entries it read has an id. The text is read
 * into Slot and Entry, null and unnamed entries are dropped, and the rest are mapped member by
 * member.
 */
namespace Vorhelm.Game;

/// <summary>Reads ascend slots from before the short member names.</summary>
internal static class LegacyAscendData
{
    /// <summary>The entries that name a weapon, or null when the text lists none in the older form.</summary>
    public static List<WeaponAscendProgress>? Convert(string text) =>
        RecordJson.TryRead<Slot>(text)?.weaponProgresses is { Count: > 0 } entries
            ? [.. entries.OfType<Entry>().Where(entry => entry.weaponUniqueId.Length > 0).Select(Convert)]
            : null;

    /// <summary>
    /// Carries each value over unchanged and hands over the two lists without copying them. A
    /// member left out here would take its default, and its old value would be lost at the next
    /// save.
    /// </summary>
    private static WeaponAscendProgress Convert(Entry old) =>
        new(old.weaponUniqueId)
        {
            cs = old.currentStage,
            up = old.upgradeProgress,
            tuc = old.totalUpgradeCount,
            lwc = old.legendaryWeaponsConsumed,
            us = old.unlockedStats,
            asb = old.ascendStatBonuses,
            um = old.unlockedModifier,
            umi = old.unlockedModifierId,
            up2 = old.uniquePassive,
            ima = old.isMaxAscended,
            s1pb = old.stage1PowerBoost,
            cpb = old.carriedProgressBonus,
            mrc = old.modifierRerollCount,
            naa = old.nameAfterAscend,
        };

    /// <summary>
    /// The member names here and in Entry are the stored ones, so renaming one stops its value from
    /// being read.
    /// </summary>
    public sealed class Slot
    {
        /// <summary>
        /// Entries may be null because a stored array can hold nulls. OfType drops them before
        /// their ids are read.
        /// </summary>
        public List<Entry?> weaponProgresses = [];
    }

    public sealed class Entry
    {
        public string weaponUniqueId = "";
        public int currentStage;
        public float upgradeProgress;
        public int totalUpgradeCount;
        public int legendaryWeaponsConsumed;
        public List<string> unlockedStats = [];
        public List<AscendStatBonus> ascendStatBonuses = [];
        public string unlockedModifier = "";
        public int unlockedModifierId;
        public string uniquePassive = "";
        public bool isMaxAscended;
        public float stage1PowerBoost;
        public float carriedProgressBonus;
        public int modifierRerollCount;
        public string nameAfterAscend = "";
    }
}
