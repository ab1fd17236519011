/*
 * Plays tutorial moments where two things compete for the screen, and checks that the player can
 * still go on. Each test moves the mission line in a prepared save, relaunches so that the game
 * starts from that mission, and then drives the interface by script. The probe for pressable
 * widgets shows whether anything blocks the way.
 */
namespace Vorhelm.Game.Tests;

public sealed class LessonDeadEndTests : GameTest
{
    // The monument is built while the nun still speaks, so the attack lesson comes in front of her dialog.
    private const string NunSpeaksAsTheAttackLessonBegins = """
        wait-until MissionManager.MissionID == 2
        wait 1
        expect-value DialogManager.isInDialog == true
        call MissionManager.UpdateProgress 99 false
        wait-for "Upgrade Stats" 8
        click "Continue"
        wait 1
        """;

    /// <summary>
    /// The empty case goes straight to the nun; the other opens the level pass first, so that a
    /// screen already lies under her dialog.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("call UIManager.GameplayPanel.btnGrowthPath.SetActive true\nclick LevelPass")]
    public void The_attack_lesson_waits_for_the_nun_and_any_screen_opened_before_her(string afterTheSword)
    {
        Play(
            $"""
            from beach
            call MissionsStage.MoveTo "first-weapon"
            relaunch
            wait 2
            walk-to 6.5,-104 0.5
            stick 0 1 0.5
            {afterTheSword}
            {NunSpeaksAsTheAttackLessonBegins}
            """
        );
        // The lesson's notice has been dismissed by now, so the nun's dialog must take taps again.
        Assert.Contains(UiProbe.Pressables(), pressable => pressable.Widget.Name == "DialogTap");

        Play("read-dialog");
        // In the second case the level pass popup is still open and must be closed before the hand
        // can lead to the dock.
        if (Ui.uiPanelGrowthPathPopup.ActiveSelf)
            Play("click \"Let's go\"\nclick GrowthPath/Close");
        Play("follow-hand Dock/Upgrade\nfollow-hand StatAtk/Buy\nfollow-hand Header/Close");

        Play("wait-until MissionManager.MissionID == 4");
    }

    // A quick second tap takes the third weapon back just as the hand sets out for the merge button, which shrinks away.
    [Fact]
    public void A_weapon_taken_back_before_the_hand_reaches_the_merge_button_leaves_the_merge_screen_usable()
    {
        Play(
            """
            from early
            call MissionsStage.MoveTo "hunt-shallows-crab"
            relaunch
            set TutorialManager.isUsingMerge false
            click Dock/Weapons
            click Merge
            follow-hand *
            follow-hand *
            wait-until TutorialManager.MergeWeapon == 3
            """
        );
        // The target is kept before any click, because the hand moves on once the weapon is
        // chosen.
        var third = Playthrough.HandTarget
            ?? throw new InvalidOperationException("The hand is not on the third weapon.");
        Game.Click(third);
        Game.Click(third);
        Game.Wait(1);

        Assert.False(Ui.tutorialPanel.ActiveSelf);
        // A hidden tutorial panel is not enough: the weapon itself must take a press again, or the
        // screen would be stuck.
        Assert.Contains(UiProbe.Pressables(), pressable => pressable.Widget.IsWithin(third));
    }
}
