/*
 * Builds four snow creatures, each drawn once, when the class is initialised, by a callback that
 * hangs shapes on the joints of its rig. The wolf's callback only passes colours to WolfBody,
 * which is kept apart so that other code can draw the same animal on its own rig and in its own
 * colours. WolfBody returns the face so that such a caller can go on adding to it.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The creatures of the snows.
public static partial class CreatureModels
{
    public static ModelDesign Wolf { get; } =
        new QuadrupedRig
        {
            LegLength = 0.65f,
            Width = 0.5f,
            Neck = (0, 0.35f, 0.6f),
        }.Draw(rig => WolfBody(rig, "#66789e", "#eef3ff", "#ffc21a"));

    public static ModelDesign Snowman { get; } =
        new BlobRig { Neck = (0, 0.95f, 0) }.Draw(rig =>
        {
            Color snow = "#f2f8ff";
            Color wool = "#e0353f";
            // The buttons sit at heights 0.48 and 0.7, the upper one 0.04 further back to follow
            // the curve of the body, whose front is about 0.62 from the middle.
            rig.Body.Ball("#a8c8f0", 1.3f, 1.1f, 1.25f, 10)
                .Fade(snow)
                .At(0, 0.5f, 0)
                .Ball(Hollow, 0.14f, 4)
                .At(0, 0.48f, 0.62f)
                .Repeat(2, 0, 0.22f, -0.04f)
                .Torus(wool, 0.4f, 0.14f, 8)
                .At(0, 1, 0)
                .Leaf(wool, 0.28f, 0.6f, -0.1f)
                .Turn(140, 35)
                .At(0.25f, 1, 0.42f);
            // The mitten is centred just past the end of the stick, at 0.5 against 0.45, and so
            // hides its tip.
            rig.Arms(0.52f, 0.75f, 0)
                .Tube(Timber, 0.06f, 0.04f, [(0, 0, 0), (0.45f, -0.15f, 0.1f)], sides: 4)
                .Ball(wool, 0.3f, 6)
                .At(0.5f, -0.16f, 0.12f);
            // Cone and brim each get the same Turn of 12, because a Turn takes one shape; change
            // both or the brim will no longer fit the hat.
            rig.Face(snow, (1, 0.9f, 0.95f), (0, 0.45f, 0))
                .Eyes(EyeStyle.Angry, "#2a7ae0", height: 0.15f)
                .Mouth(MouthStyle.Grin, 0.8f, -0.5f)
                .Beak("#ff7a1a", 0.95f, 0.2f)
                .Hat(hat =>
                    hat.Cone("#4a5878", 0.8f, 0.85f, 0.58f, 8)
                        .Fade("#8a9ab8")
                        .Turn(0, 0, 12)
                        .At(0, 0.65f, 0)
                        .Torus("#c3d0e2", 0.8f, 0.08f, 8)
                        .Turn(0, 0, 12)
                        .At(0, 0.67f, 0)
                );
        });

    public static ModelDesign Wisp { get; } =
        new FlierRig { Height = 1.1f, Neck = (0, 0, 0) }.Draw(rig =>
        {
            Color light = "#4ad0ff";
            rig.Head.Ball(light, 0.95f, 10)
                .Fade("#d8faff")
                .Glow(0.7f)
                .Blaze(light.Lighter(0.4f), "#7a6aff", 1.15f)
                .Turn(-22)
                .At(0, 0.2f, -0.08f);
            // FaceOn puts features on the ball already drawn on the head joint, so its size
            // repeats the ball's 0.95. If the two differ, eyes and mouth sink in or float.
            rig.FaceOn(Joints.Head, light, (0.95f, 0.95f, 0.95f))
                .Eyes(EyeStyle.Angry, "#3a2ab0", 1.15f, height: 0.1f, brows: "#23307a")
                .Mouth(MouthStyle.Open);
            rig.Tail(-0.25f, -0.1f).LizardTail(light, "#7a6aff", 0.85f, 0.28f, 0.1f).Turn(-30).Glow(0.8f);
            // The gems are moved 0.8 from the centre before Around spreads three of them, 120
            // degrees apart.
            rig.Orbit(0).Gem("#d8faff", 0.18f, 0.34f, 4).At(0, 0, 0.8f).Glow().Around(3);
        });

    public static ModelDesign Yeti { get; } =
        new BipedRig
        {
            LegLength = 0.5f,
            TorsoHeight = 1,
            Width = 1.2f,
            ArmLength = 0.95f,
            Stoop = 0.25f,
        }.Draw(rig =>
        {
            Color fur = "#eef3ff";
            Color skin = "#5a9ae0";
            rig.Torso(fur, 1.05f).Sleeves(fur, skin, "#c4d6f4", 1.15f).Boots(fur, skin);
            rig.Chest.Ball(skin.Lighter(0.4f), 0.72f, 0.66f, 0.4f)
                .At(0, 0.36f, 0.36f)
                .Cluster("#7ae0ff", 0.7f)
                .Turn(-45)
                .At(0, 0.8f, -0.22f);
            rig.Arm.Spikes(fur, 5, 0.12f, 0.42f, 105).At(0, 0.1f, 0);
            // The fur reaches 0.4 forward and the face below 0.55, while the face is narrower, so
            // the fur frames it without covering it.
            rig.Head.Ball(fur, 1.05f, 0.95f, 0.85f).At(0, 0.24f, -0.02f).Spikes(fur, 4, 0.1f, 0.35f, 25).At(0, 0.6f, 0);
            rig.Face(skin, (0.82f, 0.72f, 0.7f), (0, 0.2f, 0.2f))
                .Eyes(EyeStyle.Angry, "#ff5a2a", height: 0.2f, brows: fur)
                .Mouth(MouthStyle.Grin, 1.1f, -0.35f)
                .Horns(HornStyle.Bull, "#7a6a8a", 1.3f);
        });

    /// <summary>A wolf with a ruff and a bushy tail.</summary>
    internal static Face WolfBody(QuadrupedRig rig, Color fur, Color pale, Color eyes)
    {
        // The sizes and offsets here are fixed and don't read the rig, so a rig with other legs or
        // another neck moves the joints but leaves the shapes as they are.
        rig.Legs(fur, pale, 0.13f, Bone);
        // The pale spikes form the ruff: tipped 70 degrees and set at (0, 0.3, 0.5), close to the
        // neck of Wolf at (0, 0.35, 0.6), to hide where head and body meet.
        rig.Body.Ball(fur.Darker(0.2f), 0.74f, 0.72f, 1.45f)
            .Fade(fur)
            .At(0, 0.15f, -0.05f)
            .Ball(pale, 0.9f, 0.95f, 0.8f)
            .At(0, 0.22f, 0.36f)
            .Spikes(pale, 8, 0.3f, 0.5f, 125)
            .Turn(70)
            .At(0, 0.3f, 0.5f)
            .Ridge(fur.Darker(0.3f), 3, 0.7f, 0.3f)
            .At(0, 0.5f, 0.05f);
        rig.Tail(0.25f, -0.68f).BushyTail(fur, pale, 0.95f);
        // The lower jaw has its own joint and so can move apart from the face. The box is 0.1 high
        // round -0.04, which puts its top at 0.01, and the teeth at 0 stand on it.
        rig.Jaw(-0.16f, 0.36f).Box(pale, 0.3f, 0.1f, 0.46f).At(0, -0.04f, 0.24f).Teeth(0.12f, 0.11f, 4).At(0, 0, 0.32f);
        return rig.Face(fur, (0.88f, 0.76f, 0.8f), (0, 0.1f, 0.2f))
            .Eyes(EyeStyle.Angry, eyes, 1.05f, 0.5f, 0.28f)
            .Muzzle(pale, Hollow)
            .Ears(EarStyle.Pricked, inside: pale, size: 1.15f);
    }
}
