namespace Vorhelm.Game;

/// <summary>Shows the waiting toasts one after another.</summary>
public sealed class ToastView : Component
{
    private const float FadeSeconds = 0.2f;

    public required Group bubble;
    public required Text message;

    private float shownFor;
    private float length;

    // When it came into view, from which it fades in.
    private float enteredAt;
    private bool hasRoom;
    private readonly SteadyNotice steady = new();

    /// <summary>Whether the toast is on its way to another place, gliding or fading.</summary>
    public bool IsMoving => bubble.ActiveSelf && steady.IsMoving;
    private Vector2? home;
    private readonly RaisedOver over = new();

    // The screens open as the last look for a place found them.
    private readonly HashSet<SceneObject> open = [];

    /// <summary>Whether the toast shown now, or the last, belongs to no screen and keeps its time wherever the player goes.</summary>
    public bool BelongsToNoScreen { get; private set; }

    // A toast waits until there is a place where it covers nothing, and stands there while what is under it changes.
    protected override void Tick()
    {
        var isShowing = shownFor < length;
        if (
            !isShowing
            && Platform.Toasts.TryPeek(out var next)
            && MoveClear(next.BelongsToNoScreen)
            && Platform.Toasts.TryTake(out var toast)
        )
        {
            message.Value = toast.Message;
            (shownFor, length, hasRoom, enteredAt) = (0, toast.Seconds, true, 0);
            BelongsToNoScreen = toast.BelongsToNoScreen;
            over.Note();
        }
        else if (isShowing)
        {
            // Its screens have closed or show another page, or it is carried onto a screen that came up since, where
            // it has no room: it told of the moment before, and goes at once. One that belongs to no screen keeps its
            // time, unseen while a screen leaves it no room.
            hasRoom = MoveClear(BelongsToNoScreen);
            if (!BelongsToNoScreen && (over.HasLostItsPlace(open) || (!hasRoom && over.IsCarried(open))))
                shownFor = length;
        }

        shownFor += Time.RealDelta;
        bubble.SetActive(shownFor < length && (hasRoom || !BelongsToNoScreen));
        if (bubble.ActiveSelf)
            bubble.Alpha = Math.Min(1, Math.Min(shownFor - enteredAt, length - shownFor) / FadeSeconds) * steady.Alpha;
    }

    /// <param name="outlivesScreens">
    /// It belongs to no screen: it stands, where it can, clear of what lies behind the screens too, and once shown it
    /// keeps where it stands while that covers nothing, so that a screen closing under it does not move it.
    /// </param>
    private bool MoveClear(bool outlivesScreens)
    {
        var plate = (Widget)bubble.Owner;
        home ??= plate.AnchoredPosition;
        var shift = plate.ScreenRect.Center.Y - plate.AnchoredPosition.Y + home.Value.Y;
        var preferred = outlivesScreens && shownFor < length ? plate.ScreenRect.Center.Y : shift;
        var spot = outlivesScreens ? ClearBehindScreens(preferred, plate.Size) : null;
        // Over a screen that came up since it showed, it stands only where it covers nothing of it.
        if (
            (spot ?? ClearSpot.Near(preferred, plate.Size, Owner, open)) is not { } clear
            || (clear.Making != null && shownFor < length && IsCarried())
        )
            return false;
        clear.Hold(Owner);
        // Once it shows, it glides or fades to where it must stand, rather than jump there before the player's eyes.
        var wasShown = bubble.ActiveSelf && shownFor < length;
        plate.AnchoredPosition = home.Value + new Vector2(0, steady.Toward(clear.Y - shift, wasShown, plate.Size.Y));
        return true;
    }

    // Clear of what lies behind the screens as well; a list behind a screen's dim is no place to make room in.
    private ClearSpot.Spot? ClearBehindScreens(float preferred, Vector2 size) =>
        ClearSpot.Near(preferred, size, Owner, open, behindScreens: true) is { Making: null } spot ? spot : null;

    // Over any screen, one that belongs to none is carried onto it.
    private bool IsCarried() => BelongsToNoScreen ? open.Count > 0 : over.IsCarried(open);
}
