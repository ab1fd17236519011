using System.Diagnostics;

namespace Vorhelm.Engine;

/// <summary>One launch of the game. Its owner (the window, a tool, a test) steps it frame by frame.</summary>
public static class Runtime
{
    public const float FrameTime = 1f / 60;

    private static readonly List<EngineSystem> systems = [];
    private static readonly List<Action> forgetters = [];
    private static readonly List<Action> settling = [];
    private static int busy;
    private static Func<bool>? held;
    private static bool? focusWhenReleased;
    private static RuntimeOptions? options;
    private static MainThread? mainThread;
    private static long frameBegan;

    public static bool IsRunning => options != null;

    public static RuntimeOptions Options =>
        options ?? throw new InvalidOperationException("The engine is not running.");

    public static string DataFolder => Options.DataFolder;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; }

    /// <summary>The game has asked to end; the owner stops stepping and calls <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The game asked to end because it cannot go on. The reason is in the log.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>True while a frame, an <see cref="Invoke"/> or a change of focus runs.</summary>
    public static bool IsBusy => busy > 0;

    /// <summary>True while work spread over frames holds the game still (<see cref="Hold"/>).</summary>
    public static bool IsHeld => held != null;

    /// <summary>
    /// The real time since the frame under way began, all of its work counted: what is spread over frames takes its
    /// share of a frame from this, so that the timers, posted work and systems that ran before it count.
    /// </summary>
    public static TimeSpan FrameElapsed => Stopwatch.GetElapsedTime(frameBegan);

    /// <summary>Begins a launch, forgetting everything of the one before.</summary>
    public static void Start(RuntimeOptions launch)
    {
        Stop();
        options = launch;
        mainThread = new MainThread();
        HasFocus = true;
        QuitRequested = HasFailed = false;
        Time.Reset();
        Rng.Seed(launch.Seed);
    }

    /// <summary>Ends the launch as the end of the process would: no hook runs, and all per-launch storage is cleared.</summary>
    public static void Stop()
    {
        options = null;
        mainThread = null;
        busy = 0;
        held = null;
        focusWhenReleased = null;
        settling.Clear();
        systems.Clear();
        foreach (var forget in forgetters)
            forget();
        forgetters.Clear();
    }

    public static void Quit() => QuitRequested = true;

    public static void QuitInFailure() => QuitRequested = HasFailed = true;

    /// <summary>The launch's one system of this type, made on first use.</summary>
    public static T System<T>()
        where T : EngineSystem, new() => SystemSlot<T>.Value ?? AddSystem<T>();

    /// <summary>Runs code of the owner's between frames, so that what it awaits resumes in a later frame.</summary>
    public static void Invoke(Action action)
    {
        using var scope = BeginWork();
        action();
    }

    /// <summary>
    /// Runs once when the frame, <see cref="Invoke"/> or change of focus under way has ended, after all of its work, in
    /// the order asked; at once when none is under way. What a process that ends mid-frame would lose is done here.
    /// </summary>
    public static void WhenSettled(Action action)
    {
        if (IsBusy)
            settling.Add(action);
        else
            action();
    }

    /// <summary>
    /// Spreads work over the frames to come with the game standing still, as if it all ran in one frame: from the next
    /// frame on, each runs the work's next share and nothing else of the game (no hook, routine, delay, load, timer or
    /// posted continuation, no tween but those of a picture kept on the screen meanwhile,
    /// <see cref="Scenes.UnloadKeepingPicture"/>; the clock stands; a change of focus waits), until the work says that
    /// it is done.
    /// What those frames ask to run when they settle, such as the landing of their saves, waits for that last share.
    /// The frame of the last share then goes on from its ticks, on the clock of the frame that asked for the hold, as
    /// that frame went on after work that ran whole within it; then it settles, and the next frame is an ordinary one.
    /// </summary>
    public static void Hold(Func<bool> share)
    {
        if (held != null)
            throw new InvalidOperationException("The game is already held.");
        held = share;
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds = FrameTime)
    {
        frameBegan = Stopwatch.GetTimestamp();
        using var scope = BeginWork();
        if (held != null)
        {
            if (RunHeldShare())
                RunFromTicks();
            else
                System<TweenPlayer>().RunPicture(seconds);
            return;
        }

        var hooks = HookLists.Current;
        var routines = RoutineScheduler.Current;

        Time.BeginFrame(seconds);
        Clock.FireDueTimers();
        mainThread!.RunPosted();
        Scenes.AdvanceLoads();
        Run(FramePhase.Input);

        while (Time.BeginPhysicsStep())
        {
            hooks.Run(Hook.PhysicsTick);
            Run(FramePhase.Physics);
            routines.Resume(RoutinePoint.PhysicsStep);
        }

        RunFromTicks();
    }

    // The part of a frame from its ticks on.
    private static void RunFromTicks()
    {
        var hooks = HookLists.Current;
        var routines = RoutineScheduler.Current;
        hooks.Run(Hook.Tick);
        routines.Resume(RoutinePoint.Frame);
        Delay.RunDue();
        Run(FramePhase.Tweens);
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        hooks.Run(Hook.LateTick);
        Run(FramePhase.Camera);
        Run(FramePhase.Effects);
        Run(FramePhase.Layout);
        Run(FramePhase.Audio);
        routines.Resume(RoutinePoint.EndOfFrame);
        hooks.DestroyDoomed();
    }

    /// <summary>Plays whole frames for about this long.</summary>
    public static void Play(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Tells every active component that the game was put away or brought back. No frame should run while it is away.</summary>
    public static void SetFocus(bool focused)
    {
        if (held != null)
        {
            focusWhenReleased = focused;
            return;
        }
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        using var scope = BeginWork();
        Scenes.Broadcast(component => component.OnFocus(focused));
        Scenes.Broadcast(component => component.OnPause(!focused));
    }

    // Whether the work holding the game is done, and the frame goes on.
    private static bool RunHeldShare()
    {
        bool done;
        try
        {
            done = held!();
        }
        catch
        {
            held = null;
            throw;
        }

        if (!done)
            return false;

        held = null;
        if (focusWhenReleased is { } focused)
        {
            focusWhenReleased = null;
            SetFocus(focused);
        }
        return true;
    }

    internal static void ForgetAtStop(Action forget) => forgetters.Add(forget);

    private static Work BeginWork() =>
        new(new(mainThread ?? throw new InvalidOperationException("The engine is not running.")));

    private static void Settle()
    {
        for (var i = 0; i < settling.Count; i++)
        {
            try
            {
                settling[i]();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        settling.Clear();
    }

    private static T AddSystem<T>()
        where T : EngineSystem, new()
    {
        var system = SystemSlot<T>.Value = new T();
        systems.Add(system);
        ForgetAtStop(() => SystemSlot<T>.Value = null);
        return system;
    }

    private static void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                systems[i].Run();
        }
    }

    /// <summary>A frame, an invoke or a change of focus: the outermost settles what was asked of it as it ends.</summary>
    private readonly struct Work : IDisposable
    {
        private readonly MainThread.Scope thread;

        public Work(MainThread.Scope thread)
        {
            this.thread = thread;
            busy++;
        }

        public void Dispose()
        {
            try
            {
                if (busy == 1 && held == null)
                    Settle();
            }
            finally
            {
                busy = Math.Max(0, busy - 1);
                thread.Dispose();
            }
        }
    }

    private static class SystemSlot<T>
        where T : EngineSystem
    {
        public static T? Value;
    }
}
