/*
 * Picks the list of templates from which a weapon's model is taken, for the hand, the inventory,
 * the support slot or the screens. A weapon with an event type above 0 goes to the matching event
 * set by rarity, and others go to the shelf for that use. Callers must expect null, which stands
 * for a null weapon, a missing set or shelf, or an index outside the shelf.
 */
namespace Vorhelm.Game;

public partial class GameplayManager
{
    /// <summary>The templates of the ordinary edition.</summary>
    public Dictionary<WeaponUse, WeaponShelf> weaponShelves = [];
    public List<EventWeaponSet> eventWeaponSets = [];
    public IReadOnlyList<SceneObject> mainWeapon_enrage = [];
    public IReadOnlyList<SceneObject> supportWeapons_enrage = [];
    public MeleeWeaponVFXManager meleeWeaponVFXManager = null!;

    /// <summary>
    /// A null weapon fails the pattern, so it falls to OrdinaryList, which answers null.
    /// </summary>
    public IReadOnlyList<SceneObject>? GetWeaponListForWeapon(Weapon? weapon, bool isInventory) =>
        weapon is { eventType: > 0 }
            ? GetEventWeaponList(weapon.eventType, weapon.idRarity, isInventory)
            : OrdinaryList(weapon, isInventory ? WeaponUse.Inventory : WeaponUse.Hand);

    public IReadOnlyList<SceneObject>? GetSupportWeaponListForWeapon(Weapon? weapon) =>
        weapon is { eventType: > 0 }
            ? GetEventSupportWeaponList(weapon.eventType, weapon.idRarity)
            : OrdinaryList(weapon, WeaponUse.Support);

    public IReadOnlyList<SceneObject>? GetUiWeaponListForWeapon(Weapon? weapon) =>
        weapon is { eventType: > 0 }
            ? GetEventUiWeaponList(weapon.eventType, weapon.idRarity)
            : OrdinaryList(weapon, WeaponUse.Screen);

    public IReadOnlyList<SceneObject>? GetEventWeaponList(int eventType, int rarity, bool isInventory) =>
        isInventory
            ? EventSet(eventType)?.GetInventoryWeaponsByRarity(rarity)
            : EventSet(eventType)?.GetGameplayWeaponsByRarity(rarity);

    public IReadOnlyList<SceneObject>? GetEventSupportWeaponList(int eventType, int rarity) =>
        EventSet(eventType)?.GetSupportWeaponsByRarity(rarity);

    public IReadOnlyList<SceneObject>? GetEventUiWeaponList(int eventType, int rarity) =>
        EventSet(eventType)?.GetUiWeaponsByRarity(rarity);

    /// <summary>
    /// Takes the first set with this event type, so a second one with the same number is not
    /// reached.
    /// </summary>
    private EventWeaponSet? EventSet(int eventType) => eventWeaponSets.Find(set => set.eventType == eventType);

    private IReadOnlyList<SceneObject>? OrdinaryList(Weapon? weapon, WeaponUse use)
    {
        if (weapon is null || !weaponShelves.TryGetValue(use, out var shelf))
            return null;

        // Stages count from 1 and the list from 0: stage 2 reads byStage[1] and ignores rarity,
        // while stage 0 with rarity 3 reads byRarity[3]. A stage beyond the list gives null and
        // does not fall back to rarity.
        var stage = weapon.canAscend ? WeaponAscendData.Instance.GetOrCreateProgressSafe(weapon).cs : 0;
        return stage > 0
            ? shelf.byStage.ElementAtOrDefault(stage - 1)
            : shelf.byRarity.ElementAtOrDefault(weapon.idRarity);
    }
}
