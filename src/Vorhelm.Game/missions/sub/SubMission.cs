namespace Vorhelm.Game;

/// <summary>The definition of a sub mission. Its status and progress are in <see cref="SubMissionData"/>.</summary>
public sealed class SubMission(
    string id,
    string title,
    List<MissionReward> rewards,
    Func<bool>? activation,
    Func<bool>? alreadyFinished,
    Action? onComplete,
    int maxProgress
)
{
    public string missionId = id;
    public string title = title;
    public Func<bool>? activationCondition = activation;

    /// <summary>Whether the goal was reached before the mission became active.</summary>
    public Func<bool>? alreadyFinishCondition = alreadyFinished;
    public Action? onComplete = onComplete;
    public int maxProgress = maxProgress;
    public List<MissionReward> currency = rewards;

    public bool IsReadyToActivate => activationCondition?.Invoke() == true;

    public bool IsAlreadyFinish => alreadyFinishCondition?.Invoke() == true;
}
