using Vorhelm.Desktop;

namespace Vorhelm.Playtest;

/// <summary>The one window of the process.</summary>
internal static class SharedWindow
{
    public static readonly Vector2 Size = new(540, 960);

    private static GameWindow? window;

    /// <summary>Suits pictures. Measurements go without, as the game does under a software renderer.</summary>
    public static bool Antialias { get; set; } = true;

    public static GameWindow Open() => window ??= GameWindow.Open((int)Size.X, (int)Size.Y, Antialias);
}
