namespace Vorhelm.Game;

/// <summary>A weapon in the ascend picker.</summary>
[Pending]
public class UiItemWeaponSelectAscend : Component
{
    public Weapon weapon = new();
}
