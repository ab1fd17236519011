namespace Vorhelm.Game.Tests;

/// <summary>How the bot reads the raid's window across launches, on which its run to the end relies.</summary>
public sealed class RaidClockTests : GameTest
{
    [Fact]
    public void The_raid_reads_as_open_from_a_launch_on_and_as_over_once_its_time_has_run_out()
    {
        Play("from late\nwait 1\nrelaunch");

        // The server time is not known yet in the first frames after a launch.
        Assert.False(Timer.Instance.IsInitialized);
        Assert.False(Bot.IsRaidOver || Bot.IsChallengeOver);
        Game.Wait(1);
        Assert.True(Timer.Instance.IsInitialized);
        Assert.False(Bot.IsRaidOver || Bot.IsChallengeOver);

        Play("clock +60d\nrelaunch");
        Assert.False(Bot.IsRaidOver);
        Game.Wait(1);
        Assert.True(Bot.IsRaidOver && Bot.IsChallengeOver);
    }
}
