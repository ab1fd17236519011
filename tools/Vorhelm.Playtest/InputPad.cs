/*
 * Prints a console line for each thing done to the pad. Show starts the runtime before adding the
 * scene from Build, then stays in the game loop. The component reports start, focus and stick,
 * while the button and field print from their own handlers.
 */
using Vorhelm.Desktop;

namespace Vorhelm.Playtest;

/// <summary>A button, a text field and the stick in the game's own window and loop, printing what happens to them.</summary>
internal sealed class InputPad(Joystick stick) : Component
{
    private Vector2 lastPush;

    public static void Show()
    {
        using var window = GameWindow.Open(antialias: false);
        Runtime.Start(new RuntimeOptions());
        Runtime.Invoke(() => Scenes.Add(Build(new Kit())));
        new GameLoop(window).Run();
    }

    protected override void OnStarted() => Console.WriteLine("ready");

    protected override void OnFocus(bool focused) => Console.WriteLine(focused ? "focus gained" : "focus lost");

    protected override void Tick()
    {
        // Rounding to whole steps hides small movements: a push of (0.7, -0.6) prints "stick 1 -1"
        // once, and (0.3, 0.2) from rest prints nothing.
        var push = Vector2.Round(stick.Direction);
        if (push != lastPush)
            Console.WriteLine($"stick {(int)push.X} {(int)push.Y}");
        lastPush = push;
    }

    private static Widget Build(Kit kit)
    {
        var stick = kit.Joystick(shownAtRest: true);
        var button = kit.Button("Press").At(Align.Top, 0, -140);
        var field = kit.Input("Type").Width(600).At(Align.Top, 0, -360);
        button.Button.OnClick.Add(() => Console.WriteLine("clicked"));
        field.OnEndEdit.Add(text => Console.WriteLine($"typed {text}"));
        return Canvas.OnScreen("Pad").With(stick.Owner, button.Owner, field.Owner, new InputPad(stick));
    }
}
