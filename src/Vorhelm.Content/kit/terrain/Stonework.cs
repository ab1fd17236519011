/*
 * Builds the meshes of bridges, paved areas and lair floors. A bridge is modelled from boxes,
 * cylinders and tubes along its path, while both kinds of floor are rings of flat stones that
 * Course writes into a triangle soup. Each public method seeds its own dice from a coordinate of
 * what it builds, so wear and gaps come out the same each time. The order of rolls is part of that
 * result: one roll more changes all that follow.
 */
namespace Vorhelm.Content;

/// <summary>What people have laid on the land: bridges and flagstones.</summary>
internal static class Stonework
{
    private const float PlankStep = 0.72f;
    private const int PlanksPerPost = 4;
    private const float CourseWidth = 1.15f;
    /// <summary>
    /// Half the gap between stones: rings, and neighbours within a ring, lie 0.14 apart.
    /// </summary>
    private const float Joint = 0.07f;

    public static MeshData Bridge(Land land, PathPlan path)
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice((int)path.Middle.X));
        var deck = path.To.Biome.Palette.Timber;
        var yaw = path.Direction.OnGround().Yaw;
        var side = Vector3.Heading(yaw + 90) * (path.Width / 2 + 0.15f);
        // Rounded up, then spread evenly by Plank: a bridge 10 long gets 14 steps of 0.71 and so
        // 15 boards.
        var planks = Maths.CeilToInt(Vector2.Distance(path.Start, path.End) / PlankStep);
        for (var i = 0; i <= planks; i++)
        {
            mesh.Box(
                    deck.Darker(dice.Range(0, 0.18f)),
                    path.Width + dice.Range(0.5f, 0.9f),
                    0.24f,
                    PlankStep - 0.08f,
                    0
                )
                .Turn(0, yaw + dice.Range(-1f, 1f))
                .At(Plank(i) + Vector3.Down * 0.08f);
            if (i % PlanksPerPost != 2)
                continue;
            foreach (var offset in (Vector3[])[side, -side])
            {
                mesh.Cylinder(deck.Darker(0.35f), 0.2f, 1.9f, 5).Fade(deck).At(Plank(i) + offset + Vector3.Down);
                var rail = offset + Vector3.Up * 0.65f;
                // A rail needs a post at its far end: with 14 steps, rails start at posts 2, 6 and
                // 10 but not at 14.
                if (i + PlanksPerPost <= planks)
                    mesh.Tube(
                        deck.Lighter(0.35f),
                        0.07f,
                        0.07f,
                        [
                            Plank(i) + rail,
                            Plank(i + PlanksPerPost / 2) + rail + Vector3.Down * 0.2f,
                            Plank(i + PlanksPerPost) + rail,
                        ],
                        sides: 4,
                        steps: 1
                    );
            }
        }
        return mesh.ToData();

        Vector3 Plank(int index) => land.OnGround(Vector2.Lerp(path.Start, path.End, (float)index / planks));
    }

    /// <summary>Rings of flagstones, the outermost with gaps.</summary>
    public static MeshData Paving(AreaPlan area)
    {
        var (soup, dice) = (new TriangleSoup(), new Dice((int)area.Center.Z));
        for (var inner = 0.1f; inner < area.Paved - 0.5f; inner += CourseWidth)
        {
            // With Paved at 4, rings start at 0.1, 1.25 and 2.4. The next would start at 3.55,
            // past the limit of 3.5, so the third is the last.
            var isLast = inner + CourseWidth >= area.Paved - 0.5f;
            Course(soup, dice, area.Center, inner, area.Biome.Palette.Stone, isLast ? 0.3f : 0);
        }
        return soup.ToData();
    }

    /// <summary>The remains of a round floor, which tell a boss's lair from any other clearing.</summary>
    public static MeshData Arena(Placement lair)
    {
        var (soup, dice) = (new TriangleSoup(), new Dice((int)lair.Spot.X));
        var palette = lair.Area.Biome.Palette;
        var stone = Color.Lerp(palette.Stone, palette.Trail, 0.55f);
        var rim = lair.Radius * Land.ArenaShare;
        // The last two rings start one CourseWidth apart, and the outer one straddles the rim,
        // from 0.46 inside it to 0.55 outside.
        foreach (
            var (inner, missing) in (ReadOnlySpan<(float, float)>)
                [
                    (0.1f, 0),
                    (0.1f + CourseWidth, 0.15f),
                    (0.1f + 2 * CourseWidth, 0.75f),
                    (rim - CourseWidth * 1.4f, 0.7f),
                    (rim - CourseWidth * 0.4f, 0.15f),
                ]
        )
            Course(soup, dice, lair.Position, inner, stone, missing);
        return soup.ToData();
    }

    private static void Course(TriangleSoup soup, Dice dice, Vector3 center, float inner, Color stone, float missing)
    {
        var outer = inner + CourseWidth - Joint * 2;
        // Keeps stones at most about 1.5 long at any radius: an outer radius of 1.11 gives 4.66,
        // cut to 4, plus 1, so 5 stones.
        var count = (int)(outer * 4.2f) + 1;
        var start = dice.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            if (dice.Chance(missing))
                continue;
            var (from, to) = (start + 360f * i / count, start + 360f * (i + 1) / count);
            var color = stone.Darker(dice.Range(0, 0.12f));
            // A dark copy, a little nearer the camera, gives the stone an edge. Laid after the stone, all of it but
            // the edge fails the depth test instead of being painted and painted over.
            Lay(from, to, new Vector3(0, 0.03f, 0), color);
            Lay(from, to, new Vector3(0, 0.015f, -0.08f), color.Darker(0.35f));
        }

        void Lay(float from, float to, Vector3 offset, Color color)
        {
            foreach (
                var (radius, turn, way) in (ReadOnlySpan<(float, float, int)>)
                    [(inner, from, 1), (outer, from, 1), (outer, (from + to) / 2, 0), (outer, to, -1), (inner, to, -1)]
            )
            {
                // The sides move in by a distance, not an angle, so a joint is as wide at the
                // inner end as at the outer. The middle corner stays put and bends the outer edge
                // towards a circle.
                var gap = Vector3.Heading(turn + 90) * (Joint * way);
                soup.Vertex(center + Vector3.Heading(turn) * radius + gap + offset, Vector3.Up, color);
            }
            soup.Fan(5);
        }
    }
}
