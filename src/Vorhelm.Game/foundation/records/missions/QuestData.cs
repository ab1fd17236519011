namespace Vorhelm.Game;

/// <summary>The main mission line.</summary>
public sealed class QuestData() : SaveRecord<QuestData>(SaveKey.QuestData)
{
    public int currentMissionID;
    public string currentMissionID_String = "";

    /// <summary>The progress of the current mission while <see cref="listMissions"/> is empty.</summary>
    public Mission mission = new();
    public List<int> reachedObject = [];
    public List<int> builtObject = [];

    /// <summary>A compact JSON object from mission key to <see cref="Mission"/>.</summary>
    public string listMissions = "";
    public List<RescueProgress> NPC_Rescue = [];

    /// <summary>
    /// The longest text of every mission's progress that is read: some twenty times what the whole line writes, about
    /// 60 characters a mission.
    /// </summary>
    public const int LongestMissionList = 256 * 1024;

    // A marker without an object of its own reports -1, which is noted like any other.
    private static bool IsObjectId(int id) => id is >= -1 and <= RecordLimits.MostTimes;

    protected override void StateDomains(RecordDomain domain)
    {
        // A line that reads as finished hides the tracker; the mission's own id, read next, puts the player back on it.
        domain.Within(ref currentMissionID, 0, RecordLimits.MainMissions);
        domain.Keep(reachedObject, IsObjectId);
        domain.Keep(builtObject, IsObjectId);
        domain.Of(mission, StateProgress);
        // Every mission's progress, in a text of its own: one that does not read goes back to none, as an older save
        // holds, and the mission id keeps the player's place.
        domain.Json<Dictionary<string, Mission>>(ref listMissions, LongestMissionList, all =>
        {
            foreach (var (id, progress) in all)
                domain.Of(progress, StateProgress, $"[{id}]");
        });
        // What has been paid, within the rescue's price: paid in full, the character is free.
        domain.Each(NPC_Rescue, rescue =>
            domain.UpTo(ref rescue.currentAmount, RecordLimits.RescuePrice(rescue.NPC_ID))
        );

        // Progress stops at the mission's goal, so a count past it is none that play made, and counts as none: brought
        // down to the goal, it would finish the mission unearned. The goal itself comes from the line at every launch.
        void StateProgress(Mission progress)
        {
            domain.Count(ref progress.max);
            domain.Between(ref progress.current, 0, progress.max, 0, 0);
        }
    }
}

/// <summary>What has been paid to free one character.</summary>
public sealed class RescueProgress
{
    public string NPC_ID = "";
    public bool isComplete;
    public float currentAmount;
}
