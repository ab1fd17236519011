namespace Vorhelm.Content;

/// <summary>
/// Builds one vertex-coloured mesh from shaped pieces. A shape call starts a piece, and the calls that follow it place
/// and paint that piece: <c>mesh.Cone(bone, 0.1f, 0.5f).At(0.3f, 1, 0).Turn(0, 0, -20).Mirror()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly MeshPiece whole = new();
    private readonly List<Matrix4x4> copies = [];
    private MeshPiece? piece;

    public int TriangleCount => Finish().Triangles.Count / 3;

    private MeshPiece Piece =>
        piece ?? throw new InvalidOperationException("Add a shape before placing or painting it.");

    /// <summary>Moves the piece. Whatever the order of the calls, it is scaled, then turned, then moved.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position)
    {
        Piece.Position += position;
        return this;
    }

    /// <summary>Degrees: pitch tips the top forward, yaw turns the front to +x, roll tips the top to -x.</summary>
    public MeshBuilder Turn(float pitch, float yaw = 0, float roll = 0) => Turn(Quaternion.Euler(pitch, yaw, roll));

    public MeshBuilder Turn(Quaternion rotation)
    {
        Piece.Rotation = Quaternion.Concatenate(Piece.Rotation, rotation);
        return this;
    }

    /// <summary>Turns the piece so that its top points along the given direction.</summary>
    public MeshBuilder Aim(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        return direction.Y < -0.9999f
            ? Turn(180)
            : Turn(Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, direction), 1 + direction.Y)));
    }

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z)
    {
        Piece.Scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds the piece's reflection on the other side of x = 0.</summary>
    public MeshBuilder Mirror() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Repeats the placed piece evenly around the y axis, or over <paramref name="arc"/> degrees of it.</summary>
    public MeshBuilder Around(int count, float arc = 360)
    {
        var step = float.DegreesToRadians(arc >= 360 ? arc / count : arc / Math.Max(count - 1, 1));
        return Copies(count, i => Matrix4x4.CreateRotationY(step * i));
    }

    /// <summary>Repeats the placed piece in a row, each copy one step further on.</summary>
    public MeshBuilder Repeat(int count, float x, float y, float z) =>
        Copies(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Blends the piece from its own colour at the bottom to <paramref name="top"/>.</summary>
    public MeshBuilder Fade(Color top) => Fade(top, Vector3.UnitY);

    /// <summary>Blends the piece towards <paramref name="end"/> along a direction of its own space.</summary>
    public MeshBuilder Fade(Color end, Point3 along)
    {
        var low = Piece.Points.Min(point => Vector3.Dot(point.Position, along));
        var span = MathF.Max(Piece.Points.Max(point => Vector3.Dot(point.Position, along)) - low, 1e-5f);
        return Paint((position, color) => Color.Lerp(color, end, (Vector3.Dot(position, along) - low) / span));
    }

    /// <summary>Recolours each point of the piece from its position in the piece's own space.</summary>
    public MeshBuilder Paint(Func<Vector3, Color, Color> paint) =>
        Change(point => point with { Color = paint(point.Position, point.Color) });

    /// <summary>Moves each point of the piece in its own space: bends, dents, waves.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> warp) =>
        Change(point => point with { Position = warp(point.Position) });

    /// <summary>Makes the piece shine with its own colour, whatever the light.</summary>
    public MeshBuilder Glow(float amount = 1) => Change(point => point with { Glow = amount });

    /// <summary>Shows every facet of the piece.</summary>
    public MeshBuilder Flat() => Crease(0);

    /// <summary>Rounds off every edge of the piece.</summary>
    public MeshBuilder Smooth() => Crease(110);

    /// <summary>Starts a piece made of several, to be placed, mirrored and painted as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var group = new MeshBuilder();
        build(group);
        return Add(group);
    }

    /// <summary>Starts a piece that is a copy of all that another builder holds.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        Start().Append(other.Finish(), Matrix4x4.Identity);
        return this;
    }

    /// <summary>A mesh whose pieces are only made if it is ever drawn.</summary>
    public static Mesh Make(Action<MeshBuilder> build) =>
        new(() =>
        {
            var builder = new MeshBuilder();
            build(builder);
            return builder.ToData();
        });

    /// <summary>The finished mesh. Add nothing to the builder afterwards.</summary>
    public Mesh Build() => new(ToData);

    public MeshData ToData()
    {
        var (vertices, indices) = Finish().Shade();
        var (positions, normals, colors) = (
            new Vector3[vertices.Count],
            new Vector3[vertices.Count],
            new Color[vertices.Count]
        );
        var glowing = false;
        for (var i = 0; i < vertices.Count; i++)
        {
            var (point, normal) = vertices[i];
            (positions[i], normals[i], colors[i]) = (point.Position, normal, point.Color);
            glowing |= point.Glow > 0;
        }
        float[]? glows = null;
        if (glowing)
        {
            glows = new float[vertices.Count];
            for (var i = 0; i < vertices.Count; i++)
                glows[i] = vertices[i].Point.Glow;
        }
        return new MeshData(positions, normals, colors, indices) { Glow = glows };
    }

    private MeshBuilder Crease(float degrees) => Change(point => point with { Crease = degrees });

    private MeshBuilder Change(Func<MeshPoint, MeshPoint> change)
    {
        Piece.Change(change);
        return this;
    }

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> transform)
    {
        var earlier = copies.ToArray();
        for (var i = 1; i < count; i++)
            copies.AddRange(earlier.Select(copy => copy * transform(i)));
        return this;
    }

    private MeshPiece Start()
    {
        Finish();
        copies.Add(Matrix4x4.Identity);
        return piece = new MeshPiece();
    }

    private MeshPiece Finish()
    {
        foreach (var copy in copies)
            whole.Append(Piece, Piece.Placement * copy);
        copies.Clear();
        piece = null;
        return whole;
    }
}
