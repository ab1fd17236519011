/*
 * Builds the designs of the woodland and field creatures, each made once and reached by name
 * through Named. The rigs range from two-legged to crawling and flying, yet the drawing goes the
 * same way: large shapes first, then details fixed to their surfaces, then the face and whatever
 * the hands hold. Bone, Timber, Gold and Hollow are colours shared through MonsterParts, while the
 * rest are local to a design.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The creatures of old woods, fields and fens.
public static partial class CreatureModels
{
    public static ModelDesign Treant { get; } =
        new BipedRig
        {
            LegLength = 0.45f,
            TorsoHeight = 1.2f,
            Width = 0.95f,
            ArmLength = 0.8f,
        }.Draw(rig =>
        {
            Color bark = "#96623a";
            Color leaves = "#d8562a";
            // The trunk is one tall face on the chest joint and takes the place of a torso. It
            // spans -0.2 to 1.4 round a torso height of 1.2, covering both ends, and the head
            // joint is left for the foliage.
            rig.Face(bark, (1.1f, 1.6f, 0.95f), (0, 0.6f, 0), Joints.Chest)
                .Eyes(EyeStyle.Angry, "#9cd02a", 0.95f, 0.46f, 0.15f, "#3a2418")
                .Mouth(MouthStyle.Grin, 0.75f, -0.3f)
                .Beak(bark, 0.5f, 0.25f);
            // The root spikes sit at -0.33, right at the foot of the limb, which is 0.32 long.
            rig.Leg.Limb(bark.Darker(0.2f), 0.22f, 0.2f, 0.32f)
                .Spikes(bark.Darker(0.3f), 4, 0.1f, 0.4f, 100)
                .At(0, -0.33f, 0);
            rig.Arm.Tube(bark, 0.16f, 0.12f, [(-0.1f, 0, 0), (0.15f, -0.35f, -0.05f), (0.05f, -0.75f, 0.05f)])
                .Claws(bark, 0.36f)
                .Turn(60)
                .At(0.05f, -0.68f, 0.05f)
                .Rock(leaves, 0.45f, 0.3f, 0.45f, 6, 5)
                .At(0.1f, 0.1f, 0);
            // Mirror doubles the side clump only. The two small balls after it are placed singly,
            // at different heights on either side, so the crown does not look symmetrical.
            rig.Head.Rock(leaves.Darker(0.2f), 1.3f, 0.85f, 1.1f, 2, 7)
                .Fade("#ffc24a")
                .At(0, 0.5f, -0.2f)
                .Rock(leaves.Darker(0.2f), 0.8f, 0.6f, 0.8f, 5)
                .Fade("#ffa63a")
                .At(0.58f, 0.25f, -0.2f)
                .Mirror()
                .Ball("#fff0b0", 0.2f, 5)
                .At(0.4f, 0.72f, 0.16f)
                .Ball("#f0403a", 0.2f, 5)
                .At(-0.6f, 0.42f, 0.15f);
        });

    public static ModelDesign Scarecrow { get; } =
        new BipedRig
        {
            LegLength = 0.68f,
            ArmLength = 0.62f,
            Width = 0.62f,
        }.Draw(rig =>
        {
            Color straw = "#f2cf5a";
            Color coat = "#4a5aa8";
            rig.Torso(coat)
                .Sleeves(coat, straw, "#c8482e", 0.85f)
                .Boots(Timber, straw, null, 0.55f)
                .Skirt(coat, straw, 0.4f)
                .Belt(straw, Timber);
            // The straw collar and the patch share the chest joint. The patch stands at Z 0.24 so
            // that it lies on the front of the coat.
            rig.Chest.Spikes(straw, 9, 0.15f, 0.38f, 100)
                .At(0, 0.68f, 0)
                .Box("#c8482e", 0.18f, 0.18f, 0.05f, 0)
                .Turn(0, 0, 15)
                .At(0.1f, 0.36f, 0.24f);
            // These lobes give the pumpkin its ribs. Turned by 80 degrees, a lobe's 0.6 depth
            // points almost straight outwards, so it reaches 0.3 + 0.3 = 0.6 from the middle, just
            // beyond the face's half-width of 0.55. Lobes and face are centred at the same height,
            // 0.42, and need to stay so.
            rig.Head.Ball("#d85a10", 0.5f, 0.84f, 0.6f, 6)
                .Fade("#ff9a2a")
                .Turn(0, 80)
                .At(0.3f, 0.42f, 0.05f)
                .Around(5, 200);
            rig.Face("#f5821e", (1.1f, 0.88f, 1), (0, 0.42f, 0.03f))
                .Eyes(EyeStyle.Glowing, Hollow, 1.5f, height: 0.1f)
                .Mouth(MouthStyle.Grin, 1.2f)
                .WizardHat("#a8783a", "#c8482e", 1.2f);
            rig.HandR.Scythe("#b8c4d6", 1.7f);
        });

    public static ModelDesign Skeleton { get; } =
        new BipedRig { Width = 0.6f }.Draw(rig =>
        {
            Color rust = "#a8623a";
            // Torso is not called, so nothing covers the chest and the ribs below remain visible.
            rig.Sleeves(Bone, Bone, null, 0.62f).Boots(Bone, Bone, null, 0.6f).Skirt("#6a3a5a", "#45203a", 0.35f, 1.2f);
            // The dark cone is the hollow of the chest: at the lowest rib its radius is about 0.1
            // + 0.1 * 0.25 / 0.62 = 0.14, well inside the ring's 0.23. Scale flattens the ring to
            // 0.25 across and 0.2 deep before it is raised, and Repeat then stacks further ribs
            // 0.14 apart.
            rig.Chest.Cone(Hollow, 0.1f, 0.62f, 0.2f)
                .Torus(Bone, 0.23f, 0.055f, 8)
                .Scale(1.1f, 1, 0.85f)
                .At(0, 0.25f, 0)
                .Repeat(3, 0, 0.14f, 0);
            rig.Arm.Pauldron(rust, "#5a3826", 0.3f);
            rig.Face(Bone, (1, 0.88f, 0.92f), (0, 0.52f, 0.02f))
                .Skull("#ff5a3a")
                .Headband("#c8323a")
                .Swinging(knot => knot.Streamers("#c8323a", 1.4f).Scale(2, 1, 1).At(0, 0.2f, -1.1f));
            rig.HandR.Sword("#b8b0a8", rust);
            // The shield is moved 0.12 forward so that it stands in front of the hand rather than
            // through it.
            rig.HandL.Shield(Timber, "#8a8fa3", 0.68f).At(0, 0, 0.12f);
        });

    /// <summary>
    /// Four legs a side give the spider its eight.
    /// </summary>
    public static ModelDesign Spider { get; } =
        new CrawlerRig
        {
            LegsASide = 4,
            Height = 0.55f,
            Radius = 0.28f,
            Neck = (0, 0.05f, 0.25f),
        }.Draw(rig =>
        {
            Color hide = "#c8324e";
            Color mark = "#ffe9b0";
            rig.Legs(hide.Lighter(0.12f), "#ffa03a", 0.95f);
            rig.Body.Ball(hide, 0.7f, 0.5f, 0.7f, 6);
            // The abdomen is larger than the body and hangs on the tail joint. Its top is at 0.25
            // + 0.95 / 2 = 0.725, so the star at 0.7 is set slightly into the skin, tipped by 82
            // degrees to lie nearly flat on the back.
            rig.Tail(0.1f, -0.2f)
                .Ball(hide.Darker(0.2f), 1.1f, 0.95f, 1.25f, 9)
                .Fade(hide.Lighter(0.25f))
                .At(0, 0.25f, -0.5f)
                .Star(mark, 0.36f, 0.2f, 4, 0.4f)
                .Turn(-82)
                .At(0, 0.7f, -0.42f)
                .Glow(0.7f);
            rig.Face(hide.Lighter(0.12f), (0.8f, 0.66f, 0.7f), (0, 0.05f, 0.2f))
                .Eyes(EyeStyle.Angry, mark, 1.1f, 0.4f, 0.1f)
                .Wear(head =>
                    head.Ball(mark, 0.24f, 5)
                        .At(0.2f, 0.68f, 0.7f)
                        .Glow()
                        .Repeat(2, 0.36f, -0.06f, -0.14f)
                        .Mirror()
                        .Horn(Bone, 0.75f, 0.4f)
                        .Turn(125)
                        .At(0.3f, -0.4f, 0.75f)
                        .Mirror()
                );
        });

    public static ModelDesign Moth { get; } =
        new FlierRig { Neck = (0, 0.15f, 0.25f) }.Draw(rig =>
        {
            Color down = "#f6e8cf";
            Color dust = "#b07a52";
            // The spikes form a ruff, turned towards the front and set just behind the face.
            rig.Body.Ball(down, 0.6f, 6)
                .Spikes(down, 8, 0.2f, 0.36f, 100)
                .Turn(70)
                .At(0, 0.08f, 0.15f)
                .DanglingLegs(dust)
                .At(0, -0.15f, 0);
            rig.Tail(-0.05f, -0.15f).Abdomen(down, dust, 0.7f, 0.27f);
            rig.Wings(0.15f, 0.15f, -0.1f).EyedWing(dust.Darker(0.2f), "#f0b860", "#8a2ab0", 1.2f);
            rig.Face(dust, (0.72f, 0.64f, 0.62f), (0, 0.08f, 0.18f))
                .BugEyes("#ff3a5a", 0.85f)
                .Wear(head =>
                    head.Leaf(Gold, 0.6f, 1.6f, 0.4f).Fade(down).Turn(0, 0, -24).At(0.2f, 0.8f, 0.1f).Mirror()
                );
        });
}
