namespace Vorhelm.Engine;

/// <summary>Shakes the virtual camera on its object.</summary>
public sealed class CameraNoise : Component
{
    private const float UnitsPerGain = 0.09f;

    /// <summary>0 is still, 1 a tap, 5 an explosion.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>Roughly, shakes a second.</summary>
    public float Frequency { get; set; } = 11;

    internal Vector3 Shift =>
        AmplitudeGain == 0 ? default : new Vector3(Wobble(1), Wobble(1.31), 0) * (AmplitudeGain * UnitsPerGain);

    // Two waves whose periods never line up look random without drawing on the game's random source.
    private float Wobble(double rate)
    {
        var phase = Time.Total * Frequency * rate * Math.Tau;
        return (float)(0.65 * Math.Sin(phase) + 0.35 * Math.Sin(phase * 1.618 + rate));
    }
}
