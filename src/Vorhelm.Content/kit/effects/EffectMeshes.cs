/*
 * Generates the two meshes from one recipe, a double pyramid whose rim lies at the waist, with its
 * tips at top and bottom.
 */
namespace Vorhelm.Content;

/// <summary>The white solids that mesh particles are tinted from.</summary>
internal static class EffectMeshes
{
    public static Mesh Chunk { get; } = new(() => Gem(sides: 5, radius: 0.6f, bottom: -0.4f, waist: 0.05f, top: 0.5f));

    /// <summary>One unit high, standing on its origin.</summary>
    public static Mesh Spike { get; } = new(() => Gem(sides: 5, radius: 0.22f, bottom: -0.6f, waist: 0, top: 1));

    /// <summary>
    /// Each side adds an upper and a lower triangle, so 5 sides give 10 faces and 30 corners.
    /// Corners are not shared, which lets each face keep its own flat normal. The lower triangle
    /// runs round the rim the other way, so that its normal points outward too.
    /// </summary>
    private static MeshData Gem(int sides, float radius, float bottom, float waist, float top)
    {
        List<Vector3> corners = [];
        for (var i = 0; i < sides; i++)
            corners.AddRange([Rim(i), Rim(i + 1), Vector3.Up * top, Rim(i + 1), Rim(i), Vector3.Up * bottom]);
        var normals = corners.Chunk(3).Select(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized);
        return new MeshData(
            [.. corners],
            [.. normals.SelectMany(normal => Enumerable.Repeat(normal, 3))],
            [.. Enumerable.Repeat(Color.White, corners.Count)],
            [.. Enumerable.Range(0, corners.Count)]
        );

        Vector3 Rim(int i) => Vector3.Heading(360f * i / sides) * radius + Vector3.Up * waist;
    }
}
