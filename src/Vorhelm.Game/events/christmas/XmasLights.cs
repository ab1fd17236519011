namespace Vorhelm.Game;

/// <summary>Lamps whose colour pulses forever, each starting a beat after the one before it.</summary>
public static class XmasLights
{
    private const string ColourProperty = "_Color";
    private const float PulseSeconds = 0.6f;
    private const float BeatSeconds = 0.2f;

    /// <summary>Missing lamps are skipped and take no beat. Each pulse belongs to its material.</summary>
    public static void Pulse(IEnumerable<Material?> lights, Color baseColor)
    {
        foreach (var (beat, lamp) in lights.OfType<Material>().Index())
        {
            Tween
                .Value(0, 1, PulseSeconds, level => lamp.SetColor(ColourProperty, Dimmed(baseColor, level)))
                .SetEase(Ease.InOutSine)
                .SetDelay(beat * BeatSeconds)
                .SetLoops(Tween.Forever, LoopStyle.Yoyo)
                .SetTarget(lamp);
        }
    }

    public static void Stop(IEnumerable<Material?> lights)
    {
        foreach (var lamp in lights.OfType<Material>())
            Tween.CancelAll(lamp);
    }

    private static Color Dimmed(Color full, float level) => new(full.R * level, full.G * level, full.B * level, full.A);
}
