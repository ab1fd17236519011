namespace Vorhelm.Engine;

/// <summary>
/// A movement and the events it raises. Everything in it is timed as a share of its length, so a ready-made clip is
/// retimed and given events by cheap copies: <c>strike.Lasting(0.8f).OnImpact("HandleMeleeAttack")</c>.
/// </summary>
public sealed class AnimationClip : Asset
{
    internal AnimationClip() { }

    public string Name { get; internal set; } = "";

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; internal set; }

    public bool Loops { get; internal set; }

    /// <summary>The share of the clip at which its blow lands, its shot leaves or its spell goes off.</summary>
    public float Impact { get; internal set; }

    public IReadOnlyList<ClipEvent> Events { get; private set; } = [];

    internal JointTrack[] Tracks { get; set; } = [];

    internal ValueTrack[] Values { get; init; } = [];

    /// <summary>A clip that moves nothing: a placeholder for an override set, or a carrier of events.</summary>
    public static AnimationClip Empty(string name, float seconds = 1) => new ClipBuilder(name, seconds).Build();

    public AnimationClip Named(string name) => Changed(clip => clip.Name = name);

    public AnimationClip Lasting(float seconds) => Changed(clip => clip.Length = seconds);

    /// <summary>Retimes the whole clip so that its impact comes after the given time.</summary>
    public AnimationClip LandingAfter(float seconds) => Lasting(seconds / Impact);

    public AnimationClip Looping(bool loops = true) => Changed(clip => clip.Loops = loops);

    /// <summary>Adds an event. Its <paramref name="argument"/> must have the type of the method's one parameter.</summary>
    public AnimationClip On(float share, string method, object? argument = null) =>
        Changed(clip =>
            clip.Events = Events
                .Append(new ClipEvent(Math.Clamp(share, 0, 1), method, argument))
                .OrderBy(raised => raised.Share)
                .ToArray()
        );

    public AnimationClip OnImpact(string method, object? argument = null) => On(Impact, method, argument);

    public AnimationClip OnEnd(string method, object? argument = null) => On(1, method, argument);

    /// <summary>Leaves these joints to the layers below.</summary>
    public AnimationClip Without(params string[] joints) =>
        Changed(clip => clip.Tracks = [.. Tracks.Where(track => !joints.Contains(track.Joint))]);

    /// <summary>Lays another clip's movement over this one's, wherever that clip moves anything.</summary>
    public AnimationClip With(AnimationClip other) =>
        Changed(clip => clip.Tracks = [.. other.Tracks.UnionBy(Tracks, track => (track.Joint, track.Channel))]);

    private AnimationClip Changed(Action<AnimationClip> change)
    {
        var clip = (AnimationClip)MemberwiseClone();
        change(clip);
        return clip;
    }
}
