using System.Diagnostics;
using System.Runtime;

namespace Vorhelm.Playtest;

/// <summary>What some work costs each time, in milliseconds and allocated bytes, once the compiler has warmed to it.</summary>
public sealed record FrameCost(double Mean, double Median, double Percentile99, double Bytes)
{
    /// <summary>Long enough for the runtime to replace its quick first compilation of the hot code.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    /// <summary>How long the compiler must stay idle, and the most that a warm-up waits for it.</summary>
    private static readonly (TimeSpan Quiet, TimeSpan Limit) Recompiling = (
        TimeSpan.FromSeconds(0.5),
        TimeSpan.FromSeconds(12)
    );

    /// <param name="untilCompiled">
    /// Warms up until the runtime has stopped compiling, not for a fixed time. On a busy machine it can take seconds to
    /// recompile code that walks many widgets, and a fixed warm-up then measures the quick first compilation.
    /// </param>
    public static FrameCost Of(Action work, int repeats = 600, bool warmUp = true, bool untilCompiled = false)
    {
        for (var began = Stopwatch.GetTimestamp(); warmUp && Stopwatch.GetElapsedTime(began) < WarmUpTime; )
            work();
        if (warmUp && untilCompiled)
            WaitForCompiler(work);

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

    private static void WaitForCompiler(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        long compiled;
        do
        {
            compiled = JitInfo.GetCompiledMethodCount();
            for (var quiet = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(quiet) < Recompiling.Quiet; )
                work();
        } while (JitInfo.GetCompiledMethodCount() != compiled && Stopwatch.GetElapsedTime(began) < Recompiling.Limit);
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
