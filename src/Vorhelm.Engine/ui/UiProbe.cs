namespace Vorhelm.Engine;

public readonly record struct VisibleText(Text Text, string Shown, Vector2 Point);

/// <param name="Label">The texts shown on it, joined by spaces.</param>
/// <param name="Point">A screen point at which a click reaches it.</param>
public readonly record struct Pressable(Widget Widget, string Label, Vector2 Point);

/// <summary>What a player could read and press right now, for tools and tests.</summary>
public static class UiProbe
{
    private const float FaintestReadable = 0.05f;

    // The centre first, then towards the edges for a widget that is partly covered.
    private static readonly float[] Samples = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The texts on the screen from back to front, including those behind a popup.</summary>
    public static List<VisibleText> Texts()
    {
        List<VisibleText> texts = [];
        foreach (var item in UiSystem.Current.Visible())
        {
            if (
                item.Graphic is Text { GlyphCount: > 0 } text
                && item.Alpha * text.Alpha > FaintestReadable
                && !item.Bounds.IsEmpty
            )
                texts.Add(new VisibleText(text, text.PlainText, item.Bounds.Center));
        }

        return texts;
    }

    /// <summary>The widgets that a click would reach and that would answer it, from back to front.</summary>
    public static List<Pressable> Pressables(SceneObject? within = null)
    {
        var texts = Texts();
        var visible = UiSystem.Current.Visible().ToArray();
        List<Pressable> pressables = [];
        foreach (var widget in visible.Select(item => item.Widget).Where(widget => widget.AnswersClicks))
        {
            if (within != null && !widget.IsWithin(within))
                continue;

            var points = visible
                .Where(item => item.StopsPointer && item.Widget.IsWithin(widget))
                .SelectMany(item => Samples.SelectMany(y => Samples.Select(x => item.Bounds.PointAt(new(x, y)))))
                .Where(point => ClickReceiver(UiSystem.WidgetAt(visible, point)) == widget);
            var label = texts.Where(text => ClickReceiver(text.Text.Owner) == widget).Select(text => text.Shown);
            pressables.AddRange(points.Take(1).Select(point => new Pressable(widget, string.Join(' ', label), point)));
        }

        return pressables;
    }

    private static SceneObject? ClickReceiver(SceneObject? from) => PointerRouter.Receiver<IClickHandler>(from);
}
