namespace Vorhelm.Game;

/// <summary>A turntable for things on display.</summary>
public class PropsPreview : Component
{
    private const float SecondsPerTurn = 10;

    protected override void Tick() => Rotation = Quaternion.Euler(0, 360 * Time.Delta / SecondsPerTurn, 0) * Rotation;
}
