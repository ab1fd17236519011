/*
 * Checks that a conversation can be tapped through to its end, and that a freed character walks to
 * her place, both in a game started from the early save.
 */
namespace Vorhelm.Game.Tests;

public sealed class DialogTests : GameTest
{
    [Fact]
    public void Taps_finish_a_line_turn_to_the_next_and_close_the_box_even_while_time_stands_still()
    {
        Game.StartFrom("early");
        var (dialogs, completions) = (DialogManager.Instance, 0);
        var lines = dialogs.sceneDialog[0].dialogs[ContentIds.Dialogs.Nun].context;
        Do(() =>
        {
            // With game time stopped, typing out and closing must run on some other clock, or the
            // waits below would change nothing.
            Time.Scale = 0;
            dialogs.GetDialog(ContentIds.Dialogs.Nun, null, () => completions++);
        });

        foreach (var line in lines)
        {
            // Each line takes two taps: the first shows the whole text at once, the second moves
            // on.
            Game.Click("DialogTap");
            Game.Wait(0.1f);
            Assert.Equal(line.Replace("[player]", "PLAYER"), dialogs.dialogBox.dialogText.Value);
            Assert.False(GameplayManager.Instance.joystick.ActiveSelf);
            Game.Click("DialogTap");
        }
        // The last tap only starts the closing, so the callback has not run yet; after the wait it
        // must have run exactly once.
        Assert.Equal((0, true), (completions, dialogs.isInDialog));

        Game.Wait(0.6f);
        Assert.Equal((1, false), (completions, dialogs.isInDialog));
        Assert.True(GameplayManager.Instance.joystick.ActiveSelf);
    }

    [Fact]
    public void A_freed_captive_walks_to_her_place_and_turns_to_the_camera()
    {
        Game.StartFrom("early");
        var nun = Scenes.FindAll<NPC_Controller>().Single(npc => npc.Owner.Name == "npc_nun");
        var (cage, place) = (MapPlan.World(0).All("captive").First(), MapPlan.World(0).All("npcPlace").First());
        Do(() =>
        {
            nun.Spawn(cage.Position, onTarget: false);
            nun.MoveToPos(place.Position);
        });

        Game.Wait(14);

        Assert.True(Vector3.Distance(place.Position, nun.Position) < 1);
        Assert.Equal(-1, nun.Forward.Z, 0.01f);
    }
}
