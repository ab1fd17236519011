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
        Assert.Contains(UiProbe.Pressables(), pressable => pressable.Widget.Name == "DialogTap");

        Play("read-dialog");
        if (Ui.uiPanelGrowthPathPopup.ActiveSelf)
            Play("click \"Let's go\"\nclick GrowthPath/Close");
        Play("follow-hand Dock/Upgrade\nfollow-hand StatAtk/Buy\nfollow-hand Header/Close");

        Play("wait-until MissionManager.MissionID == 4");
    }
}
