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

    // A dim fainter than this leaves what lies under it in view.
    private const float FaintestDim = 0.05f;

    // The world stays in view this long before an announcement that waited for it shows, so that it does not flash up
    // between two screens that follow one another.
    private const double WorldSettleSeconds = 0.3;

    // A toast this soon after a tap answers it, and shows at once, over what leaves it no room.
    private const double TapAnswerSeconds = 0.5;

    public required AnnouncementTag announcementTagPrefab;
    public float time = 2;
    public float spawnOffsetY;

    /// <summary>How far below one another toasts stand that show at the same time.</summary>
    public float rowHeight;
    public List<SceneObject> activeAnnouncements = [];

    /// <summary>Fades the stack out and in again as it goes further than a row, rather than jump there.</summary>
    public Group? fades;

    private readonly SteadyNotice steady = new();
    private bool wasShown;

    /// <summary>Whether the stack is on its way to another place, gliding or fading.</summary>
    public bool IsMoving => wasShown && steady.IsMoving;

    private readonly Queue<Waiting> waiting = [];
    private readonly Dictionary<SceneObject, Presented> presented = [];
    private int nextRow;
    private Vector2? home;

    // When the world last came back into view after a screen hid it from an announcement.
    private double worldBackAt = double.NegativeInfinity;
    private bool isWorldHidden;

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
        waiting.Enqueue(new(input, lifetime, over, OfTheWorld: false));
        ShowWaiting();
    }

    /// <summary>
    /// Announces what has happened in the world, such as a zone that has opened: it belongs to the world, not to the
    /// screen that happens to be open as it comes.
    /// </summary>
    public void ShowWorldAnnouncement(string input, float lifetime)
    {
        waiting.Enqueue(new(input, lifetime, new RaisedOver(), OfTheWorld: true));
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
        // Toasts show in the order they came; an announcement of the world waits for the world, and lets the toasts
        // of the screen over it go by.
        var (screensWait, worldWaits) = (false, false);
        for (var left = waiting.Count; left > 0; left--)
        {
            // What the toast said was said on screens that have all closed, or on a page that no longer shows: it
            // does not follow the player.
            var next = waiting.Dequeue();
            if (!next.OfTheWorld && next.Over.HasLostItsPlace())
                continue;

            ref var waits = ref next.OfTheWorld ? ref worldWaits : ref screensWait;
            waits = waits || !HasRoomFor(next);
            if (waits)
                waiting.Enqueue(next);
            else
                Present(next.Text, next.Lifetime, answersTap: false, next.Over, next.OfTheWorld);
        }
    }

    // Over a screen that came up since, a toast shows only where it covers nothing; an announcement of the world shows
    // only while the world is in view, and takes no room from a list.
    private bool HasRoomFor(Waiting next)
    {
        if (next.OfTheWorld && !HasWorldSettled())
            return false;
        if (SpotFor(Shown() + 1) is not { } spot)
            return false;
        if (next.OfTheWorld)
            return spot.Spot.Making == null;
        return !(next.Over.IsCarried(open) && spot.Spot.Making != null);
    }

    private bool HasWorldSettled()
    {
        if (!IsWorldInView())
        {
            isWorldHidden = true;
            return false;
        }

        if (isWorldHidden)
            (isWorldHidden, worldBackAt) = (false, Time.Total);
        return Time.Total - worldBackAt >= WorldSettleSeconds;
    }

    // The world is in view while no screen or popup shows over the HUD, not even as it opens or closes, and while no
    // dim of the HUD's own (a mode's cards) lies over the window. The lesson's overlay leaves the world in view.
    private static bool IsWorldInView()
    {
        var hud = Canvas.LayerOf(UIManager.Instance.GameplayPanel.Owner);
        // By index: these are asked every frame that an announcement shows, and allocate nothing.
        var layers = hud.Parent!.Children;
        for (var at = 0; at < layers.Count; at++)
        {
            var layer = layers[at];
            if (layer == hud || !layer.ActiveSelf)
                continue;
            var pieces = layer.Children;
            for (var next = 0; next < pieces.Count; next++)
            {
                if (
                    pieces[next] is { ActiveSelf: true } piece
                    && piece.Find<UIPanel>() != null
                    && RaisedOver.OpacityOf(piece) > 0
                )
                    return false;
            }
        }

        var covers = UiSystem.Current.Covers;
        for (var at = 0; at < covers.Count; at++)
        {
            if (
                Canvas.LayerOf(covers[at].Owner) == hud
                && covers[at].Owner.Find<Image>() is { BlocksInput: true } dim
                && ShownAlpha(dim) > FaintestDim
            )
                return false;
        }

        return true;
    }

    // How clearly a picture shows, by its own alpha and its groups' fades.
    private static float ShownAlpha(Image image)
    {
        var alpha = image.Alpha;
        for (SceneObject? at = image.Owner; at != null; at = at.Parent)
            alpha *= at.Find<Group>()?.Alpha ?? 1;
        return alpha;
    }

    private void Present(
        string input,
        float lifetime,
        bool answersTap,
        RaisedOver? over = null,
        bool ofTheWorld = false
    )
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
        toast.ofTheWorld = ofTheWorld;
        if (over == null)
        {
            over = new RaisedOver();
            over.Note();
        }

        presented[toast.Owner] = new(input, lifetime, Time.Total, over, ofTheWorld);
    }

    // Toasts keep clear of what is shown under them, a popup above all: they stand above or below it where there is room.
    protected override void LateTick()
    {
        ShowWaiting();
        var shown = Shown();
        // Toasts that fade out as they give way or expire are still in view: the stack does not jump under them.
        var hasShown = wasShown;
        wasShown = IsAnyInView();
        if (shown == 0)
        {
            if (fades != null)
                fades.Alpha = 1;
            return;
        }

        var spot = SpotFor(shown);
        // An announcement of the world gives way at once to a screen that comes up over the world, and comes back when
        // the world is in view again.
        if (GiveWayToScreens() > 0)
        {
            shown = Shown();
            if (shown == 0)
                return;
            spot = SpotFor(shown);
        }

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
            // Once they show, the toasts glide or fade to where they must stand, rather than jump there.
            var by = steady.Toward(shift.By, hasShown, rowHeight, canFade: fades != null);
            if (fades != null)
                fades.Alpha = steady.Alpha;
            ((Widget)Owner).AnchoredPosition = home!.Value + new Vector2(0, by);
            wasShown = true;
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
                waiting.Enqueue(new(given.Text, left, given.Over, given.OfTheWorld));
        }

        activeAnnouncements.RemoveAll(givingWay.Contains);
    }

    private int GiveWayToScreens()
    {
        carried.Clear();
        foreach (var toast in activeAnnouncements)
        {
            if (toast != null && toast.ActiveSelf && presented.TryGetValue(toast, out var shown) && shown.OfTheWorld)
                carried.Add(toast);
        }

        if (carried.Count == 0 || IsWorldInView())
            return 0;
        isWorldHidden = true;

        foreach (var toast in carried)
        {
            var given = presented[toast];
            GoForGood(toast);
            if (Remaining(given) is { } left)
                waiting.Enqueue(new(given.Text, left, given.Over, OfTheWorld: true));
        }

        return carried.Count;
    }

    // Both asked right after the look for a place, whose screens they go by. An announcement of the world goes by none.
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
                && !shown.OfTheWorld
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
    private static float? Remaining(Presented shown)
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

    /// <summary>
    /// How far from its place the stack must move so that this many rows of toasts cover nothing; null when they cannot.
    /// While it shows an announcement of the world, the stack keeps where it stands as long as that covers nothing, so
    /// that the announcement does not move about with what changes under it.
    /// </summary>
    private (float By, ClearSpot.Spot Spot)? SpotFor(int shown)
    {
        var stack = (Widget)Owner;
        home ??= stack.AnchoredPosition;
        var homeY = stack.Position.Y - stack.AnchoredPosition.Y + home.Value.Y;
        var fromY = HoldsAnnouncementOfTheWorld() ? stack.Position.Y : homeY;
        var rows = rowHeight * Math.Min(Rows, shown);
        var width = announcementTagPrefab.Widget.Size.X;
        // The rows hang down from the first toast, which stands at the stack's centre.
        // A toast that answers a tap shows at once: over a screen that leaves it no room, it covers no button and as
        // few of the words as it can.
        var spot = ClearSpot.Near(
            fromY - rows / 2 + rowHeight / 2,
            new Vector2(width, rows),
            Owner,
            open,
            orClearOfPressables: AnswersTap()
        );
        return spot is { } clear ? (clear.Y + rows / 2 - rowHeight / 2 - homeY, clear) : null;
    }

    private bool IsAnyInView()
    {
        // By index: asked every frame, it allocates nothing.
        var toasts = Owner.Children;
        for (var at = 0; at < toasts.Count; at++)
        {
            if (toasts[at].ActiveSelf && toasts[at].Find<AnnouncementTag>() != null)
                return true;
        }

        return false;
    }

    private bool AnswersTap()
    {
        foreach (var toast in activeAnnouncements)
        {
            if (toast != null && toast.ActiveSelf && toast.Get<AnnouncementTag>().answersTap)
                return true;
        }

        return false;
    }

    // One that has stood here since an earlier frame: one that shows from this frame on finds its place first.
    private bool HoldsAnnouncementOfTheWorld()
    {
        foreach (var (toast, shown) in presented)
        {
            if (shown.OfTheWorld && shown.ShownAt < Time.Total && toast.ActiveSelf)
                return true;
        }

        return false;
    }

    public void DisableAllAnnouncements()
    {
        waiting.Clear();
        foreach (var toast in activeAnnouncements.Where(shown => shown != null && shown.ActiveSelf))
            toast.Get<AnnouncementTag>().FadeOut();
        activeAnnouncements.Clear();
    }

    public void Test() => ShowAnnouncement("This is a test announcement", time);

    private readonly record struct Waiting(string Text, float Lifetime, RaisedOver Over, bool OfTheWorld);

    private readonly record struct Presented(
        string Text,
        float Lifetime,
        double ShownAt,
        RaisedOver Over,
        bool OfTheWorld
    );
}
