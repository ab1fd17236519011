namespace Vorhelm.Engine;

/// <summary>Where the triangles of one square of a mesh's ground plan lie in <see cref="MeshSections.Indices"/>.</summary>
/// <param name="Bounds">Of its corners at rest.</param>
/// <param name="MostBend">The largest leverage for swaying among its corners.</param>
public readonly record struct MeshSection(int FirstIndex, int IndexCount, Bounds Bounds, float MostBend);

/// <summary>
/// A large mesh's triangles sorted into squares of its ground plan, each with its own bounds. Of a chunk of land that
/// is partly in view, only the squares in view need to be drawn: the rest costs a software renderer nearly as much to
/// leave out as to draw.
/// </summary>
public sealed class MeshSections
{
    /// <summary>As many as a visibility mask has bits.</summary>
    public const int Most = 64;

    private const float Side = 4;
    private const int MostPerRow = 8;

    private MeshSections(int[] indices, MeshSection[] sections)
    {
        Indices = indices;
        Sections = sections;
    }

    /// <summary>Those of the mesh, reordered square by square, each square's triangles in their first order.</summary>
    public int[] Indices { get; }

    public MeshSection[] Sections { get; }

    /// <summary>The mask of all of them.</summary>
    public ulong All => Sections.Length == Most ? ulong.MaxValue : (1UL << Sections.Length) - 1;

    public static MeshSections Of(MeshData data)
    {
        var (positions, indices) = (data.Positions, data.Indices);
        var plan = Bounds.Of(positions);
        var (columns, rows) = (Count(plan.Size.X), Count(plan.Size.Z));
        var cell = Vector2.Max(new Vector2(plan.Size.X / columns, plan.Size.Z / rows), new Vector2(float.Epsilon));
        var triangles = indices.Length / 3;

        var squareOf = new int[triangles];
        var perSquare = new int[columns * rows];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var corner = triangle * 3;
            var middle =
                (positions[indices[corner]] + positions[indices[corner + 1]] + positions[indices[corner + 2]]) / 3;
            var column = Math.Clamp((int)((middle.X - plan.Min.X) / cell.X), 0, columns - 1);
            var row = Math.Clamp((int)((middle.Z - plan.Min.Z) / cell.Y), 0, rows - 1);
            perSquare[squareOf[triangle] = row * columns + column]++;
        }

        // Each square's triangles follow those of the squares before it, in the order they came.
        var next = new int[perSquare.Length];
        for (var square = 1; square < perSquare.Length; square++)
            next[square] = next[square - 1] + perSquare[square - 1] * 3;
        var starts = (int[])next.Clone();
        var sorted = new int[indices.Length];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            ref var at = ref next[squareOf[triangle]];
            indices.AsSpan(triangle * 3, 3).CopyTo(sorted.AsSpan(at));
            at += 3;
        }

        var sections = new List<MeshSection>();
        for (var square = 0; square < perSquare.Length; square++)
        {
            if (perSquare[square] > 0)
                sections.Add(Section(data, sorted, starts[square], perSquare[square] * 3));
        }
        return new MeshSections(sorted, [.. sections]);
    }

    private static int Count(float extent) => Math.Clamp((int)MathF.Ceiling(extent / Side), 1, MostPerRow);

    private static MeshSection Section(MeshData data, int[] sorted, int first, int count)
    {
        var corner = data.Positions[sorted[first]];
        var (bounds, bend) = (new Bounds(corner, corner), 0f);
        foreach (var index in sorted.AsSpan(first, count))
        {
            bounds = bounds.Including(data.Positions[index]);
            bend = MathF.Max(bend, MathF.Abs(data.BendAt(index)));
        }
        return new MeshSection(first, count, bounds, bend);
    }
}
