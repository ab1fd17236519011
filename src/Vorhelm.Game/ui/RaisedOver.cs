namespace Vorhelm.Game;

/// <summary>
/// The screens and popups that a toast came up over, and the pages of them that showed. It answers what was done there:
/// once they have all closed, or another page of them shows, it has lost its place; once another screen has come up
/// over them, it has been carried onto a screen that it does not belong to.
/// </summary>
public sealed class RaisedOver
{
    private readonly HashSet<SceneObject> screens = [];
    private readonly HashSet<SceneObject> pages = [];
    private readonly HashSet<SceneObject> now = [];

    // How clearly each of its screens showed at the last look: one that has grown fainter since is fading out as it
    // closes, and the player has left it.
    private readonly Dictionary<SceneObject, float> opacity = [];
    private long notedAt = -1;

    /// <summary>Notes the screens open now, and their pages, as the toast's own.</summary>
    public void Note()
    {
        now.Clear();
        AddOpen(UiSystem.Current.Visible(), now);
        screens.Clear();
        pages.Clear();
        opacity.Clear();
        Own(now);
        notedAt = Time.Frame;
    }

    /// <summary>Copies another toast's screens, as a toast that waits keeps those it came up over.</summary>
    public void NoteAs(RaisedOver other)
    {
        screens.Clear();
        screens.UnionWith(other.screens);
        pages.Clear();
        pages.UnionWith(other.pages);
        opacity.Clear();
        foreach (var (screen, alpha) in other.opacity)
            opacity[screen] = alpha;
        notedAt = other.notedAt;
    }

    /// <summary>Whether a screen has come up over the toast's own, or they have all closed, since it was noted.</summary>
    public bool IsCarried()
    {
        now.Clear();
        AddOpen(UiSystem.Current.Visible(), now);
        return IsCarried(now);
    }

    /// <summary>
    /// The same, against the screens open now as a look at the screen this moment found them (see
    /// <see cref="ClearSpot.Near"/>), so that a toast that asks every frame does not look twice.
    /// </summary>
    public bool IsCarried(HashSet<SceneObject> open)
    {
        OwnWhatTheSameTapOpened(open);
        foreach (var shown in open)
        {
            if (!IsPage(shown) && !screens.Contains(shown))
                return true;
        }

        return screens.Count > 0 && !IsAnyOpen(open);
    }

    /// <summary>
    /// Whether the toast's own screens have all closed, or one of them shows another page. A screen hidden under another
    /// that covers the window has not closed: the toast is carried onto that one (<see cref="IsCarried()"/>).
    /// </summary>
    public bool HasLostItsPlace()
    {
        now.Clear();
        AddOpen(UiSystem.Current.Visible(), now);
        return HasLostItsPlace(now);
    }

    /// <summary>The same, against the screens open now as a look at the screen this moment found them.</summary>
    public bool HasLostItsPlace(HashSet<SceneObject> open)
    {
        OwnWhatTheSameTapOpened(open);
        return (screens.Count > 0 && HaveAllGone(open)) || HasTurnedPage(open);
    }

    /// <summary>How clearly a screen shows by its own fade, which it lowers as it opens or closes.</summary>
    public static float OpacityOf(SceneObject screen) => screen.Find<Group>()?.Alpha ?? 1;

    // A screen or page that the same tap opened, in the frame the toast came up, is its own.
    private void OwnWhatTheSameTapOpened(HashSet<SceneObject> open)
    {
        if (notedAt == Time.Frame)
            Own(open);
    }

    private void Own(HashSet<SceneObject> open)
    {
        foreach (var shown in open)
        {
            if (IsPage(shown))
                pages.Add(shown);
            else if (screens.Add(shown))
                opacity[shown] = OpacityOf(shown);
        }
    }

    // A page of its own that no longer shows, while its screen does and shows another.
    private bool HasTurnedPage(HashSet<SceneObject> open)
    {
        foreach (var page in pages)
        {
            var screen = Canvas.PieceOf(page);
            if (open.Contains(page) || screen == null || !open.Contains(screen))
                continue;
            foreach (var shown in open)
            {
                if (IsPage(shown) && Canvas.PieceOf(shown) == screen)
                    return true;
            }
        }

        return false;
    }

    private bool IsAnyOpen(HashSet<SceneObject> open)
    {
        foreach (var screen in screens)
        {
            if (open.Contains(screen))
                return true;
        }

        return false;
    }

    // Each of its screens has closed or is fading out as it closes. A screen hidden under another that covers the window
    // has not closed.
    private bool HaveAllGone(HashSet<SceneObject> open)
    {
        var haveAllGone = true;
        foreach (var screen in screens)
        {
            var alpha = OpacityOf(screen);
            var isFading = opacity.TryGetValue(screen, out var was) && alpha < was;
            opacity[screen] = alpha;
            if (!isFading && (open.Contains(screen) || screen.ActiveInHierarchy))
                haveAllGone = false;
        }

        return haveAllGone;
    }

    private static bool IsInPage(SceneObject list, SceneObject piece, HashSet<SceneObject> open)
    {
        for (var at = list.Parent; at != null && at != piece; at = at.Parent)
        {
            if (open.Contains(at))
                return true;
        }

        return false;
    }

    private static bool IsPage(SceneObject shown) => shown.Find<ScrollView>() != null;

    // The screens and popups in view: the pieces of the canvases' layers that carry a panel and take taps, from the
    // last that covers the whole window on; what lies behind a page's wallpaper or a popup's dim is out of play. With
    // each, the outermost list in it that takes taps: the page of it that shows.
    internal static void AddOpen(ReadOnlySpan<VisibleWidget> visible, HashSet<SceneObject> into)
    {
        var window = Screen.Rect;
        var first = 0;
        for (int at = 0; at < visible.Length; at++)
        {
            var bounds = visible[at].Bounds;
            if (
                visible[at] is { StopsPointer: true, Graphic: not null }
                && bounds.Width >= window.Width
                && bounds.Height >= window.Height
                && visible[at].Widget.FindInParents<UIPanel>() is not null
            )
                first = at;
        }

        for (int at = first; at < visible.Length; at++)
        {
            if (!visible[at].StopsPointer || visible[at].Widget.FindInParents<UIPanel>() is null)
                continue;
            var layer = Canvas.LayerOf(visible[at].Widget);
            SceneObject piece = visible[at].Widget;
            while (piece.Parent is { } parent && parent != layer)
                piece = parent;
            if (piece.Find<UIPanel>() == null)
                continue;
            into.Add(piece);
            // A list is drawn before what it holds, so the outermost of a screen comes first.
            if (visible[at].Widget.Find<ScrollView>() != null && !IsInPage(visible[at].Widget, piece, into))
                into.Add(visible[at].Widget);
        }
    }
}
