using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>Keeps the graphics library's messages off the console and at hand for explaining a failure.</summary>
internal static unsafe class GraphicsLog
{
    private const int MostLines = 200;
    private static readonly List<string> lines = [];

    /// <summary>Raised from inside the library, before it goes on after a warning.</summary>
    public static event Action<string>? Warned;

    public static void Capture(TraceLogLevel level)
    {
        Raylib.SetTraceLogLevel(level);
        Raylib.SetTraceLogCallback(&Receive);
    }

    public static void Clear() => lines.Clear();

    public static bool Mentions(string text) => Find(text) is not null;

    public static string? Find(string text) => lines.Find(line => line.Contains(text))?.Split('\n')[0];

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (lines.Count < MostLines)
            lines.Add(line);
        if (level >= (int)TraceLogLevel.Warning)
            Warned?.Invoke(line);
    }
}
