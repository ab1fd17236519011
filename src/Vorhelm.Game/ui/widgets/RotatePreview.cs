namespace Vorhelm.Game;

/// <summary>Turns a preview model slowly about the world's up axis.</summary>
public sealed class RotatePreview : Component
{
    public float rotationSpeed = 30;
    public float direction = 1;

    protected override void Tick() =>
        Rotation = Quaternion.Euler(0, rotationSpeed * direction * Time.Delta, 0) * Rotation;
}
