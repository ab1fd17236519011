namespace Vorhelm.Content;

// Shapes that follow a curve, or an outline drawn in the x-y plane.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A tube along a smooth curve through the points: horns, tails, vines, locks of hair. <paramref name="bulge"/> is
    /// added to the radius half-way along, and <paramref name="steps"/> is the number of segments from point to point.
    /// </summary>
    public MeshBuilder Tube(
        Color color,
        float startRadius,
        float endRadius,
        Point3[] path,
        float bulge = 0,
        int sides = 5,
        int steps = 2
    )
    {
        var spine = Spline(path, path.Length == 2 && bulge == 0 ? 1 : steps);
        var rings = new List<Vector3[]>();
        var across = Vector3.Zero;
        for (var i = 0; i < spine.Count; i++)
        {
            var along = Vector3.Normalize(spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)]);
            if (i == 0)
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            // Carrying the last ring's frame along keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var front = Vector3.Cross(across, along);
            var share = (float)i / (spine.Count - 1);
            var radius = float.Lerp(startRadius, endRadius, share) + bulge * float.SinPi(share);
            rings.Add([.. Ring(sides, radius, 0).Select(point => spine[i] + across * point.X + front * point.Z)]);
        }
        Start().Loft(rings, color);
        return Crease(92);
    }

    /// <summary>An outline, convex or not, extruded along z: planks, signs, axe heads, wings.</summary>
    public MeshBuilder Slab(Color color, float thickness, (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        var slab = Start();
        int[] back = [.. points.Select(point => slab.Add(new Vector3(point, -thickness / 2), color))];
        int[] front = [.. points.Select(point => slab.Add(new Vector3(point, thickness / 2), color))];
        slab.Bridge(back, front);
        foreach (var (a, b, c) in Triangulate(points))
        {
            slab.Triangle(front[a], front[b], front[c]);
            slab.Triangle(back[a], back[c], back[b]);
        }
        return this;
    }

    /// <summary>
    /// An outline that is sharp all round and thickest at <paramref name="hub"/> (its middle by default), from where
    /// every point of it must be in sight: blades, leaves, feathers, fins. Two triangles a point.
    /// </summary>
    public MeshBuilder Blade(Color color, float thickness, (float X, float Y)[] outline, (float X, float Y)? hub = null)
    {
        var points = Anticlockwise(outline);
        var middle = hub is var (x, y) ? new Vector2(x, y) : points.Aggregate(Vector2.Add) / points.Length;
        Start()
            .Loft([Hub(-thickness / 2), [.. points.Select(point => new Vector3(point, 0))], Hub(thickness / 2)], color);
        return Flat();

        Vector3[] Hub(float z) => [.. points.Select(_ => new Vector3(middle, z))];
    }

    /// <summary>A leaf or feather that grows upward from its origin, its tip curled forward by <paramref name="curl"/>.</summary>
    public MeshBuilder Leaf(Color color, float width, float length, float curl = 0) =>
        Blade(color, 0.3f, [(0, 0), (0.45f, 0.3f), (0.42f, 0.62f), (0, 1), (-0.42f, 0.62f), (-0.45f, 0.3f)])
            .Warp(point => new Vector3(point.X * width, point.Y * length, point.Z * width + point.Y * point.Y * curl))
            .Crease(60);

    public MeshBuilder Star(Color color, float radius, float thickness, int points = 5, float inner = 0.48f) =>
        Blade(
            color,
            thickness,
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i => (Reach: i % 2 == 0 ? radius : radius * inner, Turn: (float)i / points))
                    .Select(ray => (float.SinPi(ray.Turn) * ray.Reach, float.CosPi(ray.Turn) * ray.Reach)),
            ]
        );

    /// <summary>A one-sided oval facing +z, to lay on a surface: pupils, spots, buttons. One triangle a side.</summary>
    public MeshBuilder Spot(Color color, float width, float height, float rise = 0.01f, int sides = 8)
    {
        var rim = Ring(sides, 0.5f, 0).Select(point => new Vector3(point.X * width, -point.Z * height, 0)).ToArray();
        Start().Loft([rim, [.. rim.Select(_ => new Vector3(0, 0, rise))]], color, capped: false);
        return Smooth();
    }

    private static List<Vector3> Spline(Point3[] path, int steps)
    {
        var spine = new List<Vector3>();
        for (var i = 0; i < path.Length - 1; i++)
        {
            Vector3 from = path[i];
            Vector3 to = path[i + 1];
            var leaving = i == 0 ? to - from : (to - path[i - 1].Value) / 2;
            var arriving = i == path.Length - 2 ? to - from : (path[i + 2].Value - from) / 2;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                spine.Add(
                    Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t)
                );
            }
        }
        spine.Add(path[^1]);
        return spine;
    }

    private static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        if (points.Select((point, i) => Turning(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Ear clipping: cuts off one corner after another that holds no other point.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turning(points[a], points[b], points[c]) > 0
                && !left.Any(other =>
                    other != a
                    && other != b
                    && other != c
                    && Turning(points[a], points[b], points[other]) >= 0
                    && Turning(points[b], points[c], points[other]) >= 0
                    && Turning(points[c], points[a], points[other]) >= 0
                );
        }
    }

    private static float Turning(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
