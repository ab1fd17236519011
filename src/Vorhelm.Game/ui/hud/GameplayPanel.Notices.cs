/*
 * Decides which feature buttons the HUD shows and which notice dots are lit. The unlock rules
 * combine TutorialData flags with the current mission id, and the refresh methods apply them to
 * the scene objects. Most dots are recomputed when their method is called, while the growth path's
 * dot also follows three events of GrowthPathManager. SetupGrowthPathNotice subscribes to those
 * and StopFollowingGrowthPath must undo it when the panel is destroyed.
 */
namespace Vorhelm.Game;

// The buttons that the HUD shows by its own rules, and the notice dots.
public partial class GameplayPanel
{
    public ActiveNotice upgradeBtn = null!;
    public ActiveNotice weaponBtn = null!;
    public ActiveNotice shopBtn = null!;
    public SceneObject notiMerge = null!;
    public SceneObject notiWpColectBtn = null!;
    public SceneObject notiDungeonBtn = null!;
    public SceneObject notiHeroQuest = null!;
    public SceneObject noticeMail = null!;
    public SceneObject noticeBtnWeeklyMission = null!;
    public SceneObject noticeVorhelmPass = null!;
    public SceneObject noticeGrowthPath = null!;

    /// <summary>
    /// Without a MissionManager the feature counts as locked.
    /// </summary>
    public static bool IsRewardAdsFeatureUnlocked() =>
        MissionManager.Present is { } missions
        && TutorialData.Instance.showBtRewardAds
        && missions.MissionID >= missions.level_Tutoral_Start_UpgradeStat;

    public static bool IsDailyFeatureUnlocked() =>
        MissionManager.Present is { } missions
        && TutorialData.Instance.isShowUnlockDaily
        && missions.MissionID >= missions.level_DailyLogin;

    /// <summary>
    /// Unlike the two rules above, a missing MissionManager does not hide this button; the tutorial
    /// flags then decide alone.
    /// </summary>
    public bool ShouldShowHeroQuestButton() =>
        TutorialData.Instance is { haveBtnHeroQuest: true, isEquipSkill: true }
        && (MissionManager.Present is not { } missions || missions.MissionID >= missions.level_Tutorial_Gacha);

    public void ApplyProgressionFeatureVisibility()
    {
        // Runs first because the unlock rules below read the flags that it may change.
        TutorialData.SanitizeStaleProgressionFlags();
        if (!IsRewardAdsFeatureUnlocked())
            ResetAdsCurrencyVisuals();
        btnAdsCurrency.SetActive(IsRewardAdsFeatureUnlocked());

        // The registry's two daily buttons are these same objects.
        btnDailyMisision.SetActive(IsDailyFeatureUnlocked());
        btnDailyLogin.SetActive(IsDailyFeatureUnlocked());
    }

    public void CheckNoticeHeroQuest()
    {
        TutorialData.SanitizeStaleProgressionFlags();
        btnHeroQuest.SetActive(ShouldShowHeroQuestButton());
        // The holder depends on its children's active state and the scroll height on the holder,
        // so both refreshes follow the button's change, in this order.
        holderFeature.Get<ParentActiveByChildren>().Refresh();
        scrollFt.Get<ScrollFitHeight>().ForceRefresh();

        var seen = TutorialData.Instance;
        notiHeroQuest.SetActive(
            seen.noticeRei || seen.noticeJuno || seen.noticeLyra || seen.noticeNyx || seen.noticeLeona
        );
    }

    public void CheckNoticeBtnWeeklyMission()
    {
        // Days count from 1: a value of 3 checks days 1, 2 and 3. Zero or less leaves an empty
        // range, which hides the dot, and the upper bound stops at the last mission day.
        var daysOpen = Math.Clamp(SettingData.Instance.currentdayintenday, 0, WeeklyMissionManager.MissionDays);
        noticeBtnWeeklyMission.SetActive(
            Enumerable.Range(1, daysOpen).Any(WeeklyMissionManager.Instance.HasClaimableMissionsForDay)
        );
    }

    public void RefreshVorhelmPassDailyVisitNotice()
    {
        // With no manager the dot keeps its present state.
        if (MonthlyPassManager.Present is { } passes)
            noticeVorhelmPass.SetActive(passes.CheckCanRewardDailyVisitBonus());
    }

    public void SetupGrowthPathNotice()
    {
        // Unsubscribing first lets this method run repeatedly without the handler being called
        // several times per event.
        StopFollowingGrowthPath();
        if (GrowthPathManager.Present is { } growthPath)
        {
            growthPath.OnRewardsUpdated += OnGrowthPathNoticeChanged;
            growthPath.OnFeatureUnlocked += OnGrowthPathNoticeChanged;
            growthPath.OnPassPurchased += OnGrowthPathNoticeChanged;
        }

        UpdateGrowthPathNoticeUI();
    }

    /// <summary>
    /// A missing manager yields null, which the comparison turns into a hidden dot.
    /// </summary>
    public void UpdateGrowthPathNoticeUI() =>
        noticeGrowthPath.SetActive(GrowthPathManager.Present?.ShouldShowNotification() == true);

    private void OnGrowthPathNoticeChanged() => UpdateGrowthPathNoticeUI();

    /// <summary>
    /// Removing a handler that was never added does nothing, so this may be called before any
    /// subscription.
    /// </summary>
    private void StopFollowingGrowthPath()
    {
        if (GrowthPathManager.Present is not { } growthPath)
            return;

        growthPath.OnRewardsUpdated -= OnGrowthPathNoticeChanged;
        growthPath.OnFeatureUnlocked -= OnGrowthPathNoticeChanged;
        growthPath.OnPassPurchased -= OnGrowthPathNoticeChanged;
    }
}
