namespace Vorhelm.Content;

/// <summary>A button's colour says what it does.</summary>
public enum Tone
{
    /// <summary>Confirm, claim, upgrade.</summary>
    Green,

    /// <summary>Buy, summon: the call to action.</summary>
    Gold,

    /// <summary>Go somewhere, watch an ad.</summary>
    Blue,

    /// <summary>Give up, delete.</summary>
    Red,

    /// <summary>Premium and event offers.</summary>
    Purple,

    /// <summary>Cancel, later.</summary>
    Slate,

    /// <summary>Cannot be had yet.</summary>
    Grey,
}

/// <summary>The drawings that widgets are dressed in. The white ones are meant to be tinted.</summary>
public static class Skins
{
    private static readonly string[] RarityNames =
    [
        "common",
        "uncommon",
        "rare",
        "epic",
        "heroic",
        "mythic",
        "ancient",
        "legend",
    ];

    public static Sprite Panel => Named("panel");
    public static Sprite Card => Named("card");
    public static Sprite WhiteCard => Named("card_light");
    public static Sprite GoldCard => Named("card_gold");
    public static Sprite Inset => Named("inset");
    public static Sprite Slot => Named("slot");
    public static Sprite Pill => Named("pill");
    public static Sprite Plate => Named("plate");
    public static Sprite Bubble => Named("bubble");
    public static Sprite BubbleTail => Named("bubble_tail");
    public static Sprite Selection => Named("selection");
    public static Sprite TabOn => Named("tab_on");
    public static Sprite TabOff => Named("tab_off");
    public static Sprite Header => Named("header");
    public static Sprite Footer => Named("footer");
    public static Sprite Backdrop => Named("backdrop");
    public static Sprite Notice => Named("notice");
    public static Sprite Knob => Named("knob");
    public static Sprite BarTrack => Named("bar_track");
    public static Sprite JoystickBase => Named("joystick_base");
    public static Sprite JoystickKnob => Named("joystick_knob");

    public static Sprite BarFill => Named("bar_fill");
    public static Sprite Badge => Named("badge");
    public static Sprite Rounded => Named("rounded");
    public static Sprite Circle => Named("circle");
    public static Sprite Ring => Named("ring");
    public static Sprite Glow => Named("glow");
    public static Sprite Rays => Named("rays");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Divider => Named("divider");
    public static Sprite Band => Named("band");
    public static Sprite Fade => Named("fade");
    public static Sprite Vignette => Named("vignette");

    /// <summary>A vignette that reaches further in and is denser at the edges, for a warning that flashes briefly.</summary>
    public static Sprite DeepVignette => Named("vignette_deep");

    /// <summary>The eight rarity frames, from common to legendary.</summary>
    public static List<Sprite> Frames => [.. Enumerable.Range(0, RarityNames.Length).Select(Frame)];

    public static Sprite Frame(int rarity) => Sprite.Icon($"frames/{RarityNames[rarity]}");

    public static Sprite Button(Tone tone) => Toned("button", tone);

    public static Sprite RoundButton(Tone tone) => Toned("round", tone);

    public static Sprite Ribbon(Tone tone) => Toned("ribbon", tone);

    private static Sprite Toned(string kind, Tone tone) => Named($"{kind}_{tone.ToString().ToLowerInvariant()}");

    private static Sprite Named(string name) => Sprite.Icon($"skin/{name}");
}
