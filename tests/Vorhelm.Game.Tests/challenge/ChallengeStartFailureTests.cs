/*
 * Checks that the player gets the world back, with a living hero and a message on screen, when the
 * challenge mode breaks during its start. The failure is injected through the log: a handler on
 * Log.Written throws as soon as the calendar manager reports itself ready.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeStartFailureTests : GameTest
{
    [Fact]
    public void A_challenge_whose_start_up_fails_gives_the_world_back_with_word_why()
    {
        Play("from events");
        Game.ExpectError("[LNYChallenge] The mode failed to start");

        // A step of the mode's start-up breaks: here the calendar's, once the hero already stands in the hub.
        void BreakTheCalendar(LogEntry entry)
        {
            // The check of Present keeps the handler quiet when the same line is logged outside
            // the mode.
            if (LNYChallengeManager.Present is not null && entry.Message.StartsWith("[LunarLoginManager] Initialized"))
                throw new InvalidOperationException("The calendar broke.");
        }

        Log.Written += BreakTheCalendar;
        try
        {
            Play(
                "call LunarEnergyManager.Instance.GoToChallengeMode\nwait-for \"The Lunar Challenge could not start\" 20"
            );
        }
        finally
        {
            // Taken off even if Play fails, so that the handler cannot throw at a later log line.
            Log.Written -= BreakTheCalendar;
        }

        Play(
            """
            wait 4
            expect-value LNYChallengeManager.Present == null
            expect-value GameplayManager.isInit == true
            """
        );
        Assert.True(Hero.ActiveInHierarchy);
        Assert.True(Hero.currentHealth > 0);
        Assert.Contains(Game.LogLines, line => line.Contains("The calendar broke."));
    }
}
