/*
 * Teaches equipping a main weapon, the best loadout and a support weapon, and upgrading the main
 * slot. The steps follow the player from the HUD button through an item and its detail popup to a
 * slot. List items are looked up only when the hand is about to be placed, so the choice reflects
 * what is on show at that moment, and a lookup that finds nothing hides the hand.
 * SolveEquipNewWeapon ends by offering the cargo lesson its first step.
 */
namespace Vorhelm.Game;

// The lessons of the weapon screen.
public partial class TutorialManager
{
    private const float DetailPopupDelay = 0.5f;
    private const int MainSlot = 0;
    private const int FirstSupportSlot = 1;

    private static SelectWeaponPanel Loadout => Ui.SelectWeaponPanel;

    public void SolveEquipNewWeapon(int step)
    {
        switch (TakeArmed(ref MissionEquipNewWeapon, step, Missions.level_Tutorial_SelectWeapon))
        {
            case 0:
                Ui.uiPopupUnlockFeature.UnlockFeature(Hud.inventoryIcon, "Inventory");
                break;
            case 1:
                // Sorting by sibling index gives the first visible item in the order of the
                // hierarchy, whatever its strength; the support lesson asks for the best one
                // instead.
                Point(() =>
                    FirstShown(WeaponManager.Instance.ui_ItemWeapon.OrderBy(item => item.Owner.SiblingIndex))?.Owner
                );
                break;
            case 2:
                PointAfter(DetailPopupDelay, () => Ui.WeaponDetailPopup.btnEquip);
                break;
            case 3:
                Point(Loadout.SelectedItems[MainSlot]);
                break;
            case 4:
                Point(Loadout.btnClose);
                break;
            case 5:
                Hide();
                // Starts the cargo lesson only if its mission is already the current one;
                // otherwise the call has no effect.
                SolveMissionUpgradeCargo(0);
                break;
        }
    }

    public void SolveRareWeapon(int step)
    {
        // The gate holds for each step. When the second pull lesson ends before this mission has
        // begun, its call is refused, the counter stays at 0 and a later step 0 can still start
        // the lesson.
        switch (Take(ref MissionEquipRareWeapon, step, Missions.MissionID == Missions.level_equipRareWeapon))
        {
            case 0:
                PointAtHud(Hud.btnOpenSelectWeapon);
                break;
            case 1:
                Point(Loadout.btnEquipBest);
                break;
            case 2:
                Point(Loadout.btnClose);
                break;
            case 3:
                Hide();
                break;
        }
    }

    public void SolveEquipSupportWeapon(int step)
    {
        var isItsMission = Missions.MissionID == Missions.level_Tutorial_EquipSupportWeapon;
        switch (Take(ref MissionEquipSupportWeapon, step, isItsMission))
        {
            case 0:
                PointAtHud(Hud.btnOpenSelectWeapon, overlay: false);
                break;
            case 1:
                Point(() => FirstShown(BestFirst(WeaponManager.Instance.ui_ItemWeapon, item => item.weapon))?.Owner);
                break;
            case 2:
                PointAfter(DetailPopupDelay, () => Ui.WeaponDetailPopup.btnEquip);
                break;
            case 3:
                Point(Loadout.SelectedItems[FirstSupportSlot]);
                break;
            case 4:
                Hide();
                break;
        }
    }

    public void SolveUpgradeSlotWeapon(int step)
    {
        switch (Take(ref stepUpgradeSlotWeapon, step, !Flags.isUpgradeSlotWeapon))
        {
            case 0:
                Report("Feature_Weapon_Upgrade_Tutorial_Start");
                PointAtHud(Hud.btnOpenSelectWeapon, outlastsMission: true);
                break;
            // Without a weapon in the main slot the next case hides the hand instead. Either way
            // the step is taken and the counter moves to 2.
            case 1 when WeaponData.Instance.weapons.Exists(weapon => weapon.slotID == MainSlot):
                Point(Loadout.SelectedItems[MainSlot]);
                break;
            case 1:
                Hide();
                break;
            case 2:
                // The price depends on the slot's current level. A player who cannot pay still
                // sees the hand, but without the overlay, so the rest of the screen stays usable.
                var canPay = SlotUpgradeManager.Instance.CanUpgrade(
                    SlotWeaponData.Instance.slotsWeapon[MainSlot].level
                );
                Point(Ui.WeaponDetailPopup.btnUpgrade, overlay: canPay);
                break;
            case 3:
                Hide();
                SetFlag(ref Flags.isUpgradeSlotWeapon);
                Report("Feature_Weapon_Upgrade_Tutorial_End");
                break;
        }
    }

    /// <summary>
    /// Gives null when no item is active, which the callers pass on as a missing target.
    /// </summary>
    private static T? FirstShown<T>(IEnumerable<T> items)
        where T : Component => items.FirstOrDefault(item => item.ActiveSelf);

    /// <summary>
    /// Rarity outranks power: a weapon of higher idRarity with power 10 comes before one of lower
    /// idRarity with power 50. The later keys only settle ties. The query runs anew on each
    /// enumeration, so it follows changes in the list.
    /// </summary>
    private static IEnumerable<T> BestFirst<T>(IEnumerable<T> items, Func<T, Weapon> weaponOf) =>
        from item in items
        let weapon = weaponOf(item)
        orderby weapon.idRarity descending, weapon.power descending, weapon.idType, weapon.level descending, weapon.heavyType, weapon.rangeType
        select item;
}
