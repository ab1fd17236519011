namespace Vorhelm.Engine;

/// <summary>Hides whatever of a widget's descendants lies outside its rectangle, from the eye and the pointer.</summary>
public sealed class Clip : WidgetComponent
{
    private long heldUntil = -1;

    /// <summary>What asked for room at the clip's edges, while it holds it.</summary>
    public SceneObject? Holder => Time.Frame <= heldUntil ? holder : null;

    /// <summary>How far in from its top and bottom edges the clip hides its descendants, while <see cref="Holder"/> holds it.</summary>
    public (float Top, float Bottom) Yielded => Holder is null ? (0, 0) : yielded;

    private SceneObject? holder;
    private (float Top, float Bottom) yielded;

    /// <summary>
    /// Hides a band at the top or the bottom of the clip, for this frame and the next, so that something can stand there
    /// without covering what scrolls under it. Asked again every frame, it stays; the first holder keeps it.
    /// </summary>
    public void Yield(SceneObject by, float top, float bottom)
    {
        if (Holder is { } other && other != by)
            return;
        (holder, yielded, heldUntil) = (by, (top, bottom), Time.Frame + 1);
    }

    /// <summary>The part of a rectangle of the clip's widget that still shows its descendants.</summary>
    public Rect Shown(Rect bounds)
    {
        var (top, bottom) = Yielded;
        return top == 0 && bottom == 0 ? bounds : new Insets(0, top, 0, bottom).Shrink(bounds);
    }
}
