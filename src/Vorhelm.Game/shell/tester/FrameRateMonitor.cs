namespace Vorhelm.Game;

/// <summary>Writes the frame rate into its text twice a second.</summary>
public sealed class FrameRateMonitor : Component
{
    private const float Period = 0.5f;

    private float elapsed;
    private int frames;

    protected override void Tick()
    {
        frames++;
        elapsed += Time.RealDelta;
        if (elapsed < Period)
            return;

        Get<Text>().Value = $"{Maths.RoundToInt(frames / elapsed)} FPS";
        (frames, elapsed) = (0, 0);
    }
}
