namespace Vorhelm.Engine;

/// <summary>
/// Another controller's state machines with some clips replaced, by the names of the clips they stand in for. An
/// animator changes between the sets of one controller without losing its states.
/// </summary>
public sealed class AnimatorOverrideController : AnimatorController
{
    private readonly Dictionary<string, AnimationClip> replacements;

    public AnimatorOverrideController(
        string name,
        AnimatorController basis,
        params (string Placeholder, AnimationClip Clip)[] replacements
    )
        : base(name, [.. basis.Layers])
    {
        this.replacements = basis is AnimatorOverrideController earlier ? new(earlier.replacements) : [];
        foreach (var (placeholder, clip) in replacements)
        {
            if (!DeclaredClips.Any(declared => declared.Name == placeholder))
                throw new ArgumentException($"'{basis.Name}' has no clip '{placeholder}' for '{name}' to replace.");
            this.replacements[placeholder] = clip;
        }
        Overrides = [.. DeclaredClips.Select(clip => (clip, this.replacements.GetValueOrDefault(clip.Name)))];
    }

    public IReadOnlyList<(AnimationClip Placeholder, AnimationClip? Replacement)> Overrides { get; }

    internal override AnimationClip Resolve(AnimationClip declared) =>
        replacements.GetValueOrDefault(declared.Name, declared);
}
