namespace Vorhelm.Game;

/// <summary>A track or an effect, and how it is played.</summary>
public sealed record Sound(SoundTag tag, AudioClip clip, float volume, bool randomPitch = true);
