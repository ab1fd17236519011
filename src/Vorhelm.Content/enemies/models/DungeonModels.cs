/*
 * Builds the designs of small dungeon foes and of a treasure chest, each held in a static property
 * whose initialiser makes a rig and passes Draw a callback that hangs coloured shapes on the rig's
 * joints. In a chain of shapes, At, Turn, Scale, Mirror and Repeat act on the shape or group added
 * just before them, so their order decides the result. The two toadstools share Toadstool, and
 * Chest and Mimic share DrawChest, so a change to either helper alters both of its users.
 * DrawChest hands back the lid's builder, through which Mimic adds the upper teeth.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

/// <summary>The small enemies of dungeons and chests, the assassin and the mimic. All are life-size at scale 1.</summary>
public static partial class DungeonModels
{
    /// <summary>
    /// Names the joint that carries the lid's shapes. DrawChest creates the joint under this name
    /// and Mimic passes it to Face, so both must use it for the eyes to ride on the lid.
    /// </summary>
    public const string Lid = "Lid";

    public static ModelDesign Blossom { get; } =
        new BlobRig { Neck = (0, 1, -0.05f) }.Draw(rig =>
        {
            Color leaf = "#3fa850";
            // The face is tied to the body joint, while the bloom further down hangs on the head,
            // so a turn of the head moves the flower and leaves the eyes and mouth in place.
            rig.Face("#c8e878", (1.1f, 1.05f, 1), (0, 0.58f, 0), Joints.Body)
                .Eyes(EyeStyle.Angry, "#d02a6a", 1.05f, height: 0.12f)
                .Mouth(MouthStyle.Fangs)
                .Blush();
            rig.Body.Petals(leaf.Darker(0.3f), leaf, 6, 0.8f, 5).At(0, 0.1f, 0);
            rig.Arms(0.48f, 0.6f, 0).Leaf(leaf, 0.34f, 0.6f).Turn(0, 0, -140);
            rig.Head.Group(bloom =>
                    bloom
                        .Petals("#d02a6a", "#ff9ac8", 6, 0.9f, 12, 0.8f)
                        .Petals("#ff5a9a", Color.White, 5, 0.65f, 50)
                        .Ball(Gold, 0.32f, 6)
                        .At(0, 0.25f, 0)
                        .Glow(0.6f)
                )
                .Turn(-18);
        });

    public static ModelDesign FloralShroom { get; } =
        Toadstool("#f0609a", spot => spot.Blossom(Color.White, Gold, 0.3f));

    /// <summary>
    /// The spot is drawn at the origin at its own size, and Toadstool enlarges and places it: the
    /// 0.32 wide dome becomes 0.64 on the slope of the cap and about 0.58 at its tip.
    /// </summary>
    public static ModelDesign Shroom { get; } = Toadstool("#e0382e", spot => spot.Dome(Bone, 0.32f, 0.1f, 0.32f, 6));

    public static ModelDesign Butterfly { get; } =
        new FlierRig { Neck = (0, 0.2f, 0.15f) }.Draw(rig =>
        {
            Color down = "#4a3a8a";
            rig.Body.Ball(down, 0.42f, 0.6f, 0.42f, 6).DanglingLegs(down, 0.4f);
            rig.Tail(-0.2f, -0.05f).Abdomen("#5ae8ff", down, 0.55f, 0.17f).Turn(-30);
            rig.Wings(0.1f, 0.1f, -0.15f).EyedWing("#2a4ae0", "#5ae8ff", "#ff7a2a", 1.15f);
            rig.Face("#a890f0", (0.72f, 0.64f, 0.62f), (0, 0.2f, 0.08f))
                .Eyes(EyeStyle.Angry, "#ff7a2a", 1.25f)
                .Mouth(MouthStyle.Fangs, 0.7f)
                .Antennae(down, "#5ae8ff", 1.5f);
        });

    public static ModelDesign Dragonfly { get; } =
        new FlierRig { Buzzes = true, Neck = (0, 0.05f, 0.3f) }.Draw(rig =>
        {
            Color shell = "#e8502e";
            rig.Body.Ball(shell, 0.55f, 0.55f, 0.7f, 7).DanglingLegs(Hollow, 0.4f).At(0, -0.12f, 0.05f);
            // Fade comes before Repeat, so each of the four beads runs from shell to gold by
            // itself. The last bead ends three steps from the first: 0.12 higher and 0.81 further
            // along z.
            rig.Tail(0, -0.42f)
                .Ball(shell, 0.26f, 0.26f, 0.36f, 5)
                .Fade(Gold, Vector3.Back)
                .Repeat(4, 0, 0.04f, -0.27f);
            rig.Wings(0.12f, 0.22f, 0).InsectWing("#ffe8b0", Color.White, 1.2f, 0.3f, pitch: BodyParts.Level);
            rig.Face(shell, (0.68f, 0.58f, 0.58f), (0, 0.05f, 0.18f), sides: 8)
                .BugEyes("#3ae0c8")
                .Mouth(MouthStyle.Fangs, 0.8f, -0.5f);
        });

    public static ModelDesign Soul { get; } =
        new FlierRig { Height = 1, Neck = (0, 0.25f, 0) }.Draw(rig =>
        {
            Color pale = "#e0fff0";
            rig.Body.Shroud(pale, "#4ad0a8", 0.5f, 0.85f).Glow(0.4f);
            rig.Arms(0.4f, 0.12f, 0.1f).Limb(pale, 0.13f, 0.07f, 0.4f, 5).Turn(-40).Glow(0.4f);
            rig.Face(pale, (0.95f, 0.9f, 0.88f), (0, 0.25f, 0.03f))
                .Eyes(EyeStyle.Glowing, "#14504a", 1.5f, height: 0.15f)
                .Mouth(MouthStyle.Open, 1.7f, -0.35f)
                .Swinging(flame => flame.Flame(pale, "#3af0b0", 1.6f).Turn(-25).At(0, 0.7f, -0.1f));
        });

    public static ModelDesign WanderingAssassin { get; } =
        new BipedRig
        {
            LegLength = 0.72f,
            ArmLength = 0.6f,
            Width = 0.68f,
            Stoop = 0.12f,
        }.Draw(rig =>
        {
            Color night = "#332e4e";
            // Trims the clothes and also colours the cape's streamers, the eyes and the horns, so
            // one change here recolours them together. The blade has a paler red of its own.
            Color blood = "#e0243e";
            rig.Torso(night, 0.8f)
                .Sleeves(night, Hollow, blood)
                .Boots(night, Hollow, blood)
                .Belt(blood, Gold, 0.8f)
                .Collar(blood, 1.1f)
                .Skirt(night, blood, 0.45f, 1.3f);
            rig.Arm.Pauldron("#7a84a8", blood, 0.4f, Bone);
            rig.Cape().Streamers(blood, 1.5f).Scale(1.6f, 1, 1);
            rig[Joints.Hand].Sword("#ff8a9a", Hollow, 1.15f).Glow(0.3f).Turn(0, 25);
            rig.Face(Bone, (1, 0.92f, 0.92f), (0, 0.42f, 0.02f))
                .Eyes(EyeStyle.Glowing, blood, 1.4f, height: 0.05f)
                .Mask(Hollow)
                .Hood(night, blood)
                .Horns(HornStyle.Short, blood, 1.5f);
        });

    /// <summary>A treasure chest whose lid is the joint <see cref="Joints.Jaw"/>. It needs no idle clip.</summary>
    public static ModelDesign Chest { get; } = new BlobRig().Draw(rig => DrawChest(rig));

    /// <summary>The <see cref="Chest"/> showing its teeth.</summary>
    public static ModelDesign Mimic { get; } =
        new BlobRig().Draw(rig =>
        {
            // Opens the lid by 32 degrees at rest, and keeps its builder so that the upper teeth
            // can be added to the lid and move with it.
            var lid = DrawChest(rig, ajar: 32);
            // The dark box is a little larger each way than the gold dome that DrawChest lays in
            // the chest (1.3 by 0.22 by 0.8 against 1.15 by 0.16 by 0.75), so the mouth takes the
            // treasure's place. Six teeth at steps of 0.22 run from -0.55 to 0.55, which centres
            // the row. The closing Scale widens only the tongue.
            rig.Body.Box("#5c1a2a", 1.3f, 0.22f, 0.8f, 0)
                .At(0, 0.72f, 0)
                .Cone(Bone, 0.1f, 0.26f, sides: 3)
                .At(-0.55f, 0.72f, 0.42f)
                .Repeat(6, 0.22f, 0, 0)
                .Tube(
                    "#f0567a",
                    0.1f,
                    0.04f,
                    [(0, 0.78f, -0.1f), (0, 0.88f, 0.5f), (0.04f, 0.55f, 0.78f), (0.08f, 0.35f, 0.95f)],
                    0.04f
                )
                .Scale(2, 1, 1);
            // Turned over to point down, with the same start and step across as the lower teeth,
            // so the rows line up. In the lid's space z starts at the hinge, so 0.95 here is 0.45
            // in the body's space when shut, just before the lower row's 0.42.
            lid.Cone(Bone, 0.1f, 0.28f, sides: 3).Turn(180).At(-0.55f, 0, 0.95f).Repeat(6, 0.22f, 0, 0);
            foreach (var side in new[] { -0.3f, 0.3f })
                rig.Face("#7a2a9a", (0.44f, 0.44f, 0.44f), (side, 0.36f, 0.74f), Lid, 7).GreatEye("#ff3a3a");
        });

    /// <summary>
    /// Draws the box on the body joint, then the lid on a chain of three joints, and returns the
    /// lid's builder for further shapes. The angle ajar is in degrees, and 0 leaves the lid shut.
    /// </summary>
    private static MeshBuilder DrawChest(BlobRig rig, float ajar = 0)
    {
        Color wood = "#a8582e";
        // The box is 0.7 high and centred at 0.35, so it stands on the ground and its rim meets
        // the hinge at 0.7. The gold straps and bands are 1.06 deep against the wood's 1, which
        // leaves them 0.03 proud at front and back. Repeat sets the two bands at heights 0.06 and
        // 0.64.
        rig.Body.Box(wood.Darker(0.25f), 1.45f, 0.7f, 1, 0.05f)
            .Fade(wood)
            .At(0, 0.35f, 0)
            .Box(Gold, 0.16f, 0.72f, 1.06f, 0.03f)
            .At(0.58f, 0.35f, 0)
            .Mirror()
            .Box(Gold, 1.5f, 0.1f, 1.06f, 0.03f)
            .At(0, 0.06f, 0)
            .Repeat(2, 0, 0.58f, 0)
            .Dome("#ffe25a", 1.15f, 0.16f, 0.75f)
            .Flat()
            .At(0, 0.66f, 0)
            .Glow(0.7f);
        // The hinge faces backward, so that the turn that drops a jaw lifts the lid.
        rig.Joint(Joints.Jaw, Joints.Body, (0, 0.7f, -0.5f), (0, 180, 0));
        // A second half turn cancels the first, so shapes on the lid are laid out in the body's
        // directions while the jaw above them still turns the opposite way.
        rig.Joint("Hinge", Joints.Jaw, default, (0, 180, 0));
        // The resting angle sits on a joint of its own, apart from the jaw's turn, so the two add
        // up. The lid's straps stand at 0.58 like those of the box and must move with them.
        return rig.Joint(Lid, "Hinge", default, (-ajar, 0, 0))
            .Add(Vault(wood, 1.45f, 1))
            .Add(Vault(Gold, 0.16f, 1.07f))
            .At(0.58f, 0, 0)
            .Mirror()
            .Box(Gold, 0.3f, 0.34f, 0.1f)
            .At(0, 0.02f, 1.03f)
            .Gem("#ff3a6a", 0.18f, 0.2f)
            .At(0, 0.04f, 1.08f)
            .Glow(0.7f);

        // Makes a half-round slab from an arc scaled to a depth of size and a height of 0.42 times
        // size. The shift by 0.5 puts the back edge of a size 1 vault on the hinge; the gold one,
        // at 1.07, then runs from -0.035 to 1.035 and stands out from the wood at both ends.
        static MeshBuilder Vault(Color color, float width, float size) =>
            new MeshBuilder()
                .Slab(
                    color,
                    width,
                    [
                        .. MeshBuilder
                            .Arc(0, 180, 6)
                            .Select(point => (point.Radius * 0.5f * size, point.Y * 0.42f * size)),
                    ]
                )
                .Fade(color.Lighter(0.15f))
                .Turn(0, 90)
                .At(0, 0, 0.5f);
    }

    /// <summary>
    /// Draws a walking toadstool in the given cap colour, which also tints its eyes. The spot
    /// callback runs twice, once for the ring of five and once for the tip, so it must be
    /// repeatable. The ring's place follows from the cap's profile: between (1.35, 1) and (0.75,
    /// 1.9) the surface leans about 56 degrees, hence the Turn, and at height 1.25 its radius is
    /// near 1.18, or about 1.11 at the middle of a flat side. A new profile needs new numbers for
    /// the spots.
    /// </summary>
    private static ModelDesign Toadstool(Color cap, Action<MeshBuilder> spot) =>
        new BipedRig
        {
            LegLength = 0.28f,
            TorsoHeight = 0.4f,
            ArmLength = 0.34f,
            Width = 0.66f,
        }.Draw(rig =>
        {
            Color stalk = "#f7e6c4";
            rig.Torso(stalk, 1.2f).Sleeves(stalk, stalk).Boots(stalk, Timber).Collar(Bone);
            rig.Face(stalk, (0.9f, 0.8f, 0.85f), (0, 0.28f, 0.02f))
                .Eyes(EyeStyle.Angry, cap, 1.1f)
                .Mouth(MouthStyle.Fangs, 0.7f)
                .Hat(hat =>
                    hat.Lathe(cap.Darker(0.2f), [(1.6f, 0.5f), (1.35f, 1), (0.75f, 1.9f), (0, 2.4f)], 9)
                        .Fade(cap.Lighter(0.2f))
                        .Smooth()
                        .Group(spot)
                        .Scale(2)
                        .Turn(56)
                        .At(0, 1.25f, 1.12f)
                        .Around(5)
                        .Group(spot)
                        .Scale(1.8f)
                        .At(0, 2.3f, 0)
                );
        });
}
