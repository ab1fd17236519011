using System.Diagnostics;

namespace Vorhelm.Engine;

/// <summary>
/// When each step of a launch began and ended, counted from the process's start, and on which thread: what the launch's
/// benchmark prints. It keeps the first entries of a process only, so that it costs nothing once the game plays.
/// </summary>
public static class LaunchTimeline
{
    /// <summary>The environment variable that names a file for the timeline, written as the game ends.</summary>
    public const string FileVariable = "VORHELM_LAUNCH_TIMELINE";

    private const int MostEntries = 20000;

    private static readonly Lock gate = new();
    private static readonly List<Entry> entries = [];
    private static int count;
    private static readonly long processStart =
        Stopwatch.GetTimestamp()
        - (long)((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds * Stopwatch.Frequency);

    /// <summary>False once the timeline is full and keeps no more entries.</summary>
    public static bool IsRecording => Volatile.Read(ref count) < MostEntries;

    /// <summary>Seconds since the process started.</summary>
    public static double Now => Stopwatch.GetElapsedTime(processStart).TotalSeconds;

    public static IReadOnlyList<Entry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    /// <summary>Times what runs until the result is disposed.</summary>
    public static Span Time(string name) => new(name, Now);

    /// <summary>A moment rather than a step: a click, the hand-over.</summary>
    public static void Mark(string name)
    {
        var now = Now;
        Add(name, now, now);
    }

    public static void Add(string name, double began, double ended)
    {
        lock (gate)
        {
            if (entries.Count < MostEntries)
                entries.Add(new(name, began, ended, Environment.CurrentManagedThreadId));
            Volatile.Write(ref count, entries.Count);
        }
    }

    /// <summary>
    /// One line an entry, in the order of their ends: its start and end in seconds, its thread and its name. A failed
    /// write is left to the console: the timeline is only a measurement.
    /// </summary>
    public static void Write(string path)
    {
        try
        {
            File.WriteAllLines(
                path,
                Entries.Select(entry =>
                    string.Create(
                        System.Globalization.CultureInfo.InvariantCulture,
                        $"{entry.Began:0.00000} {entry.Ended:0.00000} {entry.Thread} {entry.Name}"
                    )
                )
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The launch's timeline cannot be written: {error.Message}");
        }
    }

    /// <summary>A step: its name, its start and end in seconds since the process started, and its thread.</summary>
    public readonly record struct Entry(string Name, double Began, double Ended, int Thread);

    public readonly struct Span(string name, double began) : IDisposable
    {
        public void Dispose() => Add(name, began, Now);
    }
}
