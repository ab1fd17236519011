/*
 * Checks how FramePacer turns the measured length of a frame into a number of fixed game steps.
 * Every test feeds a fresh pacer, because it carries state from one call to the next.
 */
using Vorhelm.Desktop;

namespace Vorhelm.Game.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void A_jittering_sixty_hertz_clock_gives_one_step_in_every_frame()
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        // Frames last from about 15.2 to 18.2 milliseconds, on both sides of a sixtieth of a
        // second, yet none may give zero or two steps.
        for (var frame = 0; frame < 600; frame++)
            Assert.Equal(1, pacer.StepsFor(1 / 59.94 + (jitter.NextDouble() - 0.5) * 0.003));
    }

    [Theory]
    [InlineData(144)]
    [InlineData(75)]
    [InlineData(45)]
    [InlineData(24)]
    public void Ten_seconds_are_six_hundred_steps_at_any_frame_rate(int rate)
    {
        var pacer = new FramePacer();
        Assert.InRange(Enumerable.Range(0, rate * 10).Sum(_ => pacer.StepsFor(1.0 / rate)), 599, 601);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostSteps, pacer.StepsFor(3));
        // The rest of the three seconds is dropped, or this frame would also give the most steps.
        Assert.Equal(1, pacer.StepsFor(FramePacer.Step));
    }

    [Fact]
    public void The_frame_after_one_that_stood_still_plays_one_step_and_then_the_pace_is_as_before()
    {
        var pacer = new FramePacer();
        pacer.StepsFor(0.3);
        pacer.StoodStill();
        // The length of this frame is ignored once, which the last line confirms: the same 0.4
        // seconds then gives the most steps again.
        Assert.Equal(1, pacer.StepsFor(0.4));
        Assert.Equal(3, pacer.StepsFor(3 * FramePacer.Step));
        Assert.Equal(FramePacer.MostSteps, pacer.StepsFor(0.4));
    }
}
