/*
 * Builds the meshes of man-made scenery from simple solids. Each method that returns a mesh hands
 * Make a callback, which adds parts to the builder it is given; the calls chained to a part then
 * colour, turn and place it. Menhir, Brazier and Sword also come in a form that draws into a
 * builder the caller already has, and their mesh forms go through it, so a change there reaches
 * both.
 */
using static Vorhelm.Content.MeshBuilder;

namespace Vorhelm.Content;

// What somebody once built.
internal static partial class Props
{
    /// <summary>
    /// Stakes and Crates derive their browns from this, so a new value recolours both; Fence takes
    /// its wood from the caller.
    /// </summary>
    public static readonly Color Wood = "#a8743f";

    public static Mesh Fence(Color wood) =>
        Make(mesh =>
        {
            mesh.Box(wood.Darker(0.12f), 0.2f, 0.95f, 0.2f, 0).At(0.65f, 0.45f, 0).Mirror();
            // The rails are 1.7 long and reach x = 0.85, past the posts' outer faces at 0.75. The
            // second is 0.35 above the first, at 0.7.
            mesh.Box(wood, 1.7f, 0.15f, 0.08f, 0).Turn(0, 0, 4).At(0, 0.35f, 0.1f).Repeat(2, 0, 0.35f, 0);
        });

    public static Mesh Column(Color stone, Color trim) =>
        Make(mesh =>
        {
            // The parts are stacked by hand: the base ends at 0.4, where the shaft starts, and the
            // shaft ends at 2.9, inside the trim, which begins at 2.825. A change to one height
            // means moving everything above it.
            mesh.Box(stone.Darker(0.1f), 1.2f, 0.4f, 1.2f, 0).At(0, 0.2f, 0);
            mesh.Cone(stone.Darker(0.08f), 0.45f, 2.5f, 0.38f, 7).Fade(stone).Flat().At(0, 0.4f, 0);
            mesh.Box(trim, 0.85f, 0.25f, 0.85f, 0, 1.25f).At(0, 2.95f, 0);
            mesh.Box(stone, 1.15f, 0.22f, 1.15f, 0).At(0, 3.18f, 0);
        });

    public static Mesh Rubble(Color stone) =>
        Make(mesh =>
        {
            mesh.Cylinder(stone.Darker(0.12f), 0.45f, 0.8f, 7)
                .Warp(point => point with { Y = point.Y * (1 + point.X * 0.6f) })
                .Fade(stone)
                .Flat();
            mesh.Box(stone, 0.7f, 0.4f, 0.5f, 0).Turn(12, 30).At(0.7f, 0.15f, 0.2f);
        });

    public static Mesh Flagstones(Color stone) =>
        Make(mesh =>
        {
            mesh.Spot(stone, 1, 1, 0.02f, 4).Turn(-90).At(0, 0.02f, 0);
            mesh.Spot(stone.Darker(0.08f), 0.8f, 1, 0.02f, 4).Turn(-90, 6).At(0.72f, 0.02f, 0.15f);
        });

    public static Mesh Menhir(Color stone, Color rune) => Make(mesh => Menhir(mesh, stone, rune));

    public static void Menhir(MeshBuilder mesh, Color stone, Color rune)
    {
        // Centred at 1.2 with a height of 2.6, the stone reaches 0.1 below the ground.
        mesh.Box(stone.Darker(0.2f), 1.2f, 2.6f, 0.8f, 0.15f, 0.7f).Fade(stone.Lighter(0.12f)).At(0, 1.2f, 0);
        mesh.Star(rune, 0.32f, 0.1f, 4, 0.35f).Glow().At(0, 1.6f, 0.34f).Around(2);
    }

    public static Mesh Gravestone(Color stone) =>
        Make(mesh =>
            mesh.Slab(
                    stone.Darker(0.15f),
                    0.22f,
                    [(-0.38f, 0), (0.38f, 0), (0.38f, 0.75f), (0.2f, 1), (-0.2f, 1), (-0.38f, 0.75f)]
                )
                .Fade(stone)
                .Turn(-10, 0, 6)
        );

    public static Mesh Stakes(float height) =>
        Make(mesh =>
            mesh.Lathe(Wood.Darker(0.3f), [(0.22f, 0), (0.22f, height * 0.75f), (0, height)], 4)
                .Fade("#e5c08a")
                .Flat()
                .Turn(8)
                .At(-0.45f, 0, 0)
                .Repeat(3, 0.45f, -0.06f, 0)
        );

    public static Mesh Crates() =>
        Make(mesh =>
        {
            mesh.Box(Wood, 0.8f, 0.8f, 0.8f, 0).At(0, 0.4f, 0);
            // The frames are 0.86 wide against the crate's 0.8 and reach z = 0.41, just past its
            // face at 0.4, so that they stand out on every side.
            mesh.Box(Wood.Darker(0.3f), 0.86f, 0.86f, 0.12f, 0).At(0, 0.4f, 0.35f).Around(2);
            mesh.Lathe(Wood.Darker(0.15f), [(0.27f, 0), (0.35f, 0.35f), (0.27f, 0.7f)], 6).At(0.8f, 0, 0.1f);
        });

    public static Mesh Tent(Color hide) =>
        Make(mesh =>
        {
            mesh.Cone(hide.Darker(0.25f), 1.4f, 2.3f, 0.12f).Fade(hide.Lighter(0.15f)).Flat();
            // Tilted before they are spread round the axis, so each pole leans its own way.
            mesh.Cone(Bone, 0.07f, 0.9f, sides: 3).Turn(22).At(0, 2.1f, 0).Around(3);
            // The doorway leans back to follow the hide, which slopes about 29 degrees from
            // upright.
            mesh.Slab("#2b1c16", 0.05f, [(-0.45f, 0), (0.45f, 0), (0, 1.3f)]).Turn(-26).At(0, 0, 1.24f);
        });

    public static Mesh Brazier(Color metal, Color fire) => Make(mesh => Brazier(mesh, metal, fire));

    public static void Brazier(MeshBuilder mesh, Color metal, Color fire)
    {
        mesh.Lathe(metal, [(0.35f, 0), (0.14f, 0.45f), (0.48f, 0.8f)], 5).Flat();
        mesh.Crystal(fire, 0.32f, 0.65f, 4).Fade("#fff0a0").Glow().At(0, 0.78f, 0);
    }

    public static Mesh Lantern(Color paper) =>
        Make(mesh =>
        {
            mesh.Box("#4a2c24", 0.16f, 2.8f, 0.16f, 0).At(0, 1.4f, 0);
            mesh.Box("#4a2c24", 1.5f, 0.12f, 0.14f, 0).At(0, 2.65f, 0);
            mesh.Ball(paper, 0.62f, 0.7f, 0.62f, 6).Fade("#ffcf6a").Glow(0.8f).At(0.6f, 2.2f, 0).Mirror();
        });

    /// <summary>
    /// Grouping the parts lets the scale and the tilt act on the whole sword.
    /// </summary>
    public static Mesh Sword(float size) => Make(mesh => mesh.Group(Sword).Scale(size).Turn(10, 0, 8));

    public static void Sword(MeshBuilder mesh)
    {
        // The sword stands point down: the blade starts 0.1 below the ground, and the guard and
        // grip sit above its wide end at 0.7.
        mesh.Blade("#7f8798", 0.08f, [(-0.08f, -0.1f), (0.08f, -0.1f), (0.1f, 0.7f), (-0.1f, 0.7f)]).Fade("#dfe5ee");
        mesh.Box("#d9a53a", 0.46f, 0.07f, 0.1f, 0).At(0, 0.72f, 0);
        mesh.Cone("#5a3326", 0.04f, 0.28f, 0.055f, 4).At(0, 0.74f, 0);
    }

    public static Mesh Cloud() =>
        Make(mesh =>
        {
            mesh.Dome("#dfe6ff", 2.2f, 0.9f, 1.8f, 6).Fade(Color.White).Glow(0.6f);
            mesh.Dome("#dfe6ff", 1.4f, 0.6f, 1.3f, 6).Fade(Color.White).Glow(0.6f).At(1.1f, 0, 0.3f);
        });
}
