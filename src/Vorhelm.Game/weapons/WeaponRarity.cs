namespace Vorhelm.Game;

/// <summary>The names of a weapon's <c>idRarity</c>.</summary>
public enum WeaponRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Heroic,
    Mythic,
    Ancient,
    Legendary,
}
