using Vorhelm.Desktop;

namespace Vorhelm.Game.Tests;

public sealed class BootClockTests : GameTest
{
    // A frame of the boot screen while the world is built behind it takes this long in the window, and more.
    private const double LongFrame = 0.1;

    [Fact]
    public void The_boot_bar_goes_by_the_time_the_player_waits_however_long_the_frames_take()
    {
        Game.Launch(waitForStartUp: false);
        for (var frame = 0; frame < 10 && LoadScene.Present == null; frame++)
            Game.Step();
        var screen = LoadScene.Present ?? throw new InvalidOperationException("The boot screen did not show.");
        var frames = 0;
        // "Init game scenes" goes to a quarter in a quarter of a second, as long as the data path has not gone on.
        while (frames < 4 && LoadScene.Present != null)
        {
            GameLoop.PlayFrame(LongFrame, FramePacer.MostSteps);
            frames++;
        }

        Assert.Equal(4, frames);
        Assert.InRange(screen.loadingbar.FillAmount, 0.25f, 1f);
    }

    [Fact]
    public void Once_the_game_plays_a_long_frame_is_a_few_steps_of_a_sixtieth()
    {
        Game.Launch();
        var before = Time.Total;
        GameLoop.PlayFrame(LongFrame, 2);
        Assert.Equal(2 * Runtime.FrameTime, Time.Total - before, 4);
    }
}
