namespace Vorhelm.Content;

/// <summary>
/// How the raid's Irsa looks: taller than the hero Irsa, in indigo lacquered armour instead of red and white, with a
/// blade in each hand and long silk ribbons. Her clones are the same dancer drawn in pale silk.
/// </summary>
internal static class IrsaFigure
{
    public const float Scale = 1.55f;
    public const float CloneScale = 1.2f;

    private static readonly Color Indigo = "#2c2560";
    private static readonly Color Night = "#191530";
    private static readonly Color Silver = "#d9ddf2";
    private static readonly Color Jade = "#2fe0c0";
    private static readonly Color Plum = "#d0409a";
    private static readonly Color Skin = "#f3d6c8";

    /// <summary>The silk of her ribbons and of everything she casts.</summary>
    public static Hue Silk { get; } = new("#eafffb", "#3fe8cc", "#1a7fa0");

    /// <summary>The blades of killer instinct.</summary>
    public static Hue Blades { get; } = new("#ffe6f6", "#ff5ab8", "#8a1a6a");

    public static ModelDesign Dancer { get; } =
        new BipedRig
        {
            LegLength = 0.7f,
            TorsoHeight = 0.72f,
            Width = 0.72f,
            ArmLength = 0.58f,
        }.Draw(rig => Draw(rig, Indigo, Silver, Jade));

    public static ModelDesign Clone { get; } =
        new BipedRig { LegLength = 0.7f, ArmLength = 0.58f }.Draw(rig => Draw(rig, "#9ff2e6", "#eafffb", "#ffffff"));

    private static void Draw(BipedRig rig, Color armour, Color plate, Color silk)
    {
        rig.Torso(armour)
            .Breastplate(plate, silk)
            .Sleeves(Night, Skin, plate, 1.1f)
            .Boots(Night, plate, silk, 1.1f)
            .Belt(silk, plate)
            .Skirt(armour, silk, 0.75f, 1.7f)
            .Collar(plate, 1.1f);
        rig.Arm.Pauldron(plate, silk, 0.5f, Plum);
        rig.Cape().Cloak(silk.Darker(0.25f), silk, 0.8f, 1.5f, tattered: true);
        rig.Chest.Streamers(silk, 1.3f).At(0, 0.1f, -0.3f).Mirror();
        rig.HandR.Sword(plate, Plum, 1.6f);
        rig.HandL.Sword(plate, Plum, 1.4f);
        rig.Face(Skin, (1.15f, 1.05f, 1.05f), (0, 0.5f, 0.02f), sides: 12)
            .Eyes(EyeStyle.Keen, Plum, height: -0.07f)
            .Mouth(MouthStyle.Flat, height: -0.47f)
            .Hair(HairStyle.Long, Night, armour.Lighter(0.2f))
            .Ears(EarStyle.Pricked, Night, Plum, 1.4f)
            .Mask(plate)
            .Swinging(knot =>
                knot.Streamers(silk, 1.6f).Turn(-30).At(0, 0.8f, -0.5f).Streamers(Plum, 1.1f).At(0.2f, 0.7f, -0.5f)
            );
    }
}
