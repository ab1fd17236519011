namespace Vorhelm.Engine;

/// <summary>
/// Shows the solid meshes of its object as a silhouette wherever something hides them. One is live at a time: the one
/// enabled last of those that are enabled, so that another's coming and going does not take it away.
/// </summary>
public sealed class SeenThrough : Component
{
    private static readonly PerLaunch<List<SeenThrough>> enabled = new(() => []);

    public required Color Color { get; init; }

    internal static SeenThrough? Current => enabled.Value is [.., var last] ? last : null;

    protected override void OnEnabled() => enabled.Value.Add(this);

    protected override void OnDisabled() => enabled.Value.Remove(this);
}
