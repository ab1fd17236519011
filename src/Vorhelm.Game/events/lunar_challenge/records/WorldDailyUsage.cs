namespace Vorhelm.Game;

/// <summary>
/// The daily use marks of the world's weapons and skills while the lunar challenge's own records stand in their
/// place: a new day must clear those of the world too, which are then only in their slots.
/// </summary>
public static class WorldDailyUsage
{
    public static void ResetIfModeInstalled()
    {
        if (WeaponData.Instance is LNYWeaponData modeWeapons)
        {
            var world = LoadWorld<WeaponData>();
            world.weapons.ForEach(weapon => weapon.hasUsedToday = false);
            world.Save();
            SwappableRecord<WeaponData>.Instance = modeWeapons;
        }

        if (SkillData.Instance is LNYSkillData modeSkills)
        {
            LoadWorld<SkillData>().ResetDailySkillUsage();
            SwappableRecord<SkillData>.Instance = modeSkills;
        }
    }

    // Loading installs the record, so the caller puts the mode's back once it has written the world's.
    private static T LoadWorld<T>()
        where T : SwappableRecord<T>, new()
    {
        new T().Load();
        return SwappableRecord<T>.Instance;
    }
}
