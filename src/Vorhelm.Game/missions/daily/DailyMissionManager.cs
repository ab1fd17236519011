namespace Vorhelm.Game;

/// <summary>The daily missions.</summary>
[Pending]
public class DailyMissionManager : Manager<DailyMissionManager>
{
    public void Init() { }
}
