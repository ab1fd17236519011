namespace Vorhelm.Engine;

/// <summary>
/// Vertex-coloured triangles. The front of triangle a, b, c is where Cross(b - a, c - a) points. A vertex colour's alpha
/// is its opacity.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Color[] Colors, int[] Indices)
{
    /// <summary>Per vertex, how far it ignores light and shines by itself (0 to 1); null for none.</summary>
    public float[]? Glow { get; init; }

    /// <summary>Per vertex, its leverage for a material's sway; null for its height above the origin.</summary>
    public float[]? Bend { get; init; }

    public float BendAt(int vertex) => Bend?[vertex] ?? MathF.Max(0, Positions[vertex].Y);
}

/// <summary>An immutable shape. Its triangles are made when first needed, so a run without a window never pays for them.</summary>
public sealed class Mesh(Func<MeshData> build) : Asset
{
    private readonly Lazy<MeshData> data = new(build);
    private Bounds? bounds;
    private MeshSections? sections;

    public Mesh(MeshData data)
        : this(() => data) { }

    public MeshData Data => data.Value;

    /// <summary>Its triangles square by square, for scenery that is often only partly in view.</summary>
    public MeshSections Sections => sections ??= MeshSections.Of(Data);

    /// <summary>Whether it has been drawn as scenery, in sections.</summary>
    public bool HasSections => sections != null;

    /// <summary>Given up front, it lets the renderer cull the mesh without building it.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Of(Data.Positions);
        init => bounds = value;
    }
}
