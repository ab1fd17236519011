/*
 * Builds the designs of the water creatures, each made once and reached by name through Named. The
 * crab and the frog carry their eyes as small separate faces, added in a loop over the two sides,
 * while the jelly's features lie on a bell drawn beforehand. Numbers that tie one part to another
 * are written out by hand, so a part that is resized usually needs its neighbours moved.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The creatures of shores and pools.
public static partial class CreatureModels
{
    public static ModelDesign Crab { get; } =
        new CrawlerRig
        {
            Height = 0.5f,
            Radius = 0.5f,
            Neck = (0, 0.25f, 0.3f),
        }.Draw(rig =>
        {
            Color shell = "#f0512e";
            rig.Legs(shell, "#ffc48a", 0.6f);
            // This face is the crab's front and sits on the body joint. It gets a mouth but no
            // eyes, since those ride on stalks at the head joint.
            rig.Face("#ffdcae", (1.3f, 0.6f, 1.05f), (0, -0.02f, 0.03f), Joints.Body)
                .Mouth(MouthStyle.Fangs, 0.9f, -0.12f);
            // The spines are repeated towards the back and then mirrored. The star comes after
            // that Mirror and so stays single, off to one side.
            rig.Body.Dome(shell.Darker(0.15f), 1.55f, 0.48f, 1.2f, 9)
                .Fade("#ff8a4a")
                .At(0, 0.08f, -0.05f)
                .Cone(Bone, 0.1f, 0.3f, sides: 4)
                .Turn(0, 0, -60)
                .At(0.66f, 0.2f, 0.05f)
                .Repeat(2, -0.08f, 0, -0.3f)
                .Mirror()
                .Star("#ffe25a", 0.24f, 0.12f)
                .Turn(-100, 20)
                .At(0.2f, 0.55f, -0.22f);
            rig.Head.Cylinder(shell, 0.06f, 0.35f, 4).At(0.24f, 0, 0).Mirror();
            // The eyes use the same 0.24 as the mirrored stalks above. An eyeball reaches down to
            // 0.44 - 0.22 = 0.22, below the stalk's top at 0.35, so the two join.
            foreach (var side in new[] { -0.24f, 0.24f })
                rig.Face(shell, (0.42f, 0.44f, 0.4f), (side, 0.44f, 0.02f), sides: 7).GreatEye("#3a2a4a");
            rig.Arms(0.5f, 0.05f, 0.3f).Pincer(shell.Lighter(0.08f), 1.05f).Turn(-14);
        });

    public static ModelDesign Frog { get; } =
        new BlobRig { Neck = (0, 0.6f, 0.1f) }.Draw(rig =>
        {
            Color skin = "#3f6ff0";
            Color toes = "#ff9a2a";
            // Mirror closes each paired part and doubles only that one, leaving trunk and belly
            // single. The foreleg hangs 0.4 down from 0.48, which puts its foot at 0.08, just
            // where the front claws are placed.
            rig.Body.Ball(skin.Darker(0.2f), 1.2f, 0.95f, 1.35f)
                .Fade(skin)
                .At(0, 0.46f, -0.15f)
                .Ball("#f6f0b0", 0.9f, 0.7f, 0.7f)
                .At(0, 0.42f, 0.28f)
                .Ball(skin, 0.46f, 0.62f, 0.85f, 6)
                .Turn(-25, 20)
                .At(0.62f, 0.32f, -0.3f)
                .Mirror()
                .Limb(skin, 0.12f, 0.09f, 0.4f, 5)
                .At(0.42f, 0.48f, 0.4f)
                .Mirror()
                .Claws(toes, 0.28f)
                .At(0.42f, 0.08f, 0.42f)
                .Mirror()
                .Claws(toes, 0.32f)
                .Turn(0, 45)
                .At(0.78f, 0.08f, -0.08f)
                .Mirror()
                .Ball(toes, 0.24f, 0.12f, 0.28f, 5)
                .At(0.22f, 0.86f, -0.36f)
                .Repeat(2, 0.04f, -0.17f, -0.27f)
                .Mirror();
            rig.Face(skin, (1.35f, 0.7f, 1.05f), (0, 0.25f, 0.15f)).Mouth(MouthStyle.Fangs, 1.9f, -0.1f);
            // The head's crown is at 0.25 + 0.7 / 2 = 0.6, so eyes centred at that height stand
            // half above it.
            foreach (var side in new[] { -0.38f, 0.38f })
                rig.Face(skin, (0.52f, 0.52f, 0.5f), (side, 0.6f, 0.25f), sides: 7).GreatEye("#ffb21a");
        });

    public static ModelDesign Jelly { get; } =
        new FlierRig { Height = 1.25f, Neck = (0, 0, 0) }.Draw(rig =>
        {
            Color bell = "#ff7ad0";
            rig.Head.Dome("#b45af0", 1.4f, 0.85f, 1.4f, 10)
                .Fade(bell.Lighter(0.4f))
                .Glow(0.35f)
                .Ball("#ffe0fa", 0.42f, 0.22f, 0.3f, 5)
                .At(0, 0, 0.62f)
                .Glow(0.5f)
                .Around(10)
                .Star("#8af4ff", 0.34f, 0.1f, 6)
                .Turn(-90)
                .At(0, 0.84f, 0)
                .Glow();
            // The bell is a dome 0.85 high, the upper half of an ellipsoid, so the face is given
            // twice that, 1.7, with the same width and depth. Keep the two in step.
            rig.FaceOn(Joints.Head, bell, (1.4f, 1.7f, 1.4f))
                .Eyes(EyeStyle.Angry, "#4a1a8a", 0.9f, 0.38f, 0.42f)
                .Mouth(MouthStyle.Open, 0.8f, 0.2f);
            // The tendrils get a tail joint of their own, hung from the body, so they are not tied
            // to the bell on the head joint.
            rig.Joint(Joints.Tail, Joints.Body, default).Tendrils(bell, "#8af4ff", 6, 0.34f, 1.05f).Glow(0.5f);
        });
}
