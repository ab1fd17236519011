using System.Runtime.InteropServices;

namespace Vorhelm.Engine;

/// <summary>A corner of a flat triangle, laid out as the shader's attributes.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Coordinate, Vector4 Paint, Vector4 Figure = default);

/// <summary>A cut across a ribbon: its middle, the way from there to one edge, and its paint.</summary>
internal readonly record struct RibbonEdge(Vector3 Center, Vector3 Side, Vector4 Paint);

/// <summary>Unlit quads in world space that are drawn together.</summary>
public sealed class FlatBatch
{
    /// <summary>The shapes' atlas is a square of this many cells a side.</summary>
    public const int AtlasColumns = 4;

    /// <summary>The share of its cell that a shape takes; the rest keeps neighbours from bleeding in.</summary>
    public const float AtlasCellUse = 0.94f;

    private readonly List<FlatVertex> vertices = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Premultiplies a colour. Additive paint has no alpha, so both kinds mix in one draw call.</summary>
    internal static Vector4 Paint(Color color, bool additive)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Vector4(color.Vector.AsVector3() * alpha, additive ? 0 : alpha);
    }

    /// <summary>Where a point of a shape, each axis -1 to 1, lies in the atlas.</summary>
    internal static Vector2 InAtlas(ParticleShape shape, float x, float y)
    {
        var (row, column) = Math.DivRem((int)shape, AtlasColumns);
        return (new Vector2(column + 0.5f, row + 0.5f) + new Vector2(x, y) * (AtlasCellUse / 2)) / AtlasColumns;
    }

    /// <summary>One triangle of no size, which draws nothing.</summary>
    public static FlatBatch Speck()
    {
        var speck = new FlatBatch();
        speck.vertices.AddRange(default, default, default);
        return speck;
    }

    internal void Clear() => vertices.Clear();

    internal void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);

    /// <summary>A rectangle whose coordinates run from one at its bottom left to another at its top right.</summary>
    internal void AddRectangle(
        Vector3 center,
        Vector3 right,
        Vector3 up,
        (Vector2 From, Vector2 To) span,
        Vector4 paint,
        Vector4 figure = default
    ) =>
        AddQuad(
            new(center - right - up, span.From, paint, figure),
            new(center + right - up, new(span.To.X, span.From.Y), paint, figure),
            new(center + right + up, span.To, paint, figure),
            new(center - right + up, new(span.From.X, span.To.Y), paint, figure)
        );
}
