namespace Vorhelm.Game;

public partial class WeaponManager
{
    [Pending]
    public int GetHighestRarity() => 0;

    [Pending]
    public float GetStrongestPower() => 0;

    [Pending]
    public void SortByWeaponsPower() { }

    [Pending]
    public void CheckStrongerWeapon() { }

    [Pending]
    public void RefreshAllWeaponItems() { }

    [Pending]
    public void SortUIItemAllWeapons() { }

    [Pending]
    private void OnWeaponAscended(object? data) { }

    [Pending]
    private void OnWeaponUpgraded(object? data) { }
}
