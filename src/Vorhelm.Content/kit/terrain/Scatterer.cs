/*
 * Fills one chunk with copies of prop meshes in three passes, each over a finer grid of jittered
 * spots. A spot inside a circle of the taken list is dropped; otherwise the land there and a biome
 * go to the rule for tall, low or litter props. Props that stand add their own circle, so the
 * passes must run from tall to litter. The dice are seeded by map and chunk, so the outcome does
 * not depend on which chunk is built first.
 */
namespace Vorhelm.Content;

/// <summary>Strews one chunk with its biome's props: tall ones on the heights, low ones along the rim, litter underfoot.</summary>
internal sealed class Scatterer(MapPlan map, TriangleSoup solid, TriangleSoup shadows, int chunkX, int chunkZ)
{
    /// <summary>The ground that one unit of height hides from a camera pitched 55 degrees.</summary>
    private const float HiddenPerHeight = 0.7f;

    /// <summary>Scenery may cover the hero's boots, but no more.</summary>
    private const float BootHeight = 0.7f;

    /// <summary>This far from the walkable ground, woods thin out: they are seldom seen but cost as much to draw.</summary>
    private const float Hinterland = 6;
    private const float HinterlandShare = 0.6f;

    private const int ShadowSides = 7;

    /// <summary>Kinds that only mark out a stretch of ground, where grass may grow as anywhere else.</summary>
    private static readonly string[] OpenKinds =
    [
        "pack",
        "lair",
        "invader",
        "zoneEntry",
        "safeBox",
        "start",
        "home",
        Land.OutcropKind,
        Land.PondKind,
    ];

    /// <summary>
    /// Has a fixed seed and is read at map positions, so thickets and flower beds run on across
    /// chunk borders.
    /// </summary>
    private static readonly Noise clumps = new(31);

    private readonly Land land = map.Land;
    private readonly Vector2 corner = new Vector2(chunkX, chunkZ) * Scenery.ChunkSize;
    private readonly Dice dice = new(map.Seed + chunkX * 7919 + chunkZ * 104729);
    private readonly List<(Vector2 Spot, float Radius)> taken = [];

    public void Build()
    {
        var center = corner + new Vector2(Scenery.ChunkSize / 2);
        // A chunk's corner lies about 0.71 of ChunkSize from its centre, so this reach takes in
        // each thing whose circle could touch a spot here.
        taken.AddRange(
            map.Things.Where(thing =>
                    !OpenKinds.Contains(thing.Kind)
                    && Vector2.Distance(thing.Spot, center) < Scenery.ChunkSize + thing.Radius
                )
                .Select(thing => (thing.Spot, thing.Radius * (thing.Kind == Landmarks.Kind ? 0.85f : 1)))
        );
        taken.AddRange(map.Areas.Where(area => area.Paved > 0).Select(area => (area.Shape.Center, area.Paved)));
        Strew(7, Tall);
        Strew(10, Low);
        Strew(15, Litter);
    }

    private void Strew(int perSide, Action<LandSample, Biome> place)
    {
        for (var x = 0; x < perSide; x++)
        for (var z = 0; z < perSide; z++)
        {
            var spot =
                corner
                + new Vector2(x + dice.Range(0.1f, 0.9f), z + dice.Range(0.1f, 0.9f)) * (Scenery.ChunkSize / perSide);
            if (taken.Exists(other => Vector2.Distance(other.Spot, spot) < other.Radius))
                continue;
            var mix = land.BiomeAt(spot);
            place(land.Sample(spot), dice.Chance(mix.Share) ? mix.Other : mix.Main);
        }
    }

    private void Tall(LandSample at, Biome biome)
    {
        // The chance is rolled last, only on dry, level ground well outside the walkable area. A
        // density of 0.5 gives 0.2 to 0.8 depending on the clump, and 0.12 to 0.48 beyond
        // Hinterland.
        if (
            at.Edge < 1.3f
            || at.Shore < 0.5f
            || !at.IsLevel(0.2f)
            || !dice.Chance(
                (biome.Density + clumps.At(at.Spot, 8) * 0.3f) * (at.Edge > Hinterland ? HinterlandShare : 1)
            )
        )
            return;
        var (prop, scale) = (dice.Pick(biome.Tall), dice.Range(0.8f, 1.2f));
        if (!HidesGround(at, prop, scale))
            Stand(prop, at, scale);
    }

    private void Low(LandSample at, Biome biome)
    {
        // This needs no return: water this deep fails the Shore test below, so nothing is also
        // stood here.
        if (at.Shore < -1.1f && at.Edge > 0.8f && biome.Afloat.Length > 0 && dice.Chance(at.Shore > -4 ? 0.16f : 0.03f))
            Lay(dice.Pick(biome.Afloat), at);
        if (
            at.Edge < 0
            || at.Shore < 0.1f
            || !at.IsLevel(0)
            || !dice.Chance(
                at.Cliff < 0 ? 0.8f
                : at.Edge < 5 ? 0.4f
                : 0.15f
            )
        )
            return;
        var (prop, scale) = (dice.Pick(biome.Low), dice.Range(0.7f, 1.15f));
        if (!HidesGround(at, prop, scale))
            Stand(prop, at, scale);
    }

    private void Litter(LandSample at, Biome biome)
    {
        if (at.Shore < 0.4f || at.Edge > 7 || !at.IsLevel(0.2f))
            return;
        if (at.Trail < 0.2f)
        {
            if (dice.Chance(0.09f))
                Lay(biome.Gravel, at);
        }
        else if (dice.Chance(0.27f + clumps.At(at.Spot, 3.2f) * 0.55f + (MathF.Abs(at.Edge) < 2 ? 0.25f : 0)))
        {
            // Neighbours tend to be of one kind, so that flowers grow in beds.
            var bed = (int)(Maths.Repeat(clumps.At(-at.Spot, 7) * 1.3f, 1) * biome.Litter.Length) % biome.Litter.Length;
            // With five kinds, noise of 0.5 gives 0.65 * 5 = 3.25, so kind 3 rules the bed. Half
            // the rolls take that kind, the others draw from all five.
            Lay(dice.Chance(0.5f) ? biome.Litter[bed] : dice.Pick(biome.Litter), at);
        }
    }

    /// <summary>
    /// Tests the prop at 1, 0.7 and 0.4 of its height, each hiding ground further along +z. On flat
    /// ground a prop 4 high with radius 1 rises 3.3 above boot height and hides a spot 2.31 behind
    /// it. It is refused if that spot is more than 0.2 inside the walkable ground. Further down the
    /// prop counts as wider, so the limits become 0.1 and 0.4 outside.
    /// </summary>
    private bool HidesGround(LandSample at, Mesh prop, float scale)
    {
        var (top, radius) = (prop.Bounds.Max.Y * scale, prop.Bounds.Size.X * scale / 2);
        // A terrace's rise counts towards the height, because a bush on a cliff can hide as much
        // as a tree below.
        var lift = at.Surface.Y - at.Height;
        for (var share = 1f; share > 0.3f; share -= 0.3f)
        {
            var height = lift + top * share - BootHeight;
            if (
                height > 0
                && land.EdgeAt(at.Spot + new Vector2(0, height * HiddenPerHeight)) < radius * (1.2f - share) - 0.4f
            )
                return true;
        }
        return false;
    }

    private void Lay(Mesh prop, LandSample at) => Stamp(prop, at, dice.Range(0.85f, 1.4f));

    private void Stamp(Mesh prop, LandSample at, float scale) =>
        solid.Stamp(prop, at.Surface, Quaternion.Euler(0, dice.Range(0f, 360f), 0), scale, dice.Range(0.9f, 1.06f));

    private void Stand(Mesh prop, LandSample at, float scale)
    {
        Stamp(prop, at, scale);
        var radius = prop.Bounds.Size.X * scale / 2;
        // Only 0.7 of the radius is claimed, so later props can still grow in under the outer
        // edge.
        taken.Add((at.Spot, radius * 0.7f));
        Shade(shadows, at.Surface, MathF.Min(radius * 1.35f, 2));
    }

    /// <summary>Lays a soft round shadow.</summary>
    public static void Shade(TriangleSoup shadows, Vector3 center, float radius)
    {
        center += Vector3.Up * 0.05f;
        var ink = new Color(0.03f, 0.05f, 0.12f, 0.5f);
        shadows.Vertex(center, Vector3.Up, ink);
        // The last rim vertex repeats the first direction to close the circle: the centre and 8
        // rim vertices make 9, which Fan turns into 7 triangles.
        for (var i = 0; i <= ShadowSides; i++)
            shadows.Vertex(center + Vector3.Heading(360f * i / ShadowSides) * radius, Vector3.Up, ink.WithAlpha(0));
        shadows.Fan(ShadowSides + 2);
    }
}
