/*
 * Leads the player through pulling weapons, upgrading the forge's gacha and merging three alike
 * weapons. Each Solve method switches on what Take or TakeArmed returns, so a step that is not
 * awaited arrives as null and matches no case. The two pull lessons share TeachPull, and the
 * upgrade lesson runs straight on into the second of them. Buttons locked at one step are freed at
 * a later one, so the steps have to come in order.
 */
namespace Vorhelm.Game;

// The lessons of the forge and of merging.
public partial class TutorialManager
{
    private const int SoulsPerPull = 5;
    private const int WeaponsPerMerge = 3;

    private static GachaPanel Forge => Ui.GachaPanel;

    /// <summary>
    /// The exact price is enough: a balance of 5 souls allows a pull, 4 does not.
    /// </summary>
    private static bool CanPull => CurrencyManager.Instance.Balance(CurrencyType.WeaponSoul) >= SoulsPerPull;

    public void SolveMissionCreateWeapon(int step) =>
        TeachPull(
            TakeArmed(ref MissionCreateWeapon, step, Missions.level_Tutorial_Gacha),
            pullsAgainDuring: null,
            then: () =>
            {
                // The button has to be on the HUD before the equip lesson is offered its step 0,
                // which arms only if level_Tutorial_SelectWeapon is the current mission by then.
                Hud.btnOpenSelectWeapon.SetActive(true);
                SolveEquipNewWeapon(0);
            }
        );

    public void SolveGachaTwoWeapon(int step) =>
        TeachPull(
            TakeArmed(ref MissionGachaTwoWeapon, step, Missions.level_second_gacha),
            pullsAgainDuring: Missions.level_second_gacha,
            then: () => SolveRareWeapon(0)
        );

    public void SolveUpgradeGacha(int step)
    {
        switch (TakeArmed(ref MissionUpgradeGacha, step, Missions.level_Tutorial_UpgradeGacha))
        {
            case 0:
                PointAtHud(Hud.btnOpenGacha);
                break;
            case 1:
                Forge.btnClose.Interactable = false;
                Point(Forge.btnOpenUpgrade);
                break;
            case 2:
                Forge.btnClose.Interactable = true;
                Point(Ui.GachaUpgradePopup.btnUpgrade);
                break;
            case 3:
                Forge.btnClose.Interactable = false;
                Point(Ui.GachaUpgradePopup.btnClose);
                break;
            case 4:
                // Setting the counter by hand skips both the arming check and step 0, whose hand
                // would point at the HUD. Closing is freed before the call, because AskForPull may
                // lock it again.
                MissionGachaTwoWeapon = 1;
                Forge.btnClose.Interactable = true;
                Hide();
                SolveGachaTwoWeapon(1);
                break;
        }
    }

    public void SolveMergeWeapon(int step)
    {
        switch (Take(ref MergeWeapon, step, !isUsingMerge))
        {
            // Steps 0 to 2 each point at the weapon with that index, looked up a frame later. With
            // no such weapon the lookup gives null and the hand is hidden.
            case < WeaponsPerMerge:
                Point(() => Mergeable().ElementAtOrDefault(step)?.Owner);
                break;
            case WeaponsPerMerge:
                Point(Ui.MergeWeaponPanel.btnMerge, FromAbove);
                break;
            case WeaponsPerMerge + 1:
                Hide();
                break;
        }
    }

    /// <summary>
    /// GroupBy keeps the sorted order, so the group of the best weapon comes first and its members
    /// stand together. With groups of 4 and 3, indexes 0 to 2 all fall in the first, which makes
    /// the three picks alike.
    /// </summary>
    private static IEnumerable<UI_ItemWeaponMerge> Mergeable() =>
        BestFirst(WeaponManager.Instance.itemWeaponMerge, item => item.weapon)
            .GroupBy(item => (item.weapon.idType, item.weapon.idRarity, item.weapon.eventType))
            .Where(alike => alike.Count() >= WeaponsPerMerge)
            .SelectMany(alike => alike);

    /// <summary>
    /// A pull lesson: open the forge, pull, close it and go on. One that wants more pulls than one points back at the
    /// pull button while its mission lasts and the souls allow.
    /// </summary>
    private void TeachPull(int? taken, int? pullsAgainDuring, Action then)
    {
        switch (taken)
        {
            case 0:
                PointAtHud(Hud.btnOpenGacha);
                break;
            case 1:
                AskForPull();
                break;
            case 2:
                // Only the mission's end takes this hand off the pull button, so it must still be to come.
                Forge.btnClose.Interactable = true;
                // The counter already stands at 3 here, so further pulls that report step 2 are
                // ignored and leave this hand alone.
                if (pullsAgainDuring is { } mission && CanPull && Missions.IsAt(mission))
                    Point(Forge.btnGacha, FromAbove);
                else
                    Point(Forge.btnClose);
                break;
            case 3:
                LeaveForge();
                then();
                break;
        }
    }

    private void AskForPull()
    {
        // Without enough souls nothing gets locked, though the step still counts as taken.
        if (!CanPull)
            return;

        Forge.btnClose.Interactable = Forge.btnOpenUpgrade.Interactable = false;
        Point(Forge.btnGacha, FromAbove);
    }

    private void LeaveForge()
    {
        Hide();
        Forge.btnOpenUpgrade.Interactable = true;
    }
}
