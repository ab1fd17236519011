using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The attributes from this one on belong to the instances.</summary>
    public const uint FirstInstanceAttribute = 3;

    private const int GlFloat = 0x1406;
    private const int InstanceAttributes = 7;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int cornerCount;

    public GpuMesh(MeshData data)
    {
        Bind();
        cornerCount = data.Indices.Length;

        // The library draws 16-bit indices only, so a larger mesh is spelled out corner by corner.
        var isIndexed = data.Positions.Length <= ushort.MaxValue;
        var vertices = new Vertex[isIndexed ? data.Positions.Length : cornerCount];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = Vertex.Of(data, isIndexed ? i : data.Indices[i]);
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);

        for (var attribute = 0u; attribute < FirstInstanceAttribute; attribute++)
        {
            Rlgl.SetVertexAttribute(attribute, 4, GlFloat, false, sizeof(Vertex), (int)attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(attribute);
        }
        for (var attribute = 0u; attribute < InstanceAttributes; attribute++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + attribute, 1);

        if (!isIndexed)
            return;
        fixed (ushort* first = Array.ConvertAll(data.Indices, index => (ushort)index))
            indexBuffer = Rlgl.LoadVertexBufferElement(first, cornerCount * sizeof(ushort), false);
    }

    public long LastDrawn { get; set; }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Draw(int instances)
    {
        if (indexBuffer != 0)
            Rlgl.DrawVertexArrayElementsInstanced(0, cornerCount, null, instances);
        else
            Rlgl.DrawVertexArrayInstanced(0, cornerCount, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private readonly record struct Vertex(Vector4 PositionAndBend, Vector4 NormalAndGlow, Vector4 Color)
    {
        public static Vertex Of(MeshData data, int i) =>
            new(
                new(data.Positions[i], data.BendAt(i)),
                new(data.Normals[i], data.Glow?[i] ?? 0),
                data.Colors[i].Vector
            );
    }
}
