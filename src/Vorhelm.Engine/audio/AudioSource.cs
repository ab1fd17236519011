namespace Vorhelm.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    private Playback? playback;

    // The last one it played, to play the next clip with once nothing reads it: a fight plays a sound at every hit.
    [NotCopied]
    private Playback? spent;

    /// <summary>What the next <see cref="Play"/> plays, as are <see cref="Pitch"/> and <see cref="Loop"/>.</summary>
    public AudioClip? Clip { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            playback?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => playback is { IsOver: false, IsPaused: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        if (spent is { IsFree: true })
            spent.Begin(Clip, Pitch, Loop);
        else
            spent = new Playback(Clip, Pitch, Loop);
        playback = spent;
        playback.Volume = Volume;
        AudioSystem.Current.Start(playback);
    }

    public void Pause() => playback?.IsPaused = true;

    public void Resume() => playback?.IsPaused = false;

    public void Stop()
    {
        // One that is over by the game's clock is left to ring out in the device's buffer.
        if (playback is { IsOver: false })
            playback.IsStopped = true;
        playback = null;
    }

    protected override void OnDisabled() => Stop();
}
