namespace Vorhelm.Engine.Tests;

/// <summary>A launch with one screen canvas, and a hand to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected Widget Root { get; }

    protected UiTest() => Root = Scenes.Add(Canvas.OnScreen("Screen"));

    protected static Widget Box(float width, float height, params ReadOnlySpan<EngineObject> parts) =>
        new Widget("Box").Sized(width, height).With(parts);

    protected static void Click(float x, float y)
    {
        Input.Click(new Vector2(x, y));
        Runtime.Step();
    }

    /// <summary>Presses and moves, and leaves the pointer down.</summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.SetPointerDown(true);
        for (var step = 1; step <= 5; step++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, step / 5f));
            Runtime.Step();
        }
    }

    protected static void Release()
    {
        Input.SetPointerDown(false);
        Runtime.Step();
    }
}
