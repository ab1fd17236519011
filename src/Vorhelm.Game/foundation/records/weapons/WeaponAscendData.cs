/*
 * Keeps one progress entry for each ascended weapon and finds it by the weapon's unique id. Load
 * reads the slot, falls back to LegacyAscendData when no entry has an id, removes entries without
 * one, and saves if needed. Save first drops entries whose weapon is no longer owned, so it relies
 * on the inventory in WeaponData. While weapons are lent, ToJson leaves their progress out of the
 * text but keeps it in memory.
 */
namespace Vorhelm.Game;

/// <summary>The ascend progress of the legendary weapons, matched to them by unique id.</summary>
public class WeaponAscendData : SwappableRecord<WeaponAscendData>
{
    public const int AscendableRarity = 7;

    public List<WeaponAscendProgress> weaponProgresses = [];

    public WeaponAscendData()
        : this(SaveKey.WeaponAscendData) { }

    protected WeaponAscendData(SaveKey key)
        : base(key) { }

    /// <summary>
    /// An empty id is turned away before the search, so it cannot match an entry that has no id
    /// itself.
    /// </summary>
    public WeaponAscendProgress? GetProgress(string? weaponUniqueId) =>
        string.IsNullOrEmpty(weaponUniqueId) ? null : FindProgress(weaponUniqueId);

    public bool HasProgress(string weaponUniqueId) => FindProgress(weaponUniqueId) is not null;

    /// <summary>
    /// A new entry is saved at once, and saving drops entries without an owned weapon of the
    /// ascendable rarity. The weapon should therefore be in the inventory before this is called, or
    /// the returned entry may no longer be in the list.
    /// </summary>
    public WeaponAscendProgress GetOrCreateProgress(string weaponUniqueId)
    {
        if (FindProgress(weaponUniqueId) is { } known)
            return known;

        var progress = new WeaponAscendProgress(weaponUniqueId);
        weaponProgresses.Add(progress);
        Save();
        return progress;
    }

    public WeaponAscendProgress GetOrCreateProgress(Weapon weapon)
    {
        // The new id is saved with the inventory before the entry that uses it. If the weapon came
        // back without that id, its progress would match nothing and be dropped.
        if (string.IsNullOrEmpty(weapon.uniqueId))
        {
            weapon.uniqueId = Guid.NewGuid().ToString();
            WeaponData.Instance.Save();
        }

        return GetOrCreateProgress(weapon.uniqueId);
    }

    /// <summary>A weapon that cannot ascend gets a blank entry that is not stored.</summary>
    public WeaponAscendProgress GetOrCreateProgressSafe(Weapon? weapon) =>
        weapon?.idRarity == AscendableRarity ? GetOrCreateProgress(weapon) : new WeaponAscendProgress("");

    public override void Save()
    {
        // Checked before the clean-up, so a record that may not write keeps its entries in memory
        // as well.
        if (!MayWrite)
            return;

        DropEntriesWithoutWeapon();
        base.Save();
    }

    public override void Load()
    {
        var text = ReadSlot();
        var record = Install(Parse<WeaponAscendData>(text, GetType()));
        var entries = record.weaponProgresses;
        var needsSaving = entries.Exists(entry => HasId(entry) && entry.cs > 0);
        // An entry in the older form has no wid and reads with an empty one, so a list without any
        // id is the sign to try that form. One entry with an id rules it out.
        if (!entries.Exists(HasId) && LegacyAscendData.Convert(text) is { } converted)
        {
            // Both the local and the record must point to the new list, since the removal below
            // works through the local.
            entries = record.weaponProgresses = converted;
            if (converted.Count > 0)
            {
                Log.Info("[WeaponAscendData] Fallback legacy JSON migration applied.");
                needsSaving = true;
            }
        }

        // Null entries go here too. FindProgress reads the id without a null check, so they must
        // not outlast loading.
        var removed = entries.RemoveAll(entry => !HasId(entry));
        if (removed > 0)
        {
            Log.Info(
                $"[WeaponAscendData] Removed {removed} invalid ascend progress entries (empty wid/weaponUniqueId)."
            );
            // What the entries held is kept, as for any value that a launch takes out of what it read.
            DataManager.KeepSlotBeforeMending(key, SlotMends.Removed);
        }

        if (needsSaving || removed > 0)
        {
            // This overwrites the slot, so it has to come after the old text was kept above.
            record.Save();
            Log.Info("[WeaponAscendData] Migrated old save format to compact format.");
        }
    }

    /// <summary>
    /// Takes a weapon's unique id and tells whether that weapon is lent; null while no loan runs.
    /// </summary>
    private Func<string, bool>? lent;

    /// <summary>While the opening chapter lends weapons, keeps their progress out of what is saved; null ends that.</summary>
    public void Lend(Func<string, bool>? isLent) => lent = isLent;

    protected override string ToJson()
    {
        if (lent is not { } isLent)
            return RecordJson.WriteCompact(this);

        // The writer takes the list from the field, so a filtered list stands in while it runs.
        // With three entries and one lent, two are written and three remain. The finally block
        // puts the same list back even if writing throws.
        var held = weaponProgresses;
        weaponProgresses = held.FindAll(entry => !isLent(entry.wid));
        try
        {
            return RecordJson.WriteCompact(this);
        }
        finally
        {
            weaponProgresses = held;
        }
    }

    private static bool HasId(WeaponAscendProgress? entry) => !string.IsNullOrEmpty(entry?.wid);

    // A plain loop: every weapon's power asks for this.
    private WeaponAscendProgress? FindProgress(string weaponUniqueId)
    {
        foreach (var entry in weaponProgresses)
        {
            if (entry.wid == weaponUniqueId)
                return entry;
        }

        return null;
    }

    private void DropEntriesWithoutWeapon()
    {
        // An empty inventory may just not be loaded yet.
        var weapons = WeaponData.Instance.weapons;
        if (weapons.Count == 0)
            return;

        // Rarity counts as well as ownership: if A has rarity 7 and B rarity 6, only A's entry
        // stays. Lookups go through a set, so the inventory is walked only once.
        var owned = weapons
            .Where(weapon => weapon.idRarity == AscendableRarity)
            .Select(weapon => weapon.uniqueId)
            .ToHashSet();
        weaponProgresses.RemoveAll(entry => !HasId(entry) || !owned.Contains(entry.wid));
    }

    protected override void StateDomains(RecordDomain domain)
    {
        // Only numbers are bounded here. Ids, names, unlocked stats and the max-ascended flag stay
        // as read; entries without an id are left to Load and Save.
        domain.Each(weaponProgresses, progress =>
        {
            domain.Within(ref progress.cs, 0, ContentIds.AscendStageCount);
            domain.UpTo(ref progress.up, UpgradeStageConfig.FullBar);
            domain.Count(ref progress.tuc);
            domain.Count(ref progress.lwc);
            domain.Count(ref progress.mrc);
            domain.Within(ref progress.umi, 0, RecordLimits.Rows(RecordLimits.AscendModifiers));
            domain.UpTo(ref progress.s1pb, RecordLimits.HighestAscendRoll);
            domain.UpTo(ref progress.cpb, RecordLimits.MostCarriedBoost);
            domain.Each(progress.asb, bonus =>
            {
                domain.UpTo(ref bonus.v, RecordLimits.MostBonusStat);
                domain.Within(ref bonus.fs, 0, ContentIds.AscendStageCount);
            });
        });
    }
}
