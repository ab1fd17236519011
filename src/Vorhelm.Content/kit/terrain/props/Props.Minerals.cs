/*
 * Makes small props of stone, ice, bone and silk. A factory hands Make a function that adds solids
 * to a MeshBuilder, and gets back a Mesh that does not depend on a place in the world. Solids are
 * shaped around the origin, then turned and moved, so the order of the calls matters. Web is
 * different: it draws into a builder that it is given, so that the web props here and some
 * landmarks can share it.
 */
using static Vorhelm.Content.MeshBuilder;

namespace Vorhelm.Content;

// Stone, ice, fire and remains.
internal static partial class Props
{
    public static readonly Color Bone = "#efe6cf";

    /// <summary>
    /// Without a top colour the stone fades to a lighter shade of itself. A rock is placed by its
    /// centre, so with height 1.15 and a lift of only 0.38 its foot is sunk into the ground.
    /// </summary>
    public static Mesh Boulder(Color stone, Color? top = null) =>
        Make(mesh =>
        {
            mesh.Rock(stone.Darker(0.2f), 1.4f, 1.15f, 1.2f, 6, 5).Fade(top ?? stone.Lighter(0.15f)).At(0, 0.38f, 0);
            mesh.Cone(stone, 0.36f, 0.36f, 0.2f, 4).Flat().At(0.75f, 0, 0.3f);
        });

    public static Mesh Spire(Color stone, Color tip) =>
        Make(mesh =>
        {
            // Warp must run before At, while y is still measured from the middle of the rock. At y
            // 1.8 the width is multiplied by 1 - 0.396 = 0.6 and at -1.8 by 1.4. After the lift
            // the same formula would pinch the tip far more.
            mesh.Rock(stone.Darker(0.15f), 1.8f, 3.6f, 1.6f, 7, 5)
                .Warp(point => point * new Vector3(1 - point.Y * 0.22f, 1, 1 - point.Y * 0.22f))
                .Fade(tip)
                .At(0, 1.4f, 0);
            mesh.Cone(stone, 0.6f, 1.5f, 0.15f, 5).Fade(tip).Flat().At(0.95f, 0, 0.3f);
        });

    /// <summary>Stacked slabs, as the wind leaves them.</summary>
    public static Mesh Hoodoo(Color stone) =>
        Make(mesh =>
        {
            mesh.Cone(stone.Darker(0.12f), 1.1f, 1, 0.8f).Flat();
            mesh.Cone(stone.Lighter(0.15f), 0.65f, 1.1f, 0.5f, 5).Flat().At(0.1f, 1, 0);
            mesh.Cone(stone, 0.75f, 0.6f, 0.95f).Flat().At(0, 2.1f, 0);
        });

    public static Mesh Basalt(Color stone, float size = 1) =>
        Make(mesh =>
        {
            // For size 1 the columns are 2.6, 1.85 and 1.1 high. They stand 0.56 from the centre,
            // which puts neighbours 0.97 apart; with a radius of 0.55 they just overlap.
            for (var i = 0; i < 3; i++)
                mesh.Cylinder(stone.Darker(0.3f), 0.55f * size, (2.6f - i * 0.75f) * size, 6)
                    .Fade(stone.Lighter(0.12f))
                    .Flat()
                    .At(Vector3.Heading(i * 120) * 0.56f * size);
        });

    public static Mesh Crystals(Color color, float size, float glow = 0.5f) =>
        Make(mesh =>
        {
            mesh.Crystal(color.Darker(0.3f), 0.24f, 1, 4).Fade(color.Lighter(0.45f)).Glow(glow).Scale(size);
            // Scale does not reach the later At, so the offset is multiplied by size by hand.
            // Below size 1 a single side shard is built, from 1 upward three.
            mesh.Crystal(color.Darker(0.35f), 0.16f, 0.6f, 4)
                .Fade(color.Lighter(0.25f))
                .Glow(glow)
                .Scale(size)
                .Turn(32)
                .At(0, 0, 0.13f * size)
                .Around(size < 1 ? 1 : 3);
        });

    public static Mesh Pebbles(Color stone) =>
        Make(mesh =>
        {
            mesh.Cone(stone, 0.22f, 0.11f, 0.13f, 5).Fade(stone.Lighter(0.2f)).Flat().Glow(0.4f).Scale(1.25f, 1, 1);
            mesh.Cone(stone.Lighter(0.1f), 0.13f, 0.08f, sides: 5).Flat().Glow(0.4f).At(0.42f, 0, 0.2f);
        });

    public static Mesh Crack(Color color, float glow = 0) =>
        Make(mesh =>
        {
            // The outline is drawn upright and laid flat by Turn(-90). The lift of 0.02 keeps it
            // from sharing a plane with the ground, where it would flicker.
            mesh.Slab(
                    color,
                    0.02f,
                    [
                        (0, -0.6f),
                        (0.16f, -0.15f),
                        (0.03f, 0.12f),
                        (0.42f, 0.34f),
                        (0.01f, 0.22f),
                        (-0.08f, 0.65f),
                        (-0.08f, 0.12f),
                        (0.05f, -0.16f),
                    ]
                )
                .Glow(glow)
                .Turn(-90)
                .At(0, 0.02f, 0);
        });

    public static Mesh Vent(Color stone, Color fire) =>
        Make(mesh =>
        {
            mesh.Cone(stone, 0.8f, 0.7f, 0.38f).Fade(Color.Lerp(stone, fire, 0.35f)).Flat();
            // The fire is 0.3 wide at its foot and the mouth 0.38, so a rim of stone stays visible
            // around it.
            mesh.Cone(fire, 0.3f, 0.16f).Fade("#ffe27a").Glow().At(0, 0.7f, 0);
        });

    public static Mesh Floe(Color color) =>
        Make(mesh => mesh.Cone(color.Darker(0.15f), 0.75f, 0.18f, 0.62f, 5).Fade(color).Flat().Scale(1.3f, 1, 1));

    public static Mesh Starfish(Color color) => Make(mesh => mesh.Star(color, 0.3f, 0.14f).Turn(-90).At(0, 0.04f, 0));

    public static Mesh Shell(Color color) =>
        Make(mesh => mesh.Cone(color, 0.15f, 0.45f, sides: 4).Fade(Color.White).Turn(85).At(0, 0.08f, 0));

    public static Mesh Bones() =>
        Make(mesh =>
        {
            mesh.Box(Bone, 0.09f, 0.08f, 0.65f, 0).At(0, 0.05f, 0);
            // The box ends at z 0.325, so the knob sits on its end, and Around(2) puts the second
            // one on the opposite end.
            mesh.Cone(Bone, 0.15f, 0.13f, sides: 4).Scale(1.2f, 1, 0.7f).At(0, 0.02f, 0.33f).Around(2);
        });

    public static Mesh Ribs(float size = 1) =>
        Make(mesh =>
            mesh.Tube(
                    Bone.Darker(0.15f),
                    0.1f * size,
                    0.02f,
                    [(0.55f * size, 0, 0), (0.6f * size, 0.6f * size, 0), (0.12f * size, size, 0)],
                    sides: 3,
                    steps: 1
                )
                .Fade(Bone)
                .At(0, 0, -0.4f * size)
                .Mirror()
                .Repeat(3, 0, 0, 0.4f * size)
        );

    public static Mesh Eggs(Color shell) =>
        Make(mesh =>
            mesh.Ball(shell.Darker(0.35f), 0.55f, 0.8f, 0.55f, 5)
                .Fade(shell)
                .Glow(0.4f)
                .Turn(15)
                .At(0, 0.3f, 0.3f)
                .Around(3)
        );

    /// <summary>
    /// Web faces +z, so a pitch of -90 turns its visible side up.
    /// </summary>
    public static Mesh GroundWeb() =>
        Make(mesh => mesh.Group(web => Web(web, 0.9f, 2, 0.05f)).Turn(-90).At(0, 0.04f, 0));

    public static Mesh HungWeb(Color posts) =>
        Make(mesh =>
        {
            mesh.Tube(posts, 0.3f, 0.03f, [(1.2f, 0, 0), (1.35f, 1.5f, 0.2f), (1, 3, 0.9f)], sides: 4, steps: 1)
                .Mirror();
            // A web shows from one side only, so a second one covers the back. The pitch of -20
            // followed by a half turn brings it into the same plane as the first, facing the other
            // way. Changing one angle means changing both.
            mesh.Group(web => Web(web, 1.35f, 3, 0.07f))
                .Turn(20)
                .At(0, 1.6f, 0.35f)
                .Group(back => Web(back, 1.35f, 3, 0.07f))
                .Turn(-20, 180)
                .At(0, 1.6f, 0.35f);
        });

    /// <summary>A one-sided web that faces +z.</summary>
    public static void Web(MeshBuilder mesh, float radius, int rings, float thread)
    {
        const int Spokes = 6;
        Color silk = "#f1eefb";
        mesh.Group(flat =>
            {
                flat.Spot(silk, thread, radius * 1.45f, 0, 4).Turn(-90).At(0, 0, radius / 2).Around(Spokes);
                for (var ring = 1; ring <= rings; ring++)
                {
                    // The added 0.4 keeps the last ring inside the spoke tips: with radius 1.35
                    // and 3 rings the reaches are about 0.40, 0.79 and 1.19.
                    var reach = radius * ring / (rings + 0.4f);
                    // A strand is the side of a hexagon whose corners lie on the spokes at reach.
                    // The middle of that side is at heading 30, between two spokes, and at cos 30
                    // = 0.87 of reach.
                    flat.Spot(silk, reach * 1.45f, thread, 0, 4)
                        .Turn(-90, 30)
                        .At(Vector3.Heading(30) * reach * 0.87f)
                        .Around(Spokes);
                }
            })
            .Glow(0.4f)
            .Turn(90);
    }
}
