/*
 * Builds the designs of the fire and cave creatures, each made once and reached by name through
 * Named. The golem's stonework lives in StoneBody, which draws on a rig it is handed and returns
 * the face. The fire golem among the dungeon bosses calls the same method and then adds its own
 * parts, so a change there alters both creatures.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The creatures of lava fields and caves.
public static partial class CreatureModels
{
    public static ModelDesign Imp { get; } =
        new BipedRig
        {
            LegLength = 0.4f,
            TorsoHeight = 0.5f,
            Width = 0.56f,
            ArmLength = 0.42f,
        }.Draw(rig =>
        {
            Color skin = "#f0423a";
            Color soot = "#45203a";
            rig.Torso(skin, 1.15f).Sleeves(skin, skin, Gold).Boots(soot, soot);
            rig.Wings(0.1f, 0.42f, -0.2f).BatWing(soot, "#ff9a3a", 0.95f, pitch: BodyParts.Flared).Turn(0, 15, 15);
            // The flame's offset is a plain number near the tip and is not read from the tail. If
            // the tail's measures change, the flame must be moved by hand.
            rig.Tail(0, -0.2f)
                .LizardTail(skin, soot, 0.85f, 0.07f, 0.6f)
                .Flame("#ff6a1e", "#ffe25a", 0.45f)
                .At(0, 0.45f, -0.82f);
            rig.Face(skin, (1.05f, 0.88f, 0.9f), (0, 0.38f, 0.03f))
                .Eyes(EyeStyle.Angry, Gold, 1.15f, height: 0.1f)
                .Mouth(MouthStyle.Grin)
                .Ears(EarStyle.Pointed)
                .Horns(HornStyle.Short, Bone, 1.3f);
            rig.HandR.Spear(Gold, soot, 1.5f, 3);
        });

    public static ModelDesign MagmaSlime { get; } =
        new BlobRig { Neck = (0, 0.95f, -0.05f) }.Draw(rig =>
        {
            Color crust = "#45303a";
            // The body is the face itself, hence the body joint. Its top is at 0.5 + 1.3 / 2 =
            // 1.15, above the neck at 0.95, so the crater on the head joint is sunk into it.
            rig.Face("#ff7a1a", (1.6f, 1.3f, 1.5f), (0, 0.5f, 0), Joints.Body)
                .Eyes(EyeStyle.Angry, "#a01010", 1, 0.38f, 0.25f, crust)
                .Mouth(MouthStyle.Grin, 0.8f, -0.2f);
            rig.Body.Dome("#ff4a12", 0.7f, 0.24f, 0.7f, 6)
                .Fade("#ffd23a")
                .Glow()
                .At(0, 0, 0.66f)
                .Around(7)
                .Rock(crust, 0.55f, 0.62f, 0.36f, 2, 5)
                .Turn(-20, 85)
                .At(0.72f, 0.55f, 0.06f)
                .Around(5, 190);
            // The last profile point drops from the rim at 0.55 to 0.45 while still moving
            // inwards, which hollows out the crater. The blaze starts at 0.42, under that floor,
            // so its foot is hidden. Each lava stream follows the slope: at height 0.04 the wall's
            // radius is 0.62 - 0.3 * 0.2 = 0.56, the Z of the tube's last point. Alter the profile
            // and the streams will sink or float.
            rig.Head.Lathe(crust, [(0.62f, -0.05f), (0.42f, 0.25f), (0.3f, 0.55f), (0.2f, 0.45f)], 7)
                .Fade(crust.Lighter(0.2f))
                .Flat()
                .Blaze("#ff5a1e", "#ffe25a", 0.7f)
                .At(0, 0.42f, 0)
                .Tube(
                    "#ffb02a",
                    0.08f,
                    0.04f,
                    [(0, 0.55f, 0.28f), (0.05f, 0.27f, 0.42f), (0, 0.04f, 0.56f)],
                    sides: 3,
                    steps: 1
                )
                .Glow()
                .Around(4);
        });

    public static ModelDesign Bat { get; } =
        new FlierRig { Neck = (0, 0.15f, 0.1f) }.Draw(rig =>
        {
            Color fur = "#6a4aa8";
            // Fade is given a direction here, so the pale fur shows on the chest rather than at
            // the top.
            rig.Body.Ball(fur, 0.6f, 0.75f, 0.6f, 7)
                .Fade("#d0b8f0", Vector3.Forward)
                .At(0, -0.22f, 0)
                .Claws(Bone, 0.16f)
                .Turn(50)
                .At(0.16f, -0.56f, 0.08f)
                .Mirror();
            rig.Face(fur, (0.95f, 0.8f, 0.8f), (0, 0.15f, 0.1f))
                .Eyes(EyeStyle.Angry, "#ff3a4a", 1.2f, height: 0.15f)
                .Mouth(MouthStyle.Fangs, 1.3f)
                .Snout("#f59ab2", 0.4f)
                .Ears(EarStyle.Pricked, size: 1.6f);
            rig.Wings(0.22f, 0, -0.1f).BatWing(fur.Darker(0.3f), "#e0569a", 1.25f, pitch: BodyParts.Flared);
        });

    public static ModelDesign Golem { get; } =
        new BipedRig
        {
            LegLength = 0.55f,
            TorsoHeight = 1,
            Width = 1.25f,
            ArmLength = 0.9f,
            Stoop = 0.3f,
        }.Draw(rig =>
        {
            Color light = "#5ae8ff";
            // The returned face is dropped, as this golem wears nothing more on its head. The
            // crystals and the moss are added to the joints StoneBody has already filled.
            StoneBody(rig, "#d2bc9c", light);
            rig.Chest.Cluster(light, 0.8f).Turn(-25, 0, -20).At(0.25f, 0.95f, -0.25f);
            rig.Arm.Dome("#6cb04a", 0.58f, 0.16f, 0.56f, 6).At(0.1f, 0.24f, 0);
        });

    /// <summary>A hulk of boulders round a glowing heart.</summary>
    internal static Face StoneBody(BipedRig rig, Color stone, Color light)
    {
        // The star's depth of 0.52 is almost half the boulder's 1.05, so it breaks through the
        // front of the chest instead of vanishing inside.
        rig.Chest.Rock(stone.Darker(0.2f), 1.4f, 1, 1.05f, 3, 7)
            .Fade(stone.Lighter(0.15f))
            .At(0, 0.62f, 0)
            .Rock(stone.Darker(0.3f), 0.85f, 0.5f, 0.7f, 5)
            .At(0, 0.08f, 0)
            .Star(light, 0.26f, 0.25f, 4)
            .At(0, 0.52f, 0.52f)
            .Glow();
        // Three pieces overlap down the arm: the shoulder ends at 0.03 - 0.29 = -0.26, the glowing
        // ball spans -0.17 to -0.51, and the fist starts at -0.42. The light thus fills the joint
        // between the rocks. The fist ends at -1.14, a depth that the fire golem's molten dome
        // relies on.
        rig.Arm.Rock(stone, 0.7f, 0.58f, 0.68f, 1)
            .At(0.1f, 0.03f, 0)
            .Ball(light, 0.34f, 5)
            .At(0.08f, -0.34f, 0)
            .Glow()
            .Rock(stone.Darker(0.2f), 0.66f, 0.72f, 0.68f, 8)
            .Fade(stone.Lighter(0.1f))
            .At(0.06f, -0.78f, 0.04f);
        rig.Leg.Rock(stone.Darker(0.2f), 0.52f, 0.6f, 0.62f, 4).At(0.04f, -0.26f, 0.03f);
        // The brow spans 0.36 to 0.52 and the jaw -0.14 to 0.06, which leaves the band between
        // them free for the eyes.
        rig.Head.Box(stone.Lighter(0.2f), 0.8f, 0.16f, 0.4f, 0.05f)
            .At(0, 0.44f, 0.26f)
            .Box(stone.Darker(0.15f), 0.66f, 0.2f, 0.5f)
            .At(0, -0.04f, 0.25f);
        // The face is returned so that a caller can go on decorating the head; horns, for
        // instance, can be chained to it.
        return rig.Face(stone.Darker(0.35f), (0.74f, 0.66f, 0.7f), (0, 0.2f, 0.15f), sides: 8)
            .Eyes(EyeStyle.Glowing, light, 1.5f, height: 0.15f);
    }
}
