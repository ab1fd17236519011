namespace Vorhelm.Game;

/// <summary>Taps the pointing hand along its finger, and sends a ripple out from each touch.</summary>
public sealed class HandTap : Component
{
    private const float SecondsPerTap = 0.9f;
    private const float Lift = 44;

    public required SceneObject finger;
    public required Image ripple;

    protected override void Tick()
    {
        var phase = Time.Now / SecondsPerTap % 1;
        finger.LocalPosition = new Vector3(0, -Lift * MathF.Sin(phase * MathF.PI), 0);
        ripple.Owner.LocalScale = new Vector3(0.3f + phase);
        ripple.Color = ripple.Color.WithAlpha(1 - phase);
    }
}
