namespace Vorhelm.Game;

/// <summary>Shakes the gameplay cameras.</summary>
[Pending]
public class CameraShake : Manager<CameraShake>
{
    public void Shake(float strength, float shakeDuration) { }
}
