/*
 * Follows one pointer gesture from press to release and decides which objects hear of it. Press
 * picks the receivers of the click and of the down, and remembers the hit widget as undecided.
 * Move turns that into a drag once the pointer has gone far enough, which takes the click away.
 * Release sends the up, then the click if one is due, then the end of the drag. Three Handlers
 * hold the receivers in the meantime, and the last pointer event is shared by all steps.
 */
namespace Vorhelm.Engine;

/// <summary>Turns presses and moves into the downs, ups, clicks and drags of the widgets under the pointer.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In screen points from where the press began: at exactly 20 it is still a tap, at 21 a drag.
    /// </summary>
    private const float DragThreshold = 20;

    private readonly Handlers<IPointerHandler> pressed = new();
    private readonly Handlers<IClickHandler> clicked = new();
    private readonly Handlers<IDragHandler> dragged = new();
    /// <summary>
    /// The pressed widget while the press may still become a drag; null once that was tried or the
    /// press ended.
    /// </summary>
    private Widget? undecided;
    private PointerEvent pointer;

    /// <summary>The control that was pressed last.</summary>
    public Control? Focused { get; private set; }

    /// <summary>The nearest object, from this one upwards, with a live handler of the kind.</summary>
    public static SceneObject? Receiver<T>(SceneObject? from)
    {
        for (; from is Widget; from = from.Parent)
        {
            for (int i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is T && from.Components[i].IsLive)
                    return from;
            }
        }

        return null;
    }

    public void Focus(Control? control)
    {
        if (ReferenceEquals(control, Focused))
            return;
        // Focused changes before OnBlur is called, so a handler that reads it finds the new
        // control.
        var previous = Focused;
        Focused = control;
        previous.OrNull()?.OnBlur();
    }

    public void Press(Vector2 point)
    {
        pointer = new PointerEvent(point, point);
        var hit = undecided = UiSystem.Current.WidgetAt(point);
        // A press inside the focused dropdown's own object leaves the focus there; any other moves
        // it to the nearest control, or to none.
        if (Focused is not Dropdown || hit?.IsWithin(Focused.Owner) != true)
            Focus(hit?.FindInParents<Control>());

        // Both receivers are settled before any down is sent, as a handler may change what lies
        // under the pointer.
        clicked.Take(Receiver<IClickHandler>(hit));
        pressed.Take(Receiver<IPointerHandler>(hit));
        pressed.Send(pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    /// <summary>Begins the present press anew on an object under the pointer, unless something else still holds it.</summary>
    public void OfferPress(SceneObject taker)
    {
        if (pressed.IsBusyBesides(taker) || clicked.IsBusyBesides(taker) || dragged.IsBusyBesides(taker))
            return;
        if (Receiver<IPointerHandler>(UiSystem.Current.WidgetAt(pointer.Position)) != taker)
            return;

        // The old press ends without a click, and the new one measures its drag distance from
        // here.
        Release(pointer.Position, clicks: false);
        Press(pointer.Position);
    }

    public void Move(Vector2 point)
    {
        pointer = pointer with { Position = point, Delta = point - pointer.Position };
        if (undecided != null && Vector2.Distance(point, pointer.PressPosition) > DragThreshold)
            BeginDrag(undecided);
        // The move that starts a drag sends OnBeginDrag and then this OnDrag, both with the same
        // pointer.
        dragged.Send(pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(Vector2 point, bool clicks)
    {
        undecided = null;
        // Decided before the up, whose handlers may move or hide things. A tap clicks what it pressed even when that has
        // moved from under the finger meanwhile, as a popping-in screen does.
        clicks &=
            clicked.Owner != null
            && (
                Vector2.Distance(point, pointer.PressPosition) <= DragThreshold
                || Receiver<IClickHandler>(UiSystem.Current.WidgetAt(point)) == clicked.Owner
            );
        EndPress();
        if (clicks)
            clicked.Send(pointer, static (handler, e) => handler.OnPointerClick(e));
        clicked.Take(null);
        dragged.Finish(pointer, static (handler, e) => handler.OnEndDrag(e));
    }

    private static SceneObject? DragReceiver(Widget from, Vector2 direction)
    {
        var nearest = Receiver<IDragHandler>(from);
        for (var candidate = nearest; candidate != null; candidate = Receiver<IDragHandler>(candidate.Parent))
        {
            if (candidate.Components.OfType<IDragHandler>().All(handler => handler.WantsDrag(direction)))
                return candidate;
        }

        // When no handler wants the direction, the nearest gets the drag all the same.
        return nearest;
    }

    private void BeginDrag(Widget from)
    {
        undecided = null;
        dragged.Take(DragReceiver(from, pointer.Position - pointer.PressPosition));
        // Without a drag receiver the click stays possible: released 50 points away, it still
        // counts if the same click receiver is there.
        if (dragged.Owner == null)
            return;

        clicked.Take(null);
        // Another object's press ends before the drag begins; an object that drags itself hears
        // its up only at the release.
        if (dragged.Owner != pressed.Owner)
            EndPress();
        dragged.Send(pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void EndPress() => pressed.Finish(pointer, static (handler, e) => handler.OnPointerUp(e));

    /// <summary>The handlers of one object that take part in the present gesture.</summary>
    private sealed class Handlers<T>
    {
        private readonly List<Component> members = [];

        public SceneObject? Owner { get; private set; }

        public bool IsBusyBesides(SceneObject other) => Owner != other && members.Exists(member => member.IsLive);

        public void Take(SceneObject? owner)
        {
            Owner = owner;
            members.Clear();
            members.AddRange(owner?.Components.Where(component => component is T && component.IsLive) ?? []);
        }

        public void Send(PointerEvent pointer, Action<T, PointerEvent> call, bool evenIfDisabled = false)
        {
            foreach (var member in members)
            {
                try
                {
                    // Checked at each call, since an earlier handler may have disabled this one. A
                    // handler that throws is logged and the rest still hear the event.
                    if (member is T handler && (member.IsLive || (evenIfDisabled && !member.IsDestroyed)))
                        call(handler, pointer);
                }
                catch (Exception error)
                {
                    Log.Exception(error, member);
                }
            }
        }

        public void Finish(PointerEvent pointer, Action<T, PointerEvent> call)
        {
            // Handlers disabled since the start still hear the ending, so they can undo what they
            // began; destroyed ones do not. Emptying the list afterwards keeps a second Finish
            // silent.
            Send(pointer, call, evenIfDisabled: true);
            Take(null);
        }
    }
}
