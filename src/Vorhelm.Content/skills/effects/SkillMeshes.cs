/*
 * Builds the meshes of summoned weapons, arrows, rocks and crescents from simple solids. Each
 * property is filled once, when the class is initialised, and the same mesh then serves every
 * template that uses it. Arrow, Sword, Bow and Crescent hold the shapes that several meshes share
 * in other colours and sizes. The calls chained to a part act on that part and their order
 * matters: shape it, turn it, move it with At, and only then copy it with Around, Repeat or
 * Mirror.
 */
namespace Vorhelm.Content;

/// <summary>The things that skills summon. Weapons point along +z and lie flat, to be seen from above.</summary>
internal static class SkillMeshes
{
    private const string Gold = "#ffc93c";

    public static Mesh GreenArrow { get; } = Arrow(Hue.Nature, 3.6f);
    public static Mesh GoldArrow { get; } = Arrow(Hue.Holy, 1.8f);
    public static Mesh FireArrow { get; } = Arrow(Hue.Fire, 4.6f);
    /// <summary>
    /// Laid flat and moved back by 1, the sword runs from z -1 at the grip to 1.6 at the tip.
    /// </summary>
    public static Mesh ShadowBlade { get; } =
        MeshBuilder.Make(mesh => Sword(mesh, Hue.Shadow, 2.6f).Turn(90).At(0, 0, -1));

    /// <summary>Point down, with the point at the origin.</summary>
    public static Mesh HolySword { get; } =
        MeshBuilder.Make(mesh => Sword(mesh, Hue.Holy, 3.4f).Turn(0, 0, 180).At(0, 3, 0));

    /// <summary>
    /// Each sword is slanted by 30 degrees and moved 1.7 out before Around sets six of them 60
    /// degrees apart. Without the offset all grips would meet in the centre.
    /// </summary>
    public static Mesh BladeRing { get; } =
        MeshBuilder.Make(mesh => Sword(mesh, Hue.Steel, 2.4f).Turn(90, 30).At(0, 0, 1.7f).Around(6));

    /// <summary>Stands on the end of its haft, edge forward.</summary>
    public static Mesh Axe { get; } =
        MeshBuilder.Make(mesh =>
        {
            mesh.Cylinder("#7a4a26", 0.16f, 4.4f);
            // Two rings, at heights of 2.8 and 4. The blades are 0.8 high where they meet the
            // haft, from 3.1 to 3.9, and so fit between them.
            mesh.Cylinder(Gold, 0.27f, 0.3f).At(0, 2.8f, 0).Repeat(2, 0, 1.2f, 0);
            mesh.Blade(
                    "#8f9bb5",
                    0.7f,
                    [(0, -0.4f), (1.3f, -1.2f), (1.8f, -0.5f), (1.8f, 0.5f), (1.3f, 1.2f), (0, 0.4f)]
                )
                .Fade("#ffe2a0", (1, 0, 0))
                .Glow(0.4f)
                .Turn(0, 90)
                .At(0, 3.5f, 0)
                .Around(2);
        });

    public static Mesh Lance { get; } =
        MeshBuilder.Make(mesh =>
        {
            // The parts overlap so that no gap shows: the shaft runs from z -2.2 to 0.8, the
            // collar from 0.3 to 0.8 and the point from 0.6 to 3.2.
            mesh.Cylinder("#2a58b8", 0.1f, 3).Turn(90).At(0, 0, -2.2f);
            mesh.Cone(Gold, 0.2f, 0.3f, 0.5f).Turn(90).At(0, 0, 0.3f);
            mesh.Cone(Hue.Water.Body, 0.4f, 2.6f).Fade(Color.White).Glow(0.6f).Turn(90).At(0, 0, 0.6f);
        });

    public static Mesh Rifle { get; } =
        MeshBuilder.Make(mesh =>
        {
            mesh.Box("#1f5a70", 0.5f, 0.6f, 2).At(0, 0, -0.3f);
            mesh.Box("#7a4a26", 0.42f, 0.8f, 1.1f).Turn(-12).At(0, -0.2f, -1.7f);
            // The barrel runs from z 0.6 to 2.8, where Overwatch places its muzzle, so a new
            // length has to be carried over there.
            mesh.Cylinder("#b8d4e6", 0.14f, 2.2f).Turn(90).At(0, 0.1f, 0.6f);
            mesh.Box("#45f0e0", 0.4f, 0.4f, 0.16f).Glow().At(0, 0.1f, 1.2f).Repeat(3, 0, 0, 0.7f);
            mesh.Cone(Gold, 0.17f, 1.1f, 0.26f).Turn(90).At(0, 0.55f, -0.8f);
        });

    public static Mesh Crossbow { get; } =
        MeshBuilder.Make(mesh =>
        {
            Bow(mesh, Hue.Of("#b5d83a"), 1.9f);
            mesh.Box("#7a4a26", 0.36f, 0.3f, 2.6f).At(0, -0.1f, -0.3f);
        });

    public static Mesh FireBow { get; } = MeshBuilder.Make(mesh => Bow(mesh, Hue.Fire, 2.8f));

    public static Mesh Shuriken { get; } =
        MeshBuilder.Make(mesh =>
        {
            // The blades begin at 1.3 from the centre, under the torus of radius 1.35 that joins
            // all four.
            mesh.Blade(
                    "#4a5ad0",
                    0.25f,
                    [(-0.45f, 1.3f), (0.5f, 1.3f), (0.7f, 2.9f), (-0.9f, 4.8f), (-0.25f, 2.8f)],
                    (0.2f, 2.6f)
                )
                .Fade("#e4f8ff")
                .Glow(0.5f)
                .Turn(90)
                .Around(4);
            mesh.Torus("#dcecff", 1.35f, 0.16f, 16);
        });

    public static Mesh RockSpear { get; } =
        MeshBuilder.Make(mesh =>
        {
            // Unlike the weapons it stands upright. The five smaller cones lean outwards and start
            // 0.2 below the base, so their tilted feet stay hidden.
            mesh.Cone("#7a5230", 1.1f, 6, sides: 5).Fade("#f0d8a0").Flat();
            mesh.Cone("#6a4628", 0.6f, 3, sides: 4).Fade("#d8b47a").Flat().Turn(32).At(0, -0.2f, 0.9f).Around(5);
            mesh.Crystal("#7df05a", 0.25f, 1.5f).Glow(0.7f).Turn(50, 36).At(1.1f, 0, 1.5f).Around(5);
        });

    public static Mesh Moon { get; } =
        MeshBuilder.Make(mesh => Crescent(mesh, new Hue("#ffffff", "#c8dcff", "#7a8cff"), 1.7f).Turn(40, 0, 60));
    public static Mesh StarCrescent { get; } =
        MeshBuilder.Make(mesh => Crescent(mesh, Hue.Of("#ff5fc8"), 2.1f).Turn(90));
    public static Mesh WindCrescent { get; } =
        MeshBuilder.Make(mesh => Crescent(mesh, Hue.Of("#4af0c8"), 1.6f).Turn(90));

    public static Mesh Star { get; } =
        MeshBuilder.Make(mesh => mesh.Star(Gold, 1, 0.5f).Fade("#fffbd0").Glow(0.8f).Turn(55));

    /// <summary>
    /// The arrow is drawn along y at unit size, from -0.55 to 0.5, then scaled and laid along z.
    /// Its real size is thus 1.05 * length, with the origin near the middle.
    /// </summary>
    private static Mesh Arrow(Hue hue, float length) =>
        MeshBuilder.Make(mesh =>
            mesh.Group(arrow =>
                {
                    arrow.Cylinder(hue.Core, 0.018f, 0.8f, 5).At(0, -0.5f, 0);
                    arrow
                        .Blade(hue.Body, 0.06f, [(0, 0.22f), (0.13f, 0.15f), (0, 0.5f), (-0.13f, 0.15f)], (0, 0.3f))
                        .Fade(hue.Core);
                    arrow.Blade(hue.Edge, 0.02f, [(0, -0.46f), (0.09f, -0.55f), (0.09f, -0.36f), (0, -0.26f)]).Mirror();
                })
                .Glow(0.8f)
                .Scale(length)
                .Turn(90)
        );

    /// <summary>
    /// Drawn upwards from the end of the grip at the origin to the tip at 1, so after Scale the tip
    /// lies exactly at length. Callers get the whole group back and turn and place it as one piece.
    /// </summary>
    private static MeshBuilder Sword(MeshBuilder mesh, Hue hue, float length) =>
        mesh.Group(sword =>
            {
                sword
                    .Blade(hue.Body, 0.06f, [(-0.07f, 0.22f), (0.07f, 0.22f), (0.1f, 0.8f), (0, 1), (-0.1f, 0.8f)])
                    .Fade(hue.Core);
                sword.Box(hue.Edge, 0.32f, 0.06f, 0.07f, 0).At(0, 0.2f, 0);
                sword.Cylinder(hue.Edge.Darker(0.3f), 0.03f, 0.2f, 4);
            })
            .Glow(0.6f)
            .Scale(length);

    /// <summary>
    /// Only the half towards +x is drawn and then mirrored, so span is half the width: 1.9 makes a
    /// bow 3.8 wide.
    /// </summary>
    private static void Bow(MeshBuilder mesh, Hue hue, float span)
    {
        mesh.Tube(hue.Edge, span * 0.11f, 0.05f, [(0, 0, 0.8f), (span * 0.55f, 0, 0.55f), (span, 0, -0.5f)])
            .Fade(hue.Body, (1, 0, 0))
            .Glow(0.6f)
            .Mirror();
        // The string starts at the point where the limb ends, (span, 0, -0.5), and is drawn back
        // to z -1.3. Both points must stay equal, or the string comes loose.
        mesh.Tube(hue.Core, 0.04f, 0.04f, [(span, 0, -0.5f), (0, 0, -1.3f)]).Glow().Mirror();
        mesh.Ball(Gold, span * 0.28f).At(0, 0, 0.8f);
    }

    private static MeshBuilder Crescent(MeshBuilder mesh, Hue hue, float radius)
    {
        const int Steps = 8;
        // Nine points from the right horn over the top to the left one. Both arcs are lowered by
        // 0.4 * radius, so with a depth of 0.85 the top lies at 0.45 * radius and the horns at
        // -0.4 * radius.
        var outer = Enumerable.Range(0, Steps + 1).Select(step => OnArc(step, depth: 0.85f));
        // Runs back from step 7 to 1, so that the outline closes without crossing itself. Steps 0
        // and 8 are left out because both arcs meet there and the horns would be listed twice.
        var inner = Enumerable.Range(1, Steps - 1).Select(step => OnArc(Steps - step, depth: 0.38f));
        return mesh.Slab(hue.Edge, 0.15f, [.. outer, .. inner]).Fade(hue.Core).Glow();

        (float, float) OnArc(int step, float depth) =>
            (float.CosPi((float)step / Steps) * radius, (float.SinPi((float)step / Steps) * depth - 0.4f) * radius);
    }
}
