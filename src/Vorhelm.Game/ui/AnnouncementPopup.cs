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

    private int nextRow;
    private Vector2? home;

    /// <summary>
    /// Shows a toast at once, since it answers what the player just did. It stands clear of what is shown under it
    /// wherever there is room; where there is none, it shows over it.
    /// </summary>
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

    // Toasts keep clear of what is shown under them, a popup above all: they stand above or below it where there is room.
    protected override void LateTick()
    {
        var shown = Shown();
        if (shown == 0)
            return;
        // Where something opened under them leaves no room, they stay where they stand.
        if (SpotFor(shown) is { } shift)
            ((Widget)Owner).AnchoredPosition = home!.Value + new Vector2(0, shift);
    }

    private int Shown() => activeAnnouncements.Count(toast => toast != null && toast.ActiveSelf);

    /// <summary>How far from its place the stack must move so that this many rows of toasts cover nothing; null when they cannot.</summary>
    private float? SpotFor(int shown)
    {
        var stack = (Widget)Owner;
        home ??= stack.AnchoredPosition;
        var homeY = stack.Position.Y - stack.AnchoredPosition.Y + home.Value.Y;
        var rows = rowHeight * Math.Min(Rows, shown);
        var width = announcementTagPrefab.Widget.Size.X;
        // The rows hang down from the first toast, which stands at the stack's centre.
        var spot = ClearSpot.Near(homeY - rows / 2 + rowHeight / 2, new Vector2(width, rows), Owner);
        return spot is { } y ? y + rows / 2 - rowHeight / 2 - homeY : null;
    }

    public void DisableAllAnnouncements()
    {
        foreach (var toast in activeAnnouncements.Where(shown => shown != null && shown.ActiveSelf))
            toast.Get<AnnouncementTag>().FadeOut();
        activeAnnouncements.Clear();
    }

    public void Test() => ShowAnnouncement("This is a test announcement", time);
}
