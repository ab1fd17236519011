using System.Reflection;

namespace Vorhelm.Game.Tests;

/// <summary>Plays every lesson of the tours and, at each step, tries every HUD button that is shown beside the hand.</summary>
public sealed class LessonScreenTests : GameTest
{
    private const int MostExits = 12;

    private static readonly string[] WaysOut = ["Close", "Back", "Continue", "Skip", "Cancel", "OK", "Let's go"];

    private static readonly FieldInfo[] HudButtonFields =
    [
        .. typeof(GameplayPanel).GetFields().Where(field => field.FieldType == typeof(Button)),
    ];

    private const string AwaitedUnlock = "wait-for \"Level Pass\"\nclick \"Continue\"\n";

    private const float UnlockArrival = 12;
    private const float UnlockPoll = 0.25f;

    private readonly List<string> faults = [];
    private int step;

    [Theory]
    [InlineData("tutorial")]
    [InlineData("lessons")]
    public void A_hud_button_pressed_beside_the_hand_cannot_open_or_gives_the_lesson_back(string tour)
    {
        Game.OnHandArrived = () => TryEveryHudButton($"{tour} step {++step}");

        try
        {
            PlayTour(tour);
        }
        catch (PlaytestException broken)
        {
            faults.Add(broken.Message);
        }

        Assert.True(step > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool IsUnlockShown() => UIManager.Present?.uiPopupUnlockFeature.ActiveSelf == true;

    // The buttons tried beside an earlier hand may have brought on and passed an unlock that the tour waits for.
    private void PlayTour(string tour)
    {
        var parts = File.ReadAllText(ScriptVerbs.TourFile(tour)).Split(AwaitedUnlock);
        for (var i = 0; i < parts.Length; i++)
        {
            // Where the tour waited for the unlock, it may still be on its way, or long gone.
            for (var waited = 0f; i > 0 && waited < UnlockArrival && !IsUnlockShown(); waited += UnlockPoll)
                Game.Wait(UnlockPoll);
            if (IsUnlockShown())
                Play("click \"Continue\"");
            Play(parts[i]);
        }
    }

    private static IEnumerable<Button> ShownHudButtons() =>
        HudButtonFields
            .Select(field => (Button)field.GetValue(Ui.GameplayPanel)!)
            .Where(button => button.Owner.ActiveInHierarchy);

    private static Pressable? Reachable(SceneObject widget) =>
        UiProbe.Pressables().Find(pressable => pressable.Widget == widget) is { Widget: not null } found ? found : null;

    private void TryEveryHudButton(string where)
    {
        var target = Playthrough.HandTarget!;
        foreach (var button in ShownHudButtons().Where(button => button.Owner != target).ToList())
        {
            if (Reachable(button.Owner) is not { } beside || Playthrough.HandTarget != target)
                continue;

            Game.PressAt(beside.Point);
            Game.Wait(0.5f);
            if (!LeaveFor(target))
                faults.Add($"{where}, on {target.Name}: after {button.Owner.Name}, {Game.DescribeScreen()}");
        }
    }

    /// <summary>Presses the ways out of whatever opened, until the hand is back on its target and that can be pressed.</summary>
    private bool LeaveFor(SceneObject target)
    {
        for (var exits = 0; exits < MostExits; exits++)
        {
            Game.Wait(0.3f);
            if (Playthrough.HandTarget == target && Reachable(target) != null)
                return true;

            // With nothing to leave, the hand may still be on its way back.
            var way = UiProbe
                .Pressables()
                .Find(one => WaysOut.Any(word => one.Widget.Name.Contains(word) || one.Label.Contains(word)));
            if (way.Widget != null)
                Game.PressAt(way.Point);
        }

        return false;
    }
}
