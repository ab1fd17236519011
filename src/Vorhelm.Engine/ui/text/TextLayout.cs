/*
 * Splits a run of glyphs into lines and gives each glyph its size, advance and position. Measure
 * must come first, since it writes the sizes and advances that Place reads, and a caller shrinking
 * its text may measure repeatedly before placing once. Both cut lines with TakeLine, so they agree
 * on the breaks only when given the same width and break characters.
 */
namespace Vorhelm.Engine;

/// <summary>Breaks glyphs into lines and places them.</summary>
internal static class TextLayout
{
    public const float SpriteHeight = 1.1f;

    // A box fitted to its text must hold it again after the rounding of anchors.
    public const float Tolerance = 0.05f;

    /// <summary>Sizes the glyphs and returns the extent of the block that they make.</summary>
    public static Vector2 Measure(
        Span<Glyph> glyphs,
        float fontSize,
        float maxWidth,
        float lineSpacing,
        string? breaksAfter,
        out bool splitsWord
    )
    {
        // Sizes are written into the caller's glyphs, so each call overwrites those of the one
        // before.
        foreach (ref var glyph in glyphs)
        {
            glyph.Size = fontSize * glyph.Scale;
            glyph.Advance = glyph.Size * AdvanceInEms(glyph);
        }

        splitsWord = false;
        var block = Vector2.Zero;
        for (var rest = glyphs; !rest.IsEmpty; )
        {
            var line = TakeLine(ref rest, maxWidth, breaksAfter);
            // A line that is not the last and ends on no permitted break was cut inside a word.
            splitsWord |= !rest.IsEmpty && !AllowsBreakAfter(line[^1], breaksAfter);
            var (width, ascent, descent) = Extent(line);
            block = new Vector2(
                Math.Max(block.X, width),
                block.Y + (ascent + descent) * (rest.IsEmpty ? 1 : lineSpacing)
            );
        }

        return block;
    }

    /// <summary>Places glyphs that <see cref="Measure"/> has sized.</summary>
    public static void Place(
        Span<Glyph> glyphs,
        Rect box,
        Vector2 align,
        float blockHeight,
        float maxWidth,
        float lineSpacing,
        string? breaksAfter
    )
    {
        // Y grows upward. With a box 100 high, a block of 40 and align 0.5, the first line's top
        // is 70 above the box's bottom.
        float top = box.Min.Y + blockHeight + (box.Height - blockHeight) * align.Y;
        for (var rest = glyphs; !rest.IsEmpty; )
        {
            var line = TakeLine(ref rest, maxWidth, breaksAfter);
            var (width, ascent, descent) = Extent(line);
            float x = box.Min.X + (box.Width - width) * align.X;
            foreach (ref var glyph in line)
            {
                glyph.Position = new Vector2(x, top - ascent);
                x += glyph.Advance;
            }

            top -= (ascent + descent) * lineSpacing;
        }
    }

    private static float AdvanceInEms(in Glyph glyph) =>
        glyph.Sprite is { } sprite ? SpriteHeight * sprite.Size.X / sprite.Size.Y
        : glyph.Character == '\n' ? 0
        : glyph.Font.Advance(glyph.Character);

    // Running text breaks after a blank or a hyphen; a text that says where it breaks (a path, at its slashes) only there.
    private static bool AllowsBreakAfter(in Glyph glyph, string? breaksAfter) =>
        glyph.Character == '\n'
        || (breaksAfter is null ? glyph.Character is ' ' or '-' : breaksAfter.Contains(glyph.Character));

    private static Span<Glyph> TakeLine(scoped ref Span<Glyph> rest, float maxWidth, string? breaksAfter)
    {
        int length = 0;
        int lastBreak = 0;
        float width = 0;
        while (length < rest.Length)
        {
            ref var glyph = ref rest[length];
            width += glyph.Advance;
            // Blanks and line breaks never start a new line but hang past the edge. Requiring one
            // glyph already taken keeps each line non-empty, so the callers' loops end.
            if (width > maxWidth + Tolerance && length > 0 && glyph.Character is not (' ' or '\n'))
            {
                // With advances of 10 and a width of 40, "ab cdef" overflows at "d" and goes back
                // to the break after the blank, giving "ab " and "cdef".
                length = lastBreak > 0 ? lastBreak : length;
                break;
            }

            length++;
            if (glyph.Character == '\n')
                break;
            if (AllowsBreakAfter(glyph, breaksAfter))
                lastBreak = length;
        }

        var line = rest[..length];
        rest = rest[length..];
        return line;
    }

    private static (float Width, float Ascent, float Descent) Extent(ReadOnlySpan<Glyph> line)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (ref readonly var glyph in line)
        {
            pen += glyph.Advance;
            size = Math.Max(size, glyph.Size);
            // Trailing blanks add no width, so they neither count as overflow nor shift aligned
            // text.
            if (glyph.Character is not (' ' or '\n'))
                width = pen;
        }

        // The line must not be empty: its first glyph's font sets the proportions, its largest
        // glyph the size.
        return (width, size * line[0].Font.Ascent, size * line[0].Font.Descent);
    }
}
