namespace Vorhelm.Content;

// Boxes, balls, rocks and gems are centred on their origin and take full sizes. Domes, cones, cylinders and lathes
// stand on theirs.
public sealed partial class MeshBuilder
{
    private const float DefaultBevelShare = 0.18f;

    /// <summary>
    /// A box with bevelled edges (60 triangles; 12 with a bevel of 0). <paramref name="taper"/> scales its top.
    /// </summary>
    public MeshBuilder Box(Color color, float width, float height, float depth, float? bevel = null, float taper = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        var smallest = MathF.Min(width, MathF.Min(height, depth));
        var cut = MathF.Min(bevel ?? smallest * DefaultBevelShare, smallest * 0.49f);
        Vector3[][] rings =
            cut <= 0
                ? [Square(-half.Y), Square(half.Y)]
                : [Octagon(-half.Y, cut), Octagon(cut - half.Y, 0), Octagon(half.Y - cut, 0), Octagon(half.Y, cut)];
        Start().Loft(rings, color);
        return Warp(point =>
        {
            var narrowing = float.Lerp(1, taper, point.Y / height + 0.5f);
            return point * new Vector3(narrowing, 1, narrowing);
        });

        Vector3[] Square(float y) =>
            [new(half.X, y, half.Z), new(half.X, y, -half.Z), new(-half.X, y, -half.Z), new(-half.X, y, half.Z)];

        Vector3[] Octagon(float y, float inset)
        {
            var (x, z) = (half.X - inset, half.Z - inset);
            var corner = MathF.Min(cut - inset * 0.6f, MathF.Min(x, z));
            return
            [
                new(x - corner, y, z),
                new(x, y, z - corner),
                new(x, y, corner - z),
                new(x - corner, y, -z),
                new(corner - x, y, -z),
                new(-x, y, corner - z),
                new(-x, y, z - corner),
                new(corner - x, y, z),
            ];
        }
    }

    public MeshBuilder Ball(Color color, float size, int sides = 8) => Ball(color, size, size, size, sides);

    /// <summary>An ellipsoid: 36 triangles with 6 sides, 64 with 8, 168 with 12.</summary>
    public MeshBuilder Ball(Color color, float width, float height, float depth, int sides = 8) =>
        Lathe(color, Arc(-90, 90, Math.Max(3, sides * 2 / 3)), sides)
            .Smooth()
            .Stretch(width / 2, height / 2, depth / 2);

    /// <summary>The upper half of an ellipsoid, <paramref name="height"/> tall.</summary>
    public MeshBuilder Dome(Color color, float width, float height, float depth, int sides = 8) =>
        Lathe(color, Arc(0, 90, Math.Max(2, sides / 3 + 1)), sides).Crease(75).Stretch(width / 2, height, depth / 2);

    public MeshBuilder Cone(Color color, float radius, float height, float topRadius = 0, int sides = 6) =>
        Lathe(color, [(radius, 0), (topRadius, height)], sides);

    public MeshBuilder Cylinder(Color color, float radius, float height, int sides = 8) =>
        Cone(color, radius, height, radius, sides);

    /// <summary>A rounded arm or leg that hangs down from its origin.</summary>
    public MeshBuilder Limb(Color color, float topRadius, float endRadius, float length, int sides = 6) =>
        Lathe(
                color,
                [(0, -length - endRadius * 0.7f), (endRadius, -length), (topRadius, 0), (0, topRadius * 0.7f)],
                sides
            )
            .Smooth();

    /// <summary>Spins an outline, listed from the bottom up, around the y axis. Open ends are closed.</summary>
    public MeshBuilder Lathe(Color color, IEnumerable<(float Radius, float Y)> outline, int sides = 8)
    {
        Start().Loft(outline.Select(point => Ring(sides, point.Radius, point.Y)), color);
        Piece.Crease = sides is 5 or 6 ? 73 : Piece.Crease;
        return this;
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Color color, float radius, float thickness, int sides = 10, int tubeSides = 4)
    {
        var torus = Start();
        var rings = Arc(0, 360, tubeSides)
            .SkipLast(1)
            .Select(point =>
                Ring(sides, radius + point.Radius * thickness, point.Y * thickness)
                    .Select(position => torus.Add(position, color))
                    .ToArray()
            )
            .ToArray();
        for (var i = 0; i < rings.Length; i++)
            torus.Bridge(rings[i], rings[(i + 1) % rings.Length]);
        return Smooth();
    }

    /// <summary>A faceted boulder; each <paramref name="seed"/> gives another one.</summary>
    public MeshBuilder Rock(Color color, float width, float height, float depth, int seed = 0, int sides = 6)
    {
        var random = new Random(seed);
        return Lathe(color, [(0.7f, -1), (1, -0.35f), (0.9f, 0.4f), (0.5f, 0.92f), (0, 1)], sides)
            .Warp(point => point + new Vector3(Jitter(), point.Y <= -1 ? 0 : Jitter(), Jitter()))
            .Stretch(width / 2, height / 2, depth / 2)
            .Flat();

        float Jitter() => (random.NextSingle() - 0.5f) * 0.32f;
    }

    /// <summary>A cut stone with a flat table and a pointed base.</summary>
    public MeshBuilder Gem(Color color, float width, float height, int sides = 6) =>
        Lathe(color, [(0, -1), (1, 0.4f), (0.58f, 1)], sides).Stretch(width / 2, height / 2, width / 2).Flat();

    /// <summary>A pointed crystal standing on its origin.</summary>
    public MeshBuilder Crystal(Color color, float radius, float height, int sides = 5) =>
        Lathe(color, [(radius * 0.6f, 0), (radius, height * 0.68f), (0, height)], sides).Flat();

    /// <summary>Part of a unit circle as a lathe outline, between two latitudes in degrees.</summary>
    internal static IEnumerable<(float Radius, float Y)> Arc(float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
            .Select(turn => (float.CosPi(turn), float.SinPi(turn)));

    // Half a step round, so that a face and not an edge looks forward.
    private static Vector3[] Ring(int sides, float radius, float y) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => (2f * i + 1) / sides)
                .Select(turn => new Vector3(float.SinPi(turn) * radius, y, float.CosPi(turn) * radius)),
        ];

    private MeshBuilder Stretch(float x, float y, float z) => Warp(point => point * new Vector3(x, y, z));
}
