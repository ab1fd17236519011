namespace Vorhelm.Game;

/// <summary>The marker that defines one mission. Each kind knows the topic that advances it and what a report is worth.</summary>
public abstract class MissionMB(MissionType kind, string topic) : Component
{
    /// <summary>The camera shows the target only when the player asks for it.</summary>
    public bool dontPanCam;

    /// <summary>The key of its saved progress.</summary>
    public string missionID = "";
    public List<MissionReward> currency = [];
    public string missionName = "";

    /// <summary>Where the guidance points.</summary>
    public SceneObject? target;
    public readonly MissionType type = kind;
    public bool canShowPopupReward;

    public string Topic { get; } = topic;

    /// <summary>The progress that completes it.</summary>
    public virtual int Max => 1;

    /// <summary>Its goal holds already, or is out of reach for good, so a re-check completes it.</summary>
    public virtual bool HasNothingLeftToDo => false;

    /// <summary>The progress that one report of <see cref="Topic"/> adds.</summary>
    public virtual int WorthOf(object? data) => 1;

    protected static int OneIf(bool counts) => counts ? 1 : 0;

    /// <summary>Levels are stored from 0, and shown and asked for from 1.</summary>
    protected static bool HasReached(int storedLevel, int shownLevel) => storedLevel >= shownLevel - 1;
}
