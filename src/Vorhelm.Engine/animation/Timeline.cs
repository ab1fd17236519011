namespace Vorhelm.Engine;

/// <summary>
/// A cut-scene: tracks and calls at times in seconds, played by a <see cref="TimelinePlayer"/>. They act on the objects
/// they were written with, so a timeline is built for the objects in the scene and not for a template.
/// </summary>
public sealed class Timeline : Asset
{
    private readonly List<Cue> cues = [];

    /// <summary>The end of its last track or call, or as long as <see cref="Lasting"/> says.</summary>
    public float Duration { get; private set; }

    internal IReadOnlyList<Cue> Cues => cues;

    public Timeline Lasting(float seconds)
    {
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    /// <summary>Makes a call once, also when the timeline is skipped.</summary>
    public Timeline Call(float time, Action call) => Add(new Cue(time, time, _ => call(), IsFlourish: false));

    /// <summary>Makes a call that skipping leaves out: a sound, a burst, a shake.</summary>
    public Timeline Flourish(float time, Action call) => Add(new Cue(time, time, _ => call(), IsFlourish: true));

    /// <summary>Calls <paramref name="apply"/> every frame between two times with 0 to 1, and last with exactly 1.</summary>
    public Timeline Track(float from, float to, Action<float> apply, Ease ease = Ease.InOutSine) =>
        Add(new Cue(from, to, share => apply(share >= 1 ? 1 : ease.At(share)), IsFlourish: false));

    /// <summary>Moves an object between two local positions.</summary>
    public Timeline Move(
        float from,
        float to,
        SceneObject target,
        Vector3 start,
        Vector3 end,
        Ease ease = Ease.InOutSine
    ) => Track(from, to, share => target.LocalPosition = Vector3.Lerp(start, end, share), ease);

    /// <summary>Activates an object at one time and deactivates it at another.</summary>
    public Timeline Show(float from, float to, SceneObject target) =>
        Call(from, () => target.SetActive(true)).Call(to, () => target.SetActive(false));

    private Timeline Add(Cue cue)
    {
        cues.Insert(cues.Count(earlier => earlier.From <= cue.From), cue);
        return Lasting(cue.To);
    }

    internal sealed record Cue(float From, float To, Action<float> Apply, bool IsFlourish);
}
