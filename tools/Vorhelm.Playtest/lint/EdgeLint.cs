namespace Vorhelm.Playtest;

/// <summary>
/// Each text that reaches within <see cref="EdgeRoom"/> of the window's edge, or past it, where nothing else clips it:
/// it reads as cut. A text is measured by what its glyphs paint, outline and shadow included, and one pixel more, which
/// is how far the renderer may move and smooth a letter to the pixels. Held in every language and at every window
/// shape that the lint looks at, since a screen that stretches to the window, as the HUD does, brings its texts to the
/// edge of a wide window. Labels that stand in the world come and go at the edge as the view moves:
/// <see cref="WorldLabelLint"/> holds them where the view rests.
/// </summary>
internal static class EdgeLint
{
    // Painted glyphs nearer the window's edge than this touch it.
    private const float EdgeRoom = 4;

    // A clip that ends this near the window's edge is the window's own: a scroll view's edge further in cuts on purpose.
    private const float ClipSlack = 6;

    public static List<LayoutLint.Finding> Findings()
    {
        var room = EdgeRoom + 1 / Screen.PixelsPerUnit;
        return LayoutLint
            .Texts()
            .Where(text => !text.InWorld && ReachesEdge(text.Painted, text.Clip, room))
            .Select(text => new LayoutLint.Finding(
                $"{text.Path} is cut by the window",
                $"{text.Description} is cut by the window's edge, or touches it"
            ))
            .ToList();
    }

    /// <summary>Whether what a text paints comes within <paramref name="room"/> of an edge of the window that no other clip lies inside.</summary>
    internal static bool ReachesEdge(Rect painted, Rect clip, float room)
    {
        var window = Screen.Rect;
        return painted.Min.X < window.Min.X + room && clip.Min.X <= window.Min.X + ClipSlack
            || painted.Min.Y < window.Min.Y + room && clip.Min.Y <= window.Min.Y + ClipSlack
            || painted.Max.X > window.Max.X - room && clip.Max.X >= window.Max.X - ClipSlack
            || painted.Max.Y > window.Max.Y - room && clip.Max.Y >= window.Max.Y - ClipSlack;
    }
}
