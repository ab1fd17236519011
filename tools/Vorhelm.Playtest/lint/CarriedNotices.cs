namespace Vorhelm.Playtest;

/// <summary>
/// Follows the toasts from look to look: a toast answers what was done on the screens it came up over. Once they have
/// all closed, or another screen has come up over them, it may stay only where it covers nothing of what is shown now,
/// and takes no room from a list there.
/// </summary>
internal sealed class CarriedNotices
{
    private readonly Dictionary<SceneObject, (string Text, HashSet<SceneObject> Screens, string Names)> raisedOver = [];
    private HashSet<SceneObject> before = [];

    public List<LayoutLint.Finding> Look()
    {
        var visible = UiSystem.Current.Visible();
        var screens = Screens(visible);
        var names = NamesOf(screens);
        var toasts = NoticeLint.Parts(visible, out _).Keys.Where(IsToast).ToList();
        var lists = Lists(visible);
        // It looks at the screen again, after which the span of what is visible is spent.
        var covering = new Lazy<List<(SceneObject Notice, LayoutLint.Finding Finding)>>(NoticeLint.Covering);
        List<LayoutLint.Finding> findings = [];
        foreach (var toast in toasts)
        {
            var text = NoticeLint.NameOf(toast);
            if (!raisedOver.TryGetValue(toast, out var raised) || raised.Text != text)
            {
                // Seen for the first time: it came up over what was shown now or at the look before.
                HashSet<SceneObject> over = [.. before, .. screens];
                raisedOver[toast] = (text, over, NamesOf(over));
                continue;
            }

            var isCarried =
                !screens.IsSubsetOf(raised.Screens) || (raised.Screens.Count > 0 && !screens.Overlaps(raised.Screens));
            if (!isCarried)
                continue;
            var carried = $"{text} {toast.Path}, raised over {raised.Names}, is carried onto {names}";
            foreach (var (notice, finding) in covering.Value.Where(found => found.Notice == toast))
                findings.Add(new($"{toast.Path} carried: {finding.Key}", $"{carried} and {finding.Message}"));
            var holder = HolderOf(toast);
            foreach (var (clip, screen) in lists.Where(list => list.Clip.IsHeldBy(holder)))
                findings.Add(
                    new(
                        $"{toast.Path} carried takes room from {clip.Owner.Path}",
                        $"{carried} and takes room from the list {clip.Owner.Path} of {screen.Name}"
                    )
                );
        }

        foreach (var gone in raisedOver.Keys.Where(toast => !toasts.Contains(toast)).ToList())
            raisedOver.Remove(gone);
        before = screens;
        return findings;
    }

    private static bool IsToast(SceneObject notice) =>
        notice.Find<AnnouncementTag>() != null || notice.FindInParents<ToastView>() != null;

    /// <summary>What holds a list's room for the toast: the stack of toasts, or the device's toast.</summary>
    private static SceneObject HolderOf(SceneObject toast) =>
        toast.FindInParents<ToastView>()?.Owner ?? toast.FindInParents<AnnouncementPopup>()?.Owner ?? toast;

    /// <summary>
    /// The screens and popups in view: the pieces of the layers that carry a panel and take taps, from the last that
    /// covers the whole window on.
    /// </summary>
    private static HashSet<SceneObject> Screens(ReadOnlySpan<VisibleWidget> visible)
    {
        var window = Screen.Rect;
        var first = 0;
        for (int order = 0; order < visible.Length; order++)
        {
            if (
                visible[order] is { StopsPointer: true, Graphic: not null }
                && LayoutLint.Contains(visible[order].Bounds, window)
                && visible[order].Widget.FindInParents<UIPanel>() is not null
            )
                first = order;
        }

        HashSet<SceneObject> screens = [];
        for (int order = first; order < visible.Length; order++)
        {
            if (!visible[order].StopsPointer || visible[order].Widget.FindInParents<UIPanel>() is null)
                continue;
            if (PieceOf(visible[order].Widget) is { } piece && piece.Find<UIPanel>() != null)
                screens.Add(piece);
        }

        return screens;
    }

    private static List<(Clip Clip, SceneObject Screen)> Lists(ReadOnlySpan<VisibleWidget> visible)
    {
        List<(Clip Clip, SceneObject Screen)> lists = [];
        foreach (var seen in visible)
        {
            if (seen.Widget.Find<Clip>() is { IsYielding: true } clip && PieceOf(seen.Widget) is { } piece)
                lists.Add((clip, piece));
        }

        return lists;
    }

    /// <summary>The child of its layer that a widget is part of.</summary>
    private static SceneObject? PieceOf(SceneObject widget)
    {
        var layer = Canvas.LayerOf(widget);
        for (var at = widget; at.Parent is { } parent; at = parent)
        {
            if (parent == layer)
                return at;
        }

        return null;
    }

    private static string NamesOf(HashSet<SceneObject> screens) =>
        screens.Count == 0 ? "no screen" : string.Join(", ", screens.Select(screen => screen.Name).Order());
}
