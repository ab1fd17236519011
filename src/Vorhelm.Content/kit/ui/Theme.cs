namespace Vorhelm.Content;

/// <summary>The colours and sizes of every screen. Sizes are canvas units: two to a pixel in the smallest window.</summary>
public static class Theme
{
    public const float SmallText = 28;
    public const float BodyText = 36;
    public const float ButtonText = 44;
    public const float HeadingText = 52;
    public const float TitleText = 60;
    public const float HugeText = 104;
    public const float TextOutline = 0.085f;

    /// <summary>For small text over a bright fill.</summary>
    public const float HeavyOutline = 0.13f;

    public const float Gap = 20;
    public const float Margin = 32;
    public const float ButtonWidth = 380;
    public const float ButtonHeight = 124;
    public const float PriceButtonHeight = 148;
    public const float TileSize = 168;
    public const float PopupWidth = 940;
    public const float HeaderHeight = 160;
    public const float FooterHeight = 190;

    /// <summary>The room between the rim of a card or an inset and what stands on it.</summary>
    public static readonly Insets CardPadding = new(24, 22, 24, 26);

    public static readonly Color Ink = "#1a1430";
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = "#c0c8f5";
    public static readonly Color Gold = "#ffd84a";
    public static readonly Color Green = "#84ec4c";
    public static readonly Color Red = "#ff5a5f";
    public static readonly Color Blue = "#4fc3ff";
    public static readonly Color Purple = "#c07bff";
    public static readonly Color Orange = "#ff9a2e";
    public static readonly Color Dim = "#0b0626cc";

    /// <summary>Behind texts that stand on no panel.</summary>
    public static readonly Color DeepDim = "#0b0626ec";

    private static readonly Color[] RarityColors =
    [
        "#e6eaf5",
        "#9be35a",
        "#59c2ff",
        "#d27bff",
        "#ffc93d",
        "#ff6262",
        "#45e8d0",
        "#ff85c2",
    ];

    /// <summary>The colour that matches a rarity's frame, for glows, cards and names.</summary>
    public static Color Rarity(int rarity) => RarityColors[rarity];
}
