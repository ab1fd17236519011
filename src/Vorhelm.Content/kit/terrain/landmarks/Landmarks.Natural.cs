/*
 * Shapes giant plants, webs, rocks, lava and ice by adding solids to the caller's MeshBuilder.
 * GreatTree and CrystalCrown are the shared parts: other landmarks call them with their own
 * colours and add details at fixed coordinates, so a change to either shape can leave those
 * details out of place. Where such a part must be scaled or moved as a whole it is wrapped in
 * Group, because a transform would otherwise reach only the last solid it added. Smaller pieces
 * such as crowns, toadstools and webs come from Props.
 */
namespace Vorhelm.Content;

// Giant plants and rock formations.
public static partial class Landmarks
{
    /// <summary>
    /// The mirrored boughs end at x 3.2 and y 4.9, inside the side crowns centred at 2.9 and 5.6,
    /// so no bare tip shows. The crowns take the seeds 1, 2 and 3 to differ in shape.
    /// </summary>
    private static void GreatTree(MeshBuilder mesh, Color bark, Color leaves)
    {
        mesh.Lathe(bark.Darker(0.15f), [(1.5f, 0), (0.95f, 1.3f), (0.85f, 3.4f), (1.3f, 5)], 7)
            .Fade(bark.Lighter(0.1f))
            .Flat();
        mesh.Tube(bark, 0.6f, 0.12f, [(0, 1.1f, 0.6f), (0, 0.35f, 1.8f), (0.4f, 0, 3.1f)]).Around(5);
        mesh.Tube(bark, 0.5f, 0.22f, [(0.4f, 3, 0), (2, 3.9f, 0.6f), (3.2f, 4.9f, 0.8f)]).Mirror();
        Props.Crown(mesh, leaves, 5.4f, 3.4f, 1).At(0, 6.6f, -0.9f);
        Props.Crown(mesh, leaves.Lighter(0.12f), 3.4f, 2.3f, 2).At(2.9f, 5.6f, 0.2f).Mirror();
        Props.Crown(mesh, leaves.Darker(0.08f), 3.2f, 2.2f, 3).At(1.6f, 5.4f, -2.6f).Mirror();
    }

    private static void HiveTree(MeshBuilder mesh)
    {
        GreatTree(mesh, "#7d5637", "#74c53c");
        // The rings swell and shrink around i = 1.6: their radii are about 0.82, 1.09, 1.14, 0.87
        // and 0.60, which gives the hive its belly just below the middle.
        for (var i = 0; i < 5; i++)
            mesh.Torus(i % 2 == 0 ? "#ffc42e" : "#f0a020", 1.25f - MathF.Abs(i - 1.6f) * 0.27f, 0.42f, 10, 5)
                .At(0, 0.9f + i * 0.58f, 1.9f);
        mesh.Ball(Doorway, 0.9f, 0.9f, 0.5f).At(0, 1.7f, 3.3f).Dome("#ffb81f", 3.6f, 0.2f, 3).Glow(0.4f).At(0, 0, 2.6f);
    }

    private static void GreatRoot(MeshBuilder mesh)
    {
        // Scaled about its foot and then raised, so the trunk starts at exactly y 1.6 and leaves
        // room below for the glowing ball. The roots bridge the gap and end at y -0.2, with their
        // tips in the ground.
        mesh.Group(tree => GreatTree(tree, "#5f4830", "#6f9f36")).Scale(0.85f).At(0, 1.6f, -0.4f);
        mesh.Tube("#4a3826", 0.55f, 0.25f, [(0, 2.5f, 0.3f), (0.3f, 2.1f, 2.2f), (0, -0.2f, 3.8f)], steps: 3)
            .Fade("#74603c")
            .Around(7);
        mesh.Ball("#d8ff6a", 1.4f).Glow().At(0, 0.8f, 0.8f);
    }

    private static void CocoonTree(MeshBuilder mesh)
    {
        GreatTree(mesh, "#5a4c6b", "#e0d4f7");
        // The thread runs from 0.6 to 3 inside the group, so after the move it ends at y 5, by the
        // tip of the bough.
        mesh.Group(cocoon =>
            {
                cocoon.Ball("#d8cce8", 0.95f, 1.8f, 0.95f).Fade(Color.White).Glow(0.5f);
                cocoon.Cylinder(Color.White, 0.04f, 2.4f, 3).At(0, 0.6f, 0);
            })
            .At(2.6f, 2, 1.3f)
            .Mirror();
        mesh.Group(web => Props.Web(web, 2, 3, 0.09f)).Turn(-30).At(0, 1.8f, 2);
    }

    private static void GiantFlower(MeshBuilder mesh)
    {
        Bloom("#ffcf2e", 0, -0.5f, 1);
        Bloom("#ff8ab4", 2.8f, 1, 0.6f);
        Bloom("#ffffff", -2.7f, 1.2f, 0.5f);

        // Captures mesh from the enclosing method. Scale comes before At, so x and z are true
        // distances and the stem's foot stays on the ground at any size; at 0.6 the flower head
        // sits at 4.6 * 0.6 = 2.76.
        void Bloom(Color petals, float x, float z, float size) =>
            mesh.Group(flower =>
                {
                    flower.Tube("#3f9a3f", 0.35f, 0.22f, [(0, 0, 0), (0.3f, 2.4f, -0.4f), (0, 4.6f, 0)]);
                    flower.Leaf("#56b845", 1.5f, 2.8f, 1.2f).Turn(40).Around(4);
                    // The petals ring the vertical axis first. Only then is the whole head tipped
                    // 30 degrees to the front and set on the tip of the stem at 4.6.
                    flower
                        .Group(head =>
                            head.Leaf(petals.Darker(0.12f), 1.2f, 2.3f, 0.3f)
                                .Fade(petals.Lighter(0.2f))
                                .Turn(75)
                                .Around(10)
                                .Dome("#9a5a24", 1.8f, 0.7f, 1.8f)
                        )
                        .Turn(30)
                        .At(0, 4.6f, 0);
                })
                .Scale(size)
                .At(x, 0, z);
    }

    private static void GiantMushroom(MeshBuilder mesh)
    {
        mesh.Group(cap => Props.Toadstool(cap, "#35b8f0", 0.5f, true)).Scale(6.2f).At(0, 0, -0.8f);
        mesh.Group(cap => Props.Toadstool(cap, "#f06aa8", 0.5f, true))
            .Scale(2.3f)
            .Turn(10, 0, -14)
            .At(2.3f, 0, 1.8f)
            .Mirror();
        // The big stem is 0.17 * 6.2 = 1.05 in radius at its foot and stands at z -0.8, so its
        // front lies near 0.25. The lit door is set into that surface.
        mesh.Box("#ffd86a", 0.7f, 1.2f, 0.3f).Glow().At(0, 0.7f, 0.05f);
    }

    private static void GreatWeb(MeshBuilder mesh)
    {
        mesh.Tube("#2c2236", 1, 0.05f, [(3.4f, 0, 1), (4, 3.4f, 0), (2.6f, 7, -1.8f)], steps: 3)
            .Fade("#8a5aa8")
            .Mirror();
        mesh.Group(web => Props.Web(web, 4.1f, 5, 0.15f)).Turn(-22).At(0, 3.6f, -0.2f);
        mesh.Ball("#6fa82f", 1.1f, 1.6f, 1.1f).Fade("#e4ff9a").Glow(0.6f).At(-1.3f, 0.6f, 1.8f).Repeat(3, 1.3f, 0, 0);
        // Takes the same -22 degree pitch as the web, so that the bundle lies against it.
        mesh.Ball("#e8e0f4", 1, 2, 0.9f).Turn(-22, 0, 25).At(0.9f, 4.2f, -0.2f);
    }

    private static void Waterfall(MeshBuilder mesh)
    {
        Color stone = "#d8b98a";
        mesh.Rock(stone.Darker(0.2f), 6, 6.4f, 4.4f, 3, 7).Fade(stone).At(0, 2.2f, -1.6f);
        mesh.Rock(stone.Darker(0.2f), 3.2f, 4.4f, 3.4f, 5).Fade("#6fcf8a").At(2.7f, 1.5f, -0.4f).Mirror();
        // Widens the tube into a sheet. The path runs along x 0, so scaling x does not shift it.
        mesh.Tube("#f4ffff", 0.6f, 0.6f, [(0, 5.2f, -1.6f), (0, 4.6f, 0.2f), (0, 2.6f, 1), (0, 0, 1.3f)], steps: 3)
            .Fade("#3fc4ec")
            .Glow(0.6f)
            .Scale(1.7f, 1, 1);
        mesh.Cylinder("#4fdce4", 2.5f, 0.15f, 10)
            .Glow(0.5f)
            .At(0, 0, 1.7f)
            .Ball(Color.White, 0.9f, 6)
            .Glow(0.7f)
            .At(-0.9f, 0.25f, 1.9f)
            .Repeat(4, 0.6f, 0, 0);
        // Shrinks the ring of radius 4.2 to 2.52, which borders the pool of radius 2.5. Scaling
        // the group makes the stones smaller as well, which a smaller radius alone would not do.
        mesh.Group(rim => Rocks(rim, stone, 4.2f, 13)).Scale(0.6f).At(0, 0, 1.7f);
    }

    private static void Volcano(MeshBuilder mesh)
    {
        mesh.Lathe("#3a2c30", [(4.6f, 0), (3, 2), (1.8f, 4.8f), (1.4f, 4.8f), (1.3f, 4.4f)], 9).Fade("#8a4a3a").Flat();
        mesh.Dome("#ff5a14", 2.8f, 0.5f, 2.8f).Fade("#ffe066").Glow().At(0, 4.45f, 0);
        // Each stream starts at the rim, at z 1.45, and follows the widening slope to the ground
        // at 4.4. Points further in would vanish inside the cone.
        mesh.Tube("#f0480f", 0.35f, 0.45f, [(0, 4.75f, 1.45f), (0.25f, 3.2f, 2.3f), (-0.2f, 1.8f, 3), (0.2f, 0, 4.4f)])
            .Fade("#ffc83a")
            .Glow()
            .Around(5);
        // The puffs grow from 1 to 2 as they rise from y 5.8 to 8 and drift sideways.
        for (var i = 0; i < 3; i++)
            mesh.Ball("#5f5056", 1 + i * 0.5f, 6).Fade("#a8989a").At(i * 0.5f, 5.8f + i * 1.1f, -i * 0.4f);
    }

    private static void LavaSkull(MeshBuilder mesh)
    {
        Rocks(mesh, "#453c48", 3.7f, 10);
        mesh.Group(skull => Skull(skull, "#8a7a7f", "#ffa024")).Turn(-18).At(0, -0.2f, 0);
        mesh.Dome("#ff5a14", 4.6f, 0.25f, 4).Fade("#ffd04a").Glow().At(0, 0, 1.6f);
    }

    /// <summary>
    /// The side crystals lean outward by 24 degrees and are moved off the centre before Around
    /// spreads them.
    /// </summary>
    private static void CrystalCrown(MeshBuilder mesh, Color crystal, Color stone)
    {
        Rocks(mesh, stone, 3.2f, 9);
        mesh.Crystal(crystal.Darker(0.35f), 1.4f, 7.5f, 6).Fade(crystal.Lighter(0.7f)).Glow(0.35f);
        mesh.Crystal(crystal.Darker(0.4f), 0.8f, 4.2f)
            .Fade(crystal.Lighter(0.5f))
            .Glow(0.35f)
            .Turn(24)
            .At(0, 0, 1.2f)
            .Around(5);
    }

    private static void StarCrystal(MeshBuilder mesh)
    {
        // Squeezes the height only: the main crystal drops from 7.5 to 4.5, which leaves the star
        // at 5.6 free above its tip.
        mesh.Group(crown => CrystalCrown(crown, "#b070ff", "#5f549c")).Scale(1, 0.6f, 1);
        mesh.Star("#ffc93c", 2, 1.2f).Fade("#fff6c0").Glow(0.7f).Turn(-30, 0, 12).At(0, 5.6f, 0.6f);
    }

    private static void FrozenArch(MeshBuilder mesh)
    {
        // Half an arch. It runs on past the middle to x -0.2, so the half and its mirror image
        // overlap at the top and leave no gap.
        mesh.Tube(
                "#4f7f9f",
                1.3f,
                0.8f,
                [(3.1f, -0.3f, 0), (2.8f, 3.2f, 0), (1.5f, 5.2f, 0), (-0.2f, 5.6f, 0)],
                sides: 6
            )
            .Fade("#f0ffff")
            .Flat()
            .Mirror();
        // The cones are turned over to hang. The i * i term lowers them along the curve of the
        // arch, to y 5, 4.83 and 4.32.
        for (var i = 0; i < 3; i++)
            mesh.Cone("#a8f0f0", 0.28f, 1.9f - i * 0.35f, sides: 4)
                .Glow(0.4f)
                .Turn(180)
                .At(0.3f + i * 0.65f, 5 - i * i * 0.17f, 0.4f)
                .Mirror();
        mesh.Group(crown => CrystalCrown(crown, "#6fe8dc", "#e4fafa")).Scale(0.36f);
    }
}
