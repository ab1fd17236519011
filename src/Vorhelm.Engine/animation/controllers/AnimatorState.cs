namespace Vorhelm.Engine;

/// <summary>A state of a layer: one clip, several blended by a float, or none.</summary>
public sealed class AnimatorState(string name, params (float Threshold, AnimationClip Clip)[] motions)
{
    public AnimatorState(string name, AnimationClip clip)
        : this(name, (0, clip)) { }

    public string Name { get; } = name;

    public IReadOnlyList<(float Threshold, AnimationClip Clip)> Motions { get; } = motions;

    /// <summary>The float that chooses among the motions.</summary>
    public string? BlendParameter { get; init; }

    /// <summary>The float that multiplies the playing speed; it counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Only its own transitions lead out of a sealed state: the dead do not answer triggers.</summary>
    public bool IsSealed { get; init; }

    public List<AnimatorTransition> Transitions { get; } = [];
}
