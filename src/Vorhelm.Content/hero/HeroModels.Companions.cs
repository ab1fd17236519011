/*
 * Draws heroes in code by adding coloured shapes and ready-made clothing to a rig. The Designs
 * table gives each method a new BipedRig, and a method's position in that table, not in this
 * class, is the hero's number: Aria is 0, VorhelmLyra 17. Each method dresses the torso first and
 * ends with HeroFace, whose result takes the hair, headgear and worn pieces. Places and sizes are
 * plain numbers, so pieces that touch must be moved together.
 */
namespace Vorhelm.Content;

// The first hero, and those who join through quests and rewards.
public static partial class HeroModels
{
    private static void Aria(BipedRig rig)
    {
        Color blue = "#2f7de0";
        Color scarf = "#ee4338";
        rig.Torso(blue)
            .Sleeves(Snow, Fair, Leather)
            .Boots("#3a3550", Leather, "#b97c48")
            .Belt(Leather, Gold)
            .Skirt(blue, Snow, 0.4f)
            .Collar(scarf);
        // Addresses the ArmL joint alone, where AwakenedAria and Leona go through rig.Arm. The x
        // scale of -1 turns the pauldron into its mirror image, to fit this side.
        rig[Joints.ArmL].Pauldron(Steel, Gold).Scale(-1, 1, 1);
        rig.Cape().Streamers(scarf, 0.95f);
        HeroFace(rig, Fair, EyeStyle.Bright, "#2a8fe8").Blush().Hair(HairStyle.Ponytail, "#ffb53a", "#f07a24", blue);
    }

    private static void AwakenedAria(BipedRig rig)
    {
        Color blue = "#2f7de0";
        Color scarf = "#ee4338";
        Color dawn = "#ffe9a0";
        rig.Torso(Snow)
            .Breastplate(Gold, "#4fd8ff")
            .Sleeves(Snow, Gold, blue)
            .Boots(Snow, Gold, blue)
            .Belt(blue, Gold)
            .Skirt(blue, Gold, 0.55f, 1.55f)
            .Collar(scarf, 1.05f);
        rig.Arm.Pauldron(Gold, Snow, 0.46f);
        rig.Cape().Streamers(scarf, 1.3f);
        // Makes the wings of flames instead of feathers. Each Turn belongs to the flame before it:
        // z angles of -88 and -122 fan the two 34 degrees apart.
        rig.Wings(0.16f, 0.35f, -0.32f)
            .Flame("#ffb53a", dawn, 1)
            .Turn(-15, 0, -88)
            .Flame("#ffb53a", dawn, 0.8f)
            .Turn(-15, 0, -122);
        HeroFace(rig, Fair, EyeStyle.Keen, "#2ac8f0")
            .Blush()
            .Hair(HairStyle.Ponytail, "#ffd35a", "#f07a24", blue)
            .Headband(Gold, "#4fd8ff");
    }

    private static void Rei(BipedRig rig)
    {
        Color coat = "#e8e9f2";
        Color red = "#d9303e";
        rig.Torso("#30344e")
            .Sleeves(coat, "#30344e", red)
            .Boots("#30344e", red, coat)
            .Belt(red, Steel)
            .Skirt(coat, red, 0.62f)
            .Collar(coat, 0.95f);
        // A slanting row of gold studs. Repeat steps on from the placed stud: from (-0.17, 0.24,
        // 0.26) by (0.11, 0.08, 0.005), the next lands at (-0.06, 0.32, 0.265).
        rig.Chest.Box(Gold, 0.07f, 0.14f, 0.07f, 0)
            .Turn(0, 0, 35)
            .At(-0.17f, 0.24f, 0.26f)
            .Repeat(4, 0.11f, 0.08f, 0.005f);
        HeroFace(rig, Fair, EyeStyle.Keen, red).Hair(HairStyle.Bob, "#3a4a8c", "#232a55").Goggles(Gold, "#4fd8ff");
    }

    private static void Juno(BipedRig rig)
    {
        Color fur = "#f0e2c8";
        Color teal = "#1f8f96";
        rig.Torso(teal, 1)
            .Sleeves(Fair, Leather, fur, 1.15f)
            .Boots("#5a4034", Leather, fur, 1.1f)
            .Belt(Leather, Steel, 1)
            .Skirt(Leather, fur, 0.45f, 1.55f)
            .Collar(fur, 1.25f);
        // There is no Hair call under the helmet, so the hair that shows is made of balls in Wear.
        // The first ball starts a braid, Repeat puts the next one 0.36 lower, and Mirror copies
        // the braid to the other side. The large ball comes after Mirror and is centred on x 0, so
        // it needs no twin.
        HeroFace(rig, Fair, EyeStyle.Keen, "#2aa86a", MouthStyle.Open)
            .Blush()
            .Helmet(Steel, "#b9813f")
            .Horns(HornStyle.Bull, "#fff1d0", 1.25f)
            .Wear(head =>
                head.Ball("#c9401e", 0.5f, 5)
                    .Fade("#f2702e")
                    .At(0.95f, -0.5f, 0.25f)
                    .Repeat(3, 0.06f, -0.36f, 0.1f)
                    .Mirror()
                    .Ball("#e2562a", 2.1f, 1.6f, 1.7f)
                    .At(0, -0.05f, -0.3f)
            );
    }

    private static void Lyra(BipedRig rig)
    {
        Color rose = "#f0508c";
        rig.Torso(Snow)
            .Sleeves(Snow, Fair, rose, 1.1f)
            .Boots(Snow, rose)
            .Belt(Gold, rose)
            .Skirt(rose, Snow, 0.72f, 1.75f);
        rig.Chest.Leaf(Gold, 0.4f, 0.5f).Turn(0, 0, -70).At(0, 0.18f, -0.32f).Mirror();
        // The blossom has no Mirror, so it sits on one side only. Its Aim direction nearly matches
        // its place on the head, which makes it face outward; change the two together.
        HeroFace(rig, Fair, EyeStyle.Bright, "#9a4ae0", MouthStyle.Open)
            .Blush()
            .Hair(HairStyle.Twintails, "#ffa6cf", "#c77df0", Gold)
            .Wear(head => head.Blossom(Snow, Gold, 0.5f).Aim(-0.5f, 0.7f, 0.6f).At(-0.55f, 0.85f, 0.6f));
    }

    private static void Nyx(BipedRig rig)
    {
        Color night = "#4b3690";
        Color violet = "#b06cff";
        rig.Torso("#2c2447")
            .Sleeves(night, "#2c2447", violet, 0.9f)
            .Boots("#2c2447", night, violet, 0.9f)
            .Belt(violet, Steel)
            .Collar(night);
        rig.Cape().Streamers(violet, 1.1f);
        // The points run back to z -0.7, then climb to y 0.6 while z returns to -0.55, which gives
        // the tail its curl. Radii of 0.06 and 0.07 keep it almost evenly thick.
        rig.Tail(0, -0.25f)
            .Tube("#2c2447", 0.06f, 0.07f, [(0, 0, 0), (0, -0.1f, -0.4f), (0.1f, 0.3f, -0.7f), (0.1f, 0.6f, -0.55f)])
            .Fade(violet);
        HeroFace(rig, Pale, EyeStyle.Keen, "#ffc21a")
            .Hair(HairStyle.Short, "#e6e2ff")
            .Mask("#2c2447")
            .Hood(night, violet)
            .Wear(head =>
                head.Cone(night, 0.42f, 0.85f, sides: 4)
                    .Fade(violet)
                    .Scale(1, 1, 0.6f)
                    .Turn(0, 0, -24)
                    .At(0.62f, 0.95f, 0)
                    .Mirror()
            );
    }

    private static void Leona(BipedRig rig)
    {
        Color blue = "#2a56c8";
        rig.Torso(blue)
            .Breastplate(Steel, "#3ad0ff")
            .Sleeves(blue, Steel, Steel)
            .Boots("#2c3358", Steel, Gold)
            .Belt(Leather, Gold)
            .Skirt(Snow, Gold, 0.5f);
        rig.Arm.Pauldron(Steel, Gold, 0.5f);
        rig.Cape().Cloak(blue, blue.Lighter(0.2f));
        // The leaf serves as a head feather. Repeat sets the next one at (1.18, 0.15, -0.2), lower
        // and further back, and Mirror then gives the other side the same group.
        HeroFace(rig, Fair, EyeStyle.Keen, "#2a9a6a")
            .Hair(HairStyle.Long, "#ffe07a", "#f0b03a")
            .Headband(Steel, "#3ad0ff")
            .Wear(head =>
                head.Leaf(Snow, 0.34f, 0.95f)
                    .Turn(-20, 0, -22)
                    .At(1.08f, 0.35f, 0)
                    .Repeat(2, 0.1f, -0.2f, -0.2f)
                    .Mirror()
            );
    }

    private static void Vavavi(BipedRig rig)
    {
        Color sky = "#7fd4ff";
        rig.Torso(Snow)
            .Breastplate(Gold, sky)
            .Sleeves(Fair, Fair, Gold, 0.9f)
            .Boots(Snow, Gold)
            .Skirt(Snow, sky, 0.75f, 1.6f);
        rig.Wings(0.14f, 0.5f, -0.28f).FeatherWing(Snow, sky, 1.3f).Turn(-30, 18, 12);
        HeroFace(rig, Fair, EyeStyle.Calm, "#2ab0e8").Blush().Hair(HairStyle.Bob, "#c9f0ff", "#7fb8f5").Halo("#ffe36a");
    }

    private static void WinterArcher(BipedRig rig)
    {
        Color red = "#de2f3a";
        rig.Torso(red)
            .Sleeves(red, "#2f9e5a", Snow)
            .Boots(Snow, "#4a2c26", Snow)
            .Belt("#2c2430", Gold)
            .Skirt(red, Snow, 0.5f, 1.65f)
            .Collar(Snow, 1.1f);
        // The cap, its rim and its bobble are matched by hand. The tube starts with radius 0.9 at
        // y 0.7, and the torus of radius 0.9 at y 0.72 covers that edge. The tube narrows to 0.08
        // at (0.3, 1.55, -1.1), where the ball hides the tip. A new path or radius needs matching
        // changes to both.
        HeroFace(rig, Fair, EyeStyle.Bright, "#2aa86a", MouthStyle.Open)
            .Blush()
            .Hair(HairStyle.Bob, "#a8623a")
            .Horns(HornStyle.Antlers, "#c99a5e", 1.05f)
            .Hat(hat =>
                hat.Tube(red, 0.9f, 0.08f, [(0, 0.7f, 0), (0, 1.5f, -0.2f), (0.3f, 1.55f, -1.1f)], sides: 8)
                    .Torus(Snow, 0.9f, 0.2f, 8)
                    .At(0, 0.72f, 0)
                    .Ball(Snow, 0.5f, 6)
                    .At(0.32f, 1.5f, -1.25f)
            );
    }

    private static void Nuvra(BipedRig rig)
    {
        Color jade = "#22b596";
        Color red = "#e0362e";
        rig.Torso(jade)
            .Sleeves(Snow, Fair, jade, 1.1f)
            .Boots(Snow, red)
            .Belt(red, Gold)
            .Skirt(jade, Gold, 0.65f, 1.35f)
            .Collar(Gold, 0.8f);
        // The flame has its own numbers and does not follow the LizardTail sizes, so check its
        // place again whenever the tail's shape changes.
        rig.Tail(0, -0.25f)
            .LizardTail(jade, "#b8f5d8", 1.15f, 0.17f, 0.45f)
            .Flame(Snow, "#7ff0d8", 0.5f)
            .Turn(-30)
            .At(0, 0.42f, -1.08f);
        HeroFace(rig, Fair, EyeStyle.Calm, "#f0a010")
            .Hair(HairStyle.Long, "#2a5a6a", "#3ad8b0")
            .Ears(EarStyle.Pointed, size: 0.9f)
            .Horns(HornStyle.Swept, Gold, 1.2f);
    }

    private static void VorhelmLyra(BipedRig rig)
    {
        Color indigo = "#34307e";
        Color rose = "#f0508c";
        Color crystal = "#5fe6ff";
        rig.Torso(indigo)
            .Breastplate(Snow, crystal)
            .Sleeves(indigo, Fair, crystal, 1.1f)
            .Boots(indigo, Snow, crystal)
            .Belt(Gold, crystal)
            .Skirt(indigo, rose, 0.72f, 1.75f);
        rig.Chest.Leaf(crystal, 0.45f, 0.6f).Glow(0.6f).Turn(0, 0, -70).At(0, 0.18f, -0.32f).Mirror();
        // The gem is moved 0.95 off the centre before Around copies it, since copies made at the
        // centre would fall on one spot. Three of them stand 120 degrees apart.
        rig.Orbit(0.45f).Gem(crystal, 0.2f, 0.3f, 4).Glow().At(0, 0, 0.95f).Around(3);
        // The tall middle crystal sits at x 0 and needs no Mirror. The shorter one leans 24
        // degrees at x 0.38 and is mirrored, which makes a tiara of three points.
        HeroFace(rig, Fair, EyeStyle.Bright, "#9a4ae0", MouthStyle.Open)
            .Blush()
            .Hair(HairStyle.Twintails, "#ffa6cf", "#8fb4ff", crystal)
            .Hat(tiara =>
                tiara
                    .Crystal(crystal, 0.2f, 0.8f, 4)
                    .Fade(Snow)
                    .Glow(0.7f)
                    .At(0, 0.85f, 0.5f)
                    .Crystal(crystal, 0.15f, 0.55f, 4)
                    .Glow(0.7f)
                    .Turn(0, 0, -24)
                    .At(0.38f, 0.82f, 0.45f)
                    .Mirror()
            );
    }
}
