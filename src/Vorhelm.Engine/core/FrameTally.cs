using System.Diagnostics;

namespace Vorhelm.Engine;

/// <summary>
/// What a frame of the launch spent on work that comes in many small pieces (meshes made and uploaded, icons and letters
/// painted, draw calls), summed a kind a frame and written into the <see cref="LaunchTimeline"/> as the frame ends: one
/// entry a kind, from the frame's start, as long as all its pieces together, named with their count. Kinds that took
/// under a millisecond in a frame are left out. It counts only where frames are ended (the game's window, from its
/// second frame on), and costs a check of a flag once the launch's timeline is full.
/// </summary>
public static class FrameTally
{
    private const double ShortestKept = 0.001;

    private static readonly Lock gate = new();
    private static readonly Dictionary<string, (long Ticks, int Count)> kinds = [];
    private static volatile bool isEndingFrames;

    /// <summary>False until a frame has ended, and once the timeline keeps no more, when nothing is counted.</summary>
    public static bool IsCounting => isEndingFrames && LaunchTimeline.IsRecording;

    /// <summary>A timestamp to hand to <see cref="Count"/>, or 0 when nothing is counted.</summary>
    public static long Start() => IsCounting ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Adds the time since <paramref name="started"/> (from <see cref="Start"/>) to the kind, on any thread.</summary>
    public static void Count(string kind, long started)
    {
        if (started == 0 || !IsCounting)
            return;
        var ticks = Stopwatch.GetTimestamp() - started;
        lock (gate)
        {
            kinds.TryGetValue(kind, out var sum);
            kinds[kind] = (sum.Ticks + ticks, sum.Count + 1);
        }
    }

    /// <summary>Writes what the frame that began then spent, a kind an entry, and starts afresh.</summary>
    public static void EndFrame(double frameBegan)
    {
        isEndingFrames = true;
        if (!IsCounting)
            return;
        lock (gate)
        {
            foreach (var (kind, (ticks, count)) in kinds)
            {
                var seconds = (double)ticks / Stopwatch.Frequency;
                if (seconds >= ShortestKept)
                    LaunchTimeline.Add($"{kind} ({count})", frameBegan, frameBegan + seconds);
            }
            kinds.Clear();
        }
    }
}
