namespace Vorhelm.Game;

/// <summary>Shakes the gameplay cameras. Shakes do not add up: the latest sets the strength, and the end of any stills it.</summary>
public sealed class CameraShake : Manager<CameraShake>
{
    public required VirtualCamera PlayerCamera;
    public required VirtualCamera FocusCamera;

    private CameraNoise? noise;
    private CameraNoise? noise_2;

    protected override bool KeepsFirst => true;

    // Made once: nearly every swing in a crowd shakes the camera.
    [NotCopied]
    private Action? calm;

    /// <summary>Shakes it at once; it calms when this shake's time is up, whatever shook it since.</summary>
    public void Shake(float strength, float shakeDuration)
    {
        if (noise == null)
            return;
        SetGain(strength);
        CallAfter(shakeDuration, calm ??= () => SetGain(0));
    }

    protected override void OnStarted()
    {
        noise = PlayerCamera.Find<CameraNoise>();
        noise_2 = FocusCamera.Find<CameraNoise>();
    }

    private void SetGain(float gain)
    {
        noise?.AmplitudeGain = gain;
        noise_2?.AmplitudeGain = gain;
    }
}
