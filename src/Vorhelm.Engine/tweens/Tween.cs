namespace Vorhelm.Engine;

public enum LoopStyle
{
    Restart,
    Yoyo,
}

/// <summary>A change over time. It plays from the moment it is made; the chained calls that follow set it up.</summary>
[NotCopied]
public abstract partial class Tween : IWaitable
{
    public const int Forever = -1;

    private Ease ease;
    private float overshoot = Easing.DefaultOvershoot;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopStyle loopStyle;
    private object? tag;
    private Action? started;
    private Action? completed;
    private Action? ended;
    private double elapsed;
    private int loopsPlayed;
    private bool hasBegun;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, duration, ease);
        Id = Runtime.System<TweenPlayer>().Add(this);
    }

    /// <summary>Unique within the launch and never negative.</summary>
    public int Id { get; }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>It has completed or was cancelled.</summary>
    public bool IsDone { get; private set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    public bool IsPaused { get; set; }

    internal object? Target { get; private set; }

    /// <summary>A sequence plays it, not the engine.</summary>
    internal bool IsNested { get; set; }

    internal bool UsesRealTime { get; private set; }

    internal double TotalLength => delay + (loops == Forever ? double.PositiveInfinity : (double)Duration * loops);

    public Tween SetEase(Ease shape, float backOvershoot = Easing.DefaultOvershoot)
    {
        (ease, overshoot) = (shape, backOvershoot);
        return this;
    }

    public Tween SetEase(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween SetLoops(int count, LoopStyle style = LoopStyle.Restart)
    {
        (loops, loopStyle) = (count < 0 ? Forever : Math.Max(count, 1), style);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>What it can be cancelled by, and dies with.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>A name of the caller's to cancel it by.</summary>
    public Tween SetId(object id)
    {
        tag = id;
        return this;
    }

    /// <summary>After the delay, just before the start value is read.</summary>
    public Tween OnStart(Action callback) => Subscribe(ref started, callback);

    public Tween OnComplete(Action callback) => Subscribe(ref completed, callback);

    /// <summary>When it ends in any way, completed or not.</summary>
    public Tween OnEnd(Action callback) => Subscribe(ref ended, callback);

    /// <summary>Stops it where it is, or with <paramref name="complete"/> at its end, running its callbacks.</summary>
    public void Cancel(bool complete = false)
    {
        if (complete && loops != Forever && !IsDone)
            Play(TotalLength);
        End();
    }

    public void Complete() => Cancel(complete: true);

    internal bool Matches(object key) => key.Equals(Target) || key.Equals(tag) || (key is int id && id == Id);

    internal void Advance(float seconds) => Play(elapsed += seconds);

    /// <summary>Shows the moment <paramref name="time"/>, counted from before the delay. True once that is the end.</summary>
    internal bool Seek(double time)
    {
        if (Target is EngineObject { IsDestroyed: true })
            End();
        if (IsDone || (time + Time.Tolerance < delay && !hasBegun))
            return false;

        if (!hasBegun)
        {
            hasBegun = true;
            Log.Guard(started, Target);
            Begin();
        }

        var isOver = time + Time.Tolerance >= TotalLength;
        var cycles = isOver ? loops : Math.Max(time - delay, 0) / Math.Max(Duration, Time.Tolerance);
        var loop = isOver ? loops - 1 : (int)cycles;
        if (loop > loopsPlayed)
            TurnLoop();
        loopsPlayed = loop;

        ShowInLoop(loop, (float)(cycles - loop));
        return isOver && !IsDone;
    }

    internal void RaiseCompleted() => Log.Guard(completed, Target);

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the values for an eased progress, which may lie a little outside 0..1.</summary>
    private protected abstract void Show(float progress);

    /// <summary>Makes ready to play again from the start.</summary>
    internal virtual void Rewind() => loopsPlayed = 0;

    private void TurnLoop()
    {
        ShowInLoop(loopsPlayed, 1);
        if (loopStyle == LoopStyle.Restart)
            Rewind();
    }

    private void ShowInLoop(int loop, float t)
    {
        if (loopStyle == LoopStyle.Yoyo && loop % 2 == 1)
            t = 1 - t;
        if (!IsDone)
            Show(curve?.Evaluate(t) ?? ease.At(t, overshoot));
    }

    private void Play(double time)
    {
        try
        {
            if (!Seek(time))
                return;
        }
        catch (Exception error)
        {
            Log.Exception(error, Target);
            End();
            return;
        }

        IsDone = true;
        RaiseCompleted();
        Log.Guard(ended, Target);
    }

    private void End()
    {
        if (IsDone)
            return;

        IsDone = true;
        Log.Guard(ended, Target);
    }

    private Tween Subscribe(ref Action? listeners, Action callback)
    {
        listeners += callback;
        return this;
    }
}
