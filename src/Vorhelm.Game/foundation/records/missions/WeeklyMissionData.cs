namespace Vorhelm.Game;

/// <summary>The ten-day mission event: nothing counts until it has been opened once.</summary>
public sealed class WeeklyMissionData() : SaveRecord<WeeklyMissionData>(SaveKey.WeeklyMissionData)
{
    public bool isUnlock;
    public int totalXP;
    public List<WM_MissionProgress> missionProgresses = [];
    public List<int> claimedMilestones = [];

    public void ResetData()
    {
        totalXP = 0;
        claimedMilestones.Clear();
        foreach (var mission in missionProgresses)
        {
            mission.progress = 0;
            mission.isClaim = false;
        }

        Save();
        Log.Info("<b>[WeeklyMissionData]</b> 10-Day data has been reset.");
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Count(ref totalXP);
        domain.Each(missionProgresses, mission =>
            domain.UpTo(ref mission.progress, RecordLimits.WeeklyTarget(mission.id))
        );
        // A milestone is claimed by its place in the table, once.
        var milestones = RecordLimits.Rows(RecordLimits.WeeklyMilestones);
        domain.Keep(claimedMilestones, milestone => milestone >= 0 && milestone < milestones);
        domain.AtMost(claimedMilestones, milestones);
    }
}

/// <summary>One mission of the event.</summary>
public sealed class WM_MissionProgress
{
    public string id = "";
    public bool isClaim;
    public float progress;
}
