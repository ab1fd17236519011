namespace Vorhelm.Engine;

public sealed partial class DrawQueue
{
    private readonly Dictionary<Sprite, FlatBatch> sprites = [];

    /// <summary>Shadows, lines and particles on the ground, in atlas shapes.</summary>
    public FlatBatch GroundMarks { get; } = new();

    public FlatBatch Decals { get; } = new();

    /// <summary>Particles and ribbons in the air, in atlas shapes.</summary>
    public FlatBatch Particles { get; } = new();

    public Dictionary<Sprite, FlatBatch> Sprites => sprites;

    /// <summary>A shape that faces the camera, <paramref name="size"/> across and rolled by some degrees.</summary>
    public void Particle(Vector3 position, float size, float roll, Color color, ParticleShape shape, bool additive)
    {
        if (!frustum.Touches(position, size))
            return;

        // Drawn from a little nearer, a puff that touches the ground or a body is not sliced by it.
        var (center, scale) = Nearer(position, size * 0.4f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(roll));
        var half = size * scale / 2;
        var right = View.Rotation * new Vector3(cos * half, sin * half, 0);
        var up = View.Rotation * new Vector3(-sin * half, cos * half, 0);
        Particles.AddRectangle(center, right, up, Whole(shape), FlatBatch.Paint(color, additive));
    }

    /// <summary>A shape stretched between two points, its top at the second.</summary>
    public void Streak(Vector3 from, Vector3 to, float width, Color color, ParticleShape shape, bool additive)
    {
        var (center, up) = ((from + to) / 2, (to - from) / 2);
        if (!frustum.Touches(center, Vector3.Abs(up) + new Vector3(width)))
            return;
        var right = Vector3.Cross(up, center - View.Position).Normalized * (width / 2);
        Particles.AddRectangle(center, right, up, Whole(shape), FlatBatch.Paint(color, additive));
    }

    /// <summary>A shape that lies on the ground, its top towards a yaw.</summary>
    public void GroundParticle(Vector3 position, float size, float yaw, Color color, ParticleShape shape, bool additive)
    {
        if (color.A <= 0 || !frustum.Touches(position, size / 2))
            return;
        var (center, scale) = Nearer(position, GroundClearance(size / 2));
        var up = Vector3.Heading(yaw) * (size * scale / 2);
        GroundMarks.AddRectangle(center, new(up.Z, 0, -up.X), up, Whole(shape), FlatBatch.Paint(color, additive));
    }

    /// <summary>A plain two-sided quad, its corners in order round it, for slashes, pillars and beams.</summary>
    public void Quad(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Color colorA,
        Color colorB,
        Color colorC,
        Color colorD,
        bool additive
    )
    {
        var bounds = Bounds.Of([a, b, c, d]);
        if (frustum.Touches(bounds.Center, bounds.Size / 2))
            Particles.AddQuad(Corner(a, colorA), Corner(b, colorB), Corner(c, colorC), Corner(d, colorD));

        FlatVertex Corner(Vector3 point, Color color) =>
            new(point, FlatBatch.InAtlas(ParticleShape.Square, 0, 0), FlatBatch.Paint(color, additive));
    }

    internal void Decal(DecalShape shape, Vector3 origin, float yaw, float reach, float spread, Material material)
    {
        const float Margin = 0.1f;
        var half = shape == DecalShape.Box ? new Vector2(spread, reach / 2) : new Vector2(reach);
        var middle = new Vector2(0, shape == DecalShape.Box ? reach / 2 : 0);
        var forward = Vector3.Heading(yaw);
        var place = origin + forward * middle.Y;
        if (reach <= 0 || !frustum.Touches(place, half.Length()))
            return;

        half += new Vector2(Margin);
        var (center, scale) = Nearer(place, GroundClearance(half.Y));
        var side = new Vector3(forward.Z, 0, -forward.X);
        var paint = FlatBatch.Paint(material.Tint, material.Shading == Shading.Additive);
        var figure = new Vector4((int)shape, material.Fill, reach, spread);
        if (shape == DecalShape.Ring && spread + Margin * 2 < reach)
        {
            Band(reach - spread - Margin, reach + Margin);
            return;
        }
        Decals.AddRectangle(
            center,
            side * (half.X * scale),
            forward * (half.Y * scale),
            (middle - half, middle + half),
            paint,
            figure
        );

        // A wide ring is drawn as the band it fills, not as the square around it, which would shade every pixel within.
        void Band(float inner, float outer)
        {
            const float SegmentsPerUnit = 3;
            var segments = Math.Clamp((int)MathF.Ceiling(outer * SegmentsPerUnit), 16, 96);
            var step = MathF.Tau / segments;
            // The outer edge's chords stay outside the circle, the inner edge's inside its own.
            outer /= MathF.Cos(step / 2);
            for (var i = 0; i < segments; i++)
            {
                var (from, to) = (Direction(i * step), Direction((i + 1) * step));
                Decals.AddQuad(Corner(from * inner), Corner(from * outer), Corner(to * outer), Corner(to * inner));
            }
        }

        static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

        FlatVertex Corner(Vector2 at) => new(center + (side * at.X + forward * at.Y) * scale, at, paint, figure);
    }

    internal void RibbonSegment(in RibbonEdge from, in RibbonEdge to, ParticleShape shape, bool onGround)
    {
        var halfSize = Vector3.Abs(to.Center - from.Center) / 2 + Vector3.Abs(from.Side) + Vector3.Abs(to.Side);
        if (!frustum.Touches((from.Center + to.Center) / 2, halfSize))
            return;
        var batch = onGround ? GroundMarks : Particles;
        batch.AddQuad(Corner(from, -1), Corner(from, 1), Corner(to, 1), Corner(to, -1));

        FlatVertex Corner(in RibbonEdge edge, float side)
        {
            const float GroundLineClearance = 1.2f;
            var point = Nearer(edge.Center + edge.Side * side, onGround ? GroundLineClearance : 0).Point;
            return new FlatVertex(point, FlatBatch.InAtlas(shape, side, 0), edge.Paint);
        }
    }

    internal void Sprite(Sprite sprite, Vector3 center, Vector3 right, Vector3 up, Vector4 paint)
    {
        if (!frustum.Touches(center, Vector3.Abs(right) + Vector3.Abs(up)))
            return;
        if (!sprites.TryGetValue(sprite, out var batch))
            sprites[sprite] = batch = new FlatBatch();
        batch.AddRectangle(center, right, up, (Vector2.UnitY, Vector2.UnitX), paint);
    }

    private static (Vector2, Vector2) Whole(ParticleShape shape) =>
        (FlatBatch.InAtlas(shape, -1, -1), FlatBatch.InAtlas(shape, 1, 1));

    // A wider mark spans more of a slope, so it needs more room to stay above it.
    private static float GroundClearance(float radius) => MathF.Min(0.3f + 0.3f * radius, 2.5f);

    /// <summary>Slides a point towards the viewer, with the scale at which things there look just as they did.</summary>
    private (Vector3 Point, float Scale) Nearer(Vector3 point, float distance)
    {
        if (View.IsParallel)
            return (point - View.Forward * distance, 1);
        var ray = point - View.Position;
        var scale = MathF.Max(0.5f, 1 - distance / (ray.Length() + float.Epsilon));
        return (View.Position + ray * scale, scale);
    }

    private void ClearFlats()
    {
        GroundMarks.Clear();
        Decals.Clear();
        Particles.Clear();
        foreach (var (sprite, batch) in sprites)
        {
            if (batch.Vertices.IsEmpty)
                sprites.Remove(sprite);
            batch.Clear();
        }
    }
}
