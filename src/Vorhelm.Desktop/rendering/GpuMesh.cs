using System.Runtime.InteropServices;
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

    /// <summary>Of a mesh that is drawn in part: its sections, and its indices in their order.</summary>
    private readonly MeshSection[] sections = [];
    private readonly ushort[] sortedIndices = [];
    private readonly ushort[] shownIndices = [];
    private readonly ulong allSections;
    private ulong shownSections;
    private int shownCount;

    /// <param name="sections">Those of a mesh that is drawn in part, whose triangles come in their order.</param>
    public GpuMesh(MeshData data, MeshSections? sections = null)
    {
        Bind();
        var indices = sections?.Indices ?? data.Indices;
        cornerCount = indices.Length;

        // The library draws 16-bit indices only, so a larger mesh is spelled out corner by corner.
        var isIndexed = data.Positions.Length <= ushort.MaxValue;
        // Staged off the collected heap: the renderer keeps a copy, and the staging of the land's larger meshes, most
        // of a megabyte each, would count towards a collection of the whole heap.
        var count = isIndexed ? data.Positions.Length : cornerCount;
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(Vertex));
        try
        {
            for (var i = 0; i < count; i++)
                vertices[i] = Vertex.Of(data, isIndexed ? i : indices[i]);
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, count * sizeof(Vertex), false);
        }
        finally
        {
            NativeMemory.Free(vertices);
        }

        for (var attribute = 0u; attribute < FirstInstanceAttribute; attribute++)
        {
            Rlgl.SetVertexAttribute(attribute, 4, GlFloat, false, sizeof(Vertex), (int)attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(attribute);
        }
        for (var attribute = 0u; attribute < InstanceAttributes; attribute++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + attribute, 1);

        if (sections != null)
        {
            this.sections = sections.Sections;
            shownSections = allSections = sections.All;
            shownCount = cornerCount;
        }
        if (!isIndexed)
            return;
        var shorts = Array.ConvertAll(indices, index => (ushort)index);
        fixed (ushort* first = shorts)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, cornerCount * sizeof(ushort), sections != null);
        if (sections == null)
            return;
        sortedIndices = shorts;
        shownIndices = new ushort[cornerCount];
    }

    public long LastDrawn { get; set; }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public int TrianglesDrawn(ulong visibleSections)
    {
        if (sections.Length == 0)
            return cornerCount / 3;
        var corners = 0;
        for (var i = 0; i < sections.Length; i++)
            corners += (visibleSections & 1UL << i) != 0 ? sections[i].IndexCount : 0;
        return corners / 3;
    }

    /// <param name="visibleSections">A mask of the sections to draw, for a mesh that has them.</param>
    public void Draw(int instances, ulong visibleSections)
    {
        visibleSections &= allSections;
        if (sections.Length == 0)
            DrawRange(0, cornerCount, instances);
        else if (indexBuffer != 0)
            DrawSections(visibleSections, instances);
        else
        {
            // Spelled out corner by corner, each run of sections in view is a range of its own.
            for (var i = 0; i < sections.Length; i++)
            {
                if ((visibleSections & 1UL << i) == 0)
                    continue;
                var first = sections[i].FirstIndex;
                var count = sections[i].IndexCount;
                for (; i + 1 < sections.Length && (visibleSections & 1UL << (i + 1)) != 0; i++)
                    count += sections[i + 1].IndexCount;
                DrawRange(first, count, instances);
            }
        }
    }

    /// <summary>
    /// Gathers the indices of the sections in view at the start of the index buffer, when they change: a mesh drawn in
    /// part does so as it is drawn, and one about to be drawn may do so ahead.
    /// </summary>
    public void ShowSections(ulong visibleSections)
    {
        visibleSections &= allSections;
        if (indexBuffer == 0 || sections.Length == 0 || visibleSections == shownSections)
            return;
        // The index buffer is bound to the vertex array that is bound.
        Bind();
        shownSections = visibleSections;
        shownCount = 0;
        for (var i = 0; i < sections.Length; i++)
        {
            if ((visibleSections & 1UL << i) == 0)
                continue;
            sortedIndices
                .AsSpan(sections[i].FirstIndex, sections[i].IndexCount)
                .CopyTo(shownIndices.AsSpan(shownCount));
            shownCount += sections[i].IndexCount;
        }
        fixed (ushort* first = shownIndices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, first, shownCount * sizeof(ushort), 0);
    }

    private void DrawSections(ulong visibleSections, int instances)
    {
        ShowSections(visibleSections);
        if (shownCount > 0)
            DrawRange(0, shownCount, instances);
    }

    private void DrawRange(int first, int count, int instances)
    {
        if (indexBuffer != 0)
            Rlgl.DrawVertexArrayElementsInstanced(first, count, null, instances);
        else
            Rlgl.DrawVertexArrayInstanced(first, count, instances);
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
