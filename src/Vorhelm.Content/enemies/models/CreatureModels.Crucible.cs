/*
 * Builds two foot soldiers, each drawn once, when the class is initialised, from a BipedRig whose
 * measures set its build. The callbacks dress the torso and limbs, then the head, then the hands.
 * Unlike the boss builders, they return nothing, so their faces get no muzzle joint or livery
 * ornament here.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// The soldiers of the last world.
public static partial class CreatureModels
{
    public static ModelDesign Goblin { get; } =
        new BipedRig
        {
            LegLength = 0.42f,
            TorsoHeight = 0.62f,
            Width = 0.78f,
            Stoop = 0.14f,
        }.Draw(rig =>
        {
            Color skin = "#5fb84a";
            // Torso and Belt share the factor 1.15 so that the belt fits round the wide belly;
            // change both together.
            rig.Torso(skin, 1.15f)
                .Sleeves(skin, skin, Timber)
                .Boots(skin, Timber)
                .Belt("#3f2a20", Bone, 1.15f)
                .Skirt("#a8623a", Timber, 0.45f, 1.3f);
            rig.Arm.Pauldron("#7a8098", Timber, 0.36f, Bone);
            // The beak is in the skin colour and so reads as a nose.
            rig.Face(skin, (1.1f, 0.88f, 0.92f), (0, 0.34f, 0.04f))
                .Eyes(EyeStyle.Angry, "#e03a1e", height: 0.12f)
                .Mouth(MouthStyle.Grin, 0.9f, -0.5f)
                .Beak(skin, 0.4f)
                .Tusks(0.7f)
                .Ears(EarStyle.Pointed, size: 1.4f)
                .Wear(head => head.Ridge("#f0502a", 4, 1.5f, 0.95f, 0.4f).At(0, 0.95f, 0.65f));
            rig.HandR.Club("#b9844a", 1.25f);
        });

    public static ModelDesign Knight { get; } =
        new BipedRig
        {
            LegLength = 0.62f,
            TorsoHeight = 0.8f,
            Width = 0.9f,
            ArmLength = 0.6f,
        }.Draw(rig =>
        {
            Color steel = "#8792b4";
            Color cloth = "#b8243e";
            // Hollow lies under the armour on body, limbs and face alike, so that steel, cloth and
            // glowing eyes stand out against it.
            rig.Torso(Hollow)
                .Breastplate(steel, cloth)
                .Sleeves(Hollow, steel, Gold)
                .Boots(Hollow, steel, Gold)
                .Skirt(cloth, Gold);
            rig.Arm.Pauldron(steel, Gold, 0.55f);
            rig.Cape().Cloak(cloth, cloth.Darker(0.4f), 1.1f, 1.2f, tattered: true);
            rig.Face(Hollow, (0.9f, 0.9f, 0.88f), (0, 0.4f, 0.02f))
                .Eyes(EyeStyle.Glowing, "#ff6a3a", 1.3f)
                .Mask(steel)
                .Helmet(steel, Gold, cloth);
            rig.HandR.Sword("#dfe8f5", Gold, 1.45f);
            rig.HandL.Shield(cloth, Gold, 0.95f).At(0, 0, 0.16f);
        });
}
