using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>Opens the native window, and turns every way in which that can fail into a clear message.</summary>
internal static class Display
{
    private const string Title = "Vorhelm Zoduve";

    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SWR", "GDI Generic", "Software"];

    // The numbers are GLFW's for: no OpenGL, too old an OpenGL, no suitable pixel format.
    private static readonly string[] fatalWarnings =
    [
        "GLFW: Failed to initialize",
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
    ];

    /// <summary>The size of the open window's monitor, and whether the processor draws in place of a graphics card.</summary>
    public static (Vector2 Monitor, bool IsSoftware) Inspect()
    {
        var renderer = GraphicsLog.Find("Renderer:") ?? "";
        var monitor = Raylib.GetCurrentMonitor();
        var size = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        return (size, softwareRenderers.Any(renderer.Contains));
    }

    public static void Open(int width, int height, ConfigFlags flags)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new StartupException("There is no display to open the game's window on (DISPLAY is not set).");

        GraphicsLog.Clear();
        GraphicsLog.Capture(TraceLogLevel.Info);
        GraphicsLog.Warned += ExitOnFailure;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        GraphicsLog.Warned -= ExitOnFailure;
        GraphicsLog.Capture(TraceLogLevel.Warning);
    }

    // After these warnings the library goes on without a window and crashes, and no exception can pass through it.
    private static void ExitOnFailure(string warning)
    {
        if (!fatalWarnings.Any(warning.Contains))
            return;
        var reason = GraphicsLog.Find("Description: ")?.Split("Description: ")[^1] ?? warning;
        Console.Error.WriteLine($"Cannot open the game's window, which needs a display with OpenGL 3.3: {reason}");
        Environment.Exit(1);
    }
}
