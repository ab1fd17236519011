namespace Vorhelm.Engine;

/// <summary>A widget as it stands on the screen in this frame.</summary>
/// <param name="Graphic">What to draw; none for a widget that only takes input.</param>
/// <param name="Matrix">From the widget's own space to screen points, also for widgets in the world.</param>
/// <param name="Alpha">The product of the groups above it.</param>
/// <param name="Clip">The screen rectangle outside which nothing of it shows.</param>
/// <param name="Tint">Darkens the widgets of a control that is pressed or disabled.</param>
/// <param name="Saturation">1, or less inside a disabled control.</param>
/// <param name="Turns">It, or a widget that holds it, turns by itself (<see cref="Turning"/>).</param>
public readonly record struct VisibleWidget(
    Widget Widget,
    Graphic? Graphic,
    Matrix3x2 Matrix,
    float Alpha,
    Rect Clip,
    float Tint,
    float Saturation,
    bool StopsPointer,
    bool Turns = false
)
{
    /// <summary>The part of the screen that it takes up.</summary>
    public Rect Bounds => Widget.Rect.Transform(Matrix).Intersect(Clip);

    public bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint)
        && Matrix3x2.Invert(Matrix, out var inverse)
        && Widget.Rect.Contains(Vector2.Transform(screenPoint, inverse));
}

/// <summary>A label placed in the world that was not drawn, for it would have covered, or lain under, one nearer.</summary>
public readonly record struct LabelLeftOut(Canvas Label, Rect Box, Canvas Over, Rect OverBox);

/// <summary>A label placed in the world that was drawn faint, for it lay over the hero's body on the screen.</summary>
public readonly record struct LabelGivenWay(Canvas Label, Rect Box, Rect Hero);
