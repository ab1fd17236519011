namespace Vorhelm.Content;

/// <summary>Gives a shape a dark contour, so that it shows on ground of its own colour.</summary>
internal static class Contour
{
    /// <summary>In world units: a little over a pixel from the camera of play.</summary>
    public const float Width = 0.05f;

    // Eyes, teeth and studs would drown in a contour, and are most of a figure's triangles.
    private const float SmallestPiece = 0.55f;

    public static Mesh Around(Mesh shape, float width = Width, float smallestPiece = SmallestPiece) =>
        new(() => WithShell(shape.Data, shape.Data, width, smallestPiece));

    /// <summary>
    /// The contour of a plainer <paramref name="outline"/> of the same size and form: for small things that lie about
    /// by the dozen, whose shell would otherwise cost as much as themselves.
    /// </summary>
    public static Mesh Around(Mesh shape, Mesh outline, float width = Width) =>
        new(() => WithShell(shape.Data, outline.Data, width, SmallestPiece));

    // The shell is a swollen copy turned inside out: only its far side is drawn, behind the shape.
    private static MeshData WithShell(MeshData shape, MeshData outline, float width, float smallestPiece)
    {
        var corners = Array.ConvertAll(outline.Indices, index => outline.Positions[index]);
        List<Vector3> points = [.. corners.Distinct()];
        var numbers = points.Index().ToDictionary(point => point.Item, point => point.Index);
        var faces = LargePieces([.. corners.Select(corner => numbers[corner]).Chunk(3)], points, smallestPiece);
        var outward = Outward(faces, points);
        var first = shape.Positions.Length;
        return new MeshData(
            [.. shape.Positions, .. points.Select((point, i) => point + outward[i] * width)],
            [.. shape.Normals, .. outward],
            [.. shape.Colors, .. points.Select(_ => Theme.Ink)],
            [.. shape.Indices, .. faces.SelectMany(face => (int[])[first + face[2], first + face[1], first + face[0]])]
        )
        {
            Glow = [.. shape.Glow ?? new float[first], .. new float[points.Count]],
        };
    }

    private static List<int[]> LargePieces(List<int[]> faces, List<Vector3> points, float smallestPiece)
    {
        int[] joined = [.. Enumerable.Range(0, points.Count)];
        foreach (var face in faces)
        {
            joined[PieceOf(face[1])] = PieceOf(face[0]);
            joined[PieceOf(face[2])] = PieceOf(face[0]);
        }
        return [.. faces.GroupBy(face => PieceOf(face[0])).Where(IsLarge).SelectMany(piece => piece)];

        int PieceOf(int point) => joined[point] == point ? point : joined[point] = PieceOf(joined[point]);

        bool IsLarge(IEnumerable<int[]> piece) =>
            Bounds.Of([.. piece.SelectMany(face => face).Select(point => points[point])]).Size.Length()
            >= smallestPiece;
    }

    private static Vector3[] Outward(List<int[]> faces, List<Vector3> points)
    {
        var sums = new Vector3[points.Count];
        foreach (var face in faces)
        {
            var normal = Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]).Normalized;
            foreach (var point in face)
                sums[point] += normal;
        }
        return Array.ConvertAll(sums, sum => sum == Vector3.Zero ? Vector3.Up : sum.Normalized);
    }
}
