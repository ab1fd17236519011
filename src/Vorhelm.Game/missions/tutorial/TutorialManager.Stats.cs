/*
 * Walks the player from the HUD to one stat upgrade and back, and separately through the core's
 * unlock. The attack, cargo and HP lessons differ in how they admit a step, then pass it to
 * TeachStat, which narrows the screen to one row through OfferRow and frees it at the following
 * step. The lesson for a player short of coin runs on its own counter, and while that stands at 0
 * or 1 it also keeps the mission pointer off the HUD.
 */
namespace Vorhelm.Game;

// The lessons of the stat screen and the core.
public partial class TutorialManager
{
    private const float RowSettleDelay = 0.05f;
    private const float CoreUnlockDelay = 0.2f;

    private static CharacterUpgradePanel Stats => Ui.CharacterUpgradePanel;

    public void SolveMissionUpgradeAttack(int step)
    {
        // The mission is checked at each step here, so the lesson stops moving once the mission
        // changes. A refused step is null and falls through to TeachStat, which ignores it.
        var taken = Take(ref MissionUpgradeAttack, step, Missions.MissionID == Missions.level_Tutorial_UpgradeAttack);
        if (taken == 0)
            Ui.uiPopupUnlockFeature.UnlockFeature(Hud.upgradeStatIcon, "Upgrade Stats");
        else
            TeachStat(taken, CharacterUpgradeType.Atk, insists: true);
    }

    public void SolveMissionUpgradeAttack_2(int step) =>
        TeachStat(
            Take(ref MissionUpgradeAttack_2, step, Missions.MissionID == Missions.level_Tutorial_UpgradeAttack_2),
            CharacterUpgradeType.Atk,
            insists: true
        );

    public void SolveMissionUpgradeCargo(int step)
    {
        var mission = Missions.level_Tutorial_UpgradeCargo;
        // TakeArmed looks at the mission only while arming, so this outer check is what keeps the
        // later steps inside the mission as well.
        if (Missions.MissionID == mission)
            TeachStat(
                TakeArmed(ref MissionUpgradeCargo, step, mission),
                CharacterUpgradeType.LimitCargo,
                insists: false
            );
    }

    public void SolveMissionUpgradeHP(int step) =>
        TeachStat(
            TakeArmed(ref MissionUpgradeHP, step, Missions.level_Tutorial_UpgradeHP),
            CharacterUpgradeType.HP,
            insists: false
        );

    public void SolveUpgradeCore(int step)
    {
        switch (Take(ref stepUpgradeCore, step, !Flags.isUpgradeCore))
        {
            case 0:
                CallAfter(CoreUnlockDelay, Ui.uiPopupUnlockFeature.UnlockCoreFeature);
                break;
            case 1:
                PointAtHud(Hud.btnOpenCharacterUpgrade, outlastsMission: true);
                // The soul tab has to be active before step 2, because a hand is placed only on a
                // target that is on show.
                ShowCoreTabs();
                Report("Feature_Core_Unlock");
                break;
            case 2:
                Point(Stats.btnSoul, FromAbove);
                break;
            case 3:
                Point(Ui.uiSoulUpgradePanel.btnUpgrade);
                break;
            case 4:
                Hide();
                SetFlag(ref Flags.isUpgradeCore);
                break;
        }
    }

    /// <summary>Leads a player who has run out of coin to the ad bubble, once.</summary>
    public void TriggerUpgradeStatNeedCurrencyTutor()
    {
        // The list pattern also fails on a null or empty list, so the first gem must exist and be
        // activated. The counter check keeps a running lesson from being restarted.
        if (
            Flags.isDoneTutorUpgradeStatNeedCurrency
            || stepUpgradeStatNeedCurrency != NotArmed
            || BossesGemData.Instance.bossesGemInfo is not [{ isActivated: true }, ..]
        )
            return;

        stepUpgradeStatNeedCurrency = 0;
        Point(Stats.btnClose);
    }

    public void CompleteUpgradeStatNeedCurrencyTutor()
    {
        // Only a counter standing at 1 is accepted, so a call before the lesson has started, or
        // while it is still at 0, leaves the flag unset.
        if (Take(ref stepUpgradeStatNeedCurrency, 1) is null)
            return;

        Hide();
        SetFlag(ref Flags.isDoneTutorUpgradeStatNeedCurrency);
    }

    public bool IsUpgradeStatNeedCurrencyTutorRunning() =>
        !Flags.isDoneTutorUpgradeStatNeedCurrency && stepUpgradeStatNeedCurrency is (0 or 1);

    private static void ShowCoreTabs()
    {
        Stats.btnHero.SetActive(true);
        Stats.btnSoul.SetActive(true);
    }

    /// <summary>
    /// Locks or frees closing and vertical scrolling together, so the offered row can neither be
    /// left nor scrolled away.
    /// </summary>
    private static void HoldStatScreen(bool held) => Stats.btnClose.Interactable = Stats.scrUpgrade.Vertical = !held;

    /// <summary>
    /// A null row lights all of them, which is how step 2 undoes the dimming.
    /// </summary>
    private static void LightRows(UI_CharacterUpgradeItem? only) =>
        Stats.listCharacterUpgradeItem.ForEach(row => row.SetButtonUpgradeInteracble(only == null || row == only));

    /// <summary>
    /// Insists only decides whether the HUD hand comes with the overlay; the hold on the stat
    /// screen is the same either way.
    /// </summary>
    private void TeachStat(int? step, CharacterUpgradeType stat, bool insists)
    {
        switch (step)
        {
            case 0:
                PointAtHud(Hud.btnOpenCharacterUpgrade, overlay: insists);
                break;
            case 1:
                OfferRow(stat);
                break;
            case 2:
                // Rows and screen are freed before the hand moves to the close button, which could
                // not be pressed while held.
                LightRows(only: null);
                HoldStatScreen(false);
                Point(Stats.btnClose);
                break;
            case 3:
                Hide();
                break;
        }
    }

    // A player who cannot pay is not held, since nothing would let them go again.
    private void OfferRow(CharacterUpgradeType stat)
    {
        // The stat's enum value is used as the list index, so the rows must stand in the order of
        // CharacterUpgradeType.
        var row = Stats.listCharacterUpgradeItem[(int)stat];
        if (!row.ActiveSelf || !CharacterUpgradeManager.Instance.CanAffordNext(stat))
            return;

        CallAfter(RowSettleDelay, () => LightRows(only: row));
        HoldStatScreen(true);
        Point(() => row.btnUpgrade);
    }
}
