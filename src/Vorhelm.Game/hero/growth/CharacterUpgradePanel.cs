/*
 * Presents the upgrade rows and the currency counters, and connects the screen to the tutorials.
 * Open stops play before it refreshes and fades in the rows; Close restores play, then moves the
 * waiting tutorial steps on. CharacterUpgradeManager fills the rows and switches the unlock
 * overlays, finding a row by its position in the list. The currency setters feed CountTo, whose
 * tweens share shownAmounts so that a new count can take over from a running one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>The stat upgrade screen. Play is paused and the HUD hidden while it is open.</summary>
public class CharacterUpgradePanel : UIPanel
{
    private const float RowFadeSeconds = 0.25f;
    private const float RowStagger = 0.05f;
    private const float CountSeconds = 1;
    /// <summary>
    /// This and ClosedStep are both 3 but count steps of different tutorials, so a change to one
    /// should leave the other alone.
    /// </summary>
    private const int CoreButtonStep = 3;
    private const int ClosedStep = 3;
    private const int HintAdCoins = 1000;

    // One layout builds the world's screen and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public CharacterUpgradePanel() { }
#pragma warning restore CS8618

    /// <summary>One row per <see cref="CharacterUpgradeType"/>, in its order.</summary>
    public required List<UI_CharacterUpgradeItem> listCharacterUpgradeItem;
    public required Button btnClose;
    public required Group baseCG;
    public required Text txtCoin;
    public required Text txtRune;
    public required Text txtOpal;
    public required Text txtEmerald;
    public required Text txtSapphire;
    public required Text txtRuby;
    public required ScrollView scrUpgrade;
    /// <summary>
    /// Covers shown while a stat is locked. CharacterUpgradeManager.Gate switches them, not this
    /// class.
    /// </summary>
    public required SceneObject unlockHp;
    public required SceneObject unlockHpRecovery;
    public required SceneObject unlockMoveSpeed;
    public required SceneObject unlockAtkSpeed;
    public required Button btnSoul;
    public required Button btnHero;
    public required Group canvasGroup_NotEnoughUpgrade;
    public required SceneObject notiBtnSoul;

    /// <summary>
    /// The amount last drawn on each counter, which may be partway through a count. A counter not
    /// yet used starts from 0.
    /// </summary>
    private readonly Dictionary<Text, float> shownAmounts = [];

    private static UIManager Ui => UIManager.Instance;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public override void Open()
    {
        ShowPlay(false);
        // The wallet may have changed since the last visit, so the rows are recoloured before they
        // are shown.
        CharacterUpgradeManager.Instance.UpdateUI();
        base.Open();

        // The tutorials point at the first rows and switch scrolling off.
        ScrollToTop();
        FadeRowsIn();
        Ui.uiSoulUpgradePanel.UpdateUI();
    }

    public override void Close()
    {
        // Stands outside the test below, so play resumes even when there are no missions or the
        // quests are not loaded.
        ShowPlay(true);
        if (MissionManager.Present is { } missions && QuestData.Instance.isLoaded)
        {
            // The notice is worked out on leaving, from the wallet as the purchases have left it.
            Ui.GameplayPanel.upgradeBtn.ShowNoticeExtra(CharacterUpgradeManager.Instance.CanUpgradeStatCheck());
            Tutorial.SolveMissionUpgradeAttack(ClosedStep);
            Tutorial.SolveMissionUpgradeCargo(ClosedStep);
            Tutorial.SolveMissionUpgradeHP(ClosedStep);
            Tutorial.SolveMissionUpgradeAttack_2(ClosedStep);
            AdvanceCurrencyHint();
            if (missions.MissionID == missions.level_FirstEnrage && !Enragedata.Instance.enrageInfo.isFirstEnrage)
                MissionManager.UnlockEnrage();
        }

        base.Close();
    }

    public void SetCoin(float amount) => CountTo(txtCoin, amount);

    public void SetRune(float amount) => CountTo(txtRune, amount);

    public void SetOpal(float amount) => CountTo(txtOpal, amount);

    public void SetEmerald(float amount) => CountTo(txtEmerald, amount);

    public void SetSapphire(float amount) => CountTo(txtSapphire, amount);

    public void SetRuby(float amount) => CountTo(txtRuby, amount);

    public void ShowNotEnoughUpgrade(string text) => ShortfallToast.Play(canvasGroup_NotEnoughUpgrade, text);

    /// <summary>
    /// Position 1 is the top end of the list, not an offset in rows.
    /// </summary>
    public void ScrollToTop() => scrUpgrade.VerticalPosition = 1;

    /// <summary>Each row fades in a moment after the one above it.</summary>
    protected void FadeRowsIn()
    {
        foreach (var (index, row) in listCharacterUpgradeItem.Index())
        {
            var group = row.Get<Group>();
            // A fade left running from an earlier opening would compete with the new one.
            group.CancelTweens();
            // The first row starts at once; the ninth waits 8 * 0.05 = 0.4 seconds and is done at
            // 0.65.
            group.FadeIn(RowFadeSeconds).SetDelay(RowStagger * index);
        }
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(Close);
        btnSoul.OnClick.Add(OpenCore);
    }

    /// <summary>Shows the HUD and the skill buttons and lets play run, or hides them and pauses.</summary>
    protected static void ShowPlay(bool show)
    {
        Ui.GameplayPanel.SetActive(show);
        Ui.holderUiSkill.SetActive(show);
        GameplayManager.Instance.isPause = !show;
    }

    private static void AdvanceCurrencyHint()
    {
        // A hint that is finished or under way just gets a refresh. Otherwise the step set to 1
        // below sends the next close into this branch, unless something puts it back to 0.
        if (TutorialData.Instance.isDoneTutorUpgradeStatNeedCurrency || Tutorial.stepUpgradeStatNeedCurrency != 0)
        {
            Tutorial.RefreshSideMissionGameplayTutorial(true);
            return;
        }

        Tutorial.stepUpgradeStatNeedCurrency = 1;
        TutorialData.Instance.showBtRewardAds = true;
        TutorialData.Instance.Save();
        AdManager.Instance.ForceSpawnRewardAdsForTutorialByIdType((int)CurrencyType.Coin, HintAdCoins);
        Ui.PlaceTutorialHand(
            Ui.GameplayPanel.btnAdsCurrency.Owner,
            size: new Vector3(1.5f, 1.5f, 0),
            rotation: new Vector3(0, 0, -45),
            BlackPanel: true
        );
    }

    /// <summary>Whether the core's button leads to it: once its lesson has reached it, after the first dungeon won.</summary>
    public static bool IsCoreOpen =>
        TutorialData.Instance.isUpgradeCore || TutorialManager.Instance.stepUpgradeCore == CoreButtonStep;

    private void OpenCore()
    {
        // Tested before SolveUpgradeCore runs below, so a step changed there counts from the next
        // press.
        if (IsCoreOpen)
        {
            // Close brings the HUD and play back, so it runs before the core's panel opens and not
            // after.
            Close();
            Ui.uiSoulUpgradePanel.Open();
        }
        else
        {
            Ui.announcementPopup.ShowAnnouncement("Clear dungeon to unlock", 1);
        }

        // Reached from both branches, so a press on the locked button reports the step too.
        Tutorial.SolveUpgradeCore(CoreButtonStep);
    }

    private void CountTo(Text counter, float amount)
    {
        // Ends the running count, so that two tweens do not write to the same text.
        counter.CancelTweens();
        // Starts from what is on display: a count from 0 to 100 that is cut off at 50 by an amount
        // of 200 goes on from 50 to 200, again within one second.
        Tween
            .Value(shownAmounts.GetValueOrDefault(counter), amount, CountSeconds, Show)
            .SetEase(Ease.Linear)
            .SetTarget(counter);

        void Show(float shown)
        {
            // Recorded at each step and not just at the end, so the next count knows where this
            // one stopped.
            shownAmounts[counter] = shown;
            counter.Value = FunctionManager.Instance.FormatCurrency(shown);
        }
    }
}
