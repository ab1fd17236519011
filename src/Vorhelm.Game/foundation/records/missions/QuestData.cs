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

    protected override void StateDomains(RecordDomain domain)
    {
        domain.NotNegative(ref currentMissionID);
        domain.Of(mission, progress =>
        {
            domain.NotNegative(ref progress.current);
            domain.NotNegative(ref progress.max);
        });
        domain.Each(NPC_Rescue, rescue => domain.NotNegative(ref rescue.currentAmount));
    }
}

/// <summary>What has been paid to free one character.</summary>
public sealed class RescueProgress
{
    public string NPC_ID = "";
    public bool isComplete;
    public float currentAmount;
}
