/*
 * Wraps `Tween.To` for common UI properties: each method passes its receiver as owner, a getter
 * and setter for one property, the end value and the duration, and hands back the resulting tween.
 */
namespace Vorhelm.Engine;

/// <summary>Tweens of widgets and their components. Each belongs to, and is cancelled through, what it is called on.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween MoveAnchoredTo(Vector2 end, float seconds) =>
            Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, end, seconds);

        // The setter reads the position afresh on each write and replaces one element, so an X
        // tween and a Y tween can run together without undoing each other.
        public Tween MoveAnchoredTo(Axis axis, float end, float seconds) =>
            Tween.To(
                widget,
                () => widget.AnchoredPosition[(int)axis],
                value => widget.AnchoredPosition = widget.AnchoredPosition.WithElement((int)axis, value),
                end,
                seconds
            );
    }

    /// <summary>
    /// `WidgetWalk` multiplies a group's alpha into its whole branch, and stops entering that
    /// branch at 0.
    /// </summary>
    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// Unlike a group's, this alpha isn't passed down by `WidgetWalk`, so child widgets keep their
    /// own.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>
    /// Writes through `Value`, so whatever that setter does happens on each write.
    /// </summary>
    public static Tween SlideTo(this Slider slider, float end, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    public static Tween ScrollVerticallyTo(this ScrollView view, float position, float seconds) =>
        Tween.To(view, () => view.VerticalPosition, value => view.VerticalPosition = value, position, seconds);
}
