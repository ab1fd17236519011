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

    // A marker without an object of its own reports -1, which is noted like any other.
    private static bool IsObjectId(int id) => id is >= -1 and <= RecordLimits.MostTimes;

    protected override void StateDomains(RecordDomain domain)
    {
        // A line that reads as finished hides the tracker; the mission's own id, read next, puts the player back on it.
        domain.Within(ref currentMissionID, 0, RecordLimits.MainMissions);
        domain.Keep(reachedObject, IsObjectId);
        domain.Keep(builtObject, IsObjectId);
        domain.Of(mission, progress =>
        {
            domain.Count(ref progress.max);
            domain.UpTo(ref progress.current, progress.max);
        });
        // What has been paid, within the rescue's price: paid in full, the character is free.
        domain.Each(NPC_Rescue, rescue =>
            domain.UpTo(ref rescue.currentAmount, RecordLimits.RescuePrice(rescue.NPC_ID))
        );
    }
}

/// <summary>What has been paid to free one character.</summary>
public sealed class RescueProgress
{
    public string NPC_ID = "";
    public bool isComplete;
    public float currentAmount;
}
