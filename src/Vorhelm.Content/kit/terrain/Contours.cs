namespace Vorhelm.Content;

/// <summary>Slices pieces of land along its outlines.</summary>
internal static class Contours
{
    /// <summary>Cuts off and returns the part of a convex polygon where a field is below a level.</summary>
    public static LandSample[] Cut(ref LandSample[] polygon, Func<LandSample, float> field, float level)
    {
        var whole = polygon;
        var count = whole.Count(corner => field(corner) < level);
        if (count == 0)
            return [];
        if (count == whole.Length)
        {
            polygon = [];
            return whole;
        }

        List<LandSample> below = [],
            above = [];
        for (var i = 0; i < whole.Length; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % whole.Length]);
            var (start, end) = (field(from), field(to));
            (start < level ? below : above).Add(from);
            if (start < level == end < level)
                continue;
            var crossing = LandSample.Lerp(from, to, (level - start) / (end - start));
            below.Add(crossing);
            above.Add(crossing);
        }
        polygon = [.. above];
        return [.. below];
    }
}
