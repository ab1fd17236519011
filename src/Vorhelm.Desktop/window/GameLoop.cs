using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Vorhelm.Game;
using Vorhelm.Services;

namespace Vorhelm.Desktop;

/// <summary>Plays the running launch in a window, in real time, until it is closed or the process is told to end.</summary>
public sealed class GameLoop(GameWindow window)
{
    private static readonly TimeSpan minimisedPause = TimeSpan.FromMilliseconds(50);

    private static volatile bool isEnding;

    private readonly FramePacer pacer = new();
    private readonly int[] collectionsBefore = new int[3];
    private TimeSpan pausedBefore;

    /// <summary>
    /// Until the result is disposed, an interrupt, terminate or hang-up ends the game in order, even one that comes
    /// before the loop runs: while the window opens or the game launches, it ends at the first frame.
    /// </summary>
    public static IDisposable EndOnSignals() =>
        new Registrations([EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGTERM), EndOn(PosixSignal.SIGHUP)]);

    public void Run()
    {
        using var signals = EndOnSignals();
        SoundOutput? opened;
        using (LaunchTimeline.Time("sound device"))
            opened = SoundOutput.TryOpen();
        using var sound = opened;
        try
        {
            var clock = Stopwatch.StartNew();
            while (!isEnding && !window.CloseRequested && !Runtime.QuitRequested)
                RunFrame(clock);
        }
        finally
        {
            // The game saves when it loses focus, and counts on that coming before every end.
            Runtime.SetFocus(false);
            // The files written behind the game while it was away, too; and what another program removed meanwhile.
            DataManager.QuitLookingForLostFiles();
        }
    }

    private static int StepsPerFrame => Math.Clamp(60 / Math.Max(Runtime.TargetFrameRate, 1), 1, FramePacer.MostSteps);

    private static PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => isEnding = context.Cancel = true);

    private void RunFrame(Stopwatch clock)
    {
        WaitUntil(clock, StepsPerFrame * FramePacer.Step);
        var seconds = clock.Elapsed.TotalSeconds;
        var steps = pacer.StepsFor(seconds);
        clock.Restart();

        InputFeed.Poll();
        if (window.IsMinimised)
        {
            StayAway();
            clock.Restart();
            return;
        }

        var began = LaunchTimeline.Now;
        if (PlayFrame(seconds, steps))
            pacer.StoodStill();
        var stepped = LaunchTimeline.Now;
        window.Draw();
        var ended = LaunchTimeline.Now;
        LaunchTimeline.Add("frame", began, ended);
        LaunchTimeline.Add("frame step", began, stepped);
        FrameTally.EndFrame(began);
        NoteCollections(ended);
    }

    // The collections of the frame, by the oldest generation collected and the time that they held the game.
    private void NoteCollections(double ended)
    {
        var paused = GC.GetTotalPauseDuration();
        if (paused == pausedBefore)
            return;
        var generation =
            GC.CollectionCount(2) != collectionsBefore[2] ? 2
            : GC.CollectionCount(1) != collectionsBefore[1] ? 1
            : 0;
        var collections = GC.CollectionCount(0) - collectionsBefore[0];
        LaunchTimeline.Add(
            $"collections ({collections}, generation {generation} the oldest)",
            ended - (paused - pausedBefore).TotalSeconds,
            ended
        );
        pausedBefore = paused;
        for (var at = 0; at < collectionsBefore.Length; at++)
            collectionsBefore[at] = GC.CollectionCount(at);
    }

    /// <summary>
    /// Plays a frame of the window that took <paramref name="seconds"/> and owes <paramref name="steps"/> steps. Building a
    /// scene and starting the game take long, so the screen that announces them must be shown between their frames,
    /// which are not made up for with more steps. Behind the boot screen, where nothing plays yet, and while the
    /// start-up holds the game, the one step goes the frame's real length (the clock caps a long one), so that the
    /// screen's bar and art follow the time that the player waits. Says whether the frame stood so.
    /// </summary>
    public static bool PlayFrame(double seconds, int steps)
    {
        if (LoadScene.Present != null || Runtime.IsHeld)
        {
            Runtime.Step((float)seconds);
            return true;
        }

        for (var step = 0; step < steps; step++)
        {
            Runtime.Step();
            if (Scenes.IsLoading || Runtime.IsHeld)
                break;
        }
        return false;
    }

    private void StayAway()
    {
        Input.ReleaseAll();
        Runtime.SetFocus(false);
        while (window.IsMinimised)
        {
            if (isEnding || window.CloseRequested)
                return;
            Thread.Sleep(minimisedPause);
            Raylib_cs.Raylib.PollInputEvents();
        }
        Runtime.SetFocus(true);
    }

    // Where showing a frame does not wait for the monitor, or the monitor is fast, this sets the pace.
    private static void WaitUntil(Stopwatch clock, double seconds)
    {
        const double LeftToTheMonitor = 0.0025;
        var remaining = seconds - clock.Elapsed.TotalSeconds;
        if (remaining > LeftToTheMonitor)
            Raylib_cs.Raylib.WaitTime(remaining);
    }

    private sealed class Registrations(PosixSignalRegistration[] signals) : IDisposable
    {
        public void Dispose()
        {
            foreach (var signal in signals)
                signal.Dispose();
        }
    }
}
