/*
 * Keeps the progress of the Christmas pass: the state of each milestone, the stages cleared and
 * the rewards beyond the last milestone. InitializeMilestones has to fill the list before
 * GetMilestoneData can find a milestone by its position. Nothing here unlocks or claims a
 * milestone; that is done on the milestone objects themselves, followed by a save.
 */
namespace Vorhelm.Game;

/// <summary>The Christmas pass.</summary>
public sealed class XmasPassData() : SaveRecord<XmasPassData>(SaveKey.XmasPassData)
{
    // Far more stages than the pickaxes of a season dig through.
    private const int MostStages = 1_000_000;

    [Positional]
    public List<XmasPassMilestoneData> milestones = [];
    public int stagesCleared;
    public bool isFirstTime = true;

    /// <summary>These three count the rewards beyond the last milestone.</summary>
    public int overMaxRewardsGivenCount;
    public int overMaxPendingRewards;
    public int overMaxProgressStages;
    public bool haveNoticeShop = true;

    protected override bool MayWrite => isLoaded;

    public void InitializeMilestones(int count)
    {
        // Adds only what is missing, so stored claims survive; with 3 stored and a count of 5 it
        // appends indexes 3 and 4.
        while (milestones.Count < count)
            milestones.Add(new XmasPassMilestoneData { milestoneIndex = milestones.Count });

        Save();
    }

    public XmasPassMilestoneData? GetMilestoneData(int index) => milestones.ElementAtOrDefault(index);

    /// <summary>
    /// Once the normal reward is claimed, an unclaimed premium one counts only while the pass is
    /// active; a locked milestone never counts.
    /// </summary>
    public bool HasUnclaimedRewards() =>
        milestones.Exists(milestone =>
            milestone.isUnlocked && (!milestone.normalClaimed || (!milestone.premiumClaimed && IsPassBought))
        );

    public void UpdateStagesCleared(int stages)
    {
        // The argument is the new total, not an amount to add.
        stagesCleared = stages;
        Save();
    }

    private static bool IsPassBought => MonthlyPassManager.Instance.IsPassActive(IAPPack.xmas_pass_2025);

    protected override void StateDomains(RecordDomain domain)
    {
        domain.AtMost(milestones, XmasPassManager.MilestoneCount);
        domain.Each(milestones, milestone =>
            domain.Within(ref milestone.milestoneIndex, 0, XmasPassManager.MilestoneCount - 1)
        );
        domain.Within(ref stagesCleared, 0, MostStages);
        domain.UpTo(ref overMaxRewardsGivenCount, MostStages / XmasPassManager.StagesPerMilestone);
        domain.UpTo(ref overMaxPendingRewards, MostStages / XmasPassManager.StagesPerMilestone);
        // Progress towards the next extra reward stays below a whole milestone's worth of stages.
        domain.UpTo(ref overMaxProgressStages, XmasPassManager.StagesPerMilestone - 1);
    }
}

/// <summary>The claims of one milestone.</summary>
public sealed class XmasPassMilestoneData
{
    public int milestoneIndex;
    public bool normalClaimed;
    public bool premiumClaimed;
    public bool isUnlocked;
}
