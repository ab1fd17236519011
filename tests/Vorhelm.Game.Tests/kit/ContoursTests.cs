using Vorhelm.Content;

namespace Vorhelm.Game.Tests;

public sealed class ContoursTests
{
    // The shore's distance at each corner of a polygon on a circle, cut at 0: the corners below 0 and the crossings
    // make one part, the rest and the crossings the other. Corners that alternate about the level cross it on every
    // edge, the most that a cut can meet, also past the corners that a cut keeps on the stack.
    public static TheoryData<float[], int, int> Cases =>
        new()
        {
            { [-1, 1, 1], 3, 4 },
            { [-1, -1, -1], 3, 0 },
            { [1, 1, 1], 0, 3 },
            { [-1, 1, -1, 1], 6, 6 },
            { [.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? -1f : 1f)], 60, 60 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Cut_parts_a_polygon_along_the_level(float[] shores, int belowCorners, int aboveCorners)
    {
        var polygon = shores
            .Select(
                (shore, i) =>
                {
                    var angle = MathF.Tau * i / shores.Length;
                    return new LandSample(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0, 0, 0, shore, 0, 0, 1);
                }
            )
            .ToArray();
        var whole = polygon;

        var below = Contours.Cut(ref polygon, at => at.Shore, 0);

        Assert.Equal(belowCorners, below.Length);
        Assert.Equal(aboveCorners, polygon.Length);
        Assert.All(below, corner => Assert.True(corner.Shore <= 0));
        Assert.All(polygon, corner => Assert.True(corner.Shore >= 0));
        Assert.Equal(
            whole.Count(corner => corner.Shore < 0) + whole.Count(corner => corner.Shore >= 0),
            below.Count(corner => corner.Shore != 0) + polygon.Count(corner => corner.Shore != 0)
        );
    }
}
