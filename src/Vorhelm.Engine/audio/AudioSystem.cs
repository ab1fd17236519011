namespace Vorhelm.Engine;

/// <summary>Keeps time for everything that plays, and hands it to the mixer when there is one.</summary>
public sealed class AudioSystem() : EngineSystem(FramePhase.Audio)
{
    private readonly List<Playback> playbacks = [];
    private readonly Queue<AudioClip> awaited = [];

    public static AudioSystem Current => Runtime.System<AudioSystem>();

    /// <summary>Set by whoever has a sound device. Without one, no clip is ever synthesised.</summary>
    public Mixer? Output { get; set; }

    /// <summary>Has a clip made ready in the background, so that its first playing is not late.</summary>
    public void Preload(AudioClip clip) => awaited.Enqueue(clip);

    internal void Start(Playback playback)
    {
        playback.IsTimed = true;
        playbacks.Add(playback);
        if (Output is { } mixer)
        {
            playback.IsHandedOver = true;
            mixer.Start(playback);
        }
    }

    protected internal override void Run()
    {
        if (Output != null && awaited.TryDequeue(out var clip))
            clip.Prepare().Forget();

        foreach (var playback in playbacks)
            playback.Seconds += playback.IsPaused ? 0 : Time.RealDelta * playback.Pitch;
        playbacks.RemoveAll(static playback => Ends(playback));
    }

    private static bool Ends(Playback playback)
    {
        if (!playback.IsOver)
            return false;
        playback.IsTimed = false;
        return true;
    }
}
