/*
 * Joins many placed meshes into one. Merge takes the bounds from the pieces at once, so the result
 * can be culled unbuilt, and leaves Combine to run when the triangles are first needed. Combine
 * sizes the arrays, then has each piece write its vertices and indices behind those of the pieces
 * before it. Materials are read only then, so a tint changed before that still counts.
 */
namespace Vorhelm.Engine;

/// <summary>A mesh at a pose, with the material whose tint, light and sway are baked in when it is merged.</summary>
internal readonly record struct MeshPlacement(Mesh Mesh, Matrix4x4 Matrix, Material Material)
{
    /// <summary>One mesh of them all, whose triangles are put together when it first comes into view.</summary>
    public static Mesh Merge(MeshPlacement[] pieces) =>
        new(() => Combine(pieces))
        {
            Bounds = pieces
                .Select(piece => piece.Mesh.Bounds.Transformed(piece.Matrix))
                .Aggregate((all, next) => all.Including(next.Min).Including(next.Max)),
        };

    private static MeshData Combine(MeshPlacement[] pieces)
    {
        var vertices = pieces.Sum(piece => piece.Mesh.Data.Positions.Length);
        var indices = new int[pieces.Sum(piece => piece.Mesh.Data.Indices.Length)];
        var merged = new MeshData(new Vector3[vertices], new Vector3[vertices], new Color[vertices], indices)
        {
            Glow = new float[vertices],
            Bend = new float[vertices],
        };

        var (vertex, index) = (0, 0);
        foreach (var piece in pieces)
        {
            piece.CopyVertices(merged, vertex);
            piece.CopyTriangles(indices.AsSpan(index), vertex);
            vertex += piece.Mesh.Data.Positions.Length;
            index += piece.Mesh.Data.Indices.Length;
        }
        return merged;
    }

    private void CopyVertices(MeshData merged, int first)
    {
        var data = Mesh.Data;
        // The inverse transpose keeps normals square to their surface under uneven scale: at scale
        // (2, 1, 1), (1, 1, 0) turns to (0.5, 1, 0) before normalising.
        Matrix4x4.Invert(Matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            merged.Positions[first + i] = Vector3.Transform(data.Positions[i], Matrix);
            merged.Normals[first + i] = Vector3.TransformNormal(data.Normals[i], normalMatrix).Normalized;
            merged.Colors[first + i] = data.Colors[i] * Material.Tint;
            merged.Glow![first + i] = Material.Shading == Shading.Unlit ? 1 : data.Glow?[i] ?? 0;
            // Leverage comes from the height before placement, so a piece set on a hill still
            // bends from its own origin.
            merged.Bend![first + i] = data.BendAt(i) * Material.Sway;
        }
    }

    private void CopyTriangles(Span<int> merged, int firstVertex)
    {
        var indices = Mesh.Data.Indices;
        for (var i = 0; i < indices.Length; i++)
            merged[i] = firstVertex + indices[i];
        // Mirroring turns fronts into backs; reversing the whole run flips each triangle too: 0 1
        // 2 3 4 5 becomes 5 4 3 2 1 0.
        if (Matrix.GetDeterminant() < 0)
            merged[..indices.Length].Reverse();
    }
}
