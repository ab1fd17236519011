/*
 * Finds an event's weapon templates by use and then by rarity, with one public method for each use
 * and ListOf behind them.
 */
namespace Vorhelm.Game;

/// <summary>The weapon templates of one event's edition.</summary>
public sealed class EventWeaponSet
{
    public required int eventType;
    public Dictionary<WeaponUse, WeaponShelf> shelves = [];

    public IReadOnlyList<SceneObject>? GetGameplayWeaponsByRarity(int rarity) => ListOf(WeaponUse.Hand, rarity);

    public IReadOnlyList<SceneObject>? GetInventoryWeaponsByRarity(int rarity) => ListOf(WeaponUse.Inventory, rarity);

    public IReadOnlyList<SceneObject>? GetSupportWeaponsByRarity(int rarity) => ListOf(WeaponUse.Support, rarity);

    public IReadOnlyList<SceneObject>? GetUiWeaponsByRarity(int rarity) => ListOf(WeaponUse.Screen, rarity);

    /// <summary>
    /// The rarity is a zero-based index. A missing shelf or a rarity outside the list gives null,
    /// not an exception.
    /// </summary>
    private IReadOnlyList<SceneObject>? ListOf(WeaponUse use, int rarity) =>
        shelves.GetValueOrDefault(use)?.byRarity.ElementAtOrDefault(rarity);
}
