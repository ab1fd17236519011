namespace Vorhelm.Game;

/// <summary>The seven-day mission event.</summary>
[Pending]
public class WeeklyMissionManager : Manager<WeeklyMissionManager>
{
    public void Init() { }

    public bool HasClaimableMissionsForDay(int day) => false;
}
