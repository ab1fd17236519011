namespace Vorhelm.Engine;

/// <summary>Shows the solid meshes of its object as a silhouette wherever something hides them. One is live at a time.</summary>
public sealed class SeenThrough : Component
{
    private static readonly PerLaunch<SeenThrough?> current = new(() => null);

    public required Color Color { get; init; }

    internal static SeenThrough? Current => current.Value;

    protected override void OnEnabled() => current.Value = this;

    protected override void OnDisabled()
    {
        if (current.Value == this)
            current.Value = null;
    }
}
