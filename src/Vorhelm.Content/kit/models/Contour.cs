namespace Vorhelm.Content;

/// <summary>Gives a small, roughly convex shape a dark contour, so that it shows on ground of its own colour.</summary>
internal static class Contour
{
    private const float Width = 0.06f;

    public static Mesh Around(Mesh shape) => new(() => WithShell(shape.Data, shape.Bounds));

    // A larger copy turned inside out: only its far side is drawn, behind the shape.
    private static MeshData WithShell(MeshData shape, Bounds bounds)
    {
        var count = shape.Positions.Length;
        var growth = Vector3.One + new Vector3(2 * Width) / bounds.Size;
        return new MeshData(
            [.. shape.Positions, .. shape.Positions.Select(point => bounds.Center + (point - bounds.Center) * growth)],
            [.. shape.Normals, .. shape.Normals],
            [.. shape.Colors, .. Enumerable.Repeat(Theme.Ink, count)],
            [.. shape.Indices, .. Enumerable.Reverse(shape.Indices).Select(index => index + count)]
        )
        {
            Glow = [.. shape.Glow ?? new float[count], .. new float[count]],
        };
    }
}
