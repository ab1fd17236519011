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
    private readonly Lazy<MeshData> data = new(() =>
    {
        var started = FrameTally.Start();
        var made = build();
        FrameTally.Count(isMakingAhead ? "meshes made ahead" : "meshes made", started);
        return made;
    });
    private Bounds? bounds;
    private MeshSections? sections;
    private int isWanted;
    private volatile bool isBroken;

    [ThreadStatic]
    private static bool isMakingAhead;

    public Mesh(MeshData data)
        : this(() => data) { }

    public MeshData Data => data.Value;

    /// <summary>Whether its bounds are known without making its triangles.</summary>
    public bool HasBounds => bounds != null;

    /// <summary>Whether its triangles are made.</summary>
    public bool IsMade => data.IsValueCreated;

    /// <summary>True the first time it is asked for ahead while its triangles are not made yet.</summary>
    internal bool MarkWanted() => !data.IsValueCreated && Interlocked.Exchange(ref isWanted, 1) == 0;

    /// <summary>Whether its triangles are made, and its sections found if they were asked for, or its making failed.</summary>
    internal bool IsReady(bool withSections) => isBroken || (IsMade && (!withSections || HasSections));

    /// <summary>
    /// Makes its triangles on a pool thread, and its sections when asked. A fault is kept for the frame that draws it,
    /// which logs it.
    /// </summary>
    internal void MakeAhead(bool withSections = false)
    {
        isMakingAhead = true;
        try
        {
            _ = data.Value;
            if (withSections)
                _ = Sections;
        }
        catch (Exception)
        {
            // The same fault comes again where the mesh is drawn.
            isBroken = true;
        }
        finally
        {
            isMakingAhead = false;
        }
    }

    /// <summary>Its triangles square by square, for scenery that is often only partly in view.</summary>
    public MeshSections Sections
    {
        get
        {
            if (sections != null)
                return sections;
            var started = FrameTally.Start();
            var made = MeshSections.Of(Data);
            FrameTally.Count("meshes' sections found", started);
            return Interlocked.CompareExchange(ref sections, made, null) ?? made;
        }
    }

    /// <summary>Whether it has been drawn as scenery, in sections.</summary>
    public bool HasSections => sections != null;

    /// <summary>Given up front, it lets the renderer cull the mesh without building it.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Of(Data.Positions);
        init => bounds = value;
    }
}
