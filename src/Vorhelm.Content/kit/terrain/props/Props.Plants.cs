/*
 * Makes plants, from trees down to grass and fallen leaves, as meshes built from a few solids.
 * Plants that move in the wind go through Swaying, which adds a bend weight to each vertex; stiff
 * ones use Make alone. Crown, Frond, Blades and the builder form of Toadstool are shared parts
 * that add to a given builder. Crown and Frond return that builder so that the caller can turn and
 * place the part. Optional colours are nullable: null either leaves a detail out or falls back to
 * a default shade.
 */
using static Vorhelm.Content.MeshBuilder;

namespace Vorhelm.Content;

/// <summary>Scenery that stands on its origin. Hundreds are in view at once, so each spends few triangles.</summary>
internal static partial class Props
{
    /// <summary>
    /// Bend per unit of height. A tree top at 4 gets 0.2 and a blade of grass at 0.6 gets 0.15, so
    /// low herbs still move visibly.
    /// </summary>
    private const float TreeSway = 0.05f;
    private const float HerbSway = 0.25f;

    private static readonly Color Bark = "#7d5637";

    public static Mesh Broadleaf(Color leaves, Color? fruit = null, Color? bark = null) => Swaying(TreeSway, mesh =>
        {
            mesh.Cone(bark ?? Bark, 0.36f, 1.7f, 0.2f, 5);
            Crown(mesh, leaves, 2.7f, 2.1f, 1).At(0, 2.4f, 0);
            Crown(mesh, leaves.Darker(0.07f), 1.7f, 1.4f, 2).At(0.95f, 1.8f, 0.3f);
            // Null skips the fruit. The profile touches the axis at both ends, so a bead is a
            // closed shape.
            if (fruit is { } color)
                mesh.Lathe(color, [(0, -0.2f), (0.2f, 0), (0, 0.2f)], 4).At(0, 2.95f, 1.05f).Around(4);
        });

    public static Mesh Poplar(Color leaves, Color? bark = null) => Swaying(TreeSway, mesh =>
        {
            mesh.Cone(bark ?? Bark, 0.24f, 1.3f, 0.16f, 4);
            Crown(mesh, leaves, 1.9f, 3.3f, 3).At(0, 2.6f, 0);
        });

    public static Mesh Pine(Color needles, Color? tips = null) => Swaying(TreeSway, mesh =>
        {
            mesh.Cone(Bark, 0.25f, 0.9f, 0.2f, 4);
            // Tiers are 1.6 high but only 0.88 apart, so each covers the tip of the one below. The
            // extra 30 degrees of yaw keeps the flat facets from lining up.
            for (var tier = 0; tier < 3; tier++)
                mesh.Cone(needles.Darker(0.18f), 1.35f - tier * 0.32f, 1.6f)
                    .Fade(tips ?? needles.Lighter(0.25f))
                    .Flat()
                    .Turn(0, tier * 30)
                    .At(0, 0.7f + tier * 0.88f, 0);
        });

    public static Mesh Palm(Color fronds) => Swaying(TreeSway, mesh =>
        {
            mesh.Tube("#96693f", 0.26f, 0.15f, [(0, 0, 0), (0.15f, 1.6f, 0), (0.6f, 3.1f, 0)], sides: 4, steps: 1)
                .Fade("#c89a5e");
            // Around turns about the axis of its own builder, so the fronds are spread at the
            // origin of a group. The group is then moved to the tip of the curved trunk; without
            // it the fronds would circle the trunk's foot.
            mesh.Group(top => Frond(top, fronds, 0.95f, 2).Turn(48).Around(6)).At(0.6f, 3.05f, 0);
            mesh.Gem("#6d4526", 0.6f, 0.45f, 4).At(0.6f, 3.15f, 0);
        });

    public static Mesh Willow(Color leaves, Color bark) => Swaying(TreeSway, mesh =>
        {
            // Three stems start 0.8 from the centre, below the ground, and meet on the axis at y
            // 2.2, under the crown.
            mesh.Tube(bark, 0.2f, 0.22f, [(0, -0.2f, 0.8f), (0, 0.8f, 0.35f), (0, 2.2f, 0)], sides: 3, steps: 1)
                .Around(3);
            Crown(mesh, leaves, 3, 1.4f, 4).At(0, 2.7f, 0);
            // A turn of 172 degrees points the cone almost straight down, so the light fade ends
            // up at the hanging tip.
            mesh.Cone(leaves.Darker(0.15f), 0.3f, 1.5f, sides: 3)
                .Fade(leaves.Lighter(0.2f))
                .Turn(172)
                .At(0, 2.6f, 1.2f)
                .Around(6);
        });

    public static Mesh DeadTree(Color bark, Color? tips = null) =>
        Make(mesh =>
        {
            mesh.Tube(
                    bark,
                    0.4f,
                    0.03f,
                    [(0, 0, 0), (0.2f, 1.4f, 0), (-0.2f, 2.4f, 0.1f), (0.1f, 3.5f, 0)],
                    sides: 4,
                    steps: 1
                )
                .Fade(tips ?? bark.Lighter(0.2f));
            // Branches leave the trunk at y 1.1, 1.5 and 1.9 with yaws of 0, 130 and 260, so none
            // stands right above another.
            for (var i = 0; i < 3; i++)
                mesh.Tube(bark, 0.17f, 0.02f, [(0, 0, 0), (0, 0.35f, 0.8f), (0, 1.2f, 1.15f)], sides: 3, steps: 1)
                    .Fade(tips ?? bark.Lighter(0.2f))
                    .Turn(0, i * 130)
                    .At(0.05f, 1.1f + i * 0.4f, 0);
        });

    public static Mesh Cactus(Color skin) =>
        Make(mesh =>
        {
            mesh.Lathe(skin.Darker(0.15f), [(0.36f, 0), (0.42f, 2.2f), (0.25f, 2.6f), (0, 2.7f)], 6)
                .Fade(skin.Lighter(0.15f))
                .Flat();
            // The arms leave the trunk at different heights, 1 and 1.4, and to opposite sides, so
            // they are written out instead of mirrored.
            mesh.Tube(skin, 0.22f, 0.2f, [(0, 1, 0), (0.85f, 1.15f, 0), (0.95f, 2, 0)], steps: 1);
            mesh.Tube(skin, 0.2f, 0.18f, [(0, 1.4f, 0), (-0.75f, 1.55f, 0), (-0.85f, 2.25f, 0)], steps: 1);
            mesh.Gem("#ff6f9c", 0.36f, 0.25f, 4).At(0, 2.75f, 0);
        });

    /// <summary>
    /// Only a size above 1 gets the spotted, finer shape; exactly 1 is still plain.
    /// </summary>
    public static Mesh Toadstool(Color cap, float size, float glow = 0) =>
        Make(mesh => mesh.Group(one => Toadstool(one, cap, glow, size > 1)).Scale(size));

    public static Mesh Toadstools(Color cap, float glow = 0) =>
        Make(mesh =>
        {
            // Passes false for spotted: at a scale of 0.42 or less the plain cap with fewer sides
            // is enough.
            mesh.Group(one => Toadstool(one, cap, glow, false)).Scale(0.42f);
            mesh.Group(one => Toadstool(one, cap, glow, false)).Scale(0.27f).At(0.36f, 0, 0.1f);
        });

    public static Mesh Bush(Color leaves, Color? berries = null) =>
        Make(mesh =>
        {
            Crown(mesh, leaves, 1.4f, 1.1f, 5).At(0, 0.4f, 0);
            if (berries is { } color)
                mesh.Cone(color, 0.14f, 0.14f, sides: 4).Turn(35).At(0, 0.77f, 0.4f).Around(4);
        });

    /// <summary>
    /// Size enters the width and the length of the frond. The lean of 28 degrees comes after, so it
    /// is the same for all sizes.
    /// </summary>
    public static Mesh Fern(Color leaves, float size = 1) =>
        Swaying(HerbSway, mesh => Frond(mesh, leaves, 0.45f * size, size).Turn(28).Around(5));

    public static Mesh Bramble(Color stem, Color rose) =>
        Make(mesh =>
        {
            mesh.Tube(
                    stem,
                    0.16f,
                    0.03f,
                    [(0, 0, 0), (0, 0.8f, 0.25f), (0.2f, 0.75f, 0.8f), (0.3f, 0.2f, 0.9f)],
                    sides: 3,
                    steps: 1
                )
                .Around(3);
            mesh.Cone(stem.Lighter(0.5f), 0.07f, 0.32f, sides: 3).Turn(20).At(0.1f, 0.82f, 0.5f).Around(3);
            mesh.Gem(rose.Darker(0.3f), 0.55f, 0.4f, 5).Fade(rose).At(0, 0.85f, 0);
        });

    public static Mesh Reeds(Color stalk) => Swaying(HerbSway, mesh =>
        {
            Blades(mesh, stalk, 1.1f);
            // Around(2) gives two seed heads that lean 12 degrees to opposite sides. They reach
            // 1.35, about as high as the middle blade at 1.1 * 1.25 = 1.375.
            mesh.Lathe("#7a4a2b", [(0, 0.5f), (0.07f, 1), (0, 1.35f)], 3).Turn(12).Around(2);
        });

    public static Mesh Grass(Color blades) => Swaying(HerbSway, mesh => Blades(mesh, blades, 0.48f));

    public static Mesh Flowers(Color petals, float glow = 0) => Swaying(HerbSway, mesh =>
        {
            foreach (
                var (x, y, z) in (ReadOnlySpan<(float, float, float)>)
                    [(0, 0.3f, 0), (0.36f, 0.2f, 0.14f), (0.05f, 0.16f, -0.36f)]
            )
            {
                mesh.Spot(petals, 0.34f, 0.34f, -0.03f, 5).Glow(glow).Turn(-80).At(x, y, z);
                // Raised by 0.01 over the petals, so that the yellow centre is not hidden in them.
                // It gets no glow, even when the petals do.
                mesh.Spot("#ffc933", 0.14f, 0.14f, 0.03f, 3).Turn(-80).At(x, y + 0.01f, z);
            }
        });

    public static Mesh FallenLeaves(Color leaves) =>
        Make(mesh =>
        {
            // With the pitch of -90 a leaf lies flat, and the yaw of 50 turns it on the ground.
            // Around(2) makes two of these, and the line after adds a third.
            mesh.Spot(leaves, 0.22f, 0.36f, 0.02f, 4).Turn(-90, 50).At(0, 0.03f, 0.35f).Around(2);
            mesh.Spot(leaves.Lighter(0.2f), 0.2f, 0.3f, 0.02f, 4).Turn(-90).At(0.4f, 0.03f, 0);
        });

    public static Mesh LilyPad(Color? bloom = null) =>
        Make(mesh =>
        {
            mesh.Spot("#4fb456", 1, 1, 0.02f, 7).Turn(-90).At(0, 0.05f, 0);
            mesh.Spot("#6cc95d", 0.6f, 0.6f, 0.02f, 6).Turn(-90).At(0.8f, 0.05f, 0.3f);
            // The bloom sits above the pads at 0.16 and is left out when no colour is given.
            if (bloom is { } color)
                mesh.Star(color, 0.3f, 0.3f, 5).Turn(-90).At(0, 0.16f, 0);
        });

    public static Mesh Pumpkin() =>
        Make(mesh =>
        {
            mesh.Ball("#d9621a", 0.95f, 0.7f, 0.95f, 7).Fade("#ffa132").Flat().At(0, 0.3f, 0);
            mesh.Cone("#5c7a2c", 0.09f, 0.25f, 0.05f, 3).At(0, 0.62f, 0);
        });

    public static Mesh Stump() =>
        Make(mesh =>
        {
            mesh.Lathe(Bark, [(0.65f, 0), (0.45f, 0.2f), (0.42f, 0.55f)], 6).Flat();
            // The bark profile ends at radius 0.42 and not on the axis; the cut face lies 0.01
            // above its last point.
            mesh.Spot("#e0bb82", 0.68f, 0.68f, sides: 6).Turn(-90).At(0, 0.56f, 0);
        });

    /// <summary>
    /// The rock is centred on the origin, so the caller has to lift it with At. The seed picks the
    /// shape: crowns that stand side by side should get different ones.
    /// </summary>
    public static MeshBuilder Crown(MeshBuilder mesh, Color leaves, float width, float height, int seed) =>
        mesh.Rock(leaves.Darker(0.28f), width, height, width, seed).Fade(leaves.Lighter(0.14f));

    public static void Toadstool(MeshBuilder mesh, Color cap, float glow, bool spotted)
    {
        mesh.Cone("#efe2c8", 0.17f, 0.75f, 0.11f, spotted ? 5 : 3);
        // The spotted cap has one more profile point and 8 sides instead of 5. It starts at y 0.7,
        // below the top of the stem at 0.75, so no gap shows between them.
        mesh.Lathe(
                cap.Darker(0.2f),
                spotted ? [(0.56f, 0.7f), (0.42f, 0.95f), (0, 1.08f)] : [(0.56f, 0.7f), (0, 1.08f)],
                spotted ? 8 : 5
            )
            .Fade(cap.Lighter(0.15f))
            .Smooth()
            .Glow(glow);
        // The spots lie on the slope between (0.42, 0.95) and (0, 1.08). At radius 0.27 that
        // surface is at about 0.996, so 1.005 puts them just above it, and -72 follows its tilt of
        // about 17 degrees.
        if (spotted)
            mesh.Spot("#fff6e2", 0.17f, 0.17f, 0.02f, 5).Glow(glow).Turn(-72).At(0, 1.005f, 0.27f).Around(4);
    }

    /// <summary>
    /// Bend holds one weight per vertex, in the order of Positions, so the two lists must stay the
    /// same length. Height below zero counts as zero, which keeps feet and buried roots still.
    /// </summary>
    private static Mesh Swaying(float sway, Action<MeshBuilder> build) =>
        new(() =>
        {
            var data = Make(build).Data;
            return data with { Bend = [.. data.Positions.Select(point => MathF.Max(point.Y, 0) * sway)] };
        });

    /// <summary>
    /// Warp expects the outline in its unit form, with y from 0 to 1. The forward reach grows with
    /// the square of y: for length 2 it is 0.3 halfway up and 1.2 at the tip, where the height is
    /// 1.7. The base stays at the origin, so a later Turn pivots on it.
    /// </summary>
    private static MeshBuilder Frond(MeshBuilder mesh, Color color, float width, float length) =>
        mesh.Blade(color.Darker(0.2f), 0.25f, [(0, 0), (0.5f, 0.55f), (0, 1), (-0.5f, 0.55f)])
            .Fade(color.Lighter(0.18f))
            .Warp(point => new Vector3(
                point.X * width,
                point.Y * length * 0.85f,
                point.Z * width + point.Y * point.Y * length * 0.6f
            ));

    /// <summary>Partly unlit, so that a tuft reads as part of the ground and not as a dark speck.</summary>
    private static void Blades(MeshBuilder mesh, Color color, float height)
    {
        mesh.Cone(color.Darker(0.1f), 0.12f, height, sides: 3)
            .Fade(color.Lighter(0.3f))
            .Glow(0.7f)
            .Turn(32)
            .At(0, -0.02f, 0.07f)
            .Around(4);
        // The upright middle blade is a quarter taller than height, which is the length of the
        // four leaning ones.
        mesh.Cone(color, 0.11f, height * 1.25f, sides: 3).Fade(color.Lighter(0.35f)).Glow(0.7f);
    }
}
