namespace Vorhelm.Playtest;

// Pressing buttons, obeying the hand and getting out of whatever is open.
internal sealed partial class Bot
{
    private const float ButtonPatience = 1.5f;
    private const float HintPause = 15;
    private const float UnknownScreenPatience = 8;
    private const float CoveredScreenPatience = 6;
    private const int MostScrolls = 12;

    /// <summary>Parts of a button's name or label, the best way out first.</summary>
    private static readonly string[] WaysOut =
    [
        "Continue",
        "Skip",
        "Close",
        "Collect",
        "Claim",
        "Escape",
        "Cancel",
        "Later",
        "OK",
    ];

    private readonly Dictionary<string, int> exitsTried = [];
    private float lastSteerable;
    private float nextHintAt;

    private bool CanSteer
    {
        get
        {
            if (GameplayManager.Instance.isPause || Hero.isDead || !game.CanReachStick)
                return false;

            lastSteerable = Now;
            exitsTried.Clear();
            return true;
        }
    }

    private static bool IsLessonShown => Ui.tutorialPanel.ActiveInHierarchy;

    private static Vector2? PointOn(SceneObject widget) =>
        widget.ActiveInHierarchy && UiProbe.Pressables(widget) is [var first, ..] ? first.Point : null;

    private static int RankAsExit(Pressable button) =>
        Array.FindIndex(WaysOut, way => button.Widget.Name.Contains(way) || button.Label.StartsWith(way));

    /// <summary>A hand without the overlay is only a hint, and may stay on a screen that has nothing to sell yet.</summary>
    private bool FollowsHand()
    {
        if (Playthrough.HandTarget is not { } target)
            return false;

        var isHint = !IsLessonShown;
        if (isHint && (Missions.MissionID > Missions.level_Tutorial_end || Now < nextHintAt))
            return false;
        if (PointOn(target) is not { } point)
            return false;

        if (isHint)
            nextHintAt = Now + HintPause;
        Note($"follow the hand to {target.Path}");
        game.PressAt(point);
        game.Wait(Beat);
        return true;
    }

    /// <summary>
    /// Sees to a screen that it knows, else leaves the screen. A screen that it knows and that has taken no press for a
    /// while lies under another that it does not look for (the announcement of a feature, say): that one is left first.
    /// </summary>
    private void SeeToScreen()
    {
        var lastPress = game.LastPressFrame * Runtime.FrameTime;
        if (Now - Math.Max(lastSteerable, lastPress) > CoveredScreenPatience || !HandlesEventScreen())
            LeaveScreen();
    }

    /// <summary>Knows no screen in particular: it tries what looks like a way out, and in the end anything.</summary>
    private bool LeaveScreen()
    {
        game.ReleaseStick();
        var buttons = UiProbe.Pressables().FindAll(button => !button.Widget.IsWithin(Hud.Owner));
        var exits = buttons.FindAll(button => RankAsExit(button) >= 0);
        var isLost = Now - lastSteerable > UnknownScreenPatience && exits.Count == 0 && !IsInRun;
        var choices = isLost ? buttons : exits;
        if (choices.Count > 0)
        {
            var choice = choices.MinBy(button =>
                (exitsTried.GetValueOrDefault(button.Widget.Path), RankAsExit(button))
            );
            exitsTried[choice.Widget.Path] = exitsTried.GetValueOrDefault(choice.Widget.Path) + 1;
            Note($"leave by {choice.Widget.Path}");
            game.PressAt(choice.Point);
        }

        game.Wait(2 * Beat);
        return choices.Count > 0;
    }

    private bool Click(Component control, float patience = ButtonPatience) => Click(control.Owner, patience);

    private bool Click(string name) =>
        Ui.Owner.Subtree().FirstOrDefault(one => one.ActiveInHierarchy && SceneSearch.IsNamed(one, name)) is { } found
        && Click(found);

    /// <summary>False when the button does not become pressable, or a lesson takes over.</summary>
    private bool Click(SceneObject widget, float patience = ButtonPatience)
    {
        game.ReleaseStick();
        ScrollIntoView(widget);
        for (var deadline = Now + patience; Now < deadline && !IsLessonShown; game.Wait(Beat))
        {
            if (PointOn(widget) is not { } point)
                continue;

            Note($"click {widget.Path}");
            game.PressAt(point);
            game.Wait(Beat);
            return true;
        }

        Note($"cannot press {widget.Path}");
        return false;
    }

    /// <summary>Presses the close button in a screen's header or corner.</summary>
    private bool CloseScreen(Component screen) =>
        screen.Owner.Subtree().FirstOrDefault(one => one is Widget { ActiveInHierarchy: true, Name: "Close" })
            is { } close
        && Click(close);

    private void ScrollIntoView(SceneObject item)
    {
        if (item is not Widget { ActiveInHierarchy: true } widget || item.FindInParents<ScrollView>() is not { } list)
            return;

        for (var scrolls = 0; scrolls < MostScrolls && !IsLessonShown; scrolls++)
        {
            var (view, centre) = (list.Viewport.ScreenRect, widget.ScreenRect.Center);
            if (!list.Vertical || Math.Abs(centre.Y - view.Center.Y) < view.Height / 2)
                return;

            game.TurnWheel(view.Center, Math.Sign(centre.Y - view.Center.Y) * 2);
        }
    }
}
