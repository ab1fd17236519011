namespace Vorhelm.Game;

/// <summary>Ascends and upgrades legendary weapons.</summary>
[Pending]
public class WeaponAscendManager : Manager<WeaponAscendManager>
{
    public void Init() { }

    public bool CanAscend(Weapon weapon) => false;

    public bool CanUpgrade(Weapon weapon) => false;

    public bool IsWeaponTypeAscended(int idType) => false;

    public float GetCurrentBasePower(Weapon weapon) => weapon.power;

    public void UpdateWeaponPowerMultiplier(Weapon weapon, WeaponAscendProgress progress) { }
}
