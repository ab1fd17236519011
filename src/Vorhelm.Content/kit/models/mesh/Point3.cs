namespace Vorhelm.Content;

/// <summary>A point that can be written as a bare <c>(x, y, z)</c> or given as a vector.</summary>
public readonly record struct Point3(Vector3 Value)
{
    public static implicit operator Point3((float X, float Y, float Z) point) =>
        new(new Vector3(point.X, point.Y, point.Z));

    public static implicit operator Point3(Vector3 point) => new(point);

    public static implicit operator Vector3(Point3 point) => point.Value;
}
