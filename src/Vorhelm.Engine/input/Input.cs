namespace Vorhelm.Engine;

/// <summary>
/// The pointer and the keyboard. The window or a tool feeds events between frames; the next frame plays them in order,
/// so a click shorter than a frame is not lost. Points are screen points (see <see cref="Screen"/>).
/// </summary>
public static class Input
{
    public static Vector2 Pointer => State.Pointer;
    public static bool PointerHeld => State.PointerHeld;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>Real seconds since the pointer last let go, as a tap does.</summary>
    public static double SecondsSinceRelease => Time.RealTotal - State.LastReleaseTime;

    /// <summary>A text field has the keyboard.</summary>
    public static bool IsTyping => State.Router.Focused is InputField { IsLive: true };

    internal static InputSystem State => Runtime.System<InputSystem>();

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    public static void MovePointer(Vector2 point) => State.Post(new(InputKind.Move, Point: point));

    /// <summary>May be called every frame: only a change counts.</summary>
    public static void SetPointerDown(bool down) => State.Post(new(InputKind.Button, Down: down));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public static void Scroll(float notches) => State.Post(new(InputKind.Wheel, Point: new Vector2(0, notches)));

    /// <summary>Call it when a key goes down or up. A further "down" while it is held is a repeat.</summary>
    public static void SetKey(Key key, bool down) => State.Post(new(InputKind.Key, Down: down, Key: key));

    public static void Type(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            State.Post(new(InputKind.Character, Character: character));
    }

    public static void Click(Vector2 point)
    {
        MovePointer(point);
        SetPointerDown(true);
        SetPointerDown(false);
    }

    /// <summary>Lets go of everything without clicking, for when the window is put away.</summary>
    public static void ReleaseAll() => State.Post(new(InputKind.Cancel));
}
