namespace Vorhelm.Content;

/// <summary>Turns a widget clockwise for ever, in real time.</summary>
public sealed class Spin : Turning
{
    public float degreesPerSecond = 18;

    protected override void Tick() => Owner.Rotate(0, 0, -degreesPerSecond * Time.RealDelta);
}
