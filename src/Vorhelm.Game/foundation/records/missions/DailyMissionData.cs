/*
 * Keeps the day's missions and chest flags in one record. A mission has no save of its own:
 * AddProgress changes it and then saves the whole record through the shared instance.
 */
namespace Vorhelm.Game;

/// <summary>Today's daily missions and which of the four chests were opened.</summary>
public sealed class DailyMissionData() : SaveRecord<DailyMissionData>(SaveKey.MissionDailyData)
{
    public List<DailyMission> dailyMissions = [];

    [Positional]
    public List<bool> chests = [false, false, false, false];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Keep(dailyMissions, mission =>
            mission.id >= 0 && mission.id < RecordLimits.Rows(RecordLimits.DailyMissions)
        );
        domain.Each(dailyMissions, mission =>
        {
            // The target is settled first because it is the upper limit for progress on the next
            // line.
            domain.Count(ref mission.target);
            domain.Within(ref mission.progress, 0, mission.target);
        });
        domain.AtMost(chests, DailyMissionManager.ChestCount);
    }
}

/// <summary>One daily mission.</summary>
public sealed class DailyMission
{
    public int id;
    public int progress;
    public int target;
    public bool isCompleted;
    public bool isClaimed;

    public void AddProgress(int amount)
    {
        progress += amount;
        // Overshoot is cut to the target: 4 of 5 plus 3 ends at 5, completed.
        if (progress >= target)
        {
            progress = target;
            isCompleted = true;
        }

        DailyMissionData.Instance.Save();
    }
}
