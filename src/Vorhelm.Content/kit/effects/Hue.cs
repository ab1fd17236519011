namespace Vorhelm.Content;

/// <summary>The three colours of an effect: its hot heart, its body, and the deep shade that it dies into.</summary>
internal readonly record struct Hue(Color Core, Color Body, Color Edge)
{
    public static Hue Fire { get; } = new("#fff3a8", "#ff9a1f", "#e5341a");
    public static Hue Ice { get; } = new("#f2fdff", "#86e1ff", "#3d86f0");
    public static Hue Water { get; } = new("#e0fbff", "#35bdf5", "#1560d8");
    public static Hue Storm { get; } = new("#ffffff", "#8fd0ff", "#5a55ff");
    public static Hue Poison { get; } = new("#f1ff9e", "#a5e622", "#7a2fb8");
    public static Hue Nature { get; } = new("#f0ffd6", "#6cf562", "#12b06a");
    public static Hue Holy { get; } = new("#fffce6", "#ffd84a", "#ff9a1f");
    public static Hue Arcane { get; } = new("#ffe6ff", "#d867ff", "#6a2fe6");
    public static Hue Shadow { get; } = new("#e0a8ff", "#7a2fd0", "#24103f");
    public static Hue Blood { get; } = new("#ffd9cc", "#ff4040", "#a30f2d");
    public static Hue Sand { get; } = new("#fff4d6", "#ecc987", "#b5824a");
    public static Hue Steel { get; } = new("#ffffff", "#dcecff", "#8fb0dc");

    /// <summary>For effects that the game tints through their start colour.</summary>
    public static Hue White { get; } = new(Color.White, Color.White, Color.White);

    public static Hue Of(Color body) => new(body.Lighter(0.8f), body, body.Darker(0.3f));
}
