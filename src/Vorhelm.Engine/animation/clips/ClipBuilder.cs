namespace Vorhelm.Engine;

/// <summary>
/// Writes a clip as a few key poses, with waves on top. Times are shares (0 to 1) of the clip. It starts and ends in its
/// stance unless keys at 0 and 1 say otherwise, and a joint that a key leaves out is in the stance too.
/// </summary>
public sealed class ClipBuilder(string name, float seconds, Pose? stance = null)
{
    private const int SamplesPerSecond = 40;
    private const int FewestSamples = 40;
    private const int MostSamples = 400;

    private readonly Pose stance = stance ?? Pose.Rest;
    private readonly List<(float Share, Pose Pose, Ease Ease)> keys = [];
    private readonly List<(Pose Pose, Func<float, float> Strength)> additions = [];
    private readonly List<ValueTrack> values = [];
    private float impact = 0.5f;

    /// <summary>Reaches <paramref name="pose"/> at <paramref name="share"/>, arriving with the given ease.</summary>
    public ClipBuilder Key(float share, Pose pose, Ease ease = Ease.InOutSine)
    {
        keys.Add((share, stance.With(pose), ease));
        return this;
    }

    /// <summary>Reaches a pose and stays in it for a while.</summary>
    public ClipBuilder Hold(float from, float to, Pose pose, Ease ease = Ease.InOutSine) =>
        Key(from, pose, ease).Key(to, pose);

    /// <summary>A key that is arrived at with full speed, and that is the clip's impact.</summary>
    public ClipBuilder Hit(float share, Pose pose) => Impact(share).Key(share, pose, Ease.InQuad);

    public ClipBuilder Impact(float share)
    {
        impact = share;
        return this;
    }

    /// <summary>Swings to a pose and to its opposite, a whole number of times; <paramref name="lag"/> is in cycles.</summary>
    public ClipBuilder Wave(Pose swing, int cycles = 1, float lag = 0) =>
        Add(swing, share => float.SinPi(2 * (share * cycles - lag)));

    /// <summary>Bounces from nothing to a pose and back, like a ball.</summary>
    public ClipBuilder Bounce(Pose peak, int bounces = 1, float lag = 0) =>
        Add(peak, share => MathF.Abs(float.SinPi(share * bounces - lag)));

    /// <summary>Shivers between two moments.</summary>
    public ClipBuilder Tremble(Pose shiver, float from, float to, int cycles = 9) =>
        Add(shiver, share => share > from && share < to ? float.SinPi(2 * share * cycles) : 0);

    /// <summary>Adds a pose on top of the keys, as strongly as a function of the clip's share says.</summary>
    public ClipBuilder Add(Pose pose, Func<float, float> strength)
    {
        additions.Add((pose, strength));
        return this;
    }

    /// <summary>Eases any value of a named object through keys: a widget's opacity, a material's glow.</summary>
    public ClipBuilder Drive(
        string target,
        Action<SceneObject, float> apply,
        (float Share, float Value)[] path,
        Ease ease = Ease.OutQuad
    )
    {
        values.Add(new ValueTrack(target, apply, ValueAt));
        return this;

        float ValueAt(float share)
        {
            for (var i = path.Length - 1; i >= 0; i--)
            {
                if (share < path[i].Share)
                    continue;
                return i == path.Length - 1
                    ? path[i].Value
                    : float.Lerp(
                        path[i].Value,
                        path[i + 1].Value,
                        ease.At((share - path[i].Share) / (path[i + 1].Share - path[i].Share))
                    );
            }
            return path[0].Value;
        }
    }

    /// <summary>Keeps a named object active between two moments only.</summary>
    public ClipBuilder Show(string target, float from, float to = 1)
    {
        values.Add(
            new ValueTrack(
                target,
                static (shown, on) => shown.SetActive(on > 0),
                share => share >= from && share <= to ? 1 : 0
            )
        );
        return this;
    }

    public AnimationClip Loop() => Build().Looping();

    public AnimationClip Build()
    {
        var ordered = keys.OrderBy(key => key.Share).ToList();
        if (ordered.Count == 0 || ordered[0].Share > 0)
            ordered.Insert(0, (0, stance, Ease.Linear));
        if (ordered[^1].Share < 1)
            ordered.Add((1, stance, Ease.InOutSine));

        var steps = Math.Clamp((int)(seconds * SamplesPerSecond), FewestSamples, MostSamples);
        var channels = ordered
            .Select(key => key.Pose)
            .Concat(additions.Select(addition => addition.Pose))
            .SelectMany(pose => pose.Channels)
            .Distinct(ChannelComparer.Instance);
        return new AnimationClip
        {
            Name = name,
            Length = seconds,
            Impact = impact,
            Values = [.. values],
            Tracks = [.. channels.Select(Bake)],
        };

        JointTrack Bake((string Joint, JointChannel Channel) channel)
        {
            var samples = new Vector3[steps + 1];
            var next = 1;
            for (var step = 0; step <= steps; step++)
            {
                var share = (float)step / steps;
                while (next < ordered.Count - 1 && ordered[next].Share < share)
                    next++;
                var (from, to) = (ordered[next - 1], ordered[next]);
                var progress = to.Share > from.Share ? (share - from.Share) / (to.Share - from.Share) : 1;
                samples[step] = Vector3.Lerp(from.Pose[channel], to.Pose[channel], to.Ease.At(progress));
                foreach (var (pose, strength) in additions)
                    samples[step] += pose[channel] * strength(share);
            }
            return new JointTrack(channel.Joint, channel.Channel, samples);
        }
    }
}
