/*
 * Pairs a shake's strength with its length, and plays it through the shared CameraShake.
 */
namespace Vorhelm.Game;

/// <summary>A shake of the camera.</summary>
public readonly record struct Jolt(float Strength, float Seconds)
{
    public static Jolt Strike => new(2.5f, 0.1f);

    public static Jolt Quake => new(3, 0.5f);

    public void Play() => CameraShake.Instance.Shake(Strength, Seconds);
}
