/*
 * Designs for the dragon, serpent and worm bosses, each held in a static property and drawn on a
 * rig by a private method that takes the colours. The dragons share helpers: Drake and Elder call
 * DragonTrunk for legs, body, neck and tail, and they and Wyvern end with DragonHead, adding their
 * own horns to the face it returns. Naga and Worm draw on a SerpentRig, whose spine joints carry
 * the rings, arms and spikes. A change to a shared helper therefore shows on several bosses at
 * once.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// Dragons, serpents and worms.
public static partial class BossModels
{
    public static ModelDesign DragonBoss { get; } = Drake(new("#e0352e", "#ffc060", Bone, "#ffd23a"));

    /// <summary>
    /// Drawn by Elder, as is the dragon of the prologue, so a change of shape there alters both.
    /// Their liveries alone set them apart.
    /// </summary>
    public static ModelDesign AncientDragon { get; } = Elder(new("#2f8a9a", "#f2e4bc", Gold, "#7af0ff"));

    /// <summary>The dragon that ends the prologue.</summary>
    public static ModelDesign QuickChapAncientDragon { get; } =
        Elder(new("#3e2e5e", "#c8304a", Gold, "#ff5a3a", Ornament.Crystals));

    public static ModelDesign DarknessDragon { get; } = Wyvern(new("#3a2e5c", "#9a3ae0", "#c8b8e8", "#f05aff"));

    public static ModelDesign NagaBoss { get; } = Naga(new("#1fa8a0", "#f6e8a0", Gold, "#a8f03a"));

    public static ModelDesign WormBoss { get; } = Worm(new("#b8603e", "#f6cf96", Bone, "#ff5a4a"));

    private static ModelDesign Drake(Livery look) =>
        new QuadrupedRig
        {
            LegLength = 0.62f,
            Width = 0.8f,
            Neck = (0, 0.95f, 0.7f),
        }.Boss(look, rig =>
        {
            // A bulk of 1 leaves the trunk's measurements as written. The ridge added next uses
            // plain offsets made for that bulk.
            DragonTrunk(rig, look, 1);
            rig.Body.Ridge(look.Trim, 4, 1.2f, 0.42f).At(0, 0.72f, 0.35f);
            rig.Wings(0.35f, 0.65f, 0.1f)
                .BatWing(look.Main.Darker(0.25f), look.Second, 1.75f, pitch: BodyParts.Level)
                .Turn(0, 10, 18);
            return DragonHead(rig, look).Horns(HornStyle.Swept, look.Trim, 1.4f);
        });

    private static ModelDesign Elder(Livery look) =>
        new QuadrupedRig
        {
            LegLength = 0.66f,
            Width = 1.15f,
            Length = 1.1f,
            Neck = (0, 0.9f, 0.95f),
        }.Boss(look, rig =>
        {
            // With 1.3 the body grows to 1.43 by 1.3 by 2.08. The rig's Width and Neck are not
            // derived from the bulk, so the initialiser has to be kept in proportion by hand.
            DragonTrunk(rig, look, 1.3f);
            rig.Body.Rock(look.Main.Darker(0.35f), 1.25f, 0.5f, 0.7f, 3)
                .Fade(look.Trim)
                .At(0, 0.85f, 0.1f)
                .Repeat(2, 0, -0.14f, -0.55f)
                .Cluster(look.Light, 0.95f)
                .Turn(-15)
                .At(0, 0.95f, 0)
                .Cluster(look.Light, 0.7f)
                .Turn(-35)
                .At(0, 0.8f, -0.6f);
            rig.Fore.Pauldron(look.Trim, look.Second, 0.7f, Bone).At(0.05f, 0.2f, 0);
            rig.Wings(0.5f, 0.8f, 0.1f)
                .FeatherWing(look.Main, look.Second, 1.9f, pitch: BodyParts.Flared)
                .Turn(0, 15, 15);
            // The whisker is one tube that thins from 0.08 to nothing along a path on one side of
            // the snout, and Mirror gives the other. Three sides are enough for so thin a piece.
            return DragonHead(rig, look)
                .Horns(HornStyle.Antlers, look.Trim, 1.6f)
                .Wear(head =>
                    head.Spikes(look.Second, 10, 0.75f, 1, 120)
                        .Turn(80)
                        .At(0, 0, -0.3f)
                        .Tube(
                            look.Trim,
                            0.08f,
                            0,
                            [(0.35f, -0.2f, 1.5f), (1, 0, 1.5f), (1.4f, -0.5f, 1.2f), (1.9f, -0.5f, 1)],
                            sides: 3
                        )
                        .Mirror()
                );
        });

    private static ModelDesign Wyvern(Livery look) =>
        new FlierRig { Height = 1.2f, Neck = (0, 0.6f, 0.55f) }.Boss(look, rig =>
        {
            // DragonTrunk takes a four-legged rig, so this flier draws its own trunk. The legs are
            // part of the body: a limb of 0.45 starting at -0.3 ends at -0.75, just where the
            // claws are put.
            rig.Body.Tube(look.Main, 0.2f, 0.22f, [(0, -0.4f, -0.3f), (0, 0, 0.1f), (0, 0.65f, 0.5f)], 0.24f, 7)
                .Fade(look.Second, Vector3.Forward)
                .Gem(look.Light, 0.3f, 0.42f)
                .At(0, 0, 0.52f)
                .Glow()
                .Limb(look.Main, 0.2f, 0.09f, 0.45f)
                .At(0.3f, -0.3f, 0)
                .Mirror()
                .Claws(look.Trim, 0.28f)
                .Turn(35)
                .At(0.3f, -0.75f, 0)
                .Mirror();
            // Both membranes of a wing are drawn on the same joint and so beat together. The
            // smaller one is swept back by 35 degrees and set lower and further behind.
            rig.Wings(0.25f, 0.3f, 0)
                .BatWing(look.Main, look.Second, 2.1f, pitch: BodyParts.Level)
                .Turn(0, 0, 12)
                .BatWing(look.Main, look.Light, 1.1f, pitch: BodyParts.Level)
                .Turn(0, 35, -15)
                .At(0, -0.4f, -0.25f);
            // The flame at -1.65 marks the tip of a tail 1.7 long. Its height and distance are
            // fixed, so they must follow any change to the tail's length or curl.
            rig.Tail(-0.35f, -0.25f)
                .LizardTail(look.Main, look.Second, 1.7f, 0.24f, 0.35f)
                .Ridge(look.Light, 4, 1.1f, 0.3f, 0)
                .Glow(0.7f)
                .Blaze(look.Second, look.Light, 0.7f)
                .At(0, 0.5f, -1.65f);
            return DragonHead(rig, look, EyeStyle.Glowing)
                .Horns(HornStyle.Bull, look.Trim, 1.4f)
                .Wear(head => head.Ridge(look.Light, 3, 1.4f, 0.8f).At(0, 0.95f, 0.5f).Glow(0.7f));
        });

    /// <summary>
    /// Draws all of a four-legged dragon but its head and wings. The bulk widens and lengthens the
    /// trunk, while heights such as the body's 0.25 and the tail's length of 1.4 stay the same, so
    /// a heavy dragon gets stouter and not taller.
    /// </summary>
    private static void DragonTrunk(QuadrupedRig rig, Livery look, float bulk)
    {
        rig.Legs(look.Main, look.Main.Darker(0.25f), 0.2f * bulk, look.Trim);
        // The neck runs from the chest to rig.Neck, so it meets the head wherever the rig puts it.
        // Its foot moves forward with the bulk, from 0.4 at 1 to 0.52 at 1.3.
        rig.Body.Ball(look.Main.Darker(0.25f), 1.1f * bulk, 1 * bulk, 1.6f * bulk, 9)
            .Fade(look.Main)
            .At(0, 0.25f, 0)
            .Tube(look.Main, 0.42f * bulk, 0.28f, [(0, 0.2f, 0.4f * bulk), rig.Neck], sides: 7)
            .Ball(look.Second, 0.62f * bulk, 0.3f, 0.4f, 6)
            .At(0, 0.1f, 0.66f * bulk)
            .Repeat(3, 0, 0.22f, 0.04f);
        rig.Tail(0.25f, -0.65f * bulk)
            .LizardTail(look.Main, look.Main.Darker(0.2f), 1.4f, 0.3f * bulk)
            .Ridge(look.Trim, 3, 0.9f, 0.3f, 0)
            .At(0, 0.12f, -0.1f)
            .Leaf(look.Trim, 0.5f, 0.6f)
            .Turn(-60)
            .At(0, 0.25f, -1.25f);
    }

    /// <summary>
    /// Takes the base Rig, so that walking and flying dragons can share it. It returns the face
    /// unfinished, without horns, for the caller to complete and pass on to Boss.
    /// </summary>
    private static Face DragonHead(Rig rig, Livery look, EyeStyle eyes = EyeStyle.Angry)
    {
        // The lower jaw has a joint of its own, apart from the face, so it can move without the
        // head. Its teeth are drawn on the same joint and go with it.
        rig.Jaw(-0.14f, 0.3f)
            .Box(look.Second, 0.44f, 0.14f, 0.6f)
            .Turn(8)
            .At(0, -0.06f, 0.24f)
            .Teeth(0.17f, 0.13f, 5)
            .At(0, -0.04f, 0.33f);
        return rig.Face(look.Main, (0.98f, 0.82f, 0.9f), (0, 0.15f, 0.15f))
            .Eyes(eyes, look.Light, 1.15f, 0.52f, 0.32f)
            .Muzzle(look.Main.Lighter(0.08f), look.Main.Darker(0.3f), 0.85f, 1.25f)
            .Wear(head =>
                head.Horn(look.Trim, 0.55f, -0.3f).At(0, -0.12f, 1.4f).Teeth(0.42f, -0.3f, 4, 190).At(0, -0.5f, 1.25f)
            )
            .Ears(EarStyle.Pointed, inside: look.Second);
    }

    private static ModelDesign Naga(Livery look) => new SerpentRig { Height = 1.75f, Curve = 0.7f }.Boss(look, rig =>
        {
            rig.Column(look.Main, look.Second, 0.38f, 0.3f);
            rig.Body.Torus(look.Main.Darker(0.25f), 0.62f, 0.27f, 10, 6)
                .Fade(look.Main)
                .At(0, 0.25f, -0.1f)
                .Gem(look.Trim, 0.24f, 0.14f, 4)
                .At(0, 0.5f, 0.55f)
                .Around(7);
            rig.Tail(0.25f, -0.75f).LizardTail(look.Main, look.Trim, 1, 0.22f, 0.7f);
            rig.Segment(3).Torus(look.Trim, 0.3f, 0.09f, 8).Turn(20).At(0, 0.25f, 0.1f);
            // The arms hang from the fourth spine joint and move with that part of the body. The
            // fist lies 0.6 down the arm, a little past the end of the 0.55 limb.
            rig.Pair(Joints.Arm, Joints.Spine[3], (0.34f, 0.1f, 0.05f), (-25, 0, 30))
                .Limb(look.Main, 0.12f, 0.1f, 0.55f)
                .Pauldron(look.Trim, look.Light, 0.34f)
                .Ball(look.Second, 0.26f, 6)
                .At(0, -0.6f, 0);
            // The hand joint repeats the fist's offset of -0.6, so that the spear passes through
            // it. It needs the ArmR made by the pair above.
            rig.Joint(Joints.HandR, Joints.ArmR, (0, -0.6f, 0), (0, 0, -25))
                .Spear(look.Trim, look.Main.Darker(0.4f), 2, 3);
            // The hood is two flattened discs. The pale one is smaller and lies 0.1 further
            // forward, which leaves the darker one showing as a rim, and the mirrored star sits on
            // its front.
            rig.Head.Ball(look.Main.Darker(0.2f), 1.65f, 1.5f, 0.3f, 10)
                .At(0, 0.22f, -0.18f)
                .Ball(look.Second, 1.35f, 1.2f, 0.2f, 10)
                .At(0, 0.2f, -0.08f)
                .Star(look.Main, 0.17f, 0.1f, 2, 0.7f)
                .At(0.54f, 0.2f, -0.01f)
                .Mirror();
            return rig.Face(look.Main, (0.85f, 0.75f, 0.9f), (0, 0.25f, 0.18f))
                .Eyes(EyeStyle.Angry, look.Light, 1.2f, 0.48f, 0.2f)
                .Mouth(MouthStyle.Fangs, 1.5f, -0.35f)
                .Crown(look.Trim, look.Light);
        });

    private static ModelDesign Worm(Livery look) => new SerpentRig { Height = 1.7f }.Boss(look, rig =>
        {
            rig.Column(look.Main, look.Second, 0.58f, 0.5f);
            rig.Body.Rock(look.Second.Darker(0.3f), 0.6f, 0.4f, 0.5f, 2, 5).At(0, 0.14f, 0.72f).Around(8);
            // Ring and spikes are placed by rig.Reach, the spikes half way along, so they follow
            // the rig's own proportions. Five spikes stand 72 degrees apart, and the turn of 36 is
            // half that step.
            for (var i = 0; i < Joints.Spine.Count; i++)
                rig.Segment(i)
                    .Torus(look.Main.Darker(0.3f), 0.52f, 0.08f, 8, 3)
                    .At(rig.Reach(i))
                    .Spikes(look.Trim, 5, 0.48f, 0.42f, 70)
                    .Turn(0, 36)
                    .At(rig.Reach(i) / 2);
            // The maw is built upright as one group and then aimed. Its four horns stand at right
            // angles, so the spin of 45 degrees moves them to the diagonals; it must precede the
            // tilt of 62, which points the opening forward.
            rig.Head.Group(maw =>
                    maw.Lathe(look.Main, [(0.45f, -0.2f), (0.68f, 0.2f), (0.66f, 0.5f), (0.55f, 0.55f)], 10)
                        .Fade(look.Second)
                        .Cylinder("#4a1024", 0.54f, 0.02f, 10)
                        .At(0, 0.55f, 0)
                        .Ball(look.Light, 0.34f, 0.1f, 0.34f, 6)
                        .At(0, 0.57f, 0)
                        .Glow()
                        .Spikes(Bone, 10, 0.52f, 0.32f, -60)
                        .At(0, 0.56f, 0)
                        .Horn(look.Trim, 0.8f, -0.6f)
                        .Turn(45)
                        .At(0, 0.4f, 0.62f)
                        .Around(4)
                )
                .Turn(0, 45)
                .Turn(62)
                .At(0, 0.1f, 0.1f);
            // The face gets neither eyes nor mouth from the usual calls: the maw is the mouth, and
            // small glowing balls, repeated backwards and mirrored, serve as eyes.
            return rig.FaceOn(Joints.Head, look.Main, (1.2f, 1.2f, 1.2f), (0, 0.15f, 0.1f))
                .Wear(head =>
                    head.Ball(look.Light, 0.26f, 5).At(0.2f, 1.15f, 0).Glow().Repeat(2, 0.3f, -0.15f, -0.15f).Mirror()
                );
        });
}
