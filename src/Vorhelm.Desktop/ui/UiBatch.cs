using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>The side of a line on which <see cref="Distance"/> is not negative. The default is the whole plane.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public static HalfPlane Through(Vector2 point, Vector2 normal) => new(normal, Vector2.Dot(point, normal));

    public float Distance(Vector2 point) => Vector2.Dot(point, Normal) - Offset;
}

/// <summary>How the quads of one widget reach the window.</summary>
/// <param name="ToPixels">From the widget's space to pixels, counted from the top left corner.</param>
/// <param name="Clip">In pixels.</param>
internal readonly record struct UiPlacement(Matrix3x2 ToPixels, Rect Clip, float Saturation);

/// <summary>
/// Gathers a frame's textured quads and sends them in one go. Clipping and fills cut the quads themselves,
/// so only a change of texture costs a draw call.
/// </summary>
internal sealed class UiBatch : IDisposable
{
    // A quad gains at most one corner from each of two mask sides and four clip sides.
    private const int MaxCorners = 10;

    private List<Corner> corners = [];
    private List<Polygon> polygons = [];

    // What the last flush drew, kept to tell a frame that draws the same again.
    private List<Corner> flushedCorners = [];
    private List<Polygon> flushedPolygons = [];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(
        AssetFiles.ReadText("shaders/ui.vert"),
        AssetFiles.ReadText("shaders/ui.frag")
    );

    /// <param name="color">Premultiplied; with an alpha of 0 it adds light.</param>
    /// <param name="mask">In the widget's space; only what lies within both halves is drawn.</param>
    public void Add(
        in UiPlacement place,
        Rect rect,
        TextureRegion region,
        Vector4 color,
        (HalfPlane, HalfPlane) mask = default
    )
    {
        if (rect.IsEmpty)
            return;

        Span<Corner> shape = stackalloc Corner[MaxCorners];
        shape[0] = new(rect.Min, region.At(Vector2.UnitY));
        shape[1] = new(rect.PointAt(Vector2.UnitX), region.Max);
        shape[2] = new(rect.Max, region.At(Vector2.UnitX));
        shape[3] = new(rect.PointAt(Vector2.UnitY), region.Min);
        int count = Cut(shape, Cut(shape, 4, mask.Item1), mask.Item2);

        bool isInside = true;
        foreach (ref var corner in shape[..count])
        {
            corner.Position = Vector2.Transform(corner.Position, place.ToPixels);
            isInside &= place.Clip.Contains(corner.Position);
        }
        if (!isInside)
            count = CutTo(shape, count, place.Clip);
        if (count < 3)
            return;

        polygons.Add(new Polygon(region.Texture, corners.Count, count, color, place.Saturation));
        corners.AddRange(shape[..count]);
    }

    /// <summary>Whether what was added since the last flush is what that flush drew, polygon for polygon.</summary>
    public bool RepeatsLastFlush =>
        CollectionsMarshal.AsSpan(polygons).SequenceEqual(CollectionsMarshal.AsSpan(flushedPolygons))
        && CollectionsMarshal.AsSpan(corners).SequenceEqual(CollectionsMarshal.AsSpan(flushedCorners));

    /// <summary>Forgets what was added without drawing it, where the screen shows it already.</summary>
    public void Discard()
    {
        polygons.Clear();
        corners.Clear();
    }

    /// <summary>Draws and forgets what was added, and returns the number of draw calls that took.</summary>
    public int Flush(Vector2 windowPixels)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(shader);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();

        var toClipSpace = new Vector2(2, -2) / windowPixels;
        int drawCalls = 0;
        uint texture = 0;
        foreach (var polygon in polygons)
        {
            if (polygon.Texture != texture)
                drawCalls++;
            texture = polygon.Texture;
            Send(polygon, toClipSpace);
        }

        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        (polygons, flushedPolygons) = (flushedPolygons, polygons);
        (corners, flushedCorners) = (flushedCorners, corners);
        Discard();
        return drawCalls;
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static int CutTo(Span<Corner> shape, int count, Rect clip)
    {
        count = Cut(shape, count, HalfPlane.Through(clip.Min, Vector2.UnitX));
        count = Cut(shape, count, HalfPlane.Through(clip.Min, Vector2.UnitY));
        count = Cut(shape, count, HalfPlane.Through(clip.Max, -Vector2.UnitX));
        return Cut(shape, count, HalfPlane.Through(clip.Max, -Vector2.UnitY));
    }

    private static int Cut(Span<Corner> shape, int count, HalfPlane keep)
    {
        if (keep == default)
            return count;

        Span<Corner> kept = stackalloc Corner[2 * MaxCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % count]);
            var (near, far) = (keep.Distance(from.Position), keep.Distance(to.Position));
            if (near >= 0)
                kept[keptCount++] = from;
            if (near * far < 0)
                kept[keptCount++] = from.Towards(to, near / (near - far));
        }

        keptCount = Math.Min(keptCount, MaxCorners);
        kept[..keptCount].CopyTo(shape);
        return keptCount;
    }

    // The library batches quads, so a polygon goes as a fan of them; the last may repeat a corner.
    private void Send(in Polygon polygon, Vector2 toClipSpace)
    {
        Rlgl.CheckRenderBatchLimit(2 * MaxCorners);
        Rlgl.SetTexture(polygon.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(polygon.Color.X, polygon.Color.Y, polygon.Color.Z, polygon.Color.W);
        for (int fan = 1; fan < polygon.Count - 1; fan += 2)
        {
            foreach (int index in (ReadOnlySpan<int>)[0, fan, fan + 1, Math.Min(fan + 2, polygon.Count - 1)])
            {
                var corner = corners[polygon.First + index];
                var point = corner.Position * toClipSpace + new Vector2(-1, 1);
                Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
                Rlgl.Vertex3f(point.X, point.Y, polygon.Saturation);
            }
        }
        Rlgl.End();
    }

    private record struct Corner(Vector2 Position, Vector2 Uv)
    {
        public readonly Corner Towards(Corner other, float t) =>
            new(Vector2.Lerp(Position, other.Position, t), Vector2.Lerp(Uv, other.Uv, t));
    }

    private readonly record struct Polygon(uint Texture, int First, int Count, Vector4 Color, float Saturation);
}
