namespace Vorhelm.Game;

/// <summary>Shows the waiting toasts one after another.</summary>
public sealed class ToastView : Component
{
    private const float FadeSeconds = 0.2f;

    public required Group bubble;
    public required Text message;

    private float shownFor;
    private float length;
    private bool hasRoom;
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
        if (!isShowing && Platform.Toasts.IsWaiting && MoveClear() && Platform.Toasts.TryTake(out var toast))
        {
            message.Value = toast.Message;
            (shownFor, length, hasRoom) = (0, toast.Seconds, true);
            BelongsToNoScreen = toast.BelongsToNoScreen;
            over.Note();
        }
        else if (isShowing)
        {
            // Its screens have closed or show another page, or it is carried onto a screen that came up since, where
            // it has no room: it told of the moment before, and goes at once. One that belongs to no screen keeps its
            // time, unseen while a screen leaves it no room.
            hasRoom = MoveClear();
            if (!BelongsToNoScreen && (over.HasLostItsPlace(open) || (!hasRoom && over.IsCarried(open))))
                shownFor = length;
        }

        shownFor += Time.RealDelta;
        bubble.SetActive(shownFor < length && (hasRoom || !BelongsToNoScreen));
        if (bubble.ActiveSelf)
            bubble.Alpha = Math.Min(1, Math.Min(shownFor, length - shownFor) / FadeSeconds);
    }

    private bool MoveClear()
    {
        var plate = (Widget)bubble.Owner;
        home ??= plate.AnchoredPosition;
        var shift = plate.ScreenRect.Center.Y - plate.AnchoredPosition.Y + home.Value.Y;
        // Over a screen that came up since it showed, it stands only where it covers nothing of it.
        if (
            ClearSpot.Near(shift, plate.Size, Owner, open) is not { } spot
            || (spot.Making != null && shownFor < length && IsCarried())
        )
            return false;
        spot.Hold(Owner);
        plate.AnchoredPosition = home.Value + new Vector2(0, spot.Y - shift);
        return true;
    }

    // Over any screen, one that belongs to none is carried onto it.
    private bool IsCarried() => BelongsToNoScreen ? open.Count > 0 : over.IsCarried(open);
}
