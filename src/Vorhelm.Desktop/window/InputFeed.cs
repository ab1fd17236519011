using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal static class InputFeed
{
    private static readonly Key[] keys = Enum.GetValues<Key>();

    /// <summary>Takes in everything that has happened to the window since the last call.</summary>
    public static void Poll()
    {
        Raylib.PollInputEvents();
        FeedPointer();
        FeedKeys();
    }

    private static void FeedPointer()
    {
        while (X11Buttons.Changes.TryDequeue(out var change))
        {
            Input.MovePointer(Screen.FromPixel(change.Pixel));
            Input.SetPointerDown(change.IsDown);
        }

        var pointer = Screen.FromPixel(Raylib.GetMousePosition());
        if (pointer != Input.Pointer)
            Input.MovePointer(pointer);
        if (!X11Buttons.IsListening)
            Input.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.Scroll(notches);
    }

    private static void FeedKeys()
    {
        Span<char> typed = stackalloc char[2];
        while (Raylib.GetCharPressed() is not 0 and var character)
            Input.Type(typed[..new System.Text.Rune(character).EncodeToUtf16(typed)]);

        // The queue of presses also holds the keys that went down and up again within one frame.
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            if (!Enum.IsDefined((Key)pressed))
                continue;
            Input.SetKey((Key)pressed, true);
            if (!Raylib.IsKeyDown((KeyboardKey)pressed))
                Input.SetKey((Key)pressed, false);
        }

        foreach (var key in keys)
        {
            if (Raylib.IsKeyReleased((KeyboardKey)key))
                Input.SetKey(key, false);
            else if (Raylib.IsKeyPressedRepeat((KeyboardKey)key))
                Input.SetKey(key, true);
        }
    }
}
