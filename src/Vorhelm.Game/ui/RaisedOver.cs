namespace Vorhelm.Game;

/// <summary>
/// The screens and popups that a toast came up over. It answers what was done there: once they have all closed, or
/// another screen has come up over them, it has been carried onto a screen that it does not belong to.
/// </summary>
public sealed class RaisedOver
{
    private readonly HashSet<SceneObject> screens = [];
    private readonly HashSet<SceneObject> now = [];
    private long notedAt = -1;

    /// <summary>Notes the screens open now as the toast's own.</summary>
    public void Note()
    {
        screens.Clear();
        AddOpen(UiSystem.Current.Visible(), screens);
        notedAt = Time.Frame;
    }

    /// <summary>Copies another toast's screens, as a toast that waits keeps those it came up over.</summary>
    public void NoteAs(RaisedOver other)
    {
        screens.Clear();
        screens.UnionWith(other.screens);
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
        // A screen that the same tap opened, in the frame the toast came up, is its own.
        if (notedAt == Time.Frame)
            screens.UnionWith(open);
        return !open.IsSubsetOf(screens) || (screens.Count > 0 && !IsAnyOpen(open));
    }

    /// <summary>Whether none of the toast's own screens is open any more: what it said was said there.</summary>
    public bool HasLostItsScreens()
    {
        now.Clear();
        AddOpen(UiSystem.Current.Visible(), now);
        return screens.Count > 0 && !IsAnyOpen(now);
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

    // The screens and popups in view: the pieces of the canvases' layers that carry a panel and take taps, from the
    // last that covers the whole window on; what lies behind a page's wallpaper or a popup's dim is out of play.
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
            if (piece.Find<UIPanel>() != null)
                into.Add(piece);
        }
    }
}
