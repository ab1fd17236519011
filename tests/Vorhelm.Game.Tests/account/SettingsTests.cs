namespace Vorhelm.Game.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void Every_leave_schedules_a_week_of_reminders_and_every_return_cancels_it()
    {
        Game.Launch();
        var scheduler = (LocalNotifications)Platform.Services.Notifications;
        // The second round shows that reminders do not pile up: again 14, two for each day of the
        // week, the first at noon on the day after leaving.
        for (var leave = 0; leave < 2; leave++)
        {
            Runtime.SetFocus(false);
            Assert.Equal(14, scheduler.Scheduled.Count);
            Assert.Equal(
                Game.Options.Now.Date.AddDays(1).AddHours(12),
                scheduler.Scheduled.Min(one => one.FireTime),
                TimeSpan.FromSeconds(1)
            );

            Runtime.SetFocus(true);
            Assert.Empty(scheduler.Scheduled);
        }
    }

    /// <summary>
    /// The longest name allowed has 18 characters. A bad word counts in any case and anywhere
    /// within the name.
    /// </summary>
    [Theory]
    [InlineData("Hero42", true)]
    [InlineData("abcdefghijklmnopqr", true)]
    [InlineData("abcdefghijklmnopqrs", false)]
    [InlineData("abc", false)]
    [InlineData("a_hero", false)]
    [InlineData("xxTROLLxx", false)]
    public void A_name_is_checked_against_a_word_list_that_has_a_blank_line(string name, bool isAllowed)
    {
        Game.LaunchEmpty();
        // A blank entry is contained in every name, so keeping that line would refuse them all.
        // The name bank's line without a comma must not be drawn from either.
        var names = new UsernameSetting { badWordsFile = "troll \r\n   \n", namebankFile = "Iron, Wolf\nalone" };
        Do(() => Scenes.Add(new SceneObject("Names").With(names)));

        Assert.Equal(isAllowed, names.IsNameAllowed(name));
        Assert.Matches("^IronWolf[1-9][0-9]{2}$", names.GenerateRandomName());
    }

    [Fact]
    public void Feedback_counts_as_sent_only_when_the_form_took_it()
    {
        Game.StartFrom("early");
        Play(
            "wait 2\ncall UIManager.OpenPausePopup\nclick \"Feedback\"\nwait 0.6\nclick \"Not really\"\nclick FeedbackText\ntype \"More & more\""
        );

        Play("call Platform.SetFault Feedback Refuse\nclick \"Send\"\nwait 0.5");
        Assert.DoesNotContain("Form upload complete!", Game.LogLines);

        Play("call Platform.SetFault Feedback None\nclick \"Send\"\nwait 0.5\nexpect-log \"Form upload complete!\"");
        // Exactly one line: the refused try left nothing behind, and the text kept in its field
        // was sent form-encoded, with a blank as + and an ampersand as %26.
        Assert.Equal(
            ["entry.123335727=More+%26+more"],
            File.ReadAllLines(Platform.Services.StandIns.PathOf("feedback.log"))
        );
    }

    [Fact]
    public void The_id_that_is_shown_is_the_one_copied()
    {
        Game.StartFrom("early");
        Play(
            "wait 2\nset GameServiceManager.userid -1\nset GameServiceManager.timerSaveMarlo 0\ncall UIManager.OpenPausePopup\nclick CopyId"
        );

        Assert.NotEmpty(Clipboard.Text);
        // Both texts are compared with each other, so the test holds whichever id the game shows
        // while userid is -1.
        Assert.Equal("PlayerID: " + Clipboard.Text, UIManager.Instance.PausePopup.txtPlayerID.Value);
    }
}
