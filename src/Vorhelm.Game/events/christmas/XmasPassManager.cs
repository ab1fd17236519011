/*
 * Turns cleared stages into rewards and hands them out. A Stage_Noel_Cleared event brings the new
 * stage total, which unlocks saved milestone rows and recomputes how many over-max rewards are
 * pending. A claim checks that saved state, gives the reward, opens the reward panel and records
 * what was taken. Progress lives in XmasPassData, and a stage update or successful claim ends by
 * saving it. Init loads that data, so it has to run before stages or claims are handled.
 */
namespace Vorhelm.Game;

/// <summary>
/// The Christmas pass: every two cleared dig stages open a milestone with a free and a premium reward, and past the
/// last milestone every two stages earn a reward drawn from the current world's row of the over-max table.
/// </summary>
public partial class XmasPassManager : Manager<XmasPassManager>
{
    public const int StagesPerMilestone = 2;
    public const int MilestoneCount = 15;

    public LimitedOfferData? xmasEventConfig;
    public DateTime timeRemainingWhenLoaded = DateTime.MinValue;
    public TimeSpan baseTimeRemaining = TimeSpan.Zero;
    public bool hasLoadedTimeConfig;

    /// <summary>In milestone order.</summary>
    public required List<XmasPassMilestone> milestones;

    /// <summary>ConfigRewardOverMax: a row per world, a column per reward kind, cells N or min-max.</summary>
    public Table? rewardOverMaxCSV;

    public Dictionary<XmasRewardType, List<AmountRange>> overMaxRewardTable = [];

    private static XmasPassData Saved => XmasPassData.Instance;

    private static FirebaseManager Analytics => FirebaseManager.Instance;

    /// <summary>Both ends are included.</summary>
    public sealed record AmountRange(int min, int max);

    public void Init()
    {
        XmasPassData.Instance.Load();
        // Only a save without rows gets new ones, so milestones already unlocked or claimed are
        // left alone.
        if (Saved.milestones.Count == 0)
            Saved.InitializeMilestones(MilestoneCount);
        LoadOverMaxRewardsFromColumns();
        LoadTimeConfigOnce();
    }

    /// <summary>
    /// The observer hands over its payload as an object. It must be a boxed int, since null or
    /// another type throws here.
    /// </summary>
    public void UpdateStagesCleared(object? stage) => UpdateStagesCleared((int)stage!);

    /// <summary>Sets the count, even lower than before; an unlocked milestone stays unlocked.</summary>
    public void UpdateStagesCleared(int stages)
    {
        Saved.UpdateStagesCleared(stages);
        for (var index = 0; index < milestones.Count; index++)
        {
            // Index 0 needs 2 stages and index 14 needs 30. A row that is missing or already
            // unlocked is passed over.
            if (
                StagesPerMilestone * (index + 1) <= stages
                && Saved.GetMilestoneData(index) is { isUnlocked: false } row
            )
                row.isUnlocked = true;
        }

        UpdateOverMaxComputedState(stages);
        Saved.Save();
    }

    public bool HasPremiumPass() => MonthlyPassManager.Instance.IsPassActive(IAPPack.xmas_pass_2025);

    public bool HasNotification() => IsPassActive() && Saved.HasUnclaimedRewards();

    public XmasPassMilestone? GetMilestone(int index) => milestones.ElementAtOrDefault(index);

    public bool ClaimNormalReward(int index) => Claim(index, isPremium: false);

    public bool ClaimPremiumReward(int index) => Claim(index, isPremium: true);

    public void ClaimAllOverMaxRewards()
    {
        if (Saved.overMaxPendingRewards <= 0 || overMaxRewardTable.Count == 0)
            return;

        for (var draw = 0; draw < Saved.overMaxPendingRewards; draw++)
        {
            if (ChooseRandomOverMaxRewardFromTable() is { } reward)
            {
                GiveReward(reward);
                OpenPresenter();
                Analytics.LogEventWithOneParam($"Ft_Xmas_Pass_OverMax_{reward.rewardType}");
            }

            // UpdateOverMaxComputedState subtracts this count from the rewards earned so far.
            // Without it, the rewards handed out here would be pending again after the next stage.
            Saved.overMaxRewardsGivenCount++;
        }

        Saved.overMaxPendingRewards = 0;
        UIManager.Instance.uiXmasPassPanel.UpdateUi();
        Saved.Save();
    }

    public XmasRewardItem? ChooseRandomOverMaxRewardFromTable()
    {
        if (overMaxRewardTable.Count == 0)
            return null;

        // The kind is drawn before the range, so a kind with more ranges does not come up more
        // often.
        var (kind, ranges) = overMaxRewardTable.ElementAt(Rng.Range(0, overMaxRewardTable.Count));
        if (ranges.Count == 0)
            return null;

        var range = ranges[Rng.Range(0, ranges.Count)];
        // Rng.Range leaves its upper bound out, so a cell of 3-5 is drawn with the bounds 3 and 6.
        return new XmasRewardItem { rewardType = kind, amount = Rng.Range(range.min, range.max + 1) };
    }

    public void PurchasePremiumPass()
    {
        MonthlyPassManager.Instance.Activepass(IAPPack.xmas_pass_2025);
        UIManager.Instance.uiXmasPassPanel.UpdateUi();
    }

    public void TestClearStages() => UpdateStagesCleared(Saved.stagesCleared + StagesPerMilestone);

    protected override void OnStarted() =>
        Observer.Instance.AddObserver(EventName.Stage_Noel_Cleared, UpdateStagesCleared);

    /// <summary>
    /// Goes through Present so that teardown also works when the observer no longer exists.
    /// </summary>
    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.Stage_Noel_Cleared, UpdateStagesCleared);

    private static void UpdateOverMaxComputedState(int total)
    {
        var lastMilestone = StagesPerMilestone * MilestoneCount;
        if (total > lastMilestone)
        {
            var beyond = total - lastMilestone;
            // With 35 stages, 5 lie beyond the 30 of the milestones: two rewards are earned and
            // one stage counts towards the next. If one was already given, one is pending. The
            // floor of zero matters when the stage count is set lower than before and more was
            // given than is now earned.
            Saved.overMaxPendingRewards = Math.Max(0, beyond / StagesPerMilestone - Saved.overMaxRewardsGivenCount);
            Saved.overMaxProgressStages = beyond % StagesPerMilestone;
        }
        else
        {
            Saved.overMaxPendingRewards = Saved.overMaxProgressStages = 0;
        }
    }

    private bool Claim(int index, bool isPremium)
    {
        if (GetMilestone(index) is not { } milestone || Saved.GetMilestoneData(index) is not { isUnlocked: true } row)
            return false;
        // The free reward needs only an unlocked, unclaimed row; the premium one also needs the
        // pass to be active at the moment of the claim.
        if ((isPremium ? row.premiumClaimed : row.normalClaimed) || (isPremium && !HasPremiumPass()))
            return false;

        GiveReward(isPremium ? milestone.premiumReward : milestone.normalReward);
        OpenPresenter();
        if (isPremium)
            row.premiumClaimed = true;
        else
            row.normalClaimed = true;
        // The event name ends in the zero-based index, so the first milestone logs 0.
        var analyticsEvent = isPremium ? "Ft_Xmas_Pass_Premium_RewardId_" : "Ft_Xmas_Pass_Free_RewardId_";
        Analytics.LogEventWithOneParam(analyticsEvent + index);
        Saved.Save();
        return true;
    }

    private static void OpenPresenter()
    {
        if (UIManager.Present?.uiPanelShop is { } shop)
            shop.uiRewardPanelShop.Open();
    }
}
