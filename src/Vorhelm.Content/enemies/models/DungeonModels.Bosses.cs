/*
 * Builds the designs of the dungeon bosses. Each public property passes a Livery of four colours
 * to a private Draw method, which sets up a rig and calls Boss with that livery and a lambda.
 * Unlike the lambdas given to Draw, these must return a Face, the one belonging to the boss's main
 * head. Shapes take their colours from the livery's Main, Second, Trim and Light, apart from a few
 * fixed tones such as bone, steel and flesh. The properties are made once, when the class is
 * initialised.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The dungeons' bosses. Like the worlds' they are built at BossModels.Scale, and have a muzzle.
public static partial class DungeonModels
{
    /// <summary>
    /// The livery's colours are given by position, so swapping two of them still compiles but
    /// recolours the whole boss.
    /// </summary>
    public static ModelDesign DemonBee { get; } = DrawDemonBee(new("#8a3ae0", "#2e2240", Bone, "#ff3a4a"));

    public static ModelDesign EyeballCreep { get; } = DrawEyeballCreep(new("#b83a52", "#45283e", Bone, "#ffb21a"));

    public static ModelDesign FireGolem { get; } = DrawFireGolem(new("#5a4048", "#ff4a1e", "#2e2230", "#ffb02a"));

    public static ModelDesign Haunt { get; } = DrawHaunt(new("#46407a", "#3ab8c8", "#8792b4", "#7affe8"));

    public static ModelDesign HorrorGlow { get; } = DrawHorrorGlow(new("#2a4a6a", "#1e2a44", Bone, "#8aff4a"));

    public static ModelDesign RatKing { get; } = DrawRatKing(new("#8a8498", "#6a2aa0", Gold, "#ff3a3a"));

    private static ModelDesign DrawDemonBee(Livery look) =>
        new FlierRig { Height = 1.2f, Neck = (0, 0.35f, 0.25f) }.Boss(look, rig =>
        {
            rig.Body.Ball(look.Second, 0.9f)
                .Spikes(look.Light, 9, 0.3f, 0.45f, 85)
                .Turn(25)
                .At(0, 0.28f, 0.05f)
                .DanglingLegs(look.Second)
                .At(0, -0.3f, 0.1f);
            // The ridge comes after the abdomen in the chain, so its Turn and At move the ridge
            // alone.
            rig.Tail(-0.2f, -0.25f)
                .Abdomen(look.Main, look.Second, 1.35f, 0.55f, 0.5f)
                .Ridge(look.Trim, 3, 0.8f, 0.35f)
                .Turn(-15)
                .At(0, 0.42f, -0.3f);
            rig.Wings(0.25f, 0.3f, -0.25f).BatWing(look.Second, look.Light, 1.6f, pitch: BodyParts.Flared);
            // The stinger starts at -0.4, the length of the limb above it, and so continues the
            // arm where it ends.
            rig.Arms(0.5f, 0.1f, 0.15f)
                .Limb(look.Second, 0.14f, 0.11f, 0.4f, 5)
                .Horn(look.Trim, 0.9f, 0.5f, 0.14f)
                .Turn(95, 15)
                .At(0, -0.4f, 0);
            return rig.Face(look.Main, (0.98f, 0.84f, 0.84f), (0, 0.28f, 0.12f))
                .Eyes(EyeStyle.Angry, look.Light, 1.3f, 0.45f, 0.15f)
                .Mouth(MouthStyle.Grin, 1.1f)
                .Horns(HornStyle.Bull, look.Trim, 1.3f)
                .Antennae(look.Second, look.Light);
        });

    private static ModelDesign DrawEyeballCreep(Livery look) =>
        new CrawlerRig
        {
            Height = 0.7f,
            Radius = 0.42f,
            Neck = (0, 0.15f, 0),
        }.Boss(look, rig =>
        {
            rig.Legs(look.Second.Lighter(0.1f), look.Trim, 1.05f, 0.15f);
            rig.Body.Ball(look.Second, 1.15f, 0.6f, 1.15f, 7);
            // Three stalks, each with a small eye at its end. For the left one the path runs
            // (-0.3, 0.6, -0.3), (-0.64, 0.9, -0.3), (-0.75, 1.2, -0.1): it starts inside the
            // great eye, bends out and back, and ends at the small eye's centre. Both are worked
            // out from the same x, y and z, so a stalk can be moved by editing its tuple alone.
            // Its root must stay within the great eye, whose top is at 0.4 + 1.25 / 2 = 1.025.
            foreach (var (x, y, z) in new[] { (-0.75f, 1.2f, -0.1f), (0, 1.55f, -0.35f), (0.75f, 1.2f, -0.1f) })
            {
                rig.Head.Tube(
                    look.Main,
                    0.12f,
                    0.06f,
                    [(x * 0.4f, 0.6f, -0.3f), (x * 0.85f, y - 0.3f, z - 0.2f), (x, y, z)],
                    sides: 4
                );
                rig.Face(look.Main, (0.38f, 0.38f, 0.38f), (x, y, z), sides: 6).GreatEye(look.Light);
            }
            // Four faces are drawn in all, and this is the one to return, as it is the main head.
            // The spikes ring its eye like lashes.
            return rig.Face(look.Main, (1.35f, 1.25f, 1.3f), (0, 0.4f, 0))
                .GreatEye(look.Light)
                .Wear(head => head.Spikes(look.Trim, 10, 0.8f, 0.42f, 20).Turn(74).At(0, 0.16f, 0.55f));
        });

    private static ModelDesign DrawFireGolem(Livery look) =>
        new BipedRig
        {
            LegLength = 0.55f,
            TorsoHeight = 1,
            Width = 1.45f,
            ArmLength = 0.9f,
            Stoop = 0.3f,
        }.Boss(look, rig =>
        {
            // StoneBody lays down the rocks first and gives back the face, which is kept until the
            // end to receive the horns. The parts below are fitted to its offsets and depend on
            // its numbers.
            var face = CreatureModels.StoneBody(rig, look.Main, look.Light);
            // A chimney 0.6 tall, leaned 20 degrees back and 15 outwards, has its mouth near
            // (0.47, 1.44, -0.5). The blaze is placed just below that so the flames rise from
            // within. Chimney and blaze are mirrored separately, and the glowing ring, which has
            // no Mirror, stays single.
            rig.Chest.Cone(look.Trim, 0.3f, 0.6f, 0.18f)
                .Flat()
                .Turn(-20, 0, -15)
                .At(0.32f, 0.9f, -0.3f)
                .Mirror()
                .Blaze(look.Second, look.Light, 0.8f)
                .At(0.47f, 1.4f, -0.5f)
                .Mirror()
                .Torus(look.Second, 0.42f, 0.1f, 7)
                .At(0, 0.22f, 0)
                .Glow();
            // The molten dome is turned upside down under the fist. It shares the fist's X and Z
            // of 0.06 and 0.04, and its width of 0.8 exceeds the fist's 0.66. It hangs from -0.9
            // to -1.25, past the fist's lower end at -1.14, and so encloses it.
            rig.Arm.Blaze(look.Second, look.Light, 0.6f)
                .Turn(0, 0, -25)
                .At(0.2f, 0.22f, 0)
                .Dome(look.Light, 0.8f, 0.35f, 0.8f, 6)
                .Fade(look.Second)
                .Flat()
                .Glow()
                .Turn(180)
                .At(0.06f, -0.9f, 0.04f)
                .Spikes(look.Trim, 5, 0.28f, 0.35f, 65)
                .At(0.06f, -0.7f, 0.04f);
            return face.Horns(HornStyle.Bull, look.Light, 1.4f);
        });

    private static ModelDesign DrawHaunt(Livery look) =>
        new FlierRig { Height = 1.25f, Neck = (0, 0.5f, 0.1f) }.Boss(look, rig =>
        {
            // Fourteen rings make a chain round the shroud. At radius 0.56 they are 2π * 0.56 / 14
            // = 0.25 apart, while a link measures 2 * (0.09 + 0.03) = 0.24, so they all but touch.
            // Another radius or link size calls for another count.
            rig.Body.Shroud(look.Main, look.Second, 0.68f, 1.15f)
                .Torus(look.Trim, 0.09f, 0.03f, 5, 3)
                .Turn(60)
                .At(0, 0.2f, 0.56f)
                .Around(14);
            rig.Arms(0.55f, 0.3f, 0.05f)
                .Cone(look.Second, 0.26f, 0.6f, 0.14f)
                .Fade(look.Main)
                .At(0, -0.55f, 0)
                .Claws(Bone, 0.34f)
                .Turn(55)
                .At(0, -0.55f, 0)
                .Pauldron(look.Main, look.Trim, 0.5f, Bone);
            // The hands are made here as joints under the arms, with offsets that put them at the
            // lower end of the sleeves. Scythe and lantern therefore follow the arm they hang
            // from.
            rig.Joint(Joints.HandR, Joints.ArmR, (0, -0.6f, 0.05f)).Scythe(look.Light, 2.1f);
            // The dark cone caps the gem from above: it starts at -0.12, while the gem is centred
            // at -0.3.
            rig.Joint(Joints.HandL, Joints.ArmL, (0, -0.65f, 0.15f))
                .Gem(look.Light, 0.34f, 0.42f)
                .At(0, -0.3f, 0)
                .Glow()
                .Cone(Hollow, 0.22f, 0.2f)
                .At(0, -0.12f, 0);
            return rig.Face(Hollow, (0.95f, 0.92f, 0.9f), (0, 0.3f, 0.05f))
                .Eyes(EyeStyle.Glowing, look.Light, 1.5f, height: 0.12f)
                .Mouth(MouthStyle.Grin)
                .Hood(look.Main, look.Second);
        });

    private static ModelDesign DrawHorrorGlow(Livery look) =>
        new QuadrupedRig
        {
            LegLength = 0.5f,
            Width = 1.15f,
            Length = 0.7f,
            Neck = (0, 0.35f, 0.25f),
        }.Boss(look, rig =>
        {
            rig.Legs(look.Second.Lighter(0.1f), look.Main, 0.19f, look.Light);
            // The ridge and the side spots glow through separate calls, because Glow, like the
            // other modifiers, reaches only the part before it. The spots glow before they are
            // repeated and mirrored, so their copies do as well.
            rig.Body.Ball(look.Second, 1.35f, 1.1f, 1.5f)
                .Fade(look.Main)
                .At(0, 0.25f, -0.25f)
                .Ridge(look.Light, 4, 1, 0.6f, 0.25f)
                .At(0, 0.85f, -0.1f)
                .Glow(0.8f)
                .Ball(look.Light, 0.28f, 5)
                .At(0.52f, 0.58f, -0.2f)
                .Glow()
                .Repeat(2, -0.08f, -0.1f, -0.4f)
                .Mirror();
            // The fin is first turned edge-on and then tipped. These are two calls because the
            // order of rotations matters, and merging them could give another pose.
            rig.Tail(0.2f, -0.9f)
                .LizardTail(look.Main, look.Light, 0.9f, 0.3f)
                .Leaf(look.Light, 0.6f, 0.8f)
                .Turn(0, 90)
                .Turn(-55)
                .At(0, 0.05f, -0.7f)
                .Glow(0.6f);
            // The jaw is an inverted dome with a half-width of 0.775. The thin glowing disc of
            // radius 0.68 fills its mouth, and the teeth stand at 0.7, between disc and rim. All
            // three share the offset (0, -0.05, 0.35) and must move as one.
            rig.Jaw(-0.1f, -0.05f)
                .Dome(look.Second, 1.55f, 0.42f, 1.55f, 9)
                .Turn(180)
                .At(0, -0.05f, 0.35f)
                .Cylinder(look.Light, 0.68f, 0.02f, 9)
                .At(0, -0.05f, 0.35f)
                .Glow(0.7f)
                .Teeth(0.7f, 0.42f, 8, 180)
                .At(0, -0.05f, 0.35f);
            // The upper teeth take a negative length, so they point down towards the lower ones.
            rig.Head.Dome(look.Main, 1.4f, 0.75f, 1.3f, 10)
                .Fade(look.Main.Lighter(0.2f))
                .At(0, 0.05f, 0.2f)
                .Teeth(0.6f, -0.2f)
                .At(0, 0.07f, 0.2f);
            // The size and offset are those of the head dome, with its height doubled from 0.75 to
            // 1.5 since a dome is only the upper half. The bulb of the lure, with a radius of
            // 0.25, is centred about 0.15 from the stalk's last point and so hides its end.
            return rig.FaceOn(Joints.Head, look.Main, (1.4f, 1.5f, 1.3f), (0, 0.05f, 0.2f))
                .Eyes(EyeStyle.Glowing, look.Light, 1.15f, 0.5f, 0.6f)
                .Swinging(lure =>
                    lure.Tube(
                            look.Main,
                            0.1f,
                            0.03f,
                            [(0, 0.85f, 0), (0, 1.7f, 0.2f), (0, 1.95f, 0.9f), (0, 1.65f, 1.3f)],
                            sides: 4
                        )
                        .Ball(look.Light.Lighter(0.4f), 0.5f, 7)
                        .At(0, 1.5f, 1.33f)
                        .Glow()
                );
        });

    private static ModelDesign DrawRatKing(Livery look) =>
        new BipedRig
        {
            LegLength = 0.45f,
            TorsoHeight = 0.9f,
            Width = 1,
            ArmLength = 0.65f,
            Stoop = 0.3f,
        }.Boss(look, rig =>
        {
            // The flesh tone is fixed here, so a different livery leaves hands, feet, tail and
            // snout pink.
            Color pink = "#f0a0a8";
            rig.Torso(look.Main, 1.2f)
                .Sleeves(look.Second, pink, Bone)
                .Boots(look.Main, pink)
                .Belt(Timber, look.Trim, 1.2f)
                .Collar(Bone, 1.1f);
            // The first At moves the ball 0.55 out along a heading of 40 degrees, and the second
            // lifts it by 0.05; the two shifts add up. Mirror then puts its twin on the other
            // side.
            rig.Chest.Ball(Hollow, 0.28f, 6).At(Vector3.Heading(40) * 0.55f).At(0, 0.05f, 0).Mirror();
            rig.Cape().Cloak(look.Second, look.Second.Darker(0.4f), 0.95f, 1.6f, tattered: true).At(0, 0, 0.15f);
            rig.Tail(0, -0.35f).LizardTail(pink, pink.Darker(0.2f), 1.6f, 0.12f, 0.55f).Turn(0, 20);
            rig.HandR.Sword("#b8b0a8", look.Trim, 1.4f).Turn(-20, 25);
            // The ball's top is at 0.15 + 0.5 / 2 = 0.4, which is where the flame is set.
            rig.HandL.Ball("#3a3448", 0.5f).At(0, 0.15f, 0.2f).Flame("#ff4a1e", "#ffe25a", 0.35f).At(0, 0.4f, 0.2f);
            return rig.Face(look.Main, (0.98f, 0.85f, 0.9f), (0, 0.3f, 0.1f))
                .Eyes(EyeStyle.Angry, look.Light, 1.05f, 0.48f, 0.25f)
                .Muzzle(look.Main.Lighter(0.3f), pink, 0.8f, 0.75f)
                .Ears(EarStyle.Round, inside: pink, size: 1.9f)
                .Wear(head =>
                    head.Box("#ffeeb0", 0.17f, 0.42f, 0.08f, 0)
                        .At(0.1f, -0.65f, 1.55f)
                        .Mirror()
                        .Cone(Bone, 0.035f, 1, sides: 3)
                        .Turn(0, 0, -80)
                        .At(0.2f, -0.25f, 1.4f)
                        .Repeat(2, 0, -0.16f, -0.05f)
                        .Mirror()
                )
                .Crown(look.Trim, look.Light, 1.1f);
        });
}
