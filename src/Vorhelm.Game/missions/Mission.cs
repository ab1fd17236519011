namespace Vorhelm.Game;

/// <summary>The progress of one main mission.</summary>
public sealed class Mission
{
    public float current;
    public float max;
    public MissionStatus status;
}

/// <summary>How far a mission is. A complete one has not been rewarded yet.</summary>
public enum MissionStatus
{
    NotActive,
    Inprogress,
    Complete,
    Rewarded,
}
