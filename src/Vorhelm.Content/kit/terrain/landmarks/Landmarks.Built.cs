/*
 * Shapes buildings, monuments and a skull out of simple solids, by adding them to the MeshBuilder
 * that the caller passes in. Calls that follow a solid, such as Fade, Flat, Turn and At, change
 * that solid, and Group makes several solids count as one for them. Turn and Scale come before At,
 * so that a piece turns about its own origin and is then put in place. Around repeats a piece in a
 * ring about the vertical axis, Mirror adds a copy across x, and Repeat adds copies at a fixed
 * offset. The table All reaches the landmarks by name, while Skull is a part that other landmarks
 * build in.
 */
namespace Vorhelm.Content;

// Buildings, ruins and statues.
public static partial class Landmarks
{
    /// <summary>
    /// Kept as hex strings because a const cannot hold a Color; the string is converted where a
    /// Color parameter receives it.
    /// </summary>
    private const string Doorway = "#2e2026";
    private const string Gold = "#ffc93c";

    private static void Tower(MeshBuilder mesh, Color wall, Color band, Color light)
    {
        Rocks(mesh, "#a39d98", 2.7f, 8);
        // The top radius of a tier is the foot radius of the next, so the wall has no ledge: tier
        // 0 ends at 1.88 and tier 1 starts at 2.1 - 0.22 = 1.88. Four tiers of 1.4 reach y 5.6,
        // where the gallery starts. Another count or height must be carried on into the gallery,
        // lamp and roof.
        for (var i = 0; i < 4; i++)
            mesh.Cone(i % 2 == 0 ? wall : band, 2.1f - i * 0.22f, 1.4f, 1.88f - i * 0.22f, 10).At(0, i * 1.4f, 0);
        mesh.Cone("#4a4450", 1.3f, 0.4f, 1.8f, 10).At(0, 5.6f, 0);
        mesh.Cylinder(light, 0.85f, 1.3f).Glow().At(0, 6, 0);
        // A box is placed by its centre, a cone or cylinder by its foot. At 6.65 with height 1.3
        // the posts run from 6 to 7.3, as the lamp does, and the roof sits on both.
        mesh.Box("#4a4450", 0.14f, 1.3f, 0.14f, 0).At(0, 6.65f, 0.95f).Around(6);
        mesh.Cone(band, 1.3f, 1.2f, sides: 8).Flat().At(0, 7.3f, 0);
        mesh.Box(Doorway, 0.9f, 1.4f, 0.4f).At(0, 0.7f, 1.85f);
        mesh.Box(light, 0.45f, 0.6f, 0.3f).Glow().At(0, 3.5f, 1.42f);
    }

    private static void Wreck(MeshBuilder mesh)
    {
        mesh.Group(boat =>
            {
                // The profile climbs the outside to 1.3 and comes back down the inside to the axis
                // at 0.7, which gives the hull thickness and a deck. Warp then stretches the round
                // bowl and lifts its ends: at x 1.05 the rim rises to 1.3 * (1 + 1.1025 * 0.35) =
                // 1.8, while amidships it stays at 1.3.
                boat.Lathe(
                        Props.Wood.Darker(0.35f),
                        [(0.6f, 0), (1, 0.7f), (1.05f, 1.3f), (0.92f, 1.3f), (0.85f, 0.7f), (0, 0.7f)],
                        10
                    )
                    .Fade(Props.Wood)
                    .Flat()
                    .Warp(point => new Vector3(
                        point.X * 3.2f,
                        point.Y * (1 + point.X * point.X * 0.35f),
                        point.Z * 1.4f
                    ));
                // The count of Repeat includes the first piece, so the planks lie at x -1.3, 0 and
                // 1.3.
                boat.Box(Props.Wood.Lighter(0.2f), 0.45f, 0.12f, 2.3f, 0).At(-1.3f, 1.1f, 0).Repeat(3, 1.3f, 0, 0);
                boat.Cone(Props.Wood.Darker(0.2f), 0.16f, 2.8f, 0.11f).At(0, 0.6f, 0);
                boat.Slab("#f5ecd4", 0.05f, [(0.1f, 1.7f), (0.8f, 2), (1.1f, 1.6f), (1.9f, 1.8f), (0.1f, 3.3f)]);
            })
            .Turn(14, 20, 6)
            .At(0, -0.2f, 0);
        // Added outside the group, so the crate does not take on the tilt of the boat.
        mesh.Box(Props.Wood, 0.9f, 0.9f, 0.9f).Turn(10, 30).At(3, 0.3f, -1.6f);
    }

    private static void Cottage(MeshBuilder mesh)
    {
        mesh.Slab("#f7ead0", 3.6f, [(-2.1f, 0), (2.1f, 0), (2.1f, 2.3f), (0, 4), (-2.1f, 2.3f)]);
        // The row centres drop 0.68 for each 0.85 outward, about 39 degrees, but a row is tilted
        // by only 34. The lower edge of a row thus lies over the upper edge of the next, as tiles
        // do. Color.Hex is spelled out because a plain string has no Darker.
        for (var row = 0; row < 3; row++)
            mesh.Box(Color.Hex("#d9583c").Darker(row * 0.08f), 1.25f, 0.25f, 4.3f)
                .Turn(0, 0, -34)
                .At(0.42f + row * 0.85f, 3.87f - row * 0.68f, 0)
                .Mirror();
        mesh.Box("#7d5637", 0.28f, 2.3f, 0.28f, 0).At(2.05f, 1.15f, 1.75f).Mirror();
        mesh.Box("#7d5637", 4.2f, 0.22f, 0.2f, 0).At(0, 2.25f, 1.8f);
        mesh.Box("#8f5a30", 1, 1.7f, 0.2f).At(0, 0.85f, 1.82f);
        mesh.Box("#ffe49a", 0.65f, 0.7f, 0.15f).Glow(0.7f).At(1.25f, 1.35f, 1.82f).Mirror();
        mesh.Box("#a39d98", 0.7f, 1.8f, 0.7f).At(-1.2f, 3.8f, -0.8f);
        Props.Crown(mesh, "#56b045", 1.4f, 1.2f, 2).At(2.8f, 0.4f, 1.6f).Mirror();
    }

    private static void Windmill(MeshBuilder mesh)
    {
        mesh.Cone("#9a8f88", 2.4f, 1.2f, 2.2f, 8).Flat();
        mesh.Cone("#f2e2c4", 2.1f, 3.6f, 1.5f, 8).Flat().At(0, 1.2f, 0);
        mesh.Cone("#b8382c", 2, 2, sides: 8).Fade("#e8683c").Flat().At(0, 4.8f, 0);
        mesh.Box(Doorway, 1, 1.6f, 0.4f).At(0, 0.8f, 2.1f);
        // The sails are laid out flat, since Around turns about the vertical axis. The group is
        // then spun by 35 degrees, tipped up by 72 to face the front, and moved to the hub.
        // Tipping it before the spin would swing the wheel sideways instead of turning it on its
        // hub.
        mesh.Group(sails =>
            {
                sails.Box(Props.Wood.Darker(0.3f), 0.18f, 0.18f, 3.5f, 0).At(0, 0, 1.75f).Around(4);
                sails.Box("#fff6e0", 0.95f, 0.06f, 2.5f, 0).At(0.55f, 0, 2.2f).Around(4);
                sails.Ball("#b8382c", 0.7f);
            })
            .Turn(0, 35)
            .Turn(72)
            .At(0, 4.6f, 2.2f);
        mesh.Dome("#f0c44a", 1.7f, 1.4f, 1.7f).At(3.1f, 0, 1).Mirror();
    }

    private static void Pyramid(MeshBuilder mesh)
    {
        // Widths run 7, 5.75, 4.5, 3.25 and 2. The steps are as high as their spacing of 0.95, so
        // they meet, and the top one ends at about 4.75, where the capstone stands.
        for (var step = 0; step < 5; step++)
            mesh.Box(Color.Hex("#e8c47f").Lighter(step * 0.06f), 7 - step * 1.25f, 0.95f, 7 - step * 1.25f, 0.1f, 0.94f)
                .At(0, 0.47f + step * 0.95f, 0);
        mesh.Cone(Gold, 1.2f, 1.3f, sides: 4).Flat().Glow(0.4f).At(0, 4.75f, 0);
        mesh.Box("#d0a45c", 2.2f, 2.2f, 1.6f, 0.1f, 0.85f).At(0, 1.1f, 3);
        // The porch reaches z 3.8 at its foot and the door 3.85, so the door stands just proud of
        // the wall and is not hidden in it.
        mesh.Box(Doorway, 1, 1.5f, 0.2f, 0).At(0, 0.75f, 3.75f);
        mesh.Box("#35b0c0", 2.2f, 0.3f, 1.6f).At(0, 2.25f, 3);
        mesh.Crystal("#d0a45c", 0.4f, 3, 4).Fade(Gold).At(2.6f, 0, 3.9f).Mirror();
    }

    private static void ThornThrone(MeshBuilder mesh)
    {
        // Both cylinders stand on the ground. The narrower one is twice as high and shows above
        // the wider, which makes two steps.
        mesh.Cylinder("#9a8ca8", 3.8f, 0.4f).Flat().Cylinder("#b8a8c4", 2.9f, 0.8f).Flat();
        mesh.Box("#4a3450", 2.4f, 1.1f, 2).At(0, 1.3f, 0).Box("#d02f5a", 1.7f, 0.3f, 1.6f).At(0, 1.95f, 0.1f);
        mesh.Slab(
                "#4a3450",
                0.5f,
                [(-1.2f, 0), (1.2f, 0), (1.7f, 3.4f), (0.7f, 2.8f), (0, 4.4f), (-0.7f, 2.8f), (-1.7f, 3.4f)]
            )
            .Fade("#8a4a86")
            .At(0, 1.4f, -0.9f);
        mesh.Tube(
                "#35553a",
                0.45f,
                0.03f,
                [(3, 0, 0), (3.8f, 2.4f, -0.6f), (2.6f, 4.8f, -1.2f), (1, 6.6f, -1)],
                steps: 3
            )
            .Mirror();
        // The cast gives the collection expression a target type, which foreach alone does not
        // supply.
        foreach (
            var (x, y, z) in (ReadOnlySpan<(float, float, float)>)
                [(3.5f, 1.3f, 0.2f), (3.3f, 3.7f, -0.5f), (0, 4, -0.5f)]
        )
            mesh.Gem("#a81440", 1.1f, 0.8f).Fade("#ff4a74").Turn(50).At(x, y, z).Mirror();
        // The offset follows the stem: from (3.8, 2.6, -0.6) the second thorn lands at (2.5, 5,
        // -1.2), close to the stem's third point.
        mesh.Cone("#c9d8a8", 0.18f, 0.9f, sides: 4)
            .Turn(0, 0, -65)
            .At(3.8f, 2.6f, -0.6f)
            .Repeat(2, -1.3f, 2.4f, -0.6f)
            .Mirror();
    }

    private static void StoneHead(MeshBuilder mesh)
    {
        Color stone = "#8f9c88";
        Rocks(mesh, stone, 3.2f, 7);
        mesh.Box(stone.Darker(0.15f), 4, 5, 3.4f, 0.5f, 0.9f).Fade(stone).At(0, 2.3f, 0);
        mesh.Box(stone.Lighter(0.1f), 3.8f, 0.55f, 0.8f).At(0, 3.7f, 1.5f);
        mesh.Box(stone.Lighter(0.1f), 1.1f, 1.6f, 0.9f, taper: 0.55f).At(0, 2.6f, 1.75f);
        mesh.Box("#8fffa0", 0.8f, 0.4f, 0.3f).Glow().At(1, 3, 1.55f).Mirror();
        // Mirror belongs to the second box only, the ear; the mouth is centred and needs no copy.
        mesh.Box(Doorway, 1.9f, 0.4f, 0.3f).At(0, 1.2f, 1.6f).Box(stone, 0.6f, 1.9f, 0.9f).At(2.1f, 2.7f, 0).Mirror();
        mesh.Leaf("#3fb84a", 1.2f, 2.6f, 1.4f).Turn(25).At(0, 4.7f, 0.3f).Around(7);
    }

    private static void StoneCircle(MeshBuilder mesh)
    {
        // The first gate stands at the back, at z -3.2, and the other two follow at 120 degree
        // steps. This leaves the front open between two gates, with the crystal in view.
        mesh.Group(gate =>
            {
                gate.Group(post => Props.Menhir(post, "#a0a8b0", "#7fe8ff"))
                    .Scale(0.9f, 1.3f, 1)
                    .At(0.95f, 0, 0)
                    .Mirror();
                gate.Box("#b0b8bc", 3.2f, 0.7f, 1).At(0, 3.5f, 0);
            })
            .At(0, 0, -3.2f)
            .Around(3);
        mesh.Cylinder("#8a929a", 1.5f, 0.6f, 7)
            .Flat()
            .Crystal("#3fb8e8", 0.55f, 2.2f)
            .Fade("#e0fcff")
            .Glow()
            .At(0, 0.6f, 0);
    }

    private static void GoblinFort(MeshBuilder mesh)
    {
        // The stakes start at heading 25 and cover 310 of the 360 degrees. The open part of about
        // 50 degrees is the entrance at the front, which the two braziers flank.
        mesh.Lathe(Props.Wood.Darker(0.35f), [(0.36f, 0), (0.36f, 2), (0, 2.8f)], 5)
            .Fade("#e5c08a")
            .Turn(8, 25)
            .At(Vector3.Heading(25) * 3.5f)
            .Around(24, 310);
        mesh.Box(Props.Wood.Darker(0.3f), 0.35f, 5.6f, 0.35f, 0).At(1.2f, 2.8f, 1.2f).Around(4);
        mesh.Box(Props.Wood, 3.2f, 1, 3.2f)
            .At(0, 3.7f, 0)
            .Cone("#a8342a", 2.6f, 1.7f, sides: 4)
            .Fade("#e0603a")
            .Flat()
            .At(0, 5.5f, 0);
        mesh.Group(skull => Skull(skull, Props.Bone, Doorway)).Scale(0.3f).At(0, 3.1f, 1.8f);
        mesh.Group(fire => Props.Brazier(fire, "#4a3a30", "#ff8a2a")).Scale(1.4f).At(1.5f, 0, 4).Mirror();
    }

    private static void Seraph(MeshBuilder mesh)
    {
        Color marble = "#fffaf0";
        mesh.Cylinder("#dcd4e0", 3, 0.5f).Flat().Cylinder(marble, 2.1f, 1).Flat();
        mesh.Lathe("#dcd8ec", [(1.4f, 1), (0.6f, 3.6f), (0.9f, 4.6f), (0.25f, 5)], 8).Fade(marble).Flat();
        mesh.Ball(marble, 1.15f).At(0, 5.45f, 0.1f).Torus(Gold, 0.8f, 0.1f, 12).Glow().Turn(-20).At(0, 6.4f, -0.1f);
        // The five feathers share one root and fan out from 32 to 116 degrees while they shorten
        // from 4.2 to 2.4. The 0.04 step in z keeps them out of one common plane, where
        // overlapping faces would flicker.
        for (var i = 0; i < 5; i++)
            mesh.Leaf(marble, 1, 4.2f - i * 0.45f)
                .Fade("#ffe08a")
                .Turn(0, 0, -32 - i * 21)
                .At(0.4f, 4, -0.6f + i * 0.04f)
                .Mirror();
        // The arm ends at x 0.1 and its mirrored copy at -0.1, so the hands meet in front of the
        // body, above the sword.
        mesh.Tube(marble, 0.3f, 0.22f, [(0.8f, 4.5f, 0), (0.9f, 3.8f, 0.7f), (0.1f, 3.8f, 1.4f)]).Mirror();
        mesh.Group(Props.Sword).Scale(3).At(0, 1, 1.5f);
    }

    private static void Crucible(MeshBuilder mesh)
    {
        mesh.Cylinder("#4a3a48", 3.9f, 0.5f).Flat();
        // The profile turns over the rim and stops inside at radius 2.2, short of the axis. The
        // glowing disc of radius 2.25 at y 3.5 covers that opening, so the two radii must change
        // together.
        mesh.Lathe("#2f2530", [(1.3f, 0.5f), (1, 1.3f), (2.5f, 2.5f), (2.7f, 3.8f), (2.3f, 3.8f), (2.2f, 3.4f)], 10)
            .Fade("#66505c")
            .Flat();
        mesh.Torus("#e0a030", 2.6f, 0.24f)
            .At(0, 3.8f, 0)
            .Cone("#ff4a1f", 2.25f, 0.2f, sides: 10)
            .Fade("#ffe066")
            .Glow()
            .At(0, 3.5f, 0);
        mesh.Crystal("#ff5a2a", 0.5f, 1.7f)
            .Fade("#ffe98a")
            .Glow()
            .Turn(12)
            .At(0, 3.5f, 0.8f)
            .Around(5)
            .Crystal("#ff8a2a", 0.7f, 3)
            .Fade("#fff6c0")
            .Glow()
            .At(0, 3.5f, 0);
        mesh.Tube("#2a2028", 0.5f, 0.02f, [(2.2f, 0.4f, 2.2f), (2.9f, 2.8f, 2.9f), (2.1f, 5.4f, 2.1f)], steps: 3)
            .Fade("#c9304a")
            .Around(4);
    }

    /// <summary>
    /// Drawn at full landmark size; GoblinFort wraps it in a group and scales it by 0.3.
    /// </summary>
    private static void Skull(MeshBuilder mesh, Color bone, Color eyes)
    {
        mesh.Ball(bone.Darker(0.15f), 5.2f, 4.4f, 4.8f, 9).Fade(bone).Flat().At(0, 2.9f, 0);
        // Repeat alone covers both halves of the jaw, at x -1.05, -0.35, 0.35 and 1.05, so no
        // Mirror follows.
        mesh.Box(bone, 0.55f, 1.3f, 0.7f).At(-1.05f, 1, 2.1f).Repeat(4, 0.7f, 0, 0);
        mesh.Ball(eyes, 1.4f, 1.2f, 0.8f, 6).Glow().Turn(-20, 20, 20).At(1.05f, 3.3f, 1.9f).Mirror();
        mesh.Cone(eyes, 0.38f, 0.7f, sides: 3).Glow().At(0, 2, 2.25f);
        mesh.Tube(bone.Darker(0.2f), 0.75f, 0.03f, [(2, 3.8f, 0), (3.5f, 4.6f, 0.2f), (3.3f, 6.6f, 0.6f)], steps: 3)
            .Fade(bone.Lighter(0.3f))
            .Mirror();
    }
}
