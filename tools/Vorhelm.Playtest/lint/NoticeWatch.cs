namespace Vorhelm.Playtest;

/// <summary>
/// Follows the notices from look to look: a banner that is part of no screen and shows in front of them all belongs to
/// the screens that were shown when it came up. It may stay while a popup of theirs closes, but not once they have all
/// gone or another screen has come up over them.
/// </summary>
internal sealed class NoticeWatch
{
    private const float FaintestReadable = 0.05f;

    // A notice that comes up this soon after a screen came up (the lint looks four times a second) answers what was done
    // on the screens before, as the power banner of an equip that lands after its screen has closed.
    private const int LooksSoonAfter = 2;

    private readonly Dictionary<Widget, (HashSet<UIPanel> Screens, string Names)> raisedOver = [];
    private (HashSet<UIPanel> Screens, string Names) shown = ([], "");
    private (HashSet<UIPanel> Screens, string Names) before = ([], "");
    private int looks;
    private int changedAt = -LooksSoonAfter - 1;

    public List<LayoutLint.Finding> Look()
    {
        var visible = UiSystem.Current.Visible();
        var buttons = new Lazy<List<Widget>>(() => [.. UiProbe.Pressables().Select(pressable => pressable.Widget)]);

        // A screen takes taps; a panel that only shows, such as a zone's banner, is a notice itself. The notices that
        // belong to screens have a layer of their own beside the screens' layers, where the parts of the HUD, a loading
        // screen or a toast of the system do not, and take no taps, as a popup does. A toast is a message that finds a
        // clear spot wherever it shows, which the layout lint checks; it may stay while the screen that it explains opens.
        HashSet<UIPanel> screens = [];
        HashSet<SceneObject> layers = [];
        HashSet<SceneObject> pieces = [];
        var frontOfScreens = -1;
        for (int order = 0; order < visible.Length; order++)
        {
            if (!visible[order].StopsPointer)
                continue;
            pieces.Add(PieceOf(visible[order].Widget));
            if (visible[order].Widget.FindInParents<UIPanel>() is { } screen)
            {
                screens.Add(screen);
                frontOfScreens = order;
                layers.Add(LayerOf(visible[order].Widget));
            }
        }

        var names = string.Join(", ", screens.Select(screen => screen.Owner.Name).Order());
        looks++;
        if (!shown.Screens.SetEquals(screens))
            (before, shown, changedAt) = (shown, (screens, names), looks);
        var cameUp = before.Screens.Count > 0 && !shown.Screens.IsSubsetOf(before.Screens);
        var raisedNow = looks - changedAt <= LooksSoonAfter && cameUp ? before : shown;
        List<LayoutLint.Finding> findings = [];
        HashSet<Widget> notices = [];
        for (int order = frontOfScreens + 1; order < visible.Length; order++)
        {
            var seen = visible[order];
            if (
                seen.Graphic is not Text text
                || seen.StopsPointer
                || seen.Alpha * text.Alpha <= FaintestReadable
                || text.InkRect.IsEmpty
                || seen.Widget.FindInParents<Canvas>() is { InWorld: true }
                || seen.Widget.FindInParents<UIPanel>() is not null
                || seen.Widget.FindInParents<AnnouncementTag>() is not null
                || pieces.Contains(PieceOf(seen.Widget))
                || LayerOf(seen.Widget) is var layer
                    && (layers.Contains(layer) || !layers.Any(other => other.Parent == layer.Parent))
                || buttons.Value.Any(seen.Widget.IsWithin)
            )
                continue;
            notices.Add(seen.Widget);
            if (!raisedOver.TryGetValue(seen.Widget, out var raised))
            {
                // What shows before any screen, such as the loading screen, is a screen of its own.
                if (raisedNow.Screens.Count > 0)
                    raisedOver[seen.Widget] = raisedNow;
            }
            else if (!screens.IsSubsetOf(raised.Screens) || !screens.Overlaps(raised.Screens))
                findings.Add(
                    new(
                        $"{seen.Widget.Path} outlives its screen",
                        $"\"{text.PlainText}\" {seen.Widget.Path}, which belongs to {raised.Names}, shows over {names}"
                    )
                );
        }

        foreach (var gone in raisedOver.Keys.Where(notice => !notices.Contains(notice)).ToList())
            raisedOver.Remove(gone);
        return findings;
    }

    /// <summary>The layer that it lies in: the child of the topmost widget above it.</summary>
    private static SceneObject LayerOf(SceneObject widget) => Below(widget, 1);

    /// <summary>The piece of its layer that it is part of: a screen, a popup or a banner.</summary>
    private static SceneObject PieceOf(SceneObject widget) => Below(widget, 2);

    private static SceneObject Below(SceneObject widget, int depth)
    {
        List<SceneObject> path = [];
        for (var at = widget; at is Widget; at = at.Parent)
            path.Add(at);
        return path[Math.Max(0, path.Count - 1 - depth)];
    }
}
