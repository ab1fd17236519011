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
/// <param name="foreseenPainter">Paints the glyphs foreseen.</param>
internal sealed class GlyphCache(TextureAtlas atlas, PendingPaints pending, PaintsAhead foreseenPainter) : IDisposable
{
    // The outline is repeated a little lower, which reads as a drop shadow.
    private const float DropPerOutline = 0.75f;

    private readonly Dictionary<Font, SKTypeface> typefaces = [];
    private readonly Dictionary<GlyphKey, GlyphPicture> pictures = [];
    private readonly Dictionary<GlyphKey, (Lazy<SKBitmap> Bitmap, SKRectI Box)> foreseen = [];
    private readonly List<Lazy<SKBitmap>> foreseenToPaint = [];
    private bool isForeseeing;

    public GlyphPicture Get(in GlyphKey key)
    {
        if (pictures.TryGetValue(key, out var picture))
            return picture;
        var started = FrameTally.Start();
        if (isForeseeing)
        {
            Foresee(key);
            FrameTally.Count("letters foreseen", started);
            return default;
        }
        pictures[key] = picture = Paint(key);
        FrameTally.Count("letters placed", started);
        return picture;
    }

    /// <summary>
    /// From here to <see cref="EndForeseeing"/>, <see cref="Get"/> places nothing: it notes the glyphs asked for, for a
    /// picture that is not shown yet, and answers an empty one. Those noted are painted on pool threads and kept until
    /// a frame shows them, which then only uploads them.
    /// </summary>
    public void BeginForeseeing() => isForeseeing = true;

    public void EndForeseeing()
    {
        isForeseeing = false;
        foreseenPainter.Paint(foreseenToPaint.ToList());
        foreseenToPaint.Clear();
    }

    /// <summary>Lets go of the glyphs foreseen that no frame has shown.</summary>
    public void ForgetForeseen()
    {
        foreseenPainter.Forget(foreseen.Values.Select(glyph => glyph.Bitmap));
        foreseen.Clear();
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
        if (foreseen.Remove(key, out var ahead))
            return Place(key, ahead.Box, () => ahead.Bitmap.Value);
        if (Outline(key) is not var (path, box, drop))
            return default;
        return Place(key, box, () => PaintPath(path, key, box, drop));
    }

    private GlyphPicture Place(GlyphKey key, SKRectI box, Func<SKBitmap> paint)
    {
        var region = atlas.Reserve(box.Width, box.Height, out var place);
        pending.Add(atlas, place, paint);
        return new GlyphPicture(region, new Rect(box.Left - key.Shift, -box.Bottom, box.Width, box.Height));
    }

    private void Foresee(GlyphKey key)
    {
        if (foreseen.ContainsKey(key) || Outline(key) is not var (path, box, drop))
            return;
        var bitmap = new Lazy<SKBitmap>(() => PaintPath(path, key, box, drop));
        foreseen[key] = (bitmap, box);
        foreseenToPaint.Add(bitmap);
    }

    // The glyph's path and the box that it is painted in, with its outline and drop; null for a blank.
    private (SKPath Path, SKRectI Box, float Drop)? Outline(GlyphKey key)
    {
        if (!typefaces.TryGetValue(key.Font, out var typeface))
            typefaces[key.Font] = typeface = SKTypeface.FromFile(key.Font.FilePath);

        using var font = new SKFont(typeface, key.Size) { Hinting = SKFontHinting.None };
        var path = font.GetGlyphPath(font.GetGlyph(key.Font.Drawable(key.Character)));
        if (path == null || path.IsEmpty)
        {
            path?.Dispose();
            return null;
        }

        float drop = key.Outline * DropPerOutline;
        int margin = Maths.CeilToInt(key.Outline) + 2;
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), margin, margin);
        box.Bottom += Maths.CeilToInt(drop);
        return (path, box, drop);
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
