namespace Vorhelm.Engine;

/// <summary>The layers of state machines that an animator runs. Any number of animators can share one.</summary>
public class AnimatorController(string name, params AnimatorLayer[] layers) : Asset
{
    private AnimationClip[]? clips;

    /// <summary>A controller that just plays one clip whenever its object is activated.</summary>
    public AnimatorController(AnimationClip clip)
        : this(clip.Name, new AnimatorLayer(clip)) { }

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorLayer> Layers { get; } = layers;

    /// <summary>For crowds: well outside the main camera's view, joints are posed only for an event.</summary>
    public bool PosesOnlyInView { get; init; }

    /// <summary>Every clip that it can play, in the order of its layers and states.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips ??= [.. DeclaredClips.Select(Resolve).Distinct()];

    private protected IEnumerable<AnimationClip> DeclaredClips =>
        Layers
            .SelectMany(layer => layer.States)
            .SelectMany(state => state.Motions)
            .Select(motion => motion.Clip)
            .Distinct();

    /// <summary>The clip that is played where a state names <paramref name="declared"/>.</summary>
    internal virtual AnimationClip Resolve(AnimationClip declared) => declared;
}
