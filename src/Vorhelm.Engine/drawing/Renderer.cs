namespace Vorhelm.Engine;

/// <summary>Something that the window draws while it is live.</summary>
public abstract class Renderer : Component
{
    private static readonly PerLaunch<List<Renderer>> live = new(() => []);

    private int slot;

    /// <summary>Every live renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Live => live.Value;

    public Material Material { get; set; } = new();

    /// <summary>It belongs to a <see cref="Stage"/>, and the main camera does not see it.</summary>
    internal bool IsStaged { get; private set; }

    /// <summary>Describes what it looks like now. It is only called when there is a picture to make.</summary>
    public abstract void Draw(DrawQueue queue);

    protected override void OnEnabled()
    {
        IsStaged = Owner.FindInParents<Stage>() is not null;
        slot = live.Value.Count;
        live.Value.Add(this);
    }

    protected override void OnDisabled()
    {
        var all = live.Value;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
