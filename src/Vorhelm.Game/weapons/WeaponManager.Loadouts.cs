namespace Vorhelm.Game;

public partial class WeaponManager
{
    [Pending]
    public void StoreCurrentWeaponList() { }

    [Pending]
    public void ReEquipWeapon() { }

    [Pending]
    public void ResetAllWeaponsUsage() { }
}
