namespace Vorhelm.Game;

/// <summary>The short missions beside the main line.</summary>
[Pending]
public class SubMissionManager : Manager<SubMissionManager>
{
    public SubMissionProgress? GetProgressMission(string id) => null;

    public void Init() { }

    public void UpdateProgress(string missionID, int plusProgress) { }

    public void GetReward() { }
}
