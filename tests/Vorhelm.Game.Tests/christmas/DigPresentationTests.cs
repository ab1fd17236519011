/*
 * Covers how the dig board presents itself: the pools that reuse floating words and effects, and
 * the matrix that bends a line of text around a circle. The pool tests use the Board of the
 * running game, which the DigTest base opens. The curve tests only need a Glyph and a radius, and
 * read the position and angle back out of the matrix.
 */
namespace Vorhelm.Game.Tests;

public sealed class DigPresentationTests : DigTest
{
    [Fact]
    public void A_floating_word_goes_back_to_its_pool_unless_the_view_was_hidden()
    {
        var pool = Board.floatingTextPool;
        var word = pool.Pool.Get().Get<FloatingTextV>();
        word.FloatingTextsPool = pool;
        word.Move();
        Game.Wait(1.4f);
        Assert.False(word.ActiveSelf);
        Assert.Equal(1, pool.Pool.IdleCount);

        // This takes the one idle copy out again, so an idle count of 0 at the end means the word
        // was not returned once the view was hidden.
        var hidden = pool.Pool.Get().Get<FloatingTextV>();
        hidden.FloatingTextsPool = pool;
        hidden.Move();
        Do(Board.ToggleMinigame);
        Game.Wait(1.4f);
        Assert.Equal(0, pool.Pool.IdleCount);
    }

    [Fact]
    public void A_pool_keeps_fifty_idle_copies_and_destroys_the_next()
    {
        var pool = Board.fxPool.Pool;
        // One copy more than the limit is taken out. Releasing the first fifty fills the pool, so
        // the last is destroyed instead of kept. Releasing the first copy once more throws,
        // because it is already idle.
        var copies = Enumerable.Range(0, pool.MaxIdle + 1).Select(_ => pool.Get()).ToList();
        copies.Take(pool.MaxIdle).ToList().ForEach(pool.Release);
        Assert.Equal(50, pool.IdleCount);
        pool.Release(copies[^1]);
        Assert.True(copies[^1].IsDestroyed);
        Assert.Throws<InvalidOperationException>(() => pool.Release(copies[0]));
    }

    [Theory]
    [InlineData(0, 0, 10, 0, 10, 0)]
    [InlineData(-2, 0, 10, 0, 10, 0)]
    public void A_curved_letter_in_the_middle_of_its_line_stands_unturned_at_the_top(
        float x,
        float baseline,
        float radius,
        float expectedX,
        float expectedY,
        float turned
    )
    {
        // An advance of -2 * x puts the glyph's middle at 0: a glyph at -2 is 4 wide and reaches
        // to 2. That point must land at (0, radius) with no turn.
        var glyph = new Glyph { Position = new Vector2(x, baseline), Advance = -2 * x };
        var curve = CurvedLabel.Curve(glyph, radius);
        var middle = Vector2.Transform(new Vector2(0, baseline), curve);
        Assert.Equal(expectedX, middle.X, 3);
        Assert.Equal(expectedY, middle.Y, 3);
        Assert.Equal(turned, MathF.Atan2(curve.M12, curve.M11), 3);
    }

    [Fact]
    public void A_letter_right_of_the_middle_goes_down_the_curve_and_leans_clockwise()
    {
        var glyph = new Glyph { Position = new Vector2(4, 0), Advance = 2 };
        var curve = CurvedLabel.Curve(glyph, 10);
        // The middle is 4 + 2 / 2 = 5. It must stay at distance 10 from the centre, and since y
        // points up, a negative angle is a clockwise turn.
        var middle = Vector2.Transform(new Vector2(5, 0), curve);
        Assert.Equal(10, middle.Length(), 3);
        Assert.True(middle.X > 0 && middle.Y < 10);
        Assert.True(MathF.Atan2(curve.M12, curve.M11) < 0);
    }
}
