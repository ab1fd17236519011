/*
 * Runs the forge screen while no pull is playing: it pauses the game while open, passes the pull
 * buttons on to GachaManager and paints the numbers it is given. Open puts the screen at rest,
 * makes the four button groups visible and usable, then asks GachaManager to refresh the figures.
 * HideButtons and ShowGachaBtn are a pair: the first blocks and fades the groups in ButtonGroups,
 * the second brings them back. Both cancel running tweens first, so the later call decides how the
 * buttons end up.
 */
namespace Vorhelm.Game;

/// <summary>The forge screen. This part is the view between pulls, and the buttons.</summary>
public sealed partial class GachaPanel : UIPanel
{
    public const string IdleAnimation = "fire";
    public const string PullAnimation = "action";

    private const float FadeSeconds = 0.25f;
    private const float DimmedBackground = 0.5f;
    private const float LessonDelay = 5;

    /// <summary>The illustration of the smith at work.</summary>
    public required Animator skeletonGraphic;
    public required Text txtLevelGacha;
    public required Slider sldFuseProgress;
    public required Text txtFuseSlider;
    public required Image imgProgress;
    public required Sprite spr_Normalbar;
    public required Sprite spr_Fullbar;
    public required Text txtSoulWeapon;
    public required SceneObject hintUpgrade;
    public required Button btnOpenUpgrade;
    public required Button btnClose;
    public required Button btnGacha;
    public required Text txtBtnGacha1;
    public required Button btnGacha10;
    public required Text txtGachaNumber10;
    public required Text txtNumber10;
    public required Widget layoutGroup_buttonGacha;
    public required Group CG_BG;
    public required Group CG_btnUpgrade;
    public required Group CG_FuseProgressZone;
    public required Group CG_NoticeUpgrade;
    public required Group CG_Title;
    public required Group CG_BotBar;
    public required Group CG_CloseBtn;
    public required Group CG_GachaBtn;
    public required Group CG_GachaBtn10;
    public required Group canvasGroup_NotEnough;

    /// <summary>1 while a single result is on the screen; a pull made then skips the smith's work.</summary>
    public int GachaCount;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private Group[] ButtonGroups => [CG_BotBar, CG_CloseBtn, CG_GachaBtn, CG_GachaBtn10];

    public override void Open()
    {
        GameplayManager.Instance.isPause = true;
        base.Open();
        ReturnToIdle();
        foreach (var group in ButtonGroups)
        {
            // A fade still running from earlier would go on writing Alpha over the values set
            // below.
            group.CancelTweens();
            (group.Alpha, group.Interactable, group.BlocksInput) = (1, true, true);
        }
        GachaManager.Instance.UpdateUI();
    }

    public override void Close()
    {
        GameplayManager.Instance.isPause = false;
        // The first pull after reopening must not count as one made from a result on the screen.
        GachaCount = 0;
        Tutorial.SolveMissionCreateWeapon(3);
        Tutorial.SolveGachaTwoWeapon(3);
        ReturnToIdle();
        base.Close();
        Tutorial.RefreshSideMissionGameplayTutorial(true);
    }

    public void Gacha()
    {
        // When this check fails, the pull ends before the hand is hidden, the lesson report is
        // scheduled or GachaCount changes.
        if (!AdsManager.Instance.IsAvailableNework())
            return;

        UIManager.Instance.HideHandChild();
        FunctionManager.Instance.DelayFunction(LessonDelay, ReportPullToLessons);
        GachaManager.Instance.DoGacha();
        // Set after DoGacha, so whatever that call reads on the spot is the count left by the
        // previous pull, such as 0 after Close.
        GachaCount = 1;
    }

    public void Gacha10()
    {
        if (AdsManager.Instance.IsAvailableNework())
            GachaManager.Instance.DoGacha10();
    }

    public void OpenUpgrade()
    {
        Tutorial.SolveUpgradeGacha(2);
        UIManager.Instance.OpenGachaUpgradePopup();
    }

    public void SetFuseProgress(int number, int max)
    {
        // The cast keeps the division from dropping the fraction: 3 of 4 gives 0.75. A max of 0 is
        // divided as 1, while the text below still shows the real max.
        sldFuseProgress.Value = (float)number / Math.Max(max, 1);
        txtFuseSlider.Value = $"{number}/{max}";
    }

    public void SetSoulWeapon(int number, int max) => txtSoulWeapon.Value = $"{number}/{max}";

    /// <summary>
    /// Levels count from 0 but are shown from 1, so level 0 is passed on as 1.
    /// </summary>
    public void SetLevelGacha(int level) =>
        LocalizeManager.Instance.SetLocalizedText(txtLevelGacha, "gachaPanel.txtTier", " ", level + 1);

    public void CheckCanUpgrade(bool on) => hintUpgrade.SetActive(on);

    /// <summary>
    /// At the maximum this overwrites the text and slider that SetFuseProgress writes, so it has to
    /// be called after it. With false it changes the bar's sprite and leaves the other two alone.
    /// </summary>
    public void SetMaxStatus(bool max)
    {
        imgProgress.Sprite = max ? spr_Fullbar : spr_Normalbar;
        if (max)
            (txtFuseSlider.Value, sldFuseProgress.Value) = ("MAXED", 1);
    }

    public void ShowNotEnough() => ForgeNotice.Play(canvasGroup_NotEnough);

    /// <summary>The pull buttons answer again only once they are fully back.</summary>
    public void ShowGachaBtn()
    {
        // The close button becomes usable before the fade, so the player need not wait for it to
        // leave; the pull buttons wait for OnComplete.
        CG_CloseBtn.Interactable = true;
        foreach (var group in ButtonGroups)
        {
            group.CancelTweens();
            group.FadeTo(1, FadeSeconds).OnComplete(() => group.Interactable = group.BlocksInput = true);
        }
    }

    protected override void OnCreated()
    {
        btnGacha.OnClick.Add(Gacha);
        btnGacha10.OnClick.Add(Gacha10);
        btnOpenUpgrade.OnClick.Add(OpenUpgrade);
        btnClose.OnClick.Add(Close);
    }

    private static void ReportPullToLessons()
    {
        Tutorial.SolveGachaTwoWeapon(2);
        Tutorial.SolveMissionCreateWeapon(2);
    }

    /// <summary>
    /// Interactable goes off before the fade, so a second press cannot start another pull
    /// meanwhile. The callback is timed with the same 0.25 seconds as the fade, so it comes as the
    /// buttons vanish.
    /// </summary>
    private void HideButtons(Action then)
    {
        CancelCalls();
        foreach (var group in ButtonGroups)
        {
            group.CancelTweens();
            group.Interactable = false;
            group.FadeTo(0, FadeSeconds);
        }
        CallAfter(FadeSeconds, then);
    }

    /// <summary>
    /// Alpha is set directly, without a tween. The background only dims to 0.5, while the four idle
    /// groups disappear completely.
    /// </summary>
    private void ShowIdleView(bool shown)
    {
        CG_BG.Alpha = shown ? 1 : DimmedBackground;
        foreach (var group in (Group[])[CG_btnUpgrade, CG_FuseProgressZone, CG_NoticeUpgrade, CG_Title])
            group.Alpha = shown ? 1 : 0;
    }
}
