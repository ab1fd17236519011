/*
 * Designs for the insect bosses, all on a FlierRig, and for the turret that the star moth carries.
 * Static properties hold the finished designs; the private methods behind the bosses take a
 * Livery, draw body, tail, wings and arms, and return the face to Boss. InsectArms and PixieBody
 * make the arms and return the right hand, so the caller can chain a weapon straight on to it. The
 * moth and its turret are separate designs, linked only by the pair of joints named by
 * TurretMount.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The rulers of the swarms.
public static partial class BossModels
{
    /// <summary>The pair of joints on <see cref="MothCelestial"/> that carry a <see cref="MothTurret"/> each.</summary>
    public const string TurretMount = "Mount";

    public static ModelDesign BeeBoss { get; } = QueenBee(new("#ffc526", "#45282e", Gold, "#ff3a6a"));

    public static ModelDesign FlameBee { get; } = Hornet(new("#e8401e", "#3a2230", Bone, "#ffc02a"));

    public static ModelDesign Beelzebub { get; } = Fly(new("#3a4a5e", "#7a2a8a", Gold, "#ff3a3a"));

    public static ModelDesign DragonflyGeneral { get; } = Dragonfly(new("#2a8ae0", "#a8f4f0", Gold, "#6af05a"));

    public static ModelDesign MosquitoCommander { get; } = Mosquito(new("#6a6488", "#e8e4f0", Gold, "#ff2a4a"));

    public static ModelDesign ButterflyPixie { get; } = Pixie(new("#f0569a", "#3ac8f0", Gold, "#ffe25a"));

    public static ModelDesign MothCelestial { get; } = StarMoth(new("#3a3a9a", "#f4f0ff", Gold, "#6af0ff"));

    /// <summary>
    /// Drawn with Draw and not Boss, so it takes no livery and its lambda returns no face. Height
    /// and Neck are zero, which centres the eye on the model's origin and so on whatever joint
    /// carries it.
    /// </summary>
    public static ModelDesign MothTurret { get; } =
        new FlierRig
        {
            Height = 0,
            Neck = (0, 0, 0),
            Buzzes = true,
        }.Draw(rig =>
        {
            // The Muzzle joint lies 1.3 in front of the eye, clear of the ball, to mark a point
            // ahead of the turret. The colours are written out and partly repeat those of
            // MothCelestial, so recolouring the moth means changing them here as well.
            rig.Face("#f4f0ff", (0.5f, 0.5f, 0.5f), sides: 8)
                .GreatEye("#3ac8f0")
                .Halo(Gold)
                .Attach(Joints.Muzzle, (0, 0, 1.3f));
            rig.Wings(0.18f, 0.05f, -0.1f).InsectWing("#3a3a9a", "#6af0ff", 0.5f, 0.7f);
        });

    private static ModelDesign QueenBee(Livery look) =>
        new FlierRig
        {
            Buzzes = true,
            Height = 1.2f,
            Neck = (0, 0.45f, 0.15f),
        }.Boss(look, rig =>
        {
            // The fur collar is one pale ball set 0.38 from the middle and repeated around the
            // body. The gem comes after Around and stays single.
            rig.Body.Ball(look.Second, 0.7f, 0.85f, 0.65f)
                .Ball("#fff4dc", 0.36f, 5)
                .At(0, 0.32f, 0.38f)
                .Around(8)
                .Gem(look.Light, 0.22f, 0.28f)
                .At(0, 0.05f, 0.36f)
                .Glow();
            rig.Tail(-0.25f, -0.1f).Abdomen(look.Main, look.Second, 1.9f, 0.7f).Turn(24);
            rig.Wings(0.2f, 0.3f, -0.3f)
                .InsectWing("#9fdcff", Color.White, 1.6f, 0.55f, pitch: BodyParts.Flared)
                .Turn(0, 10, 18);
            // InsectArms returns the right hand, so the staff goes there and the left hand stays
            // empty.
            InsectArms(rig, look).Staff(look.Light, 1.5f).Turn(0, 0, -15);
            return rig.Face(look.Main, (1, 0.88f, 0.88f), (0, 0.38f, 0.08f))
                .Eyes(EyeStyle.Keen, look.Light, 1.3f, 0.45f)
                .Mouth(MouthStyle.Fangs, 0.7f, -0.52f)
                .Blush()
                .Antennae(look.Second, look.Light, 1.5f)
                .Crown(look.Trim, look.Light, 1.35f);
        });

    private static ModelDesign Hornet(Livery look) =>
        new FlierRig
        {
            Buzzes = true,
            Height = 1.15f,
            Neck = (0, 0.15f, 0.4f),
        }.Boss(look, rig =>
        {
            rig.Body.Rock(look.Second, 0.85f, 0.8f, 0.9f, 2, 7)
                .Blaze(look.Main, look.Light, 0.95f)
                .Turn(-25)
                .At(0, 0.25f, -0.1f)
                .DanglingLegs(look.Second, 0.6f)
                .At(0, -0.2f, 0);
            rig.Tail(-0.1f, -0.35f).Abdomen(look.Light, look.Second, 1.35f, 0.45f, 1);
            rig.Wings(0.25f, 0.3f, -0.1f).FeatherWing(look.Main, look.Light, 1.5f, pitch: BodyParts.Level).Glow(0.8f);
            // These arms end in stings and have no hands, so InsectArms isn't used. Turning a cone
            // by 130 degrees points it forward and about 40 below level.
            rig.Arms(0.45f, -0.05f, 0.25f)
                .Ball(look.Second, 0.34f, 6)
                .Cone(look.Main, 0.2f, 1, sides: 6)
                .Fade(look.Light)
                .Glow(0.5f)
                .Turn(130)
                .At(0.08f, -0.1f, 0.05f);
            return rig.Face(look.Main, (0.85f, 0.72f, 0.75f), (0, 0.08f, 0.2f))
                .BugEyes(look.Light, 0.85f)
                .Tusks(1.1f)
                .Horns(HornStyle.Swept, look.Second, 1.2f);
        });

    private static ModelDesign Fly(Livery look) =>
        new FlierRig
        {
            Buzzes = true,
            Height = 1.15f,
            Neck = (0, 0.55f, 0.3f),
        }.Boss(look, rig =>
        {
            rig.Body.Ball(look.Main.Darker(0.3f), 1.45f, 1.4f, 1.35f, 10)
                .Fade(look.Main.Lighter(0.1f))
                .Spikes(Hollow, 9, 0.5f, 0.5f, 45)
                .At(0, 0.4f, -0.1f)
                .DanglingLegs(Hollow)
                .Scale(1.4f)
                .At(0, -0.45f, 0);
            // A second face, on the belly. Its three sizes repeat those of the body's ball so that
            // the grin lies on the surface; change both together. The result is dropped, because
            // the face that Boss needs is the head's, returned at the end.
            rig.FaceOn(Joints.Body, look.Main, (1.45f, 1.4f, 1.35f)).Mouth(MouthStyle.Grin, 1.45f, -0.1f);
            rig.Tail(-0.2f, -0.45f).Abdomen("#8ac83a", look.Main, 1, 0.55f, 0.5f);
            rig.Wings(0.4f, 0.55f, -0.3f)
                .InsectWing(look.Second, "#e0b0f0", 1.7f, 0.6f, pitch: BodyParts.Flared)
                .Turn(0, 15, 15);
            // The body is 1.45 wide, so 0.72 sets the shoulders at its sides. The default of 0.4
            // would bury them in the ball.
            InsectArms(rig, look, 0.72f).Scythe("#9ce04a", 1.8f);
            return rig.Face(look.Main, (0.95f, 0.75f, 0.8f), (0, 0.22f, 0.1f))
                .BugEyes(look.Light, 1.15f)
                .Tusks()
                .Horns(HornStyle.Ram, Bone)
                .Crown(look.Trim, look.Light, 1.2f);
        });

    private static ModelDesign Dragonfly(Livery look) =>
        new FlierRig
        {
            Buzzes = true,
            Height = 1.15f,
            Neck = (0, 0.4f, 0.2f),
        }.Boss(look, rig =>
        {
            rig.Body.Ball(look.Main.Darker(0.2f), 0.8f, 0.9f, 0.8f)
                .Fade(look.Main)
                .Star(look.Trim, 0.2f, 0.12f)
                .At(0, 0.05f, 0.4f)
                .Glow(0.4f);
            // The tail is one ball repeated backwards in steps of 0.33. Each is 0.46 long, so
            // neighbours overlap and no gaps show. The pair of hooks at -1.45 is placed by hand
            // and must move if the number or the step changes.
            rig.Tail(-0.2f, -0.35f)
                .Ball(look.Main, 0.36f, 0.36f, 0.46f, 6)
                .Fade(look.Second, Vector3.Back)
                .Repeat(5, 0, 0.02f, -0.33f)
                .Horn(look.Trim, 0.5f)
                .Turn(-80, -25)
                .At(0.06f, 0.08f, -1.45f)
                .Mirror();
            // Two wings a side share one joint and beat as one. The shorter is swept back by 30
            // degrees and dipped by 8 to show behind the first.
            rig.Wings(0.2f, 0.35f, -0.25f)
                .InsectWing(look.Second, Color.White, 1.9f, 0.26f, pitch: BodyParts.Level)
                .InsectWing(look.Second, look.Main, 1.6f, 0.26f, pitch: BodyParts.Level)
                .Turn(0, 30, -8);
            // Called for its joints and armour only; the returned right hand is ignored, because
            // the next statement draws on both hands.
            InsectArms(rig, look, 0.45f);
            rig[Joints.Hand].Sword("#e8f4ff", look.Trim, 1.35f).Turn(-15, 30);
            // The helmet's horn is laid over by two separate turns, whose order matters: the first
            // swings it about the upright axis, the second tips the result sideways. Mirror then
            // makes the pair, before the single gem.
            return rig.Face(look.Main, (0.9f, 0.75f, 0.78f), (0, 0.32f, 0.08f))
                .BugEyes(look.Light, 0.9f)
                .Mouth(MouthStyle.Fangs, 0.8f, -0.55f)
                .Hat(hat =>
                    hat.Dome(look.Main.Darker(0.4f), 2.2f, 0.8f, 2.1f)
                        .At(0, 0.55f, 0)
                        .Horn(look.Trim, 1.5f, 0.5f, 0.13f)
                        .Turn(0, -90, 0)
                        .Turn(0, 0, -45)
                        .At(0.1f, 0.85f, 0.8f)
                        .Mirror()
                        .Gem("#e8433f", 0.45f, 0.5f)
                        .At(0, 0.9f, 0.95f)
                );
        });

    private static ModelDesign Mosquito(Livery look) =>
        new FlierRig
        {
            Buzzes = true,
            Height = 1.3f,
            Neck = (0, 0.3f, 0.35f),
        }.Boss(look, rig =>
        {
            // One leg is bent over a knee at (0.8, 0.05, 0.4), repeated towards the rear in steps
            // of 0.35 and then mirrored, so the two sides always match. Three sides and a single
            // step keep these thin tubes cheap.
            rig.Body.Ball(look.Main, 0.65f, 0.75f, 0.8f)
                .Pauldron(look.Trim, look.Light, 0.34f)
                .At(0.34f, 0.22f, 0.05f)
                .Mirror()
                .Tube(
                    look.Second,
                    0.06f,
                    0.025f,
                    [(0.2f, -0.1f, 0.2f), (0.8f, 0.05f, 0.4f), (0.95f, -1.05f, 0.45f)],
                    sides: 3,
                    steps: 1
                )
                .Fade(look.Main)
                .Repeat(3, 0, 0, -0.35f)
                .Mirror();
            rig.Tail(-0.1f, -0.3f)
                .Ball(look.Light.Darker(0.3f), 0.95f, 0.9f, 1.45f, 9)
                .Fade(look.Light)
                .Glow(0.55f)
                .At(0, 0, -0.65f)
                .Torus(look.Main, 0.45f, 0.05f, 9, 3)
                .Turn(90)
                .At(0, 0, -0.45f)
                .Repeat(2, 0, 0, -0.4f);
            rig.Wings(0.15f, 0.35f, -0.1f)
                .InsectWing("#c8d8f0", Color.White, 1.55f, 0.3f, pitch: BodyParts.Flared)
                .Turn(0, 15, 25);
            // A turn of 112 degrees lays the long cone forward and 22 below level, as a proboscis.
            // On the hat, the slab is 0.7 thick, so its front lies at 0.35 and the star at 0.38
            // stands just clear of it.
            return rig.Face(look.Main, (0.82f, 0.72f, 0.72f), (0, 0.2f, 0.15f))
                .BugEyes(look.Light, 0.85f)
                .Wear(head =>
                    head.Cone(look.Second, 0.22f, 3.2f, sides: 5).Fade(look.Light).Turn(112).At(0, -0.3f, 0.8f)
                )
                .Hat(hat =>
                    hat.Slab("#232a55", 0.7f, [(-1.7f, 0.6f), (1.7f, 0.6f), (0.8f, 1.5f), (0, 1.8f), (-0.8f, 1.5f)])
                        .Box(look.Trim, 3.3f, 0.14f, 0.8f, 0)
                        .At(0, 0.68f, 0)
                        .Star(look.Trim, 0.4f, 0.2f)
                        .At(0, 1.25f, 0.38f)
                );
        });

    private static ModelDesign Pixie(Livery look) =>
        new FlierRig { Height = 1.1f, Neck = (0, 0.4f, 0) }.Boss(look, rig =>
        {
            // Kept in a local because body and face must have the same skin, and the livery has no
            // colour for it.
            Color skin = "#ffe0cc";
            // PixieBody has to run first, since it makes the hand that the staff is drawn on.
            PixieBody(rig, skin, look.Main, look.Light).Staff(look.Light, 1.3f).Turn(0, 0, -20);
            rig.Wings(0.1f, 0.25f, -0.3f).EyedWing(look.Main, look.Second, look.Main.Darker(0.4f), 1.75f);
            return rig.Face(skin, (0.95f, 0.85f, 0.86f), (0, 0.4f, 0.02f))
                .Eyes(EyeStyle.Keen, look.Main, height: -0.07f)
                .Mouth(MouthStyle.Smile)
                .Hair(HairStyle.Twintails, look.Second, look.Main, look.Trim)
                .Ears(EarStyle.Pointed)
                .Antennae(Hollow, look.Light, 1.3f)
                .Crown(look.Trim, look.Main, 0.9f);
        });

    private static ModelDesign StarMoth(Livery look) =>
        new FlierRig { Height = 1.2f, Neck = (0, 0.35f, 0.25f) }.Boss(look, rig =>
        {
            rig.Body.Ball(look.Second, 0.85f)
                .Spikes(look.Second, 10, 0.3f, 0.5f, 105)
                .Turn(30)
                .At(0, 0.25f, 0.1f)
                .DanglingLegs(look.Trim)
                .At(0, -0.3f, 0.1f);
            rig.Tail(-0.2f, -0.2f).Abdomen(look.Second, look.Main, 1, 0.4f).Turn(-20);
            // The narrow leaf is first rolled by 160 degrees to hang down and then tipped by 40,
            // as a trailing streamer. It is drawn on the wing's joint and so moves with the wing.
            rig.Wings(0.2f, 0.15f, -0.25f)
                .EyedWing(look.Main.Darker(0.3f), look.Main.Lighter(0.3f), look.Light, 1.95f)
                .Leaf(look.Main, 0.3f, 1.5f)
                .Fade(look.Light)
                .Glow(0.6f)
                .Turn(0, 0, -160)
                .Turn(40)
                .At(0.4f, -0.3f, -0.1f);
            // Makes the two mounts and draws nothing on them: a MothTurret is a model of its own.
            // The joints hang from the body, so what they carry follows the moth.
            rig.Pair(TurretMount, Joints.Body, (1, 0.1f, 0.8f));
            return rig.Face(look.Second, (0.85f, 0.75f, 0.75f), (0, 0.25f, 0.12f))
                .BugEyes(look.Light, 0.85f)
                .Halo(look.Trim)
                .Wear(head =>
                    head.Leaf(look.Trim, 0.7f, 2, 0.3f)
                        .Fade(look.Second)
                        .Turn(0, 0, -35)
                        .At(0.3f, 0.7f, 0)
                        .Mirror()
                        .Star(look.Trim, 0.3f, 0.2f, 4)
                        .At(0, 0.6f, 0.85f)
                        .Glow()
                );
        });

    /// <summary>Draws a slight figure in a dress of petals, and returns its right hand.</summary>
    internal static MeshBuilder PixieBody(FlierRig rig, Color skin, Color dress, Color hem)
    {
        // Takes plain colours and no Livery, so a figure can be dressed without one. The petals
        // are drawn with -40, which lets them droop as a skirt, and the mirrored leg starts
        // beneath them.
        rig.Body.Ball(dress, 0.46f, 0.62f, 0.38f, 7)
            .At(0, 0.15f, 0)
            .Petals(dress, hem, 7, 0.66f, -40)
            .Limb(skin, 0.09f, 0.05f, 0.6f, 5)
            .Turn(12)
            .At(0.11f, -0.15f, 0)
            .Mirror();
        rig.Arms(0.27f, 0.3f, 0).Limb(skin, 0.07f, 0.08f, 0.42f, 5);
        // The hand lies 0.44 down an arm 0.42 long, just past its end. The right arm must exist by
        // now, so Arms comes first, and no joint is made for the left hand.
        return rig.Joint(Joints.HandR, Joints.ArmR, (0, -0.44f, 0));
    }

    /// <summary>Draws two armoured arms, and returns the right hand.</summary>
    private static MeshBuilder InsectArms(FlierRig rig, Livery look, float apart = 0.4f)
    {
        // The limb is 0.48 long and the fist sits at -0.5, the same offset that the hands get
        // below. All three have to change together, or a weapon will float off the fist.
        rig.Arms(apart, 0.15f, 0.1f)
            .Limb(look.Main.Darker(0.3f), 0.1f, 0.08f, 0.48f, 5)
            .Ball(look.Main, 0.24f, 5)
            .At(0, -0.5f, 0)
            .Pauldron(look.Trim, look.Main, 0.34f);
        // Makes both hands, although just the right one is returned, so that a caller can also arm
        // the pair through Joints.Hand, as Dragonfly does.
        rig.Pair(Joints.Hand, Joints.Arm, (0, -0.5f, 0));
        return rig[Joints.HandR];
    }
}
