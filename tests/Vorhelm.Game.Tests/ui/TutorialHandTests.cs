/*
 * Checks how the tutorial hand is shown on a target and taken away again. The constructor launches
 * the game and places the hand for each test, but the hand appears only after a short wait, and it
 * goes only when hidden with a high enough priority.
 */
namespace Vorhelm.Game.Tests;

public sealed class TutorialHandTests : GameTest
{
    // Above the lessons, which may be pointing somewhere themselves.
    private const int Priority = UIManager.TutorialPriority + 1;

    private readonly UIManager ui;
    private readonly Widget target;

    public TutorialHandTests()
    {
        Game.Launch();
        ui = UIManager.Instance;
        target = ui.Owner.AddChild(new Widget("Target"));
        ui.PlaceTutorialHand(target, Vector3.One, new Vector3(0, 0, 100), BlackPanel: true, layerTutorial: Priority);
    }

    [Fact]
    public void The_hand_lifts_its_target_and_shields_the_hero_until_its_own_priority_hides_it()
    {
        Game.Wait(0.2f);
        // One step below the hand's own priority, so this call must change nothing.
        ui.HideHandChild(Priority - 1);

        Assert.True(ui.hand.ActiveInHierarchy && ui.hand.IsWithin(target));
        Assert.Equal(140, ui.hand.Euler.Z, 0.1f);
        Assert.Equal(SortingLayer.Top, target.Get<Canvas>().SortingLayer);
        Assert.True(Hero.invincible);

        ui.HideHandChild(Priority);

        Assert.Null(target.Find<Canvas>());
        Assert.False(ui.tutorialPanel.ActiveSelf || Hero.invincible);
    }

    [Fact]
    public void Hiding_calls_off_a_hand_that_has_not_shown_yet()
    {
        // Hidden before any frame is waited for; the wait after it would bring up a hand that was
        // still pending.
        ui.HideHandChild(Priority);
        Game.Wait(0.2f);

        Assert.False(ui.hand.IsWithin(target));
        Assert.Null(target.Find<Canvas>());
    }
}
