/*
 * Checks that MipChain builds the smaller levels of a picture, four bytes to a pixel, down to one
 * by one. The levels lie one after another in a single array, largest first, so the tests check
 * both the number of levels and the total length.
 */
using Vorhelm.Desktop;

namespace Vorhelm.Game.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, "1x1")]
    [InlineData(3, 2, "3x2 1x1")]
    [InlineData(692, 1024, "692x1024 346x512 173x256 86x128 43x64 21x32 10x16 5x8 2x4 1x2 1x1")]
    public void A_picture_is_halved_down_to_a_single_pixel(int width, int height, string levels)
    {
        var chain = MipChain.Of(new byte[width * height * 4], width, height);

        var sizes = Enumerable
            .Range(0, chain.Count)
            .Select(level => $"{Math.Max(1, width >> level)}x{Math.Max(1, height >> level)}");
        Assert.Equal(levels, string.Join(' ', sizes));
        // For 3x2 and 1x1 that is (6 + 1) * 4 = 28 bytes.
        Assert.Equal(
            levels.Split(' ').Sum(size => size.Split('x').Select(int.Parse).Aggregate((w, h) => w * h) * 4),
            chain.Levels.Length
        );
    }

    [Fact]
    public void Each_smaller_pixel_averages_the_two_by_two_it_covers_and_an_odd_column_is_left_out()
    {
        // Three by two pixels of one channel each, the others zero: 0 100 30 over 200 50 250.
        byte[] pixels =
        [
            .. new byte[] { 0, 100, 30, 200, 50, 250 }.SelectMany(value => new byte[] { value, 0, 0, 255 }),
        ];

        var chain = MipChain.Of(pixels, 3, 2);

        Assert.Equal(pixels, chain.Levels[..24]);
        // The left two columns give (0 + 100 + 200 + 50) / 4 = 87.5, rounded up to 88. The 30 and
        // 250 of the third column do not count.
        Assert.Equal(new byte[] { 88, 0, 0, 255 }, chain.Levels[24..]);
    }
}
