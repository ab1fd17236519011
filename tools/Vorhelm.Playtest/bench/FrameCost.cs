using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>What some work costs each time, in milliseconds and allocated bytes, once the compiler has warmed to it.</summary>
public sealed record FrameCost(double Mean, double Median, double Percentile99, double Bytes)
{
    /// <summary>Long enough for the runtime to replace its quick first compilation of the hot code.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    public static FrameCost Of(Action work, int repeats = 600, bool warmUp = true)
    {
        for (var began = Stopwatch.GetTimestamp(); warmUp && Stopwatch.GetElapsedTime(began) < WarmUpTime; )
            work();

        var times = new double[repeats];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < repeats; i++)
        {
            var began = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new(times.Average(), times[repeats / 2], times[repeats * 99 / 100], allocated / (double)repeats);
    }

    /// <summary>Frames of the running launch, without drawing them.</summary>
    public static FrameCost OfFrames(int frames = 600) => Of(() => Runtime.Step(), frames);

    /// <summary>Frames played and drawn, with the last one's draw calls. Nothing without <c>--window</c>.</summary>
    public static IEnumerable<Figure> InWindow(Playthrough game, double budgetMs, string name = "window")
    {
        if (game.Window is not { } window)
            return [];

        var cost = Of(
            () =>
            {
                Runtime.Step();
                window.Draw();
            },
            repeats: 120
        );
        return [new($"{name}FrameMs", cost.Median, budgetMs), new($"{name}DrawCalls", window.DrawCalls, 200)];
    }
}
