namespace Vorhelm.Engine;

/// <summary>Something that the window draws while it is live.</summary>
public abstract class Renderer : Component
{
    private static readonly PerLaunch<List<Renderer>> live = new(() => []);

    private int slot;

    /// <summary>Every live renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Live => live.Value;

    public Material Material { get; set; } = new();

    private MaterialPropertyBlock? properties;

    /// <summary>It belongs to a <see cref="Stage"/>, and the main camera does not see it.</summary>
    internal bool IsStaged { get; private set; }

    /// <summary>Describes what it looks like now. It is only called when there is a picture to make.</summary>
    public abstract void Draw(DrawQueue queue);

    /// <summary>Reads the values that this renderer lays over its material into <paramref name="block"/>.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        if (properties is null)
            block.Clear();
        else
            properties.CopyTo(block);
    }

    /// <summary>Lays the block's values over this renderer's material alone; the first call gives it a copy of its own.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock block)
    {
        if (properties is null)
        {
            properties = new MaterialPropertyBlock();
            Material = Material.Clone();
        }
        block.CopyTo(properties);
        properties.ApplyTo(Material);
    }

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
