namespace Vorhelm.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/>.</summary>
public sealed class TimelinePlayer : Component
{
    private readonly HashSet<int> finished = [];

    /// <summary>Raised once for each play, whether it ran to its end, was skipped or was stopped.</summary>
    public event Action<TimelinePlayer>? Stopped;

    public Timeline Timeline { get; set; } = new();

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    public float Elapsed { get; private set; }

    public float Duration => Timeline.Duration;

    /// <summary>Starts from the beginning; does nothing while it is playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        finished.Clear();
        RunTo(0, skipping: false);
    }

    /// <summary>Jumps to the end, leaving everything as a full play would, and stops.</summary>
    public void Skip()
    {
        if (!IsPlaying)
            return;
        RunTo(Duration, skipping: true);
        Stop();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Stopped?.Invoke(this);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected internal override void Tick()
    {
        if (!IsPlaying)
            return;
        RunTo(MathF.Min(Elapsed + Time.Delta, Duration), skipping: false);
        if (Elapsed >= Duration)
            Stop();
    }

    private void RunTo(float time, bool skipping)
    {
        Elapsed = time;
        var cues = Timeline.Cues;
        for (var i = 0; IsPlaying && i < cues.Count && cues[i].From <= time; i++)
        {
            var cue = cues[i];
            var isOver = time >= cue.To;
            if (isOver ? !finished.Add(i) : finished.Contains(i))
                continue;
            if (!(skipping && cue.IsFlourish))
                cue.Apply(isOver ? 1 : (time - cue.From) / (cue.To - cue.From));
        }
    }
}
