/*
 * Queues the input that is posted between frames and plays it in order when Run is called. Playing
 * an event updates the held and pressed state that Input reads, and passes pointer events to the
 * router, wheel turns to the scroll view under the pointer, and keys and characters to the focused
 * text field. Events that change nothing, such as a second button down, match no case and are
 * dropped.
 */
namespace Vorhelm.Engine;

internal enum InputKind
{
    Move,
    Button,
    Wheel,
    Key,
    Character,
    Cancel,
}

internal readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Point = default,
    bool Down = false,
    Key Key = default,
    char Character = default
);

/// <summary>Plays the queued input events at the start of a frame.</summary>
internal sealed class InputSystem() : EngineSystem(FramePhase.Input)
{
    private readonly Queue<InputEvent> events = [];

    public PointerRouter Router { get; } = new();
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> PressedKeys { get; } = [];
    public Vector2 Pointer { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    public void Post(InputEvent input) => events.Enqueue(input);

    protected internal override void Run()
    {
        // These last from one run to the next. A down and an up queued together leave both pressed
        // and released true, with held false.
        PointerPressed = PointerReleased = false;
        PressedKeys.Clear();
        while (events.TryDequeue(out var input))
            Play(input);
    }

    private void Play(InputEvent input)
    {
        // Looked up for each event, since a click played earlier in this loop may have moved the
        // focus.
        var field = Input.IsTyping ? (InputField)Router.Focused! : null;
        switch (input.Kind)
        {
            case InputKind.Move when input.Point != Pointer:
                Pointer = input.Point;
                Router.Move(Pointer);
                break;
            case InputKind.Button when input.Down && !PointerHeld:
                PointerHeld = PointerPressed = true;
                Router.Press(Pointer);
                break;
            case InputKind.Button when !input.Down && PointerHeld:
                Release(clicks: true);
                break;
            case InputKind.Wheel when input.Point.Y != 0:
                UiSystem.Current.WidgetAt(Pointer)?.FindInParents<ScrollView>()?.TurnWheel(input.Point.Y);
                break;
            // Comes before the field's case, so a key held since before typing began is still let
            // go.
            case InputKind.Key when !input.Down:
                HeldKeys.Remove(input.Key);
                break;
            // The field hears repeats too, and its keys never count as held or pressed.
            case InputKind.Key when field != null:
                field.Press(input.Key);
                break;
            // Add returns false for a key that is already held, so a repeat is no new press.
            case InputKind.Key when HeldKeys.Add(input.Key):
                PressedKeys.Add(input.Key);
                break;
            case InputKind.Character:
                field?.Type(input.Character);
                break;
            case InputKind.Cancel:
                HeldKeys.Clear();
                Release(clicks: false);
                break;
        }
    }

    /// <summary>The real time at which the pointer last let go.</summary>
    public double LastReleaseTime { get; private set; } = double.NegativeInfinity;

    private void Release(bool clicks)
    {
        PointerReleased = PointerHeld;
        PointerHeld = false;
        LastReleaseTime = Time.RealTotal;
        Router.Release(Pointer, clicks);
    }
}
