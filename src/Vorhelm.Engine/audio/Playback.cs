namespace Vorhelm.Engine;

/// <summary>
/// One playing of a clip. Its source steers it from the main thread while the mixer's thread reads it. Once neither the
/// game's clock nor the mixer holds it any more, its source plays its next clip with it.
/// </summary>
internal sealed class Playback
{
    public volatile float Volume;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    /// <summary>Set by the mixer's thread once it has let go of it for good.</summary>
    public volatile bool IsMixed;

    public Playback(AudioClip clip, float pitch, bool loops) => Begin(clip, pitch, loops);

    public AudioClip Clip { get; private set; } = null!;
    public float Pitch { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>How much of the clip has played by the game's clock, which also runs without a sound device.</summary>
    public double Seconds { get; set; }

    public bool IsOver => IsStopped || (!Loops && Seconds >= Clip.Seconds);

    /// <summary>Kept time for by the game's clock.</summary>
    internal bool IsTimed { get; set; }

    /// <summary>Handed to a mixer, which reads it until it sets <see cref="IsMixed"/>.</summary>
    internal bool IsHandedOver { get; set; }

    /// <summary>Nothing reads it any more, so that it can play again.</summary>
    internal bool IsFree => !IsTimed && (!IsHandedOver || IsMixed);

    public void Begin(AudioClip clip, float pitch, bool loops)
    {
        (Clip, Pitch, Loops, Seconds) = (clip, pitch, loops, 0);
        (IsPaused, IsStopped, IsMixed, IsHandedOver) = (false, false, false, false);
    }
}
