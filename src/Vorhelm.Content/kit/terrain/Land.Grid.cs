/*
 * Divides the map into square buckets and remembers for each the areas, paths and holes that can
 * matter there, so that the sampling methods skip the rest. Near finds a spot's bucket and has
 * Survey fill it on first use; the walkable grid is likewise built on first reading.
 */
using System.Collections.Concurrent;

namespace Vorhelm.Content;

// The walkable grid, and the coarse index that keeps sampling cheap.
public sealed partial class Land
{
    private const float CellSize = 0.75f;
    private const float BucketSize = 12;

    private readonly Lazy<WalkableGrid> walkable;
    private readonly ConcurrentDictionary<long, Neighbourhood> buckets = [];

    public WalkableGrid Walkable => walkable.Value;

    private WalkableGrid BuildWalkable() =>
        new(
            Min,
            Max - Min,
            CellSize,
            (x, z) => Near(new(x, z)).HasGround && EdgeAt(new(x, z)) < 0,
            (x, z) => Near(new(x, z)) is { HasGround: false } near ? near.Height : HeightAt(new(x, z))
        );

    private Neighbourhood Near(Vector2 spot)
    {
        var (x, z) = (Maths.FloorToInt(spot.X / BucketSize), Maths.FloorToInt(spot.Y / BucketSize));
        // Distinct while z stays within about 50,000 buckets of zero: x 2, z -1 gives 200005.
        var key = x * 100_003L + z;
        // Two threads may survey the same bucket at once; both get equal results, so either may
        // stay.
        return buckets.TryGetValue(key, out var near)
            ? near
            : buckets[key] = Survey(new Vector2(x + 0.5f, z + 0.5f) * BucketSize);
    }

    private Neighbourhood Survey(Vector2 center)
    {
        var nearest = map.Areas.MinBy(area => area.Shape.Distance(center))!;
        var gap = nearest.Shape.Distance(center);
        PathPlan[] paths = [.. map.Paths.Where(path => PathEdge(path, center) < BucketSize * 2)];
        // A bucket's corners lie 8.5 from its centre, so the margin of 12 covers every spot in it.
        // Using the gap when it exceeds Reach keeps the nearest area listed.
        return new Neighbourhood(
            [.. map.Areas.Where(area => area.Shape.Distance(center) < MathF.Max(Reach, gap) + BucketSize)],
            paths,
            [.. outcrops.Concat(ponds).Where(hole => hole.Distance(center) < BucketSize * 2)],
            gap < BucketSize || paths.Any(path => PathEdge(path, center) < BucketSize),
            nearest.Height
        );
    }

    /// <summary>What can affect one bucket of the index.</summary>
    private sealed record Neighbourhood(AreaPlan[] Areas, PathPlan[] Paths, Oval[] Holes, bool HasGround, float Height);
}
