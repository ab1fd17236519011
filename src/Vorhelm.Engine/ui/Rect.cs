/*
 * Stores only a corner and a size and works out the other measures from them on each call; no
 * method corrects a negative size.
 */
namespace Vorhelm.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// All four edges count as inside, so rectangles that touch share the points of their common
    /// edge.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X <= other.Max.X && other.X <= Max.X && Y <= other.Max.Y && other.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports: spans 0 to 10 and 20
    /// to 30 give X 20, Width -10.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after it is moved, turned and scaled.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values keep a turn or flip from shrinking the box: a 10 by 10 square turned 45
        // degrees reaches about 14.1 each way.
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - reach / 2, reach);
    }
}
