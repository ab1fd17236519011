using SkiaSharp;

namespace Vorhelm.Desktop;

/// <summary>One picture of a character. All lengths are pixels.</summary>
/// <param name="Outline">0 for the face; otherwise the width of the outline that goes under it.</param>
/// <param name="Shift">How far right of a whole pixel the pen stands.</param>
internal readonly record struct GlyphKey(Font Font, char Character, float Size, float Outline, float Shift);

/// <summary>A painted character and where it lies around the pen, in pixels with y up.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Rect Rect);

/// <summary>Paints characters in white at the exact size at which they are shown.</summary>
/// <remarks>A glyph has its place at once; its picture is painted with the frame's others, by <paramref name="pending"/>.</remarks>
internal sealed class GlyphCache(TextureAtlas atlas, PendingPaints pending) : IDisposable
{
    // The outline is repeated a little lower, which reads as a drop shadow.
    private const float DropPerOutline = 0.75f;

    private readonly Dictionary<Font, SKTypeface> typefaces = [];
    private readonly Dictionary<GlyphKey, GlyphPicture> pictures = [];

    public GlyphPicture Get(in GlyphKey key)
    {
        if (pictures.TryGetValue(key, out var picture))
            return picture;
        var started = FrameTally.Start();
        pictures[key] = picture = Paint(key);
        FrameTally.Count("letters placed", started);
        return picture;
    }

    /// <summary>Call when the atlas has been cleared.</summary>
    public void Forget() => pictures.Clear();

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
    }

    private GlyphPicture Paint(GlyphKey key)
    {
        if (!typefaces.TryGetValue(key.Font, out var typeface))
            typefaces[key.Font] = typeface = SKTypeface.FromFile(key.Font.FilePath);

        using var font = new SKFont(typeface, key.Size) { Hinting = SKFontHinting.None };
        var path = font.GetGlyphPath(font.GetGlyph(key.Font.Drawable(key.Character)));
        if (path == null || path.IsEmpty)
        {
            path?.Dispose();
            return default;
        }

        float drop = key.Outline * DropPerOutline;
        int margin = Maths.CeilToInt(key.Outline) + 2;
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), margin, margin);
        box.Bottom += Maths.CeilToInt(drop);

        var region = atlas.Reserve(box.Width, box.Height, out var place);
        pending.Add(atlas, place, () => PaintPath(path, key, box, drop));
        return new GlyphPicture(region, new Rect(box.Left - key.Shift, -box.Bottom, box.Width, box.Height));
    }

    private static SKBitmap PaintPath(SKPath path, GlyphKey key, SKRectI box, float drop)
    {
        using var owned = path;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return TextureAtlas.PaintToPlace(box.Width, box.Height, canvas =>
        {
            canvas.Translate(key.Shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop);
            if (drop > 0)
                canvas.DrawPath(path, paint);
        });
    }
}
