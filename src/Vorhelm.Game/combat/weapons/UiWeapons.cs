namespace Vorhelm.Game;

/// <summary>A support weapon as the screens show it.</summary>
public sealed class UiWeapons : Component
{
    public required Weapon weaponData;
    public int id;
}
