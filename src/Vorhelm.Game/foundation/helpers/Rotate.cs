namespace Vorhelm.Game;

/// <summary>Spins its object by a fixed number of degrees each frame.</summary>
public sealed class Rotate : Component
{
    public float xForce;
    public float yForce;
    public float zForce;
    public float speedMultiplier = 1;

    protected override void Tick() =>
        Owner.Rotate(xForce * speedMultiplier, yForce * speedMultiplier, zForce * speedMultiplier);
}
