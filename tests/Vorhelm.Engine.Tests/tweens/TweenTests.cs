/*
 * Checks how tweens move a scene object over played time: exact ends, delays, cancelling,
 * sequences, loops and real time. Each test starts tweens on the shared thing, plays the runtime
 * past the moments of interest, then reads the pose or the diary, to which completion callbacks
 * add short marks in the order they fire.
 */
namespace Vorhelm.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing = Spawn();
    private readonly List<string> diary = [];

    [Fact]
    public void Every_ease_is_continuous_and_a_tween_lands_exactly_even_at_zero_length()
    {
        var end = new Vector3(0.1f, 7.3f, -1e-3f);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples 1/1000 apart may differ by 0.05 at most. The range is signed because an ease
            // may also run backwards.
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.At((step + 1) / 1000f) - ease.At(step / 1000f), -0.05f, 0.05f);

            thing.Position = new(1000);
            // Even ease values get length 0 and odd ones 0.37 s; both are over within the 0.4 s
            // played.
            thing.MoveTo(end, (int)ease % 2 * 0.37f).SetEase(ease);
            Runtime.Play(0.4f);
            // Compared without tolerance: coming from 1000, an end computed as start plus
            // difference would show rounding.
            Assert.Equal(end, thing.Position);
        }
    }

    [Fact]
    public void The_start_value_is_read_after_the_delay_and_the_later_tween_wins()
    {
        thing.SetActive(false);
        thing.MoveTo(Axis.X, 20, 1).SetDelay(1);
        thing.MoveTo(Axis.Y, 5, 1.5f);
        thing.MoveTo(Axis.Y, -5, 1.5f);
        Runtime.Play(0.5f);
        thing.Position = thing.Position with { X = 10 };
        Runtime.Play(1);
        // The tween is half way at 1.5 s, where the default ease has covered three quarters: 10 +
        // 0.75 * 10 = 17.5. A start read at creation would give 15.
        Assert.Equal(17.5f, thing.Position.X, 2);
        Assert.Equal(-5, thing.Position.Y);
    }

    [Theory]
    [InlineData(false, 5, "")]
    [InlineData(true, 10, "done")]
    public void Cancelling_stops_a_tween_with_or_without_completing(bool complete, float x, string calls)
    {
        thing.MoveTo(Axis.X, 10, 1).SetEase(Ease.Linear).OnComplete(() => diary.Add("done"));
        Runtime.Play(0.5f);
        thing.CancelTweens(complete);
        Runtime.Play(1);
        Assert.Equal(x, thing.Position.X, 3);
        Assert.Equal(calls, string.Concat(diary));
    }

    [Fact]
    public void A_tween_that_cancels_itself_or_loses_its_target_never_completes()
    {
        // The tween cancels itself from its own setter, before completion is reached.
        Tween.Value(0, 1, 0, _ => Tween.CancelAll("self")).SetId("self").OnComplete(() => diary.Add("self"));
        thing.ScaleTo(2, 1).OnComplete(() => diary.Add("orphan"));
        thing.DestroyLater(0.5f);
        Runtime.Play(2);
        Assert.Empty(diary);
    }

    [Theory]
    [InlineData(Runtime.FrameTime)]
    [InlineData(0.25f)]
    public void A_sequence_plays_each_part_once_a_loop_in_order(float frame)
    {
        Tween
            .Sequence()
            .AppendCallback(() => diary.Add("a"))
            .Append(thing.MoveTo(Axis.X, 4, 0.1f).OnComplete(() => diary.Add("b")))
            .Join(thing.ScaleTo(3, 0.2f))
            .AppendInterval(0.1f)
            .Append(thing.MoveTo(Axis.X, 9, 0.1f))
            .AppendCallback(() => diary.Add("c"))
            .SetLoops(2)
            .OnComplete(() => diary.Add("!"));
        while (Time.Total < 1.5)
            Runtime.Step(frame);

        Assert.Equal("abcabc!", string.Concat(diary));
        Assert.Equal((9, 3), (thing.Position.X, thing.LocalScale.X));
    }

    [Fact]
    public void Yoyos_punches_and_shakes_end_where_they_began_also_in_real_time()
    {
        Time.Scale = 0;
        // An even number of yoyo loops ends at the start; four of 0.2 s are over after 0.8 s.
        thing.MoveTo(Vector3.One, 0.2f).SetLoops(4, LoopStyle.Yoyo).InRealTime();
        thing.PunchScale(Vector3.One, 0.5f).InRealTime();
        thing.ShakeRotation(new Vector3(30), 0.5f).InRealTime();
        Runtime.Play(0.1f);
        Assert.NotEqual(Vector3.Zero, thing.Position);

        Runtime.Play(1);
        Assert.Equal(
            (Vector3.Zero, Vector3.One, Quaternion.Identity),
            (thing.Position, thing.LocalScale, thing.LocalRotation)
        );
    }
}
