namespace Vorhelm.Content;

/// <summary>A level clearing that can be walked on. The land roughens its oval outward a little.</summary>
public sealed class AreaPlan
{
    public required string Name { get; init; }
    public required ZonePlan Zone { get; init; }

    /// <summary>The unlock key of what stands here.</summary>
    public required string Region { get; init; }
    public required Biome Biome { get; init; }
    public required Oval Shape { get; init; }
    public required float Height { get; init; }

    /// <summary>The radius of the flagstones around its centre; 0 for none.</summary>
    public float Paved { get; init; }

    /// <summary>It has the biome's liquid all around it.</summary>
    public bool IsIsland { get; init; }

    public Vector3 Center => Shape.Center.OnGround(Height);
}
