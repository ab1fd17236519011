namespace Vorhelm.Engine;

[Flags]
public enum RotationAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>While active, keeps a joint square to its animator's object on the chosen axes, whatever the clips do.</summary>
public sealed class RotationLock : Component
{
    public bool Active { get; set; }

    public RotationAxes Axes { get; set; }

    internal void Apply(Quaternion reference)
    {
        if (!Active || Axes == RotationAxes.None)
            return;
        var angles = (Quaternion.Inverse(reference) * Owner.Rotation).EulerAngles;
        Owner.Rotation =
            reference
            * Quaternion.Euler(
                Free(RotationAxes.X, angles.X),
                Free(RotationAxes.Y, angles.Y),
                Free(RotationAxes.Z, angles.Z)
            );
    }

    private float Free(RotationAxes axis, float angle) => (Axes & axis) != 0 ? 0 : angle;
}
