namespace Vorhelm.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>A capsule whose lower tip is at its object's feet.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = new Vector3(0, height / 2, 0),
        };

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Owner.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = Vector3.Transform(Vector3.UnitY, Owner.Rotation) * MathF.Max(Height * scale.Y / 2 - radius, 0);
        var center = WorldCenter;
        return Volume.Capsule(center - half, center + half, radius);
    }
}
