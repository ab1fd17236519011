namespace Vorhelm.Game;

/// <summary>A hero as the screens show it.</summary>
[Pending]
public class PlayerUI : Component
{
    public void EquipWeapon() { }

    public void EquipWeaponTemp(Weapon? weapon) { }
}
