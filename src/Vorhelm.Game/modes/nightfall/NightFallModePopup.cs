/*
 * Runs the mode's menu, which swaps two pages under one close button: a pager of worlds and a page
 * of stage cards. Open leads to InitPopup, which returns to the world page, fills the labels,
 * plays the opening and shows the tips once. ChangeMapInfo runs again whenever the pager settles,
 * so the labels and the button to the stages follow the centred world. Only panel 0 has stages
 * behind it.
 */
namespace Vorhelm.Game;

/// <summary>The NightFall screen: the week's score over a page of worlds or a page of stages.</summary>
public sealed class NightFallModePopup : UIPanel
{
    public const string FirstWorldName = "Thorn Island";

    /// <summary>
    /// Fixed here and not computed from the stage table, so a change in the number of stages or in
    /// NightFallStageConfig.MostStars needs a change here too.
    /// </summary>
    private const int StarsPerWorld = 15;
    private const float OpeningSeconds = 0.5f;
    private const float OpeningScale = 0.9f;
    private const float StagePageSeconds = 0.35f;
    private const float CardInterval = 0.05f;

    /// <summary>All but the header, which is what grows when the screen opens.</summary>
    public required SceneObject body;
    public required SceneObject selectMapHolder;
    public required SceneObject selectStageHolder;
    public required Button closeButton;
    public required Text countdownText;
    public required Text currentWeeklyScoreText;
    public required Image currentWeeklyScoreFill;
    public required SnapPager scrollSnap;
    public required Button gotoMapButton;
    public required Button openWeeklyRewardsPopup;
    public required Text worldText;
    public required Text worldNameText;
    public required Text worldStars;
    public List<NightFallMode_StageSelect> nightFallMode_StageSelects = [];
    public required NightFallMode_StageInfo nightFallMode_StageInfo;
    public required NightFallMode_WeeklyRewards nightFallMode_WeeklyRewards;
    public required SceneObject rewardNotice;
    public required Button info;
    public required UiTipsNoelEvent tipNightFall;

    private Tween? opening;

    private bool IsOnFirstWorld => scrollSnap.CenteredPanel == 0;

    public override void Open()
    {
        SetActive(true);
        InitPopup();
    }

    public override void Close()
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        SetActive(false);
    }

    public void InitPopup()
    {
        // Also points the close button back at Close, in case the popup was left on the stage
        // page.
        ShowSelectMap();
        scrollSnap.Refresh();
        // Reads CenteredPanel, so it follows the pager's refresh.
        ChangeMapInfo();
        PlayOpening();
        CheckRewardNotice();
        TutorialManager.Instance.SolveChallengeMode_NightFall(1);

        var lessons = TutorialData.Instance;
        if (lessons.showTipsNightFall)
            return;

        // Saved before the tips open, so they come up unasked only once.
        lessons.showTipsNightFall = true;
        lessons.Save();
        OpenInfo();
    }

    /// <summary>
    /// Called again by a weekly card after a claim, so the notice goes out with the last claimable
    /// tier.
    /// </summary>
    public void CheckRewardNotice() =>
        rewardNotice.SetActive(WeeklyRewardData.CountClaimable(NightFallMode.Instance.allrewards) > 0);

    public void ChangeMapInfo()
    {
        (worldText.Value, worldNameText.Value) = IsOnFirstWorld
            ? ("WORLD 1", FirstWorldName)
            : ("LOCKED", "Coming Soon");
        worldStars.Value = $"{(IsOnFirstWorld ? NightFallData.Instance.GetTotalStars() : 0)}/{StarsPerWorld}";
        gotoMapButton.Interactable = IsOnFirstWorld;
    }

    public void ShowSelectStage()
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        selectMapHolder.SetActive(false);
        selectStageHolder.SetActive(true);
        selectStageHolder.PopIn(StagePageSeconds);
        // On this page the close button goes back one step; ShowSelectMap gives it Close again.
        closeButton.OnClick.Set(ShowSelectMap);
        if (!IsOnFirstWorld)
            return;

        TutorialManager.Instance.SolveChallengeMode_NightFall(2);
        foreach (var (stage, card) in nightFallMode_StageSelects.Index())
        {
            card.InitStageInfo(0, stage);
            // Staggers the cards: card 0 starts at once, card 3 after 0.15 seconds.
            card.Appear(stage * CardInterval);
        }
    }

    public void ShowSelectMap()
    {
        selectMapHolder.SetActive(true);
        selectStageHolder.SetActive(false);
        closeButton.OnClick.Set(Close);
    }

    public void OpenInfo() => tipNightFall.Open();

    protected override void OnCreated()
    {
        gotoMapButton.OnClick.Add(ShowSelectStage);
        openWeeklyRewardsPopup.OnClick.Add(nightFallMode_WeeklyRewards.Open);
        info.OnClick.Add(OpenInfo);
        scrollSnap.OnSettled.Add(ChangeMapInfo);
    }

    protected override void OnEnabled() => StartRoutine(ResetCountdown.Weekly(countdownText));

    private void PlayOpening()
    {
        var mode = NightFallMode.Instance;
        // Keeps the count and the bar within the maximum: 1200 points of 1000 show as 1000/1000.
        var points = Math.Clamp(mode.currentWeeklyPoint, 0, mode.MaxWeeklyPoint);
        // A quick reopening would otherwise leave two sequences writing the same scale and score.
        opening?.Cancel();
        ShowPoints(0);
        body.LocalScale = new Vector3(OpeningScale);
        // The body grows for half a second, and only then does the score count up for another
        // half.
        opening = Tween
            .Sequence()
            .Append(body.ScaleTo(1, OpeningSeconds).SetEase(Ease.OutBack))
            .Append(Tween.Value(0, points, OpeningSeconds, ShowPoints).SetEase(Ease.OutQuad));
    }

    private void ShowPoints(float points)
    {
        var max = NightFallMode.Instance.MaxWeeklyPoint;
        currentWeeklyScoreFill.FillAmount = points / max;
        currentWeeklyScoreText.Value = $"{(int)points}/{max}";
    }
}
