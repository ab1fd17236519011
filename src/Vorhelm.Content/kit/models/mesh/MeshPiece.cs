namespace Vorhelm.Content;

/// <summary>One shape in its own space, with the placement that is still to be applied to it.</summary>
internal sealed class MeshPiece
{
    private const float SoftCrease = 56;

    public readonly List<MeshPoint> Points = [];
    public readonly List<int> Triangles = [];
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;

    /// <summary>Faces that meet at a sharper angle than this keep a hard edge between them.</summary>
    public float Crease = SoftCrease;

    public Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public int Add(Vector3 position, Color color)
    {
        Points.Add(new MeshPoint(position, color, 0));
        return Points.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        if (FaceNormal(a, b, c).LengthSquared() > 1e-16f)
            Triangles.AddRange(a, b, c);
    }

    /// <summary>Skins a stack of rings of equal size; a ring whose points coincide becomes one tip.</summary>
    public void Loft(IEnumerable<Vector3[]> rings, Color color, bool capped = true)
    {
        int[]? below = null;
        foreach (var ring in rings)
        {
            var isTip = ring.All(point => Vector3.DistanceSquared(point, ring[0]) < 1e-10f);
            int[] above = isTip
                ? [.. Enumerable.Repeat(Add(ring[0], color), ring.Length)]
                : [.. ring.Select(point => Add(point, color))];
            if (below != null)
                Bridge(below, above);
            else if (capped)
                Cap([.. Enumerable.Reverse(above)]);
            below = above;
        }
        if (capped && below != null)
            Cap(below);
    }

    public void Bridge(int[] below, int[] above)
    {
        for (var i = 0; i < below.Length; i++)
        {
            var next = (i + 1) % below.Length;
            Triangle(below[i], below[next], above[next]);
            Triangle(below[i], above[next], above[i]);
        }
    }

    public void Change(Func<MeshPoint, MeshPoint> change)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = change(Points[i]);
    }

    /// <summary>Takes in the triangles of another piece, moved by <paramref name="transform"/>.</summary>
    public void Append(MeshPiece other, Matrix4x4 transform)
    {
        var first = Points.Count;
        var mirrored = transform.GetDeterminant() < 0;
        Points.EnsureCapacity(first + other.Points.Count);
        foreach (var point in other.Points)
            Points.Add(
                point with
                {
                    Position = Vector3.Transform(point.Position, transform),
                    Crease = point.Crease ?? other.Crease,
                }
            );
        for (var i = 0; i < other.Triangles.Count; i += 3)
            Triangle(
                first + other.Triangles[i],
                first + other.Triangles[i + (mirrored ? 2 : 1)],
                first + other.Triangles[i + (mirrored ? 1 : 2)]
            );
    }

    /// <summary>Works out normals, splitting a point wherever a hard edge runs through it.</summary>
    public (List<(MeshPoint Point, Vector3 Normal)> Vertices, int[] Indices) Shade()
    {
        var faces = new Vector3[Triangles.Count / 3];
        for (var face = 0; face < faces.Length; face++)
            faces[face] = FaceNormal(Triangles[face * 3], Triangles[face * 3 + 1], Triangles[face * 3 + 2]);
        // The faces around each point, in the order of their corners: where the faces of point p start is
        // firstAround[p], and they run to firstAround[p + 1].
        var firstAround = new int[Points.Count + 1];
        foreach (var point in Triangles)
            firstAround[point + 1]++;
        for (var point = 0; point < Points.Count; point++)
            firstAround[point + 1] += firstAround[point];
        var facesAround = new Vector3[Triangles.Count];
        var filled = firstAround[..^1];
        for (var corner = 0; corner < Triangles.Count; corner++)
            facesAround[filled[Triangles[corner]]++] = faces[corner / 3];

        var vertices = new List<(MeshPoint, Vector3)>(Points.Count);
        var known = new Dictionary<(int, Vector3), int>(Points.Count);
        var indices = new int[Triangles.Count];
        for (var corner = 0; corner < indices.Length; corner++)
        {
            var point = Triangles[corner];
            var own = Vector3.Normalize(faces[corner / 3]);
            var limit = MathF.Cos(float.DegreesToRadians(Points[point].Crease ?? Crease)) - 1e-3f;
            var sum = Vector3.Zero;
            foreach (var face in facesAround.AsSpan(firstAround[point]..firstAround[point + 1]))
            {
                if (Vector3.Dot(own, Vector3.Normalize(face)) >= limit)
                    sum += face;
            }
            if (!known.TryGetValue((point, sum), out indices[corner]))
            {
                indices[corner] = known[(point, sum)] = vertices.Count;
                vertices.Add((Points[point], Vector3.Normalize(sum)));
            }
        }
        return (vertices, indices);
    }

    private void Cap(int[] ring)
    {
        for (var i = 2; i < ring.Length; i++)
            Triangle(ring[0], ring[i - 1], ring[i]);
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
}

/// <summary>A point of a piece. <paramref name="Crease"/> is set once the point has joined a larger piece.</summary>
internal readonly record struct MeshPoint(Vector3 Position, Color Color, float Glow, float? Crease = null);
