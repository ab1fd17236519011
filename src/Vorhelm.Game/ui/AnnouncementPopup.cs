namespace Vorhelm.Game;

/// <summary>Shows toasts: short messages that slide in, stay a while and fade.</summary>
public sealed class AnnouncementPopup : Component
{
    /// <summary>The lifetime of a toast that stays until <see cref="DisableAllAnnouncements"/>.</summary>
    public const float UntilDisabled = -1;

    private const float SlideTime = 0.5f;
    private const int Rows = 4;

    // Less than this left of a toast's time is not worth bringing it back for.
    private const float ShortestReturn = 0.75f;

    // A toast this soon after a tap answers it, and shows at once, over what leaves it no room.
    private const double TapAnswerSeconds = 0.5;

    public required AnnouncementTag announcementTagPrefab;
    public float time = 2;
    public float spawnOffsetY;

    /// <summary>How far below one another toasts stand that show at the same time.</summary>
    public float rowHeight;
    public List<SceneObject> activeAnnouncements = [];

    private readonly Queue<(string Text, float Lifetime, RaisedOver Over)> waiting = [];
    private readonly Dictionary<
        SceneObject,
        (string Text, float Lifetime, double ShownAt, RaisedOver Over)
    > presented = [];
    private int nextRow;
    private Vector2? home;

    // The screens open as the last look for a place found them, and the toasts carried away from theirs: kept from frame
    // to frame, since the stack asks every frame.
    private readonly HashSet<SceneObject> open = [];
    private readonly List<SceneObject> carried = [];

    /// <summary>
    /// Shows a toast now, or, where it would cover what is shown under it, as soon as there is room. A toast that answers
    /// a tap shows at once, over what leaves it no room, since the player waits for it.
    /// </summary>
    public void ShowAnnouncement(string input, float lifetime)
    {
        if (Input.SecondsSinceRelease <= TapAnswerSeconds)
        {
            Present(input, lifetime, answersTap: true);
            return;
        }

        var over = new RaisedOver();
        over.Note();
        waiting.Enqueue((input, lifetime, over));
        ShowWaiting();
    }

    /// <summary>
    /// Shows a toast now, over what leaves it no room, as one that answers a tap: for the late answer to something the
    /// player did, such as a purchase that the store answers after a while.
    /// </summary>
    public void ShowAnswer(string input, float lifetime) => Present(input, lifetime, answersTap: true);

    /// <summary>Takes a toast away, shown or waiting, once what it tells of is over: a wait that has ended.</summary>
    public void Withdraw(string input)
    {
        var left = waiting.Where(toast => toast.Text != input).ToList();
        waiting.Clear();
        foreach (var toast in left)
            waiting.Enqueue(toast);
        var going = presented.Where(shown => shown.Value.Text == input).Select(shown => shown.Key).ToList();
        foreach (var toast in going)
            GoForGood(toast);
    }

    private void ShowWaiting()
    {
        while (waiting.Count > 0)
        {
            // What the toast said was said on screens that have all closed, or on a page that no longer shows: it
            // does not follow the player.
            var next = waiting.Peek();
            if (next.Over.HasLostItsPlace())
            {
                waiting.Dequeue();
                continue;
            }

            // Over a screen that came up since, it shows only where it covers nothing.
            if (SpotFor(Shown() + 1) is not { } spot || (next.Over.IsCarried(open) && spot.Spot.Making != null))
                return;
            waiting.Dequeue();
            Present(next.Text, next.Lifetime, answersTap: false, next.Over);
        }
    }

    private void Present(string input, float lifetime, bool answersTap, RaisedOver? over = null)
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
        toast.answersTap = answersTap;
        if (over == null)
        {
            over = new RaisedOver();
            over.Note();
        }

        presented[toast.Owner] = (input, lifetime, Time.Total, over);
    }

    // Toasts keep clear of what is shown under them, a popup above all: they stand above or below it where there is room.
    protected override void LateTick()
    {
        ShowWaiting();
        var shown = Shown();
        if (shown == 0)
            return;
        var spot = SpotFor(shown);
        // A toast goes with the screens it came up over, at once: when they close, or show another page.
        if (GoLost() > 0)
        {
            shown = Shown();
            if (shown == 0)
                return;
            spot = SpotFor(shown);
        }

        // A toast carried onto a screen that came up since it was raised, or after its own have closed, stands there
        // only where it covers nothing: else it goes, for it answered what was done on the screen before.
        if (spot is not { Spot.Making: null } && GoCarried() > 0)
        {
            shown = Shown();
            if (shown == 0)
                return;
            spot = SpotFor(shown);
        }

        if (spot is { } shift)
        {
            shift.Spot.Hold(Owner);
            ((Widget)Owner).AnchoredPosition = home!.Value + new Vector2(0, shift.By);
            return;
        }

        // Something opened under them that leaves no room: those that answered a tap stay, the others give way and come
        // back when there is room again.
        var givingWay = activeAnnouncements
            .Where(toast => toast != null && toast.ActiveSelf && !toast.Get<AnnouncementTag>().answersTap)
            .ToList();
        foreach (var toast in givingWay)
        {
            toast.Get<AnnouncementTag>().FadeOut();
            if (presented.Remove(toast, out var given) && Remaining(given) is { } left)
                waiting.Enqueue((given.Text, left, given.Over));
        }

        activeAnnouncements.RemoveAll(givingWay.Contains);
    }

    // Both asked right after the look for a place, whose screens they go by.
    private int GoLost() => GoWhere(isLost: true);

    private int GoCarried() => GoWhere(isLost: false);

    private int GoWhere(bool isLost)
    {
        carried.Clear();
        foreach (var toast in activeAnnouncements)
        {
            if (
                toast != null
                && toast.ActiveSelf
                && presented.TryGetValue(toast, out var shown)
                && (isLost ? shown.Over.HasLostItsPlace(open) : shown.Over.IsCarried(open))
            )
                carried.Add(toast);
        }

        foreach (var toast in carried)
            GoForGood(toast);
        return carried.Count;
    }

    private void GoForGood(SceneObject toast)
    {
        toast.Get<AnnouncementTag>().GoAway();
        presented.Remove(toast);
        activeAnnouncements.Remove(toast);
    }

    // A toast that comes back shows for what is left of its time: it tells of a moment, and does not follow the player
    // from screen to screen.
    private static float? Remaining((string Text, float Lifetime, double ShownAt, RaisedOver Over) shown)
    {
        if (shown.Lifetime == UntilDisabled)
            return UntilDisabled;
        var left = shown.Lifetime - (float)(Time.Total - shown.ShownAt);
        return left >= ShortestReturn ? left : null;
    }

    private int Shown()
    {
        var shown = 0;
        foreach (var toast in activeAnnouncements)
            shown += toast != null && toast.ActiveSelf ? 1 : 0;
        return shown;
    }

    /// <summary>How far from its place the stack must move so that this many rows of toasts cover nothing; null when they cannot.</summary>
    private (float By, ClearSpot.Spot Spot)? SpotFor(int shown)
    {
        var stack = (Widget)Owner;
        home ??= stack.AnchoredPosition;
        var homeY = stack.Position.Y - stack.AnchoredPosition.Y + home.Value.Y;
        var rows = rowHeight * Math.Min(Rows, shown);
        var width = announcementTagPrefab.Widget.Size.X;
        // The rows hang down from the first toast, which stands at the stack's centre.
        var spot = ClearSpot.Near(homeY - rows / 2 + rowHeight / 2, new Vector2(width, rows), Owner, open);
        return spot is { } clear ? (clear.Y + rows / 2 - rowHeight / 2 - homeY, clear) : null;
    }

    public void DisableAllAnnouncements()
    {
        waiting.Clear();
        foreach (var toast in activeAnnouncements.Where(shown => shown != null && shown.ActiveSelf))
            toast.Get<AnnouncementTag>().FadeOut();
        activeAnnouncements.Clear();
    }

    public void Test() => ShowAnnouncement("This is a test announcement", time);
}
