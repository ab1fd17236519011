/*
 * Builds a chunk's land and water by sampling the map at a jittered lattice and slicing every
 * triangle into coloured pieces. Triangle drives the work: each Cut returns the part below a level
 * and leaves the remainder in the same variable, so successive cuts climb from water over bank and
 * beach to the terraces and their walls. Emit writes land to the solid soup and Water writes to
 * the liquid one. The biome and dimming fields hold the state of the current triangle, so an
 * instance must work on one triangle at a time.
 */
using static Vorhelm.Content.Contours;

namespace Vorhelm.Content;

/// <summary>
/// Makes the ground of one chunk. Each triangle of a coarse lattice is cut along the land's outlines, which gives crisp
/// cliffs, shores, trails and patches for few triangles.
/// </summary>
internal sealed class GroundMesher(Land land, TriangleSoup solid, TriangleSoup liquid)
{
    /// <summary>
    /// A chunk is 12 * 1.25 = 15 units wide. The count is even, which lets the alternating
    /// diagonals in Build continue across chunk borders.
    /// </summary>
    public const int Cells = 12;
    public const float CellSize = 1.25f;

    private const float BeachWidth = 0.5f;
    private const float FoamWidth = 0.3f;
    private const float ShallowsWidth = 4.5f;
    private const float ShadeWidth = 1.3f;
    /// <summary>
    /// Patch values above this take the patch colour, those below its negative a deepened ground,
    /// and those between the plain ground.
    /// </summary>
    private const float PatchLevel = 0.26f;
    private const float VergeWidth = 0.28f;

    /// <summary>
    /// The fixed seed and map-wide indices give a corner the same jitter in each chunk that shares
    /// it.
    /// </summary>
    private static readonly Noise facets = new(7);

    private BiomeMix biome;
    private float dimming;

    /// <summary>
    /// Corner 12 of one chunk is corner 0 of the next. Both are sampled from the same map-wide
    /// index, so neighbouring chunks meet without gaps.
    /// </summary>
    public void Build(int chunkX, int chunkZ)
    {
        var (left, near) = (chunkX * Cells, chunkZ * Cells);
        var lattice = new LandSample[Cells + 1, Cells + 1];
        for (var x = 0; x <= Cells; x++)
        for (var z = 0; z <= Cells; z++)
        {
            var jitter = new Vector2(facets.Cell(left + x, near + z), facets.Cell(near + z, -left - x)) * 0.22f;
            lattice[x, z] = land.Sample((new Vector2(left + x, near + z) + jitter) * CellSize);
        }

        for (var x = 0; x < Cells; x++)
        for (var z = 0; z < Cells; z++)
        {
            var (a, b, c, d) = (lattice[x, z], lattice[x, z + 1], lattice[x + 1, z + 1], lattice[x + 1, z]);
            // The diagonal runs from a to c in even cells and from b to d in odd ones, so the
            // lattice shows no common slant. All four triangles list their corners in the same
            // turning direction.
            var even = (x + z) % 2 == 0;
            // The keys 2n and 2n + 1 give the two triangles of a cell separate facet values.
            Triangle(even ? [a, b, c] : [a, b, d], facets.Cell(2 * (left + x), near + z));
            Triangle(even ? [a, c, d] : [b, c, d], facets.Cell(2 * (left + x) + 1, near + z));
        }
    }

    /// <summary>Darker and richer: plain darkening would turn sand and snow grey.</summary>
    private static Color Deepen(Color color) => Color.Lerp(color, color * color, 0.17f).Darker(0.015f);

    private void Triangle(LandSample[] rest, float facet)
    {
        // One biome, taken at the centre, serves the whole triangle, so its pieces share a
        // palette.
        biome = land.BiomeAt((rest[0].Spot + rest[1].Spot + rest[2].Spot) / 3);
        dimming = (facet + 1) * 0.011f;

        var water = Cut(ref rest, at => at.Shore, -LandSample.BankWidth);
        Water(water);
        var bank = biome[palette => palette.Shore];
        Emit(Cut(ref rest, at => at.Shore, 0), at => bank.Darker(0.15f - at.Shore * 0.7f), flat: true);
        // The patch noise makes the beach's inner edge wander: where Patch is 0.5, the beach ends
        // at Shore 0.3 instead of 0.5.
        Emit(Cut(ref rest, at => at.Shore + at.Patch * 0.4f, BeachWidth), _ => bank);

        // Each round takes the flat below a terrace's foot, then its wall, and passes on what is
        // higher. This relies on the terraces being in ascending order of Start.
        for (var level = 0; level < LandSample.Terraces.Length; level++)
        {
            var foot = LandSample.Terraces[level].Start;
            Level(Cut(ref rest, at => at.Cliff, foot), level, foot);
            Wall(Cut(ref rest, at => at.Cliff, foot + LandSample.WallWidth), foot, facet);
        }
        // No wall stands above the top level, and the huge distance brings the shading in Paint to
        // zero.
        Level(rest, LandSample.Terraces.Length, float.MaxValue);
    }

    private void Water(LandSample[] rest)
    {
        var (shallow, deep, foam) = (biome[p => p.Shallows], biome[p => p.Deep], biome[p => p.Foam]);
        var glow = float.Lerp(biome.Main.Palette.LiquidGlow, biome.Other.Palette.LiquidGlow, biome.Share);
        // Halfway through the shallows, at Shore -2.25 with Patch 0, the mix is 0.5. The strip
        // left for the next call borders the bank and becomes foam.
        Pour(Cut(ref rest, at => at.Shore, -LandSample.BankWidth - FoamWidth), at =>
            Color.Lerp(shallow, deep, -at.Shore / ShallowsWidth + at.Patch * 0.2f)
        );
        Pour(rest, _ => foam);

        void Pour(LandSample[] polygon, Func<LandSample, Color> paint)
        {
            foreach (var corner in polygon)
                liquid.Vertex(corner.Surface, Vector3.Up, paint(corner), glow);
            liquid.Fan(polygon.Length);
        }
    }

    private void Level(LandSample[] rest, int level, float nextWall)
    {
        if (rest.Length == 0)
            return;
        var ground = level == 0 ? biome[p => p.Ground] : biome[p => p.Upland].Lighter(0.04f * (level - 1));
        var patch = level == 0 ? biome[p => p.Patch] : ground.Lighter(0.07f);
        // Trails are painted on the lowest level alone, and are cut out first so that ground
        // patches do not cover them.
        if (level == 0)
        {
            var trail = biome[p => p.Trail];
            var earth = Cut(ref rest, at => at.Trail, 0);
            Paint(Cut(ref earth, at => at.Patch, -PatchLevel), Deepen(trail));
            Paint(earth, trail);
            Paint(Cut(ref rest, at => at.Trail, VergeWidth), Color.Lerp(trail, ground, 0.55f).Darker(0.08f));
        }
        Paint(Cut(ref rest, at => at.Patch, -PatchLevel), Deepen(ground));
        Paint(Cut(ref rest, at => at.Patch, PatchLevel), ground);
        Paint(rest, patch);

        // Darkens the ground towards the next wall's foot: by 0.3 at the foot, 0.15 at 0.65 before
        // it, and nothing from 1.3 on.
        void Paint(LandSample[] polygon, Color color) =>
            Emit(polygon, at => color.Darker(0.3f * Maths.Clamp01(1 - (nextWall - at.Cliff) / ShadeWidth)));
    }

    private void Wall(LandSample[] rest, float foot, float facet)
    {
        var rock = biome[p => p.Cliff].Darker(0.05f + facet * 0.05f);
        Emit(
            Cut(ref rest, at => Share(at) + at.Patch * 0.2f, 0.4f),
            at => rock.Darker(0.3f - Share(at) * 0.35f),
            flat: true
        );
        Emit(Cut(ref rest, Share, 0.78f), _ => rock, flat: true);
        Emit(rest, _ => biome[p => p.Upland].Darker(0.1f), flat: true);

        // Runs from 0 at the wall's foot to 1 at its top.
        float Share(LandSample at) => (at.Cliff - foot) / LandSample.WallWidth;
    }

    private void Emit(LandSample[] polygon, Func<LandSample, Color> paint, bool flat = false)
    {
        var normal = Vector3.Up;
        if (flat && polygon.Length >= 3)
        {
            // Summing the cross products of the whole fan copes with corners in a line, which add
            // nothing. The tiny upward start keeps a piece without area from normalizing a zero
            // vector.
            var (origin, area) = (polygon[0].Surface, Vector3.Up * 1e-5f);
            for (var i = 2; i < polygon.Length; i++)
                area += Vector3.Cross(polygon[i - 1].Surface - origin, polygon[i].Surface - origin);
            normal = Vector3.Normalize(area);
        }
        foreach (var corner in polygon)
            solid.Vertex(corner.Surface, normal, paint(corner).Darker(dimming));
        // Fan gets only a corner count, so it must directly follow the vertices of its own
        // polygon.
        solid.Fan(polygon.Length);
    }
}
