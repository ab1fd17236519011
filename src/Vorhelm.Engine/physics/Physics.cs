namespace Vorhelm.Engine;

/// <summary>
/// Asks what is where. Queries see colliders as they stand at the call, triggers among them, and fill the caller's
/// buffer nearest first (the one activated earlier on a tie), so a full buffer holds the nearest.
/// </summary>
public static class Physics
{
    /// <summary>Far above the real thing, so that a hero thrown upward is down again within a second.</summary>
    public const float Gravity = 40;

    /// <summary>Which layers meet. Until it is set, all do.</summary>
    public static LayerMatrix Matrix
    {
        get => PhysicsWorld.Current.Matrix;
        set => PhysicsWorld.Current.Matrix = value;
    }

    /// <returns>How many colliders were written.</returns>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask layers) =>
        radius > 0 ? Overlap(Volume.Sphere(center, radius), results, layers) : 0;

    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, Span<Collider> results, LayerMask layers) =>
        Overlap(Volume.Capsule(a, b, radius), results, layers);

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        Span<Collider> results,
        LayerMask layers
    ) => Overlap(Volume.Box(center, halfExtents, rotation), results, layers);

    /// <summary>The first collider along a ray. One that the ray starts in is hit at distance 0.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length, LayerMask layers)
    {
        hit = default;
        return RaycastAll(origin, direction, new Span<RayHit>(ref hit), length, layers) > 0;
    }

    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> results,
        float length,
        LayerMask layers
    )
    {
        const float LongestRay = 10_000;
        if (direction == Vector3.Zero)
            return 0;
        direction = Vector3.Normalize(direction);
        length = MathF.Min(length, LongestRay);
        var end = origin + direction * length;

        var hits = PhysicsWorld.Current.Near(Vector3.Min(origin, end), Vector3.Max(origin, end), layers, layers);
        foreach (var proxy in hits)
            proxy.QueryDistance = proxy.Volume.RayDistance(origin, direction);
        var count = RankWithin(length, hits, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = new RayHit(
                hits[i].Collider,
                origin + direction * hits[i].QueryDistance,
                hits[i].QueryDistance
            );
        return count;
    }

    private static int Overlap(in Volume volume, Span<Collider> results, LayerMask layers)
    {
        var hits = PhysicsWorld.Current.Near(volume.Min, volume.Max, layers, layers);
        foreach (var proxy in hits)
        {
            proxy.QueryDistance = volume.Overlaps(proxy.Volume)
                ? Vector3.DistanceSquared(volume.Center, proxy.Volume.Center)
                : float.PositiveInfinity;
        }
        var count = RankWithin(float.MaxValue, hits, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = hits[i].Collider;
        return count;
    }

    private static int RankWithin(float limit, List<ColliderProxy> hits, int room)
    {
        hits.Sort(static (a, b) => (a.QueryDistance, a.Serial).CompareTo((b.QueryDistance, b.Serial)));
        var count = 0;
        while (count < room && count < hits.Count && hits[count].QueryDistance <= limit)
            count++;
        return count;
    }
}
