namespace Vorhelm.Engine;

/// <summary>
/// A floating stick: it appears where its widget is pressed. WASD and the arrows push it too, as long as a finger could
/// reach it where its ring rests: a dialog over it stops the keys as it stops the pointer.
/// While it is hidden or disabled it reads zero; when it returns under a pointer that is still down, it takes that pointer.
/// It has no dead zone of its own: whoever reads it decides how small a push counts.
/// </summary>
public sealed class Joystick : WidgetComponent, IPointerHandler
{
    [NotCopied]
    private Vector2? origin;

    private Vector2 restingPlace;
    private bool hasJustReturned;

    [NotCopied]
    private (long Frame, bool IsReachable) reach = (-1, false);

    /// <summary>The ring, a child of the stick's widget. Half its width is the handle's reach.</summary>
    public required Widget Background { get; init; }

    /// <summary>The knob, centred in the ring.</summary>
    public required Widget Handle { get; init; }

    /// <summary>Keeps the ring in view, where it was built, while nobody holds it.</summary>
    public bool ShownAtRest { get; init; }

    /// <summary>The push, no longer than 1; y is up the screen.</summary>
    public Vector2 Direction =>
        !IsLive ? default
        : origin is { } centre && PointerPush(centre) is var push && push != default ? push
        : KeyPush();

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    private float Reach => Background.Width / 2;

    /// <summary>Lets go of the pointer and centres the stick.</summary>
    public void Reset()
    {
        if (origin != null)
            Background.AnchoredPosition = restingPlace;
        origin = null;
        Background.SetActive(ShownAtRest);
        Handle.AnchoredPosition = default;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        restingPlace = Background.AnchoredPosition;
        origin = Widget.FromScreen(pointer.Position);
        Background.LocalPoint = origin.Value - Background.Rect.Center;
        Background.SetActive(true);
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    protected override void OnEnabled()
    {
        Reset();
        hasJustReturned = true;
    }

    protected override void OnDisabled() => Reset();

    protected internal override void LateTick()
    {
        // Kept up while the pointer is down, since a fading dialog may still cover the stick.
        hasJustReturned &= Input.PointerHeld && origin == null;
        if (hasJustReturned)
            Input.State.Router.OfferPress(Owner);
        Handle.AnchoredPosition = Direction * Reach;
    }

    private Vector2 KeyPush()
    {
        var push = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        if (push == default || !IsReachable())
            return default;
        return push / Math.Max(1, push.Length());

        static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
    }

    // Looked up once a frame, and only while a key is held, since it walks the whole screen.
    private bool IsReachable()
    {
        if (reach.Frame != Time.Frame)
        {
            var hit = UiSystem.Current.WidgetAt(Background.ScreenRect.Center);
            reach = (Time.Frame, PointerRouter.Receiver<IPointerHandler>(hit) == Owner);
        }

        return reach.IsReachable;
    }

    private Vector2 PointerPush(Vector2 centre)
    {
        var push = (Widget.FromScreen(Input.Pointer) - centre) / Reach;
        return push / Math.Max(1, push.Length());
    }
}
