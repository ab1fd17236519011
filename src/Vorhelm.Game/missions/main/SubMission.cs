namespace Vorhelm.Game;

/// <summary>The definition of a sub mission.</summary>
[Pending]
public class SubMission
{
    public string missionId = "";
    public string title = "";
    public int maxProgress;
}
