namespace Vorhelm.Game;

/// <summary>Shows toasts: short messages that slide in, stay a while and fade.</summary>
public sealed class AnnouncementPopup : Component
{
    /// <summary>The lifetime of a toast that stays until <see cref="DisableAllAnnouncements"/>.</summary>
    public const float UntilDisabled = -1;

    private const float SlideTime = 0.5f;
    private const int Rows = 4;

    public required AnnouncementTag announcementTagPrefab;
    public float time = 2;
    public float spawnOffsetY;

    /// <summary>How far below one another toasts stand that show at the same time.</summary>
    public float rowHeight;
    public List<SceneObject> activeAnnouncements = [];

    private const float ClearanceFromScreens = 24;

    private int nextRow;
    private Vector2? home;

    public void ShowAnnouncement(string input, float lifetime)
    {
        activeAnnouncements.RemoveAll(shown => shown == null || !shown.ActiveSelf);
        if (activeAnnouncements.Count == 0)
            nextRow = 0;
        var restingY = -rowHeight * (nextRow++ % Rows);

        var toast = ObjectPooling.Instance.GetObject(announcementTagPrefab);
        Owner.AddChild(toast.Owner).MoveToLastSibling();
        toast.SetActive(true);
        activeAnnouncements.Add(toast.Owner);

        toast.Widget.CancelTweens();
        toast.Widget.AnchoredPosition = new Vector2(0, restingY + spawnOffsetY);
        toast.Widget.MoveAnchoredTo(Axis.Y, restingY, SlideTime);
        toast.AssignContent(input, lifetime);
    }

    // Toasts keep clear of the popup or screen under them: they stand above its content, or under it, where there is room.
    protected override void LateTick()
    {
        if (!activeAnnouncements.Any(shown => shown != null && shown.ActiveSelf))
            return;
        var stack = (Widget)Owner;
        home ??= stack.AnchoredPosition;
        var homeY = stack.Position.Y - stack.AnchoredPosition.Y + home.Value.Y;
        stack.AnchoredPosition = home.Value + new Vector2(0, ShiftClearOfScreens(homeY));
    }

    private float ShiftClearOfScreens(float homeY)
    {
        var visible = UiSystem.Current.Visible();
        var window = Screen.Rect;
        int backdrop = -1;
        for (int i = 0; i < visible.Length; i++)
        {
            var bounds = visible[i].Bounds;
            if (
                visible[i] is { StopsPointer: true, Graphic: not null }
                && !visible[i].Widget.IsWithin(Owner)
                && bounds.Width >= window.Width
                && bounds.Height >= window.Height
            )
                backdrop = i;
        }

        if (backdrop < 0)
            return 0;
        Rect? content = null;
        for (int i = backdrop + 1; i < visible.Length; i++)
        {
            if (visible[i].Graphic == null || visible[i].Alpha <= 0 || visible[i].Widget.IsWithin(Owner))
                continue;
            var bounds = visible[i].Bounds;
            if (bounds.IsEmpty)
                continue;
            content = content is { } sofar
                ? Rect.Between(Vector2.Min(sofar.Min, bounds.Min), Vector2.Max(sofar.Max, bounds.Max))
                : bounds;
        }

        if (content is not { } under)
            return 0;
        var reach = rowHeight * Math.Min(Rows, Math.Max(1, activeAnnouncements.Count));
        var (top, bottom) = (homeY + rowHeight / 2, homeY + rowHeight / 2 - reach);
        if (bottom > under.Max.Y || top < under.Min.Y)
            return 0;
        var above = under.Max.Y + ClearanceFromScreens + rowHeight / 2;
        if (above + rowHeight / 2 <= window.Max.Y && above - reach >= under.Max.Y - rowHeight)
            return above - homeY;
        var below = under.Min.Y - ClearanceFromScreens - rowHeight / 2;
        if (below - reach + rowHeight >= window.Min.Y)
            return below - homeY;
        return window.Max.Y - rowHeight / 2 - homeY;
    }

    public void DisableAllAnnouncements()
    {
        foreach (var toast in activeAnnouncements.Where(shown => shown != null && shown.ActiveSelf))
            toast.Get<AnnouncementTag>().FadeOut();
        activeAnnouncements.Clear();
    }

    public void Test() => ShowAnnouncement("This is a test announcement", time);
}
