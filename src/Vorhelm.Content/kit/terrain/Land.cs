namespace Vorhelm.Content;

/// <summary>
/// The shape of a map as functions of x and z. The walkable grid, the ground mesh, the scenery and the minimap all
/// sample it, so they cannot disagree.
/// </summary>
public sealed partial class Land
{
    /// <summary>Things of these kinds are holes in the walkable ground: a crag, and a pool.</summary>
    public const string OutcropKind = "outcrop",
        PondKind = "pond";

    /// <summary>The share of a lair's radius that is trodden bare.</summary>
    internal const float ArenaShare = 0.66f;

    /// <summary>How far an area's height and biome are felt beyond its rim.</summary>
    private const float Reach = 26;
    private const float Roughness = 1.5f;
    private const float CliffSetBack = 0.8f;
    private const float ShoreSetBack = 0.9f;
    private const float CliffFromLake = 1.6f;
    private const float ShoreSteepening = 4;
    private const float MoatWidth = 7;
    private const float TrailHalfWidth = 1.35f;
    private const float BiomeBlendWidth = 6;

    private readonly MapPlan map;
    private readonly Noise rims;
    private readonly Noise lakes;
    private readonly Noise patches;
    private readonly Oval[] landmarkPads;
    private readonly Oval[] trodden;
    private readonly Oval[] outcrops;
    private readonly Oval[] ponds;

    internal Land(MapPlan map)
    {
        this.map = map;
        (rims, lakes, patches) = (new(map.Seed), new(map.Seed + 101), new(map.Seed + 202));
        Min = map.Areas.Select(area => area.Shape.Center - area.Shape.Radii).Aggregate(Vector2.Min) - new Vector2(3);
        Max = map.Areas.Select(area => area.Shape.Center + area.Shape.Radii).Aggregate(Vector2.Max) + new Vector2(3);
        landmarkPads = Discs(Landmarks.Kind, 0.7f);
        (outcrops, ponds) = (Discs(OutcropKind, 1), Discs(PondKind, 1));
        trodden =
        [
            .. Discs("lair", ArenaShare),
            .. map
                .Areas.Where(area => area.Paved > 0)
                .Select(area => area.Shape with { Radii = new(area.Paved + 0.9f) }),
        ];
        walkable = new(BuildWalkable);

        Oval[] Discs(string kind, float share) =>
            [.. map.All(kind).Select(thing => new Oval(thing.Spot, new(thing.Radius * share)))];
    }

    /// <summary>The smallest x and z of the walkable ground, with a small margin.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector3 OnGround(Vector2 spot) => spot.OnGround(HeightAt(spot));

    /// <summary>Level inside an area, sloping from each area to its neighbours.</summary>
    public float HeightAt(Vector2 spot) => Blend(spot, static area => area.Height);

    /// <summary>How far a spot lies outside the walkable ground; negative on it.</summary>
    public float EdgeAt(Vector2 spot)
    {
        var near = Near(spot);
        var edge = AreaEdge(near, spot);
        foreach (var path in near.Paths)
            edge = MathF.Min(edge, PathEdge(path, spot));
        return edge;
    }

    public AreaPlan AreaAt(Vector2 spot)
    {
        var (nearest, least) = (map.Areas[0], float.MaxValue);
        foreach (var area in Near(spot).Areas)
        {
            if (area.Shape.Distance(spot) is var distance && distance < least)
                (nearest, least) = (area, distance);
        }
        return nearest;
    }

    /// <summary>The biome here, the next one, and how much of that is mixed in (half at the border).</summary>
    internal BiomeMix BiomeAt(Vector2 spot)
    {
        var own = AreaAt(spot);
        var distance = own.Shape.Distance(spot);
        var mix = new BiomeMix(own.Biome, own.Biome, 0);
        foreach (var area in Near(spot).Areas)
        {
            var share = 0.5f - (area.Shape.Distance(spot) - distance) / (BiomeBlendWidth * 2);
            if (area.Biome != own.Biome && share > mix.Share)
                mix = new(own.Biome, area.Biome, share);
        }
        return mix;
    }

    internal LandSample Sample(Vector2 spot)
    {
        var near = Near(spot);
        var dry = AreaEdge(near, spot);
        var (edge, lake, trail) = (dry, LakeDistance(near, spot), Reach);
        var sway = new Vector2(rims.At(spot, 8), lakes.At(spot, 8)) * 1.1f;
        foreach (var path in near.Paths)
        {
            var distance = PathEdge(path, spot);
            edge = MathF.Min(edge, distance);
            trail = MathF.Min(trail, path.DistanceFromMiddleLine(spot + sway) - TrailHalfWidth);
            if (path.IsBridge)
                lake = MathF.Min(
                    lake,
                    Vector2.Distance(spot, path.Middle) - Vector2.Distance(path.Start, path.Middle) - 4
                );
            else
                dry = MathF.Min(dry, distance);
        }

        var open = edge;
        foreach (var pad in landmarkPads)
            (open, dry) = (MathF.Min(open, pad.Distance(spot)), MathF.Min(dry, pad.Distance(spot)));
        foreach (var oval in trodden)
            trail = MathF.Min(trail, oval.Distance(spot));

        var cliff = MathF.Min(open - CliffSetBack, lake - CliffFromLake);
        var crags = (patches.At(spot, 1.4f) - 1) * 0.25f + lakes.At(spot, 5) * Maths.Clamp01(cliff / 4 - 0.2f) * 1.6f;
        return new LandSample(
            spot,
            HeightAt(spot),
            edge,
            cliff + crags,
            MathF.Max(lake, ShoreSetBack - dry),
            trail + patches.At(spot, 1.9f) * 0.35f,
            patches.At(spot, 5.5f) * 0.75f + rims.At(spot, 2.3f) * 0.35f,
            Blend(spot, static area => area.Biome.CliffScale)
        );
    }

    private static float PathEdge(PathPlan path, Vector2 spot) => path.DistanceFromMiddleLine(spot) - path.Width / 2;

    private float AreaEdge(Neighbourhood near, Vector2 spot)
    {
        var edge = float.MaxValue;
        foreach (var area in near.Areas)
            edge = MathF.Min(edge, area.Shape.Distance(spot));
        foreach (var hole in near.Holes)
            edge = MathF.Max(edge, Roughness / 2 - hole.Distance(spot));
        // Only ever outward, so that whatever is placed inside an area's oval stands on walkable ground.
        return edge - (rims.At(spot, 4.5f) + 1) / 2 * Roughness;
    }

    private float LakeDistance(Neighbourhood near, Vector2 spot)
    {
        var wetness = Blend(spot, static area => area.Biome.Wetness);
        var distance = (lakes.At(spot, 19) + 1.15f - wetness * 2.3f) * 13;
        // Where the noise levels out near the waterline, banks and foam would spread into wide blank sheets.
        distance += Math.Clamp(distance * ShoreSteepening, -ShoreSteepening, ShoreSteepening);
        var wobble = rims.At(spot, 6) * 1.5f;
        foreach (var lake in map.Lakes)
            distance = MathF.Min(distance, lake.Distance(spot) + wobble);
        foreach (var pond in ponds)
            distance = MathF.Min(distance, pond.Distance(spot) * 2 - 1);
        foreach (var area in near.Areas)
        {
            if (area.IsIsland)
                distance = MathF.Min(distance, area.Shape.Distance(spot) - MoatWidth + wobble);
        }
        foreach (var outcrop in outcrops)
            distance = MathF.Max(distance, CliffFromLake * 2 - outcrop.Distance(spot) * 4);
        return distance;
    }

    private float Blend(Vector2 spot, Func<AreaPlan, float> value)
    {
        var (sum, total) = (0f, 0f);
        foreach (var area in Near(spot).Areas)
        {
            var closeness = 1 / (MathF.Max(area.Shape.Distance(spot), 0) + 0.05f) - 1 / Reach;
            if (closeness <= 0)
                continue;
            sum += closeness * closeness * value(area);
            total += closeness * closeness;
        }

        // Far from every area the land settles at the level of the first one.
        const float Remoteness = 1e-5f;
        return (sum + Remoteness * value(map.Areas[0])) / (total + Remoteness);
    }
}

/// <summary>Two biomes that meet at a spot.</summary>
internal readonly record struct BiomeMix(Biome Main, Biome Other, float Share)
{
    public Color this[Func<Palette, Color> pick] => Color.Lerp(pick(Main.Palette), pick(Other.Palette), Share);
}
