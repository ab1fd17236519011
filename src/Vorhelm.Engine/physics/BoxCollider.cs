namespace Vorhelm.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Volume Measure() => Volume.Box(WorldCenter, Size * Owner.Scale / 2, Owner.Rotation);
}
