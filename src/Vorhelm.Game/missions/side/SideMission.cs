namespace Vorhelm.Game;

/// <summary>The definition of a side mission.</summary>
[Pending]
public class SideMission
{
    public string missionId = "";
    public string title = "";
    public int maxProgress;
}
