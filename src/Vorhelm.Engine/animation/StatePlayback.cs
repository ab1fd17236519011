namespace Vorhelm.Engine;

/// <summary>How far one state has played, and which clips it is between.</summary>
internal struct StatePlayback(AnimatorState state, float progress)
{
    public readonly AnimatorState State = state;

    /// <summary>Passes through the clip so far: 1.5 is half-way through the second.</summary>
    public double Progress = progress;

    public AnimationClip? Clip;
    public AnimationClip? NextClip;

    /// <summary>How much of <see cref="NextClip"/> is mixed in.</summary>
    public float Mix;

    public readonly AnimationClip? Leading => Mix > 0.5f ? NextClip : Clip;

    public readonly float Share =>
        (float)(Leading is { Loops: true } ? Progress - Math.Floor(Progress) : Math.Min(Progress, 1));

    public void Advance(float seconds, AnimatorController controller, AnimatorParameters parameters)
    {
        var motions = State.Motions;
        if (motions.Count == 0)
        {
            Progress = 1;
            return;
        }

        var value = State.BlendParameter is { } blend ? parameters.Float(blend, 0) : 0;
        var lower = 0;
        while (lower < motions.Count - 1 && value >= motions[lower + 1].Threshold)
            lower++;
        var (from, to) = (motions[lower], motions[Math.Min(lower + 1, motions.Count - 1)]);
        Clip = controller.Resolve(from.Clip);
        NextClip = controller.Resolve(to.Clip);
        Mix =
            to.Threshold > from.Threshold
                ? MathF.Max(0, (value - from.Threshold) / (to.Threshold - from.Threshold))
                : 0;

        // Blending the rates and not the lengths keeps a slow idle from dragging the first steps of a walk.
        var rate = float.Lerp(Rate(Clip), Rate(NextClip), Mix);
        var speed = State.SpeedParameter is { } pace ? parameters.Float(pace, 1) : 1;
        Progress += MathF.Max(0, seconds * speed * rate);
    }

    private static float Rate(AnimationClip clip) => 1 / MathF.Max(clip.Length, 1e-3f);
}
