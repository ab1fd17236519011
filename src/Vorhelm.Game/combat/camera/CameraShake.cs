namespace Vorhelm.Game;

/// <summary>Shakes the gameplay cameras. Shakes do not add up: the latest sets the strength, and the end of any stills it.</summary>
public sealed class CameraShake : Manager<CameraShake>
{
    public required VirtualCamera PlayerCamera;
    public required VirtualCamera FocusCamera;

    private CameraNoise? noise;
    private CameraNoise? noise_2;

    protected override bool KeepsFirst => true;

    public void Shake(float strength, float shakeDuration)
    {
        if (noise != null)
            StartRoutine(ShakeFor(strength, shakeDuration));
    }

    protected override void OnStarted()
    {
        noise = PlayerCamera.Find<CameraNoise>();
        noise_2 = FocusCamera.Find<CameraNoise>();
    }

    private IEnumerator<Wait> ShakeFor(float strength, float seconds)
    {
        SetGain(strength);
        yield return Wait.Seconds(seconds);
        SetGain(0);
    }

    private void SetGain(float gain)
    {
        noise?.AmplitudeGain = gain;
        noise_2?.AmplitudeGain = gain;
    }
}
