namespace Vorhelm.Game;

/// <summary>The definition of a side mission. Its live status is in <see cref="SideMissionData"/>.</summary>
public sealed class SideMission
{
    public string missionId = "";
    public string title = "";
    public Func<bool>? activationCondition;
    public Func<bool>? alreadyFinishCondition;
    public int maxProgress;
    public List<MissionReward> currency = [];
    public bool canShowPopupReward;

    public bool IsReadyToActivate => activationCondition?.Invoke() ?? false;

    public bool IsAlreadyFinish => alreadyFinishCondition?.Invoke() ?? false;
}
