namespace Vorhelm.Game;

/// <summary>A weapon model in a hero's hand.</summary>
[Pending]
public class MainWeapon : Component
{
    public Weapon weaponData = new();
    public bool Dualweapon;
    public bool isUIWeapon;
    public float bonus_attackspeed;

    public void SetWeaponData(Weapon weapon) { }

    public void SetLayerAnim() { }

    public void SetupDualWeaponUI() { }
}
