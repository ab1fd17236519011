namespace Vorhelm.Engine;

/// <summary>One playing of a clip. Its source steers it from the main thread while the mixer's thread reads it.</summary>
internal sealed class Playback(AudioClip clip, float pitch, bool loops)
{
    public volatile float Volume;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    public AudioClip Clip => clip;
    public float Pitch => pitch;
    public bool Loops => loops;

    /// <summary>How much of the clip has played by the game's clock, which also runs without a sound device.</summary>
    public double Seconds { get; set; }

    public bool IsOver => IsStopped || (!loops && Seconds >= clip.Seconds);
}
