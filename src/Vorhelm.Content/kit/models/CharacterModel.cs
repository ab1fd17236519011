namespace Vorhelm.Content;

/// <summary>One jointed figure, standing on its object's origin and facing +z. All its joints share one material.</summary>
public sealed class CharacterModel : Component
{
    public required Material Material { get; init; }

    public required ClipSet Clips { get; init; }

    /// <summary>A joint or attach point, by its name in <see cref="Joints"/>.</summary>
    public SceneObject this[string joint] => Owner.Subtree().First(candidate => candidate.Name == joint);
}
