/*
 * Shows the missions of one chosen day, the tabs for the days and the time left, and passes claims
 * on to the manager. Open unlocks the event if needed and calls InitPopup, which sets up icons and
 * tabs, selects today and ends in Refresh. Refresh redraws everything that depends on saved
 * progress, and also runs on each progress report while the popup is enabled and after each claim
 * attempt. The popup keeps only the selection and its animations; missions and progress are read
 * from the manager each time.
 */
namespace Vorhelm.Game;

/// <summary>The weekly event's screen. Opening it for the first time starts the event.</summary>
public partial class WeeklyMissionPopup : UIPanel
{
    public const int CrystalsPerMission = 10;

    private const float RowFadeSeconds = 0.15f;
    private const float RowStagger = 0.1f;

    public required SceneObject grandPrize;
    public required Button openGrandPrize;
    public required Button closeGrandPrize;
    public required Text countdownText;

    /// <summary>By day, from day 1.</summary>
    public required List<WeeklyMissionDayBttn> weeklyMissionDayBttns;
    public required Widget tagHolder;
    public required List<WeeklyMissionTag> weeklyMissionTags;
    /// <summary>
    /// Counted from 1, unlike the positions in weeklyMissionDayBttns: tab 0 is day 1.
    /// </summary>
    public int currentDayIndex = 1;
    public required Button closeBttn;
    public required Button closeBGBttn;

    private Sequence? tagsSequence;
    private WeeklyMissionDayBttn? currentSelectedDay;
    /// <summary>
    /// Starts at -1 so that the first reading with time remaining differs from it and writes the
    /// label.
    /// </summary>
    private int shownMinutes = -1;

    private static WeeklyMissionManager Missions => WeeklyMissionManager.Instance;

    private static WeeklyMissionData Saved => WeeklyMissionData.Instance;

    private static UiRewardPanelShop Presenter => UiRewardPanelShop.Current;

    /// <summary>The last days of a cycle have no missions of their own.</summary>
    private int Today => Math.Clamp(SettingData.Instance.currentdayintenday, 1, weeklyMissionDayBttns.Count);

    public override void Open()
    {
        if (!Saved.isUnlock)
        {
            // From here on the manager accepts progress reports. The flag is saved at once, so the
            // event stays started after a restart.
            Saved.isUnlock = true;
            Saved.Save();
            Timer.Instance.FetchTime();
        }

        SetActive(true);
        InitPopup();
    }

    public override void Close()
    {
        RefreshHudBadge();
        SetActive(false);
    }

    public void InitPopup()
    {
        HideBubble();
        SetIconsPosition();
        // Comes before Refresh because it chooses the day whose rows Refresh draws.
        SetupDayButtons();
        Refresh();
    }

    protected override void OnStarted()
    {
        // Added here and not in InitPopup, which runs at every opening and would add the handlers
        // again.
        closeBttn.OnClick.Add(Close);
        closeBGBttn.OnClick.Add(Close);
        openGrandPrize.OnClick.Add(() => grandPrize.SetActive(true));
        closeGrandPrize.OnClick.Add(() => grandPrize.SetActive(false));
    }

    protected override void OnEnabled() => EventManager.AddListener<MissionProgressEvent>(OnMissionProgressUpdated);

    protected override void OnDisabled()
    {
        EventManager.RemoveListener<MissionProgressEvent>(OnMissionProgressUpdated);
        // Both animations are finished, not just stopped, so no row stays half faded while the
        // popup is disabled.
        prizeSequence?.Cancel(complete: true);
        tagsSequence?.Cancel(complete: true);
    }

    protected override void Tick()
    {
        if (Timer.Present is not { IsInitialized: true } timer)
            return;

        // The cast drops the fraction, so 125 seconds count as 2 minutes. The text is built only
        // when this number changes, not on every tick.
        var minutes = (int)TimeSpan.FromSeconds(timer.currentGameTime.tenDaySecondsRemaining).TotalMinutes;
        if (minutes != shownMinutes)
            countdownText.Value = "End in " + timer.GetTenDayCountdownString();
        shownMinutes = minutes;
    }

    private static void RefreshHudBadge() => UIManager.Instance.GameplayPanel.CheckNoticeBtnWeeklyMission();

    private void OnMissionProgressUpdated(MissionProgressEvent report) => Refresh();

    private void Refresh()
    {
        UpdateXPBar();
        UpdateMissionTagsForDay(currentDayIndex);
        UpdateDayNotifications();
        RefreshHudBadge();
    }

    private void SetupDayButtons()
    {
        foreach (var (index, tab) in weeklyMissionDayBttns.Index())
        {
            // On day 3 the tabs at 0, 1 and 2 are open, and the tab at 3, which is day 4, is
            // locked.
            tab.SetLocked(index + 1 > Today);
            tab.button.OnClick.Set(() => OnDayButtonClicked(tab, index + 1));
        }

        // Today is clamped to the number of tabs, so with seven tabs days 8 to 10 select the last
        // one.
        OnDayButtonClicked(weeklyMissionDayBttns[Today - 1], Today);
    }

    private void OnDayButtonClicked(WeeklyMissionDayBttn tab, int day)
    {
        // Choosing the selected tab again must not restart the fade. When InitPopup comes through
        // here with today still selected, its Refresh updates the rows instead.
        if (tab == currentSelectedDay)
            return;

        (currentSelectedDay, currentDayIndex) = (tab, day);
        weeklyMissionDayBttns.ForEach(other => other.SetSelected(other == tab));
        // Must precede AnimateTags, which fades in just the rows that are active by then.
        UpdateMissionTagsForDay(day);
        AnimateTags();
    }

    private void AnimateTags()
    {
        tagHolder.AnchoredPosition = tagHolder.AnchoredPosition with { Y = 0 };
        tagsSequence?.Cancel();
        tagsSequence = Tween.Sequence();
        // The index counts active rows only, so there are no gaps in the stagger: the third
        // visible row starts at 0.2 seconds and is fully shown at 0.35.
        foreach (var (index, row) in weeklyMissionTags.Where(row => row.ActiveSelf).Index())
        {
            row.canvasGroup.Alpha = 0;
            tagsSequence.Insert(index * RowStagger, row.canvasGroup.FadeTo(1, RowFadeSeconds).SetEase(Ease.OutQuad));
        }
    }

    private void UpdateMissionTagsForDay(int day)
    {
        // A day that is not in the table gives an empty list, which hides all rows.
        var missions = Missions.dailyMissionConfigs.GetValueOrDefault(day)?.missions ?? [];
        foreach (var (index, row) in weeklyMissionTags.Index())
            row.SetActive(index < missions.Count);

        // Zip ends with the shorter list, so missions beyond the number of rows are not shown.
        foreach (var (row, mission) in weeklyMissionTags.Zip(missions))
        {
            var entry = Missions.GetMissionProgress(mission.uid) ?? new WM_MissionProgress();
            row.Setup(
                mission.missionName,
                entry.progress,
                mission.maxProgress,
                entry.isClaim,
                mission.xp,
                Today >= day
            );
            // The rows are shared by all days, so the handler is set anew with the uid of the
            // mission now shown.
            row.claimBttn.OnClick.Set(() => OnClaimButtonClicked(mission.uid));
        }
    }

    private void UpdateDayNotifications()
    {
        // Index is one less than the day, so the test keeps the notice off days that are not open
        // yet.
        foreach (var (index, tab) in weeklyMissionDayBttns.Index())
            tab.noticeIcon.SetActive(index < Today && Missions.HasClaimableMissionsForDay(index + 1));
    }

    private void OnClaimButtonClicked(string uid)
    {
        // The cycle can end while the rows are on the screen.
        if (Missions.ClaimMissionReward(uid))
        {
            FirebaseManager.Instance.LogEventWithOneParam($"Ft_7days_complete_{uid}");
            Presenter.InitRwVorhelmium(CrystalsPerMission);
            // The manager has already added and saved this experience as part of the claim.
            Presenter.InitRwXp(Missions.missionConfigsByUID[uid].xp);
            Presenter.Open();
        }

        // Runs after a refused claim too, so a row that is out of date gets redrawn.
        Refresh();
    }
}
