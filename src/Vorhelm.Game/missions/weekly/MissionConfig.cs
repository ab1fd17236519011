namespace Vorhelm.Game;

/// <summary>One mission of the weekly event. Its uid, the action and the row's number, keys its saved progress.</summary>
public sealed record MissionConfig(string uid, string actionId, string missionName, float maxProgress, int xp, int day);

/// <summary>The missions of one day of the event.</summary>
public sealed record DayMissionConfig(int day, List<MissionConfig> missions);

/// <summary>A prize for a total of event experience. The type only chooses its picture.</summary>
public sealed record WeeklyMissionMilestoneReward(int mileStone, string rewardType, int amount);
