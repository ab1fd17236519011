/*
 * Builds four desert creatures, each on the kind of rig that suits its gait: crawler, blob, biped
 * and flier. Each property is drawn once, when the class is initialised, by a callback that hangs
 * shapes on the rig's joints. Chains read from left to right: a modifier such as Turn, Mirror or
 * Repeat takes the shape before it, so moving one along the chain changes which part it affects.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The creatures of the dunes and their tombs.
public static partial class CreatureModels
{
    public static ModelDesign Scorpion { get; } =
        new CrawlerRig { Height = 0.42f, Neck = (0, 0.08f, 0.35f) }.Draw(rig =>
        {
            // Typed as Color rather than var so that the string is converted; Darker and Lighter
            // are called on it below.
            Color shell = "#5a4ab0";
            rig.Legs(shell.Darker(0.2f), Gold, 0.6f, 0.08f);
            // Repeat turns the ball into three body segments, at depths 0.12, -0.18 and -0.48. The
            // ridge is added after it and so stays single.
            rig.Body.Ball(shell.Darker(0.3f), 0.9f, 0.55f, 0.55f, 7)
                .Fade(shell.Lighter(0.25f))
                .At(0, 0.05f, 0.12f)
                .Repeat(3, 0, 0, -0.3f)
                .Ridge(Gold, 3, 0.85f, 0.22f, 0)
                .At(0, 0.28f, 0.25f);
            rig.Face(shell, (0.8f, 0.62f, 0.65f), (0, 0.05f, 0.18f))
                .Eyes(EyeStyle.Angry, "#ffb21a", 1.2f, 0.46f, 0.25f)
                .Mouth(MouthStyle.Fangs, height: -0.3f);
            rig.Arms(0.35f, 0, 0.35f).Pincer(shell.Lighter(0.15f), 0.9f).Turn(0, 12);
            rig.Tail(0.1f, -0.62f).StingTail(shell, "#9cf03a", 1.2f);
        });

    public static ModelDesign Cactus { get; } =
        new BlobRig { Neck = (0, 1.45f, 0) }.Draw(rig =>
        {
            Color green = "#3fa855";
            // The face goes on the body joint because the whole trunk is the face. It is 1.5 high
            // round a centre at 0.82, so it tops out at 1.57, just above the neck at 1.45, and the
            // head joint is left to carry the flower.
            rig.Face(green, (1.05f, 1.5f, 1), (0, 0.82f, 0), Joints.Body)
                .Eyes(EyeStyle.Angry, "#e07a10", 0.9f, 0.44f, 0.22f)
                .Mouth(MouthStyle.Grin, 0.7f, -0.15f);
            // The spines start at heading 70 and sweep 220 degrees to 290, which centres them on
            // the back and keeps the front clear for the face. Turn and At use the same heading of
            // 70 so that a spine points outwards from where it sits. Repeat comes before Around,
            // so the pair at heights 0.7 and 1.12 is carried round together, making twelve.
            rig.Body.Lathe("#b8562e", [(0.4f, 0), (0.52f, 0.32f), (0.6f, 0.33f), (0.6f, 0.46f)])
                .Fade("#e88a4a")
                .Cone(Bone, 0.045f, 0.28f, sides: 3)
                .Turn(75, 70)
                .At(Vector3.Heading(70) * 0.45f + Vector3.Up * 0.7f)
                .Repeat(2, -0.02f, 0.42f, 0)
                .Around(6, 220);
            rig.Arms(0.42f, 0.8f, 0)
                .Tube(green, 0.15f, 0.17f, [(0, 0, 0), (0.3f, -0.2f, 0), (0.58f, 0.05f, 0.1f)], sides: 6)
                .Ball(green.Lighter(0.15f), 0.42f, 6)
                .At(0.6f, 0.08f, 0.1f)
                .Spikes(Bone, 5, 0.16f, 0.2f)
                .At(0.6f, 0.12f, 0.1f);
            rig.Head.Blossom("#ff4a8a", Gold, 0.55f).Turn(-10).At(0, 0.1f, 0);
        });

    public static ModelDesign Mummy { get; } =
        new BipedRig { Stoop = 0.12f, ArmLength = 0.6f }.Draw(rig =>
        {
            Color linen = "#eadfc0";
            Color stain = "#b39f78";
            rig.Torso(linen)
                .Sleeves(linen, "#6a8a7a", stain)
                .Boots(linen, stain)
                .Collar("#2aa8b8")
                .Belt(Gold, "#2aa8b8");
            // The ring is squashed to the oval of the torso before it is tilted; Repeat then gives
            // two bandages, at heights 0.28 and 0.44.
            rig.Chest.Torus(stain, 0.32f, 0.04f, 8, 3)
                .Scale(1.05f, 1, 0.82f)
                .Turn(0, 0, 16)
                .At(0, 0.28f, 0.02f)
                .Repeat(2, 0, 0.16f, 0.02f);
            rig.Arm.Leaf(linen, 0.14f, 0.5f).Turn(-130).At(0, -0.35f, -0.05f);
            // The eyes are marks instead of a call to Eyes, as they differ in size. Three dark
            // spots at -0.42, 0 and 0.42 join into a slit, and the eyes lie at depth 0.06 against
            // its 0.03 so that the slit doesn't cover them.
            rig.Face(linen, (1.08f, 1, 1), (0, 0.45f, 0.02f))
                .Mark(skin =>
                    skin.Spot(Hollow, 0.6f, 0.42f, 0)
                        .At(-0.42f, 0.02f, 0.03f)
                        .Repeat(3, 0.42f, 0, 0)
                        .Spot("#8affc0", 0.3f, 0.3f, 0)
                        .At(-0.38f, 0.02f, 0.06f)
                        .Glow()
                        .Spot("#8affc0", 0.2f, 0.12f, 0)
                        .At(0.4f, 0, 0.06f)
                        .Glow()
                )
                .Wear(head =>
                    head.Torus(stain, 0.9f, 0.1f, 10, 3)
                        .Turn(0, 0, -12)
                        .At(0, 0.42f, 0)
                        .Torus(linen, 0.92f, 0.12f, 10, 3)
                        .Turn(0, 0, 10)
                        .At(0, -0.36f, 0)
                        .Torus(stain, 0.66f, 0.08f, 10, 3)
                        .Turn(10, 0, 18)
                        .At(-0.15f, 0.72f, 0.1f)
                        .Horn(Gold, 0.7f, 0.5f)
                        .At(0, 0.6f, 0.72f)
                )
                .Swinging(ends => ends.Streamers(linen, 1.7f).Scale(2, 1, 1).At(0, 0.5f, -0.85f));
        });

    public static ModelDesign Vulture { get; } =
        new FlierRig { Height = 1.35f, Neck = (0, 0.42f, 0.55f) }.Draw(rig =>
        {
            Color plumes = "#5a3c38";
            Color bald = "#f08a8a";
            // Legs and claws each need their own Mirror. A leg starts at -0.3 and is 0.3 long,
            // which is why the claws are at -0.6.
            rig.Body.Ball(plumes, 0.8f, 0.75f, 1.1f)
                .Fade(plumes.Lighter(0.2f))
                .Petals(Bone, Color.White, 9, 0.5f, 10)
                .Turn(50)
                .At(0, 0.22f, 0.4f)
                .Limb(Gold, 0.07f, 0.05f, 0.3f, 4)
                .At(0.2f, -0.3f, 0.1f)
                .Mirror()
                .Claws(Gold, 0.22f)
                .Turn(30)
                .At(0.2f, -0.6f, 0.1f)
                .Mirror();
            rig.Face(bald, (0.68f, 0.66f, 0.66f), (0, 0.15f, 0.12f))
                .Eyes(EyeStyle.Angry, "#e0a010", 1.3f, 0.52f, 0.25f)
                .Beak(Gold, 1.35f, 0.32f);
            rig.Wings(0.3f, 0.15f, 0).FeatherWing(plumes, Bone, 1.5f, pitch: BodyParts.Level);
            // Three feathers start at -25 and sweep 50 degrees, so the fan is centred on the tail.
            rig.Tail(0, -0.4f).Leaf(plumes, 0.3f, 0.7f).Fade(Bone).Turn(-85, -25).Around(3, 50);
        });
}
