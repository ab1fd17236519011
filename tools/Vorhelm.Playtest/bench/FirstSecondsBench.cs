using System.Diagnostics;
using System.Runtime.InteropServices;
using Vorhelm.Desktop;

namespace Vorhelm.Playtest;

/// <summary>
/// The first ten seconds of play on a late save in the window, paced as the window paces them: the longest frames, while
/// whatever the game makes ahead for later screens is made, and the memory held at launch. Every frame from the launch
/// on is drawn, the boot screen's too, as a player sees them.
/// </summary>
internal class FirstSecondsBench : IBenchmark
{
    private const double SecondsCounted = 10;
    private const int LongestCounted = 10;

    protected virtual string Stage => "late";

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        Stages.Prepare(Stage, game);
        var launched = Stopwatch.GetTimestamp();
        game.Launch(waitForStartUp: false);
        Play(game, () => GameplayManager.Present is { isInit: true } && !Scenes.IsLoading, TimeSpan.FromSeconds(60));
        yield return new("launch to control, s", Stopwatch.GetElapsedTime(launched).TotalSeconds);
        yield return new("resident at control, MB", Environment.WorkingSet / Figure.Megabyte);

        var frames = Play(game, () => false, TimeSpan.FromSeconds(SecondsCounted));
        var longest = frames.OrderByDescending(frame => frame.Ms).Take(LongestCounted).ToList();
        yield return new("first ten seconds, frames", frames.Count);
        yield return new("first ten seconds, longest frame ms", longest[0].Ms, MapBench.FrameBudgetMs);
        for (var i = 0; i < longest.Count; i++)
            Console.WriteLine(
                $"  frame at {longest[i].At, 5:0.00} s: {longest[i].Ms, 7:0.0} ms, {longest[i].StepMs, 7:0.0} of it the step"
            );
        yield return new("first ten seconds, the ten longest, mean ms", longest.Average(frame => frame.Ms));
        yield return new("first ten seconds, the tenth longest ms", longest[^1].Ms);
        yield return new("resident after ten seconds, MB", Environment.WorkingSet / Figure.Megabyte);
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        yield return new("resident after ten seconds, collected, MB", Environment.WorkingSet / Figure.Megabyte);
        if (OperatingSystem.IsLinux())
            yield return new("resident after ten seconds, held, MB", HeldMegabytes());
        game.Shot($"bench-first-seconds-{Stage}");
    }

    /// <summary>
    /// What the process holds once it has let go of its garbage and handed back the memory that it has freed: a large
    /// picture drawn once leaves resident pages behind that the next allocation reuses, which tells nothing of what is
    /// still held.
    /// </summary>
    private static double HeldMegabytes()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        _ = malloc_trim(0);
        return Environment.WorkingSet / Figure.Megabyte;
    }

    /// <summary>
    /// Frames stepped and drawn at the window's pace until the condition holds or the time has passed, each with its
    /// cost and the seconds since the first.
    /// </summary>
    private static List<(double At, double Ms, double StepMs)> Play(Playthrough game, Func<bool> isDone, TimeSpan most)
    {
        var frames = new List<(double, double, double)>();
        var began = Stopwatch.GetTimestamp();
        while (!isDone() && Stopwatch.GetElapsedTime(began) < most)
        {
            var frame = Stopwatch.GetTimestamp();
            game.Step();
            var step = Stopwatch.GetElapsedTime(frame);
            game.Window?.Draw();
            var cost = Stopwatch.GetElapsedTime(frame);
            frames.Add(
                (Stopwatch.GetElapsedTime(began, frame).TotalSeconds, cost.TotalMilliseconds, step.TotalMilliseconds)
            );
            if (TimeSpan.FromSeconds(FramePacer.Step) - cost is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        if (!isDone() && most > TimeSpan.FromSeconds(SecondsCounted))
            throw new PlaytestException($"Start-up did not end within {most.TotalSeconds} s.{game.DescribeScreen()}");
        return frames;
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}

/// <summary>The same on an early save, whose screens and pictures differ.</summary>
internal sealed class FirstSecondsEarlyBench : FirstSecondsBench
{
    protected override string Stage => "early";
}
