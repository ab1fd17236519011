namespace Vorhelm.Engine;

public enum DecalShape
{
    /// <summary>Fills from the middle outwards.</summary>
    Circle,

    /// <summary>Fills clockwise.</summary>
    Ring,

    /// <summary>Opens forwards from the object and fills outwards.</summary>
    Cone,

    /// <summary>Reaches forwards from the object and fills away from it.</summary>
    Box,
}

/// <summary>
/// An outlined figure on the ground, for telegraphs and progress rings. It has the material's tint and "_Fill", and
/// follows its object's yaw and scale.
/// </summary>
public sealed class GroundDecal : Renderer
{
    public DecalShape Shape { get; set; }

    /// <summary>The radius, or a box's length.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Of a box, or of a ring's band.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>A cone's whole opening in degrees.</summary>
    public float Angle { get; set; } = 60;

    public override void Draw(DrawQueue queue)
    {
        var scale = Vector3.Abs(Owner.Scale);
        var spread = Shape switch
        {
            DecalShape.Cone => float.DegreesToRadians(Angle) / 2,
            DecalShape.Box => Width * scale.X / 2,
            _ => Width * scale.Z,
        };
        queue.Decal(Shape, Position, Forward.Yaw, Size * scale.Z, spread, Material);
    }
}
