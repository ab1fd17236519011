/*
 * Writes hero, stat, core and weapon slot levels into the game's shared data objects, then saves
 * each object it changed. Reach works the numbers out from a level, while Early and Late set fixed
 * ones.
 */
namespace Vorhelm.Playtest;

/// <summary>Levels and stats at the pace of docs/balance.md: hero level 7 when early, 75 when late.</summary>
internal sealed class GrowthStage : StagePart
{
    private static CharacterUpgradeData Stats => CharacterUpgradeData.Instance;

    /// <summary>The hero of any level, with the stats and the core that the pace gives it.</summary>
    public static void Reach(int level)
    {
        // The stored level counts from zero, so hero level 75 is saved as 74. Cargo, HP recovery
        // and weapon slots are left as they were.
        CharacterLevelsData.Instance.level = level - 1;
        (Stats.levelAtk, Stats.levelHP) = (2 * level - 2, 2 * level - 5);
        (Stats.levelCriticalChance, Stats.levelMoveSpeed, Stats.levelAttackSpeed) = (
            level / 2,
            level / 3,
            level * 4 / 5
        );
        // Up to level 12 the core stays at orb 1, level 0. At level 75, 63 * 3 / 4 gives 47 core
        // levels, which is orb 3, level 7.
        var coreLevels = Math.Max(level - 12, 0) * 3 / 4;
        (LinearCoreData.Instance.levelOrb, LinearCoreData.Instance.level) = (1 + coreLevels / 20, coreLevels % 20);
        LinearCoreData.Instance.Save();
        CharacterLevelsData.Instance.Save();
        Stats.Save();
    }

    public override void Early()
    {
        CharacterLevelsData.Instance.level = 6;
        (Stats.levelAtk, Stats.levelHP, Stats.levelLimitCargo, Stats.levelHPRecovery) = (12, 9, 6, 3);
        CharacterLevelsData.Instance.Save();
        Stats.Save();
    }

    public override void Late()
    {
        CharacterLevelsData.Instance.level = 74;
        (Stats.levelAtk, Stats.levelHP, Stats.levelLimitCargo, Stats.levelHPRecovery) = (148, 145, 74, 49);
        (Stats.levelCriticalChance, Stats.levelMoveSpeed, Stats.levelAttackSpeed) = (38, 24, 60);
        (LinearCoreData.Instance.levelOrb, LinearCoreData.Instance.level) = (3, 8);
        SlotWeaponData.Instance.slotsWeapon.ForEach(slot => slot.level = 30);

        CharacterLevelsData.Instance.Save();
        Stats.Save();
        LinearCoreData.Instance.Save();
        SlotWeaponData.Instance.Save();
    }
}
