/*
 * Draws a label in two passes over its glyphs, outlines and then faces, with sprites and strikes
 * in the second. Each character is sized in pixels, fetched from the glyph cache under a key of
 * rounded values, and scaled back to the label's units for the batch.
 */
namespace Vorhelm.Desktop;

/// <summary>Draws labels: every outline first, so that none covers a neighbouring letter, then the faces.</summary>
internal sealed class TextPainter(UiBatch batch, GlyphCache glyphs, IconCache icons, ImagePainter images)
{
    private const float LargestPixels = 400;
    private const int SizeStepsPerPixel = 4;
    private const int ShiftsPerPixel = 3;

    public void Draw(in UiPen pen, Text text)
    {
        if (text.Alpha <= 0)
            return;

        int count = text.GlyphCount;
        for (int i = 0; i < count && text.Outline > 0; i++)
        {
            var glyph = text.GlyphAt(i);
            // Outlines overlap each other and lie under the face, so they must fade faster than it does.
            var color = text.OutlineColor.WithAlpha(text.OutlineColor.A * glyph.Color.A * glyph.Color.A);
            if (glyph.Sprite == null)
                DrawCharacter(pen, text, glyph, text.Outline, pen.Ink(color));
        }

        for (int i = 0; i < count; i++)
        {
            var glyph = text.GlyphAt(i);
            if (glyph.Sprite == null)
                DrawCharacter(pen, text, glyph, 0, pen.Ink(glyph.Color));
            else
                images.Draw(
                    pen,
                    glyph.Sprite,
                    pen.Snap(glyph.SpriteRect),
                    pen.Ink(Color.White.WithAlpha(glyph.Color.A))
                );

            if ((glyph.Style & GlyphStyle.Strike) != 0)
                batch.Add(pen.Place, glyph.StrikeRect, icons.White, pen.Ink(glyph.Color));
        }
    }

    private void DrawCharacter(in UiPen pen, Text text, in Glyph glyph, float outline, Vector4 ink)
    {
        if (char.IsWhiteSpace(glyph.Character))
            return;

        // A pulsing letter changes its size in every frame, so one picture of it is stretched.
        bool pulses = (glyph.Style & GlyphStyle.Pulse) != 0;
        float wanted = (pulses ? text.FittedFontSize : glyph.Size) * pen.Density;
        // Quarter steps let nearly equal sizes share a picture: 17.3 becomes 17.25. A letter
        // wanted at 600 is painted at 400 and stretched.
        float pixels = Math.Clamp(MathF.Round(wanted * SizeStepsPerPixel) / SizeStepsPerPixel, 1, LargestPixels);

        var origin = glyph.Position;
        float unitsPerPixel = glyph.Size / pixels;
        float shift = 0;
        var place = glyph.Transform is { } turn ? pen.Place with { ToPixels = turn * pen.Place.ToPixels } : pen.Place;
        // Only an upright, steady letter within the largest size can match the pixel grid; the
        // others keep the stretch worked out above.
        if (pen.IsOnGrid && glyph.Transform is null && !pulses && wanted <= LargestPixels)
        {
            var snapped = pen.Snap(origin);
            unitsPerPixel = 1 / pen.Density;
            // The pen's offset from a whole pixel is kept in thirds, so 0.4 becomes 1/3 and few
            // pictures serve every position. The cache takes the shift off the picture's left
            // edge, so adding it to the origin puts that edge back on a whole pixel.
            shift = MathF.Round((origin.X - snapped.X) * pen.Density * ShiftsPerPixel) / ShiftsPerPixel;
            origin = snapped + new Vector2(shift * unitsPerPixel, 0);
        }

        // The outline is a share of the letter's size: 0.05 at 40 pixels is 2 pixels.
        var (region, rect) = glyphs.Get(new GlyphKey(glyph.Font, glyph.Character, pixels, outline * pixels, shift));
        batch.Add(place, new Rect(origin + rect.Min * unitsPerPixel, rect.Size * unitsPerPixel), region, ink);
    }
}
