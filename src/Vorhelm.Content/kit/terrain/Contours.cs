namespace Vorhelm.Content;

/// <summary>Slices pieces of land along its outlines.</summary>
internal static class Contours
{
    // Corners that a cut handles on the stack: the ground's triangles come out of their cuts with a handful.
    private const int FewCorners = 32;

    /// <summary>Cuts off and returns the part of a convex polygon where a field is below a level.</summary>
    public static LandSample[] Cut(ref LandSample[] polygon, Func<LandSample, float> field, float level)
    {
        // Every chunk of ground makes tens of thousands of cuts, so a cut allocates nothing but the two parts it returns.
        var whole = polygon;
        var corners = whole.Length;
        Span<float> values = corners <= FewCorners ? stackalloc float[corners] : new float[corners];
        var count = 0;
        for (var i = 0; i < corners; i++)
        {
            values[i] = field(whole[i]);
            if (values[i] < level)
                count++;
        }
        if (count == 0)
            return [];
        if (count == corners)
        {
            polygon = [];
            return whole;
        }

        // Each side keeps its own corners and gains one for each crossing, of which there are at most as many as edges.
        var room = 2 * corners;
        Span<LandSample> below = corners <= FewCorners ? stackalloc LandSample[room] : new LandSample[room];
        Span<LandSample> above = corners <= FewCorners ? stackalloc LandSample[room] : new LandSample[room];
        var (belowCount, aboveCount) = (0, 0);
        for (var i = 0; i < corners; i++)
        {
            var next = (i + 1) % corners;
            var (from, to) = (whole[i], whole[next]);
            var (start, end) = (values[i], values[next]);
            if (start < level)
                below[belowCount++] = from;
            else
                above[aboveCount++] = from;
            if (start < level == end < level)
                continue;
            var crossing = LandSample.Lerp(from, to, (level - start) / (end - start));
            below[belowCount++] = crossing;
            above[aboveCount++] = crossing;
        }
        polygon = above[..aboveCount].ToArray();
        return below[..belowCount].ToArray();
    }
}
