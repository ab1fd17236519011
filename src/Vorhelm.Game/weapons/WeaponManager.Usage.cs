namespace Vorhelm.Game;

// A weapon may fight the raid boss once a day.
public partial class WeaponManager
{
    /// <summary>Marks the loadout that has just fought, and remembers it as the one to restore.</summary>
    public void SetWeaponUsage()
    {
        StoreCurrentWeaponListRaidBoss();
        WeaponData.Instance.ParkForRaid(currentWeaponList2);
        MarkUsed(currentWeaponList2.OfType<Weapon>(), true);
    }

    public bool AreAllWeaponsUsed() => allWeapons.Count > 0 && allWeapons.TrueForAll(weapon => weapon.hasUsedToday);

    public void ResetAllWeaponsUsage() => MarkUsed(allWeapons, false);

    public void TestWeaponsUsage() => MarkUsed(allWeapons, true);

    private static void MarkUsed(IEnumerable<Weapon> weapons, bool used)
    {
        foreach (var weapon in weapons)
            weapon.hasUsedToday = used;
        WeaponData.Instance.Save();
    }
}
