/*
 * Each shape is a formula evaluated per pixel on the processor, and the finished sheet is uploaded
 * once, so Create needs a live graphics context. Paint maps a cell's pixels to shape coordinates,
 * where most outlines reach about 1 from the centre, asks Coverage how far inside the outline a
 * point lies, and stores a premultiplied grey shaded by Brightness. The grid comes from FlatBatch,
 * and a shape's enum value picks its cell, so those values must stay below AtlasColumns squared.
 */
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>Paints every <see cref="ParticleShape"/> into one texture, so that all particles are one draw call.</summary>
internal static unsafe class ShapeAtlas
{
    private const int CellSize = 128;
    private const int Size = CellSize * FlatBatch.AtlasColumns;
    /// <summary>
    /// Turns a distance inside an outline into coverage: it rises from 0 to 1 over 3/128 of a unit,
    /// about one and a half pixels when a cell spans two units, which smooths the edge.
    /// </summary>
    private const float Crisp = CellSize / 3f;

    public static Texture2D Create()
    {
        var pixels = new uint[Size * Size];
        foreach (var shape in Enum.GetValues<ParticleShape>())
            Paint(shape, pixels);

        fixed (uint* data = pixels)
        {
            // The pixels belong to the pinned managed array, so this image must not be passed to
            // raylib's unloading; the upload is done before the pin ends.
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private static void Paint(ParticleShape shape, uint[] pixels)
    {
        var (row, column) = Math.DivRem((int)shape, FlatBatch.AtlasColumns);
        for (var y = 0; y < CellSize; y++)
        {
            for (var x = 0; x < CellSize; x++)
            {
                // Samples pixel centres, scaled to -1..1 and then widened by the cell use: a use
                // below 1 puts radius 1 short of the cell's border, leaving a margin against
                // bleeding from neighbours under bilinear filtering.
                var point = (new Vector2(x + 0.5f, y + 0.5f) / CellSize * 2 - Vector2.One) / FlatBatch.AtlasCellUse;
                var cover = Math.Clamp(Coverage(shape, point.X, point.Y), 0, 1);
                var light = (uint)(cover * Brightness(shape, point) * 255);
                // Coverage 0.5 at brightness 0.78 gives light 99 and alpha 127, so 0x7F636363.
                // Light stays within 255, so the multiplication copies it into three bytes without
                // a carry.
                pixels[(row * CellSize + y) * Size + column * CellSize + x] =
                    light * 0x010101 | (uint)(cover * 255) << 24;
            }
        }
    }

    // Facets and a lit side make debris and smoke look solid.
    private static float Brightness(ParticleShape shape, Vector2 point) =>
        shape switch
        {
            ParticleShape.Shard or ParticleShape.Leaf => point.X < 0 ? 1 : 0.78f,
            ParticleShape.Smoke => Math.Clamp(0.92f + 0.14f * (point.Y - point.X), 0, 1),
            _ => 1,
        };

    /// <summary>
    /// Positive inside the shape and zero or less outside; the result is not limited here, so Paint
    /// clamps it. Points can lie beyond 1, hence the Max under Flame's root, which would otherwise
    /// give NaN. Band and Beam ignore y and so run the cell's full height.
    /// </summary>
    private static float Coverage(ParticleShape shape, float x, float y)
    {
        var radius = MathF.Sqrt(x * x + y * y);
        // With x given first, the angle is measured from the y axis, so the first arm of a star or
        // snowflake points along positive y.
        var angle = MathF.Atan2(x, y);
        var (across, along) = (MathF.Abs(x), MathF.Abs(y));
        return shape switch
        {
            ParticleShape.Glow => Fade(radius) * Fade(radius * 0.8f),
            ParticleShape.Disc => (1 - radius) * Crisp,
            ParticleShape.Ring => MathF.Min((1 - radius) * Crisp, Fade((0.9f - radius) * 4.5f)),
            ParticleShape.Spark => (1 - MathF.Sqrt(across) - MathF.Sqrt(along)) * 9 + Fade(radius * 1.6f),
            ParticleShape.Star => Star(radius, angle) * Crisp,
            ParticleShape.Smoke => Puff(x, y) * 12,
            ParticleShape.Shard => (1 - across * 1.8f - (y > -0.3f ? (y + 0.3f) / 1.3f : (-0.3f - y) / 0.7f)) * Crisp,
            ParticleShape.Flame => (MathF.Sqrt(MathF.Max(0, 1 - y * y)) * (0.58f - 0.42f * y) - across) * 10,
            ParticleShape.Leaf => (0.5f * (1 - y * y) - across) * Crisp,
            ParticleShape.Square => (0.8f - MathF.Max(across, along)) * Crisp,
            ParticleShape.Slash => MathF.Min((1 - radius) * Crisp, (float.Hypot(x, y + 0.42f) - 1.05f) * 4),
            ParticleShape.Snow => Snowflake(radius, angle) * Crisp,
            ParticleShape.Plus => MathF.Min(0.28f - MathF.Min(across, along), 0.9f - MathF.Max(across, along)) * Crisp,
            ParticleShape.Shadow => Fade((radius - 0.55f) / 0.45f),
            ParticleShape.Band => (1 - across) * 4,
            ParticleShape.Beam => Fade((across - 0.2f) / 0.8f),
            _ => 0,
        };
    }

    /// <summary>
    /// A smooth step down: 1 at distance 0 or below, 0.5 at 0.5, and 0 from 1 on, with no visible
    /// kink at either end.
    /// </summary>
    private static float Fade(float distance)
    {
        var near = 1 - Math.Clamp(distance, 0, 1);
        return near * near * (3 - 2 * near);
    }

    // Lobes of uneven size, since even ones read as a flower.
    private static float Puff(float x, float y)
    {
        // The largest of the lobes' depths is the union of their discs.
        var big = MathF.Max(Lobe(0.05f, 0.22f, 0.7f), Lobe(-0.42f, -0.12f, 0.55f));
        return MathF.Max(big, MathF.Max(Lobe(0.52f, -0.16f, 0.45f), Lobe(0.08f, -0.4f, 0.48f)));

        float Lobe(float atX, float atY, float radius) => radius - float.Hypot(x - atX, y - atY);
    }

    private static float Star(float radius, float angle)
    {
        var arm = Fold(radius, angle, arms: 5);
        // The edge runs straight from the tip at distance 1 to a notch at about 0.46 between arms.
        // The factors 0.4 and 0.92 form a nearly unit vector, so the result is a true distance, as
        // Crisp expects.
        return 0.4f * (1 - arm.Y) - 0.92f * arm.X;
    }

    private static float Snowflake(float radius, float angle)
    {
        var arm = Fold(radius, angle, arms: 6);
        // A twig leaves the arm at 0.48 along it and slants outward at 45 degrees until it is 0.26
        // to the side; Fold's mirroring makes it a pair.
        var twig = MathF.Min(0.08f - MathF.Abs(arm.Y - 0.48f - arm.X), 0.26f - arm.X);
        return MathF.Min(1 - radius, MathF.Max(0.08f - arm.X, twig));
    }

    /// <summary>The point as seen from its nearest arm: x is the distance from the arm, y the distance along it.</summary>
    private static Vector2 Fold(float radius, float angle, int arms)
    {
        // The remainder is taken to the nearest multiple: with five arms, 72 degrees apart, an
        // angle of 100 becomes 28 and 110 becomes -34.
        var (sin, cos) = MathF.SinCos(MathF.IEEERemainder(angle, MathF.Tau / arms));
        return new Vector2(MathF.Abs(sin), cos) * radius;
    }
}
