namespace Vorhelm.Game;

/// <summary>The quest chains of the heroes met in the world.</summary>
[Pending]
public class SideMissionManager : Manager<SideMissionManager>
{
    public string currentMissionID = "";

    public SideMissionProgress? GetProgressMission(string id) => null;

    public void Init() { }

    public void GetReward() { }

    public void CheckStatusAllMission() { }

    public void ZoomCameraToMission(bool pan) { }

    public float GetQuestProgressPercent(int npc) => 0;
}
