namespace Vorhelm.Playtest;

/// <summary>
/// Follows the toasts from frame to frame: a toast answers what was done on the screens it came up over, and goes with
/// them; one that belongs to no screen is held, on every screen, to covering nothing. Once they have all closed, or one of them shows another page, it may not show at all, not even as it fades;
/// once another screen has come up over them, or hides them, it may stay only where it covers nothing of what is shown
/// now, and takes no room from a list there. An announcement of the world belongs to no screen: it may not show over one,
/// fading included, and once it has come to rest it stands still while it shows.
/// </summary>
internal sealed class CarriedNotices
{
    private const float FaintestSeen = 0.05f;

    private readonly Dictionary<
        SceneObject,
        (string Text, HashSet<SceneObject> Screens, Dictionary<SceneObject, SceneObject> Pages, string Names)
    > raisedOver = [];
    private HashSet<SceneObject> before = [];

    // Less than this between two heights of an announcement at rest is the rounding of a resized window.
    private const float StillWithin = 1;

    // Where each announcement of the world that shows stood at rest when last seen, with its text.
    private readonly Dictionary<SceneObject, (string Text, float Y)> restingAt = [];

    // Where each toast that belongs to no screen stood in the frame before, when it was seen there.
    private readonly Dictionary<SceneObject, (string Text, float Y)> standingAt = [];

    // How clearly each screen in view showed at the look before: one that has grown fainter since is closing.
    private Dictionary<SceneObject, float> opacityBefore = [];
    private List<AnnouncementPopup> stacks = [];
    private List<ToastView> bubbles = [];
    private List<ScreenToast> ownToasts = [];

    /// <summary>
    /// Looks when <paramref name="isLook"/>, and at every other frame while a toast shows, so that one that outlives its
    /// screen by a frame is seen.
    /// </summary>
    public List<LayoutLint.Finding> Look(bool isLook = true)
    {
        if (isLook)
            (stacks, bubbles, ownToasts) = (
                Scenes.FindAll<AnnouncementPopup>(true),
                Scenes.FindAll<ToastView>(true),
                Scenes.FindAll<ScreenToast>(true)
            );
        else if (!IsAnyToastUp())
            return [];
        var visible = UiSystem.Current.Visible();
        var (screens, pages) = Screens(visible);
        var names = NamesOf(screens);
        var closing = Closing(screens);
        var toasts = NoticeLint.Parts(visible, out _, atAnyStrength: true).Keys.Where(IsToast).ToList();
        var screensOwn = OwnToastsIn(visible);
        toasts.AddRange(screensOwn);
        var lists = Lists(visible);
        // It looks at the screen again, after which the span of what is visible is spent.
        var covering = new Lazy<List<(SceneObject Notice, LayoutLint.Finding Finding)>>(() =>
            NoticeLint.Covering(atAnyStrength: true)
        );
        List<LayoutLint.Finding> findings = [];
        foreach (var toast in toasts)
        {
            var text = NoticeLint.NameOf(toast);
            if (!raisedOver.TryGetValue(toast, out var raised) || raised.Text != text)
            {
                // Seen for the first time: it came up over what was shown now or at the look before, on the pages
                // shown now. One that belongs to no screen, as a notice about the game's saves, keeps its time
                // wherever the player goes, and is carried onto every screen that shows.
                var ownsNone = toast.FindInParents<ToastView>() is { BelongsToNoScreen: true };
                HashSet<SceneObject> over = ownsNone ? [] : [.. before, .. screens];
                raisedOver[toast] = (text, over, ownsNone ? [] : new(pages), NamesOf(over));
                continue;
            }

            // A screen hidden under another that covers the window has not closed: the toast is carried onto that one.
            // One that fades out has closed as the player left it.
            if (
                raised.Screens.Count > 0
                && raised.Screens.All(screen =>
                    closing.Contains(screen) || (!screens.Contains(screen) && !screen.ActiveInHierarchy)
                )
            )
            {
                findings.Add(
                    new(
                        $"{toast.Path} outlives its screens",
                        $"{text} {toast.Path}, raised over {raised.Names}, still shows on {names} after they have closed"
                    )
                );
                continue;
            }

            if (TurnedPage(raised.Pages, pages, screens) is { } turned)
            {
                findings.Add(
                    new(
                        $"{toast.Path} outlives its page",
                        $"{text} {toast.Path}, raised over the page {turned.Page.Path}, still shows after {turned.Screen.Name} has turned to another"
                    )
                );
                continue;
            }

            // A screen's own toast stands where its screen puts it.
            if (screens.IsSubsetOf(raised.Screens) || screensOwn.Contains(toast))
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

        findings.AddRange(FollowWorldAnnouncements(toasts, screens));
        findings.AddRange(FollowToastsOfNoScreen(toasts));
        foreach (var gone in raisedOver.Keys.Where(toast => !toasts.Contains(toast)).ToList())
            raisedOver.Remove(gone);
        before = screens;
        return findings;
    }

    // The world is what lies under the HUD: any other screen or popup in view is over it.
    private List<LayoutLint.Finding> FollowWorldAnnouncements(List<SceneObject> toasts, HashSet<SceneObject> screens)
    {
        List<LayoutLint.Finding> findings = [];
        var ofTheWorld = toasts.Where(toast => toast.Find<AnnouncementTag>() is { ofTheWorld: true }).ToList();
        if (ofTheWorld.Count == 0)
        {
            restingAt.Clear();
            return findings;
        }

        var hud = Canvas.LayerOf(UIManager.Instance.GameplayPanel.Owner);
        var over = screens.Where(screen => Canvas.LayerOf(screen) != hud && screen.Find<UIPanel>() != null).ToHashSet();
        foreach (var toast in ofTheWorld)
        {
            var text = NoticeLint.NameOf(toast);
            if (over.Count > 0)
                findings.Add(
                    new(
                        $"{toast.Path} of the world shows over screens",
                        $"{text} {toast.Path}, an announcement of the world, shows over {NamesOf(over)}"
                    )
                );
            if (LayoutLint.IsInMotion(toast))
                continue;
            var y = ((Widget)toast).ScreenRect.Center.Y;
            if (MovedFrom(restingAt, toast, text, y) is { } rested)
                findings.Add(
                    new(
                        $"{toast.Path} of the world moves about",
                        $"{text} {toast.Path}, an announcement of the world, moves from y {rested:0} to {y:0} while it shows"
                    )
                );
        }

        ForgetAllBut(restingAt, ofTheWorld);
        return findings;
    }

    // A toast that belongs to no screen outlives the screens under it: it may go and come into view again elsewhere, but
    // from one frame to the next it never jumps from one place to another.
    private List<LayoutLint.Finding> FollowToastsOfNoScreen(List<SceneObject> toasts)
    {
        List<LayoutLint.Finding> findings = [];
        var ofNoScreen = toasts
            .Where(toast => toast.FindInParents<ToastView>() is { BelongsToNoScreen: true })
            .ToList();
        foreach (var toast in ofNoScreen)
        {
            var text = NoticeLint.NameOf(toast);
            var y = ((Widget)toast).ScreenRect.Center.Y;
            if (MovedFrom(standingAt, toast, text, y) is { } stood)
                findings.Add(
                    new(
                        $"{toast.Path} of no screen jumps",
                        $"{text} {toast.Path}, which belongs to no screen, jumps from y {stood:0} to {y:0} from one frame to the next"
                    )
                );
        }

        ForgetAllBut(standingAt, ofNoScreen);
        return findings;
    }

    // Notes where the toast stands now; gives where it stood at the last look when it showed the same words more than a
    // little way off, and null otherwise.
    private static float? MovedFrom(
        Dictionary<SceneObject, (string Text, float Y)> places,
        SceneObject toast,
        string text,
        float y
    )
    {
        var moved =
            places.TryGetValue(toast, out var was) && was.Text == text && Math.Abs(was.Y - y) > StillWithin
                ? was.Y
                : (float?)null;
        places[toast] = (text, y);
        return moved;
    }

    private static void ForgetAllBut(Dictionary<SceneObject, (string Text, float Y)> places, List<SceneObject> shown)
    {
        foreach (var gone in places.Keys.Where(toast => !shown.Contains(toast)).ToList())
            places.Remove(gone);
    }

    private HashSet<SceneObject> Closing(HashSet<SceneObject> screens)
    {
        Dictionary<SceneObject, float> opacity = [];
        HashSet<SceneObject> closing = [];
        foreach (var screen in screens)
        {
            opacity[screen] = RaisedOver.OpacityOf(screen);
            if (opacityBefore.TryGetValue(screen, out var was) && opacity[screen] < was)
                closing.Add(screen);
        }

        opacityBefore = opacity;
        return closing;
    }

    private bool IsAnyToastUp() =>
        stacks.Any(stack => stack.Owner.ActiveInHierarchy && stack.Owner.Children.Any(toast => toast.ActiveSelf))
        || bubbles.Any(bubble => bubble.bubble.Owner.ActiveInHierarchy)
        || ownToasts.Any(own => own.Owner.ActiveInHierarchy && own.toast.Alpha > FaintestSeen);

    // A screen's own toast, such as the shop's, that is drawn and can be made out.
    private static List<SceneObject> OwnToastsIn(ReadOnlySpan<VisibleWidget> visible)
    {
        List<SceneObject> seen = [];
        foreach (var widget in visible)
        {
            if (
                widget.Widget.FindInParents<ScreenToast>() is { } own
                && own.toast.Alpha > FaintestSeen
                && !seen.Contains(own.Owner)
            )
                seen.Add(own.Owner);
        }

        return seen;
    }

    // A page that the toast came up over and no longer shows, while its screen shows another.
    private static (SceneObject Page, SceneObject Screen)? TurnedPage(
        Dictionary<SceneObject, SceneObject> raised,
        Dictionary<SceneObject, SceneObject> pages,
        HashSet<SceneObject> screens
    )
    {
        foreach (var (page, screen) in raised)
        {
            if (!pages.ContainsKey(page) && screens.Contains(screen) && pages.ContainsValue(screen))
                return (page, screen);
        }

        return null;
    }

    private static bool IsToast(SceneObject notice) =>
        notice.Find<AnnouncementTag>() != null || notice.FindInParents<ToastView>() != null;

    /// <summary>What holds a list's room for the toast: the stack of toasts, or the device's toast.</summary>
    private static SceneObject HolderOf(SceneObject toast) =>
        toast.FindInParents<ToastView>()?.Owner ?? toast.FindInParents<AnnouncementPopup>()?.Owner ?? toast;

    /// <summary>
    /// The screens and popups in view: the pieces of the layers that carry a panel and take taps, from the last that
    /// covers the whole window on; and the page that each shows, the outermost list in it that takes taps, with its screen.
    /// </summary>
    private static (HashSet<SceneObject> Screens, Dictionary<SceneObject, SceneObject> Pages) Screens(
        ReadOnlySpan<VisibleWidget> visible
    )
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
        Dictionary<SceneObject, SceneObject> pages = [];
        for (int order = first; order < visible.Length; order++)
        {
            if (!visible[order].StopsPointer || visible[order].Widget.FindInParents<UIPanel>() is null)
                continue;
            if (Canvas.PieceOf(visible[order].Widget) is not { } piece || piece.Find<UIPanel>() == null)
                continue;
            screens.Add(piece);
            SceneObject? page = null;
            for (SceneObject at = visible[order].Widget; at != piece; at = at.Parent!)
            {
                if (at.Find<ScrollView>() != null)
                    page = at;
            }

            if (page != null)
                pages[page] = piece;
        }

        return (screens, pages);
    }

    private static List<(Clip Clip, SceneObject Screen)> Lists(ReadOnlySpan<VisibleWidget> visible)
    {
        List<(Clip Clip, SceneObject Screen)> lists = [];
        foreach (var seen in visible)
        {
            if (seen.Widget.Find<Clip>() is { IsYielding: true } clip && Canvas.PieceOf(seen.Widget) is { } piece)
                lists.Add((clip, piece));
        }

        return lists;
    }

    private static string NamesOf(HashSet<SceneObject> screens) =>
        screens.Count == 0 ? "no screen" : string.Join(", ", screens.Select(screen => screen.Name).Order());
}
