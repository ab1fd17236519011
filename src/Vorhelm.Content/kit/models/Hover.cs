namespace Vorhelm.Content;

/// <summary>Bobs its object above where it started, and turns it.</summary>
public sealed class Hover : Component
{
    public float height = 0.15f;
    public float secondsPerBob = 1.8f;
    public float degreesPerSecond = 90;

    /// <summary>Moves in step with its copies, so that several on one spot look like one.</summary>
    public bool keepsStep;

    private Vector3 rest;
    private float offset;

    protected override void OnCreated() =>
        (rest, offset) = (Owner.LocalPosition, keepsStep ? 0 : Rng.Cosmetic.Range(0f, 10f));

    protected override void Tick()
    {
        var time = Time.Now + offset;
        Owner.LocalPosition = rest + Vector3.Up * (height * MathF.Sin(time * MathF.Tau / secondsPerBob));
        if (degreesPerSecond != 0)
            Owner.LocalRotation = Quaternion.Euler(0, time * degreesPerSecond % 360, 0);
    }
}
