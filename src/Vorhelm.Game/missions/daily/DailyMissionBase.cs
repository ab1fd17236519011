namespace Vorhelm.Game;

/// <summary>The definition of a daily goal.</summary>
public sealed class DailyMissionBase
{
    public int id;

    /// <summary>Its name's text key, after "dailyMission.".</summary>
    public string description = "";
    public int target;
    public int rewardPoint;
}
