/*
 * Builds seven caster bosses, each as a private method that takes a Livery and gives back a
 * finished ModelDesign. The public properties run those methods once with each boss's own colours,
 * and Roster calls some of them again with other liveries to get further bosses of the same shape.
 * Each method sets up a rig and hands Boss a callback that hangs shapes on the rig's joints and
 * returns the main Face; Boss then attaches the muzzle joint to that face and lets the livery
 * adorn it. Robes, Gown and QueenFace hold what two bosses share. In the chains, a Turn, At or
 * Glow works on the shape or group just before it.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// Sorcerers and queens.
public static partial class BossModels
{
    /// <summary>The joint of <see cref="QueenofThornsBoss"/> that holds the thorns of her second phase.</summary>
    public const string BackThorn = "BackThorn";

    /// <summary>The pair of joints on <see cref="EyeballMage"/> from which its beams leave.</summary>
    public const string Beam = "Beam";

    /// <summary>
    /// Roster shows this one as Star Gazer and calls Eyeball again with the Briar and Ember
    /// liveries, so a change of shape in Eyeball reaches three bosses, while a change of colour
    /// here reaches one.
    /// </summary>
    public static ModelDesign EyeballMage { get; } = Eyeball(new("#5a3ab0", "#e8a0d0", Gold, "#3ae0c8"));

    public static ModelDesign FlameMage { get; } = Pyromancer(new("#c8282e", "#3a2230", Gold, "#ffb02a"));

    public static ModelDesign WindMage { get; } = Shaman(new("#2fb098", "#f4f8e8", Gold, "#a8ffe0"));

    public static ModelDesign SkeletonMage { get; } = Lich(new("#2a48a0", "#3a2a4a", Gold, "#5affc8"));

    public static ModelDesign FallenAngel { get; } = Angel(new("#3a3054", "#f4f0ff", Gold, "#ff3a5a"));

    public static ModelDesign IceQueen { get; } = FrostQueen(new("#4a8ae8", "#eef8ff", "#c8f4ff", "#5ae8ff"));

    public static ModelDesign QueenofThornsBoss { get; } = ThornQueen(new("#b0184a", "#2a5a3e", Gold, "#ff4a8a"));

    /// <summary>
    /// Gives a new rig at each read, because a builder adds its own joints and shapes to the rig it
    /// gets. It must stay computed: static initialisers run in textual order, so a stored value set
    /// here would still be null when the properties above call their builders.
    /// </summary>
    private static BipedRig Tall =>
        new()
        {
            LegLength = 0.85f,
            TorsoHeight = 0.72f,
            Width = 0.68f,
            ArmLength = 0.65f,
        };

    private static ModelDesign Eyeball(Livery look) =>
        new FlierRig { Height = 1.1f, Neck = (0, 0.25f, 0) }.Boss(look, rig =>
        {
            rig.Body.Tendrils(look.Main, look.Second, 7, 0.35f, 1, 0.16f)
                .Petals(look.Main.Darker(0.3f), look.Trim, 8, 0.9f, 5)
                .At(0, 0.05f, 0);
            // The stalk ends at (0.6, 0.15, 0.25), and the Beam joints sit just above and before
            // that point, at (0.6, 0.2, 0.35), so that the small eyes cap the stalks. Move the two
            // together.
            rig.Arms(0.55f, 0.2f, 0)
                .Tube(look.Main, 0.12f, 0.07f, [(0, 0, 0), (0.45f, -0.1f, 0), (0.6f, 0.15f, 0.25f)]);
            rig.Pair(Beam, Joints.Arm, (0.6f, 0.2f, 0.35f), (25, 0, 0));
            // Draws on the joints that Pair has just made, so it has to follow that call. This
            // face is dropped; the big one below is returned and so gets the muzzle and the
            // ornament.
            rig.Face(look.Second, (0.46f, 0.46f, 0.46f), joint: Beam, sides: 6).GreatEye(look.Light);
            // The hat is a Group so that one Turn of -32 and one At tip and place its three parts
            // as a whole; turned one by one, they would come apart.
            return rig.Face(look.Second, (1.3f, 1.25f, 1.25f), (0, 0.35f, 0))
                .GreatEye(look.Light)
                .Mouth(MouthStyle.Grin, 0.9f, -0.68f)
                .Wear(head =>
                    head.Group(hat =>
                            hat.Cone(look.Main, 1.35f, 0.2f, 0.7f, 10)
                                .Horn(look.Main, 1.6f, -0.5f, 0.46f)
                                .Cone(look.Trim, 0.8f, 0.2f, 0.7f, 8)
                                .At(0, 0.16f, 0)
                        )
                        .Turn(-32)
                        .At(0, 0.68f, -0.3f)
                );
        });

    private static ModelDesign Pyromancer(Livery look) => Tall.Boss(look, rig =>
        {
            Robes(rig, look, look.Second);
            // The red of the flames and the orange of the beard are fixed, while the rest follows
            // the livery, so Powder Magus in Roster keeps a fire of the same hue.
            rig.Arm.Pauldron(look.Second, look.Trim, 0.55f)
                .Flame("#ff4a1e", look.Light, 0.65f)
                .Turn(0, 0, -25)
                .At(0.15f, 0.15f, 0);
            rig.HandR.Staff(look.Light, 2.1f).Turn(0, 0, -12);
            rig.HandL.Blaze("#ff4a1e", look.Light, 0.7f).At(0, 0.05f, 0.2f);
            return rig.Face(Hollow, (0.92f, 0.85f, 0.85f), (0, 0.38f, 0.02f))
                .Eyes(EyeStyle.Glowing, look.Light, 1.45f, height: 0.05f)
                .Beard("#ff7a1e", 1.2f)
                .WizardHat(look.Main, look.Trim, 2.2f);
        });

    private static ModelDesign Shaman(Livery look) =>
        new FlierRig { Height = 1.3f, Neck = (0, 0.45f, 0.05f) }.Boss(look, rig =>
        {
            // At moves the small ball off the axis before Around makes nine of it, 40 degrees
            // apart. Without that offset the copies would turn on the spot. The large ball stays
            // single, as Around takes just the last shape.
            rig.Body.Ball(look.Main, 0.95f, 0.95f, 0.75f)
                .At(0, 0.1f, 0)
                .Ball(look.Trim, 0.18f, 4)
                .At(0, 0.35f, 0.42f)
                .Around(9);
            // Four shrinking rings stand in for legs. Their radius goes 0.52, 0.39, 0.26, 0.13 and
            // their height -0.32, -0.55, -0.78, -1.01, with the tilt switching between 9 and -9. A
            // fifth ring would have a radius of 0.
            for (var i = 0; i < 4; i++)
                rig.Body.Torus(look.Second, 0.52f - i * 0.13f, 0.13f - i * 0.015f, 8)
                    .Fade(look.Light)
                    .Glow(0.4f)
                    .Turn(0, 0, i % 2 == 0 ? 9 : -9)
                    .At(0, -0.32f - i * 0.23f, 0);
            rig.Wings(0.42f, 0.25f, 0).FeatherWing(look.Main, look.Second, 1.4f, pitch: BodyParts.Flared).Turn(0, -10);
            rig.Orbit(-0.4f).Leaf(look.Light, 0.2f, 0.6f, -0.2f).Turn(0, 0, 80).At(0, 0, 1).Glow(0.7f).Around(3);
            return rig.Face(look.Second, (1.05f, 0.88f, 0.88f), (0, 0.38f, 0.05f))
                .Eyes(EyeStyle.Angry, "#ffa81a", 1.4f, 0.45f, 0.1f, look.Main.Darker(0.4f))
                .Beak(look.Trim, 0.6f)
                .Headband(look.Main, look.Light)
                .Hat(hat =>
                {
                    // Seven feathers fan out from -66 to 66 degrees, 2.2 long in the middle and
                    // 1.75 at the ends. Testing the remainder against 0 also works for negative i,
                    // where -3 % 2 is -1: the feathers at -2, 0 and 2 fade to red, the other four
                    // to the main colour.
                    for (var i = -3; i <= 3; i++)
                        hat.Leaf(look.Second, 0.55f, 2.2f - Math.Abs(i) * 0.15f)
                            .Fade(i % 2 == 0 ? "#f0503a" : look.Main)
                            .Turn(0, 0, i * 22)
                            .At(0, 0.4f, 0);
                });
        });

    private static ModelDesign Lich(Livery look) => Tall.Boss(look, rig =>
        {
            Robes(rig, look, Bone);
            // Repeat counts the first box too, so the ribs lie at heights 0.25, 0.35 and 0.45,
            // below the collar at 0.56.
            rig.Chest.Cone(look.Trim, 0.6f, 0.2f, 0.25f, 10)
                .At(0, 0.56f, 0)
                .Box(Bone, 0.4f, 0.05f, 0.1f, 0)
                .At(0, 0.25f, 0.24f)
                .Repeat(3, 0, 0.1f, 0);
            rig.HandR.Staff(look.Light, 2.1f).Turn(0, 0, -12);
            rig.HandL.Blaze(look.Light, look.Main, 0.55f).At(0, 0.05f, 0.2f);
            return rig.Face(Bone, (0.92f, 0.82f, 0.85f), (0, 0.5f, 0.05f))
                .Skull(look.Light)
                .Wear(head =>
                {
                    // Six bands build the headdress behind the head, narrowing from 3.1 to 1.6 as
                    // they climb from -0.7 to 1.05. Each is 0.36 high against a step of 0.35, so
                    // neighbours overlap slightly and leave no gap.
                    for (var i = 0; i < 6; i++)
                        head.Box(i % 2 == 0 ? look.Trim : look.Main, 3.1f - i * 0.3f, 0.36f, 1.1f, 0.08f)
                            .At(0, -0.7f + i * 0.35f, -0.45f);
                    head.Dome(look.Trim, 2, 0.7f, 2)
                        .At(0, 0.5f, 0)
                        .Horn(look.Light, 0.8f, 0.5f)
                        .At(0, 0.7f, 0.85f)
                        .Glow(0.6f);
                });
        });

    private static ModelDesign Angel(Livery look) => Tall.Boss(look, rig =>
        {
            Color skin = "#e8dcf0";
            rig.Torso(look.Main)
                .Breastplate(look.Trim, look.Light)
                .Sleeves(look.Main, skin, look.Trim)
                .Boots(look.Main, look.Trim, look.Trim)
                .Skirt(look.Second, look.Trim, 0.65f, 1.6f);
            rig.Arm.Pauldron(look.Main, look.Trim, 0.5f, look.Trim);
            // Two feather wings share one pair of joints and so move together: the larger is
            // rolled up by 18, the smaller down by 22 and set 0.2 lower, which makes four wings in
            // all.
            rig.Wings(0.15f, 0.6f, -0.3f)
                .FeatherWing(look.Main, look.Light, 2.1f)
                .Turn(-65, 10, 18)
                .FeatherWing(look.Second, look.Main, 1.5f)
                .Turn(-65, 15, -22)
                .At(0, -0.2f, 0);
            rig.HandR.Sword(look.Light, look.Trim, 2).Glow(0.4f).Turn(-15, 30);
            return rig.Face(skin, (0.92f, 0.85f, 0.85f), (0, 0.4f, 0.02f))
                .Eyes(EyeStyle.Angry, look.Light, height: -0.05f)
                .Mouth(MouthStyle.Flat)
                .Hair(HairStyle.Long, look.Second, "#9a90c0")
                .Halo(look.Light)
                .Hat(hat => hat.Spikes(look.Light, 7, 0.72f, 0.5f, 75).At(0, 1.6f, 0).Glow());
        });

    private static ModelDesign FrostQueen(Livery look) => Tall.Boss(look, rig =>
        {
            Color skin = "#dcecff";
            Gown(rig, look, skin);
            // The ring of nine crystals lies at -0.85, the LegLength of Tall, which puts it at the
            // feet round the hem. Longer legs need a lower ring.
            rig.Body.Crystal(look.Light, 0.13f, 0.6f, 4)
                .Fade(Color.White)
                .Glow(0.5f)
                .Turn(35)
                .At(0, -0.85f, 0.66f)
                .Around(9);
            rig.Chest.Star(look.Light, 1.05f, 0.14f, 6, 0.42f).Fade(Color.White).Glow(0.6f).At(0, 1.15f, -0.62f);
            rig.Arm.Cluster(look.Light, 0.45f).Turn(0, 0, -45);
            rig.Cape().Cloak(look.Second, look.Light, 1.5f, 1.6f);
            rig.HandR.Spear(look.Light, look.Second, 2.2f, 3);
            return QueenFace(rig, skin, look)
                .Hair(HairStyle.Braid, look.Second, look.Light, look.Main)
                .Crown(look.Light, look.Main, 1.3f)
                .Hat(hat => hat.Cluster(look.Light, 1.3f).At(0, 1, 0.1f));
        });

    private static ModelDesign ThornQueen(Livery look) => Tall.Boss(look, rig =>
        {
            Color skin = "#f0dce4";
            Gown(rig, look, skin);
            rig.Body.Petals(look.Main.Darker(0.4f), look.Light, 8, 1.05f, -42)
                .At(0, 0.02f, 0)
                .Petals(look.Second, look.Second.Lighter(0.2f), 6, 0.7f, -25)
                .At(0, 0.1f, 0);
            // The five leaves start at heading 110 and sweep 140 degrees, so their middle is at
            // 180, straight behind her. For another arc, start at 180 less half of it.
            rig.Chest.Leaf(look.Second, 0.4f, 0.9f).Fade(look.Main).Turn(48, 110).At(0, 0.62f, -0.1f).Around(5, 140);
            rig.Arm.Blossom(look.Main, look.Trim, 0.3f).Turn(0, 0, -35).At(0.08f, 0.1f, 0);
            rig.HandR.Scythe(look.Light, 2.1f);
            // The vines get a joint of their own, at no offset from the back, so that they can be
            // found by the name BackThorn and moved without the rest of her.
            var thorns = rig.Joint(BackThorn, Joints.Back, default);
            // Three vines a side, 1.9, 1.7 and 1.5 long, rolled to -20, -56 and -92. The roll
            // comes first and the tilt of -20 second, since turns in another order give another
            // pose; Mirror comes last to copy the finished vine.
            for (var i = 0; i < 3; i++)
                thorns.ThornVine(look.Second, look.Light, 1.9f - i * 0.2f).Turn(0, 0, -20 - i * 36).Turn(-20).Mirror();
            return QueenFace(rig, skin, look)
                .Hair(HairStyle.Long, "#3a2248", look.Main)
                .Horns(HornStyle.Antlers, look.Second, 1.2f)
                .Crown(look.Trim, look.Light)
                .Wear(head => head.Blossom(look.Light, look.Trim, 0.5f).Aim(0.7f, 0.5f, 0.6f).At(0.8f, 0.6f, 0.6f));
        });

    private static void Robes(BipedRig rig, Livery look, Color hands)
    {
        rig.Torso(look.Main)
            .Sleeves(look.Main, hands, look.Trim, 1.3f)
            .Skirt(look.Main, look.Trim, 0.98f, 2)
            .Belt(look.Second, look.Light);
        // A strip hung from the waist: the leaf is turned 160 degrees to point down, and its 0.85
        // equals the leg length of Tall.
        rig.Body.Leaf(look.Trim, 0.32f, 0.85f).Turn(160).At(0, 0, 0.3f);
        rig.Cape().Cloak(look.Second, look.Main, 1.35f, 1.7f, tattered: true);
    }

    private static void Gown(BipedRig rig, Livery look, Color skin) =>
        rig.Torso(look.Main, 0.75f)
            .Sleeves(skin, look.Second, look.Main, 0.85f)
            .Skirt(look.Main, look.Second, 0.98f, 2.4f)
            .Belt(look.Trim, look.Light, 0.8f);

    /// <summary>
    /// Returns the face unfinished, so that each queen can add her own hair and crown in the same
    /// chain and pass the result on to Boss.
    /// </summary>
    private static Face QueenFace(BipedRig rig, Color skin, Livery look) =>
        rig.Face(skin, (0.92f, 0.86f, 0.85f), (0, 0.4f, 0.02f), sides: 12)
            .Eyes(EyeStyle.Keen, look.Light, height: -0.07f, blinks: true)
            .Mouth(MouthStyle.Flat)
            .Ears(EarStyle.Pointed, size: 0.9f);
}
