namespace Vorhelm.Engine;

/// <summary>A component that belongs on a <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Owner;

    /// <summary>Has the widget laid out again. Safe while the component is still being initialised.</summary>
    protected void ContentChanged()
    {
        (Owner as Widget)?.InvalidateLayout();
        if (Owner?.Find<LayoutItem>() is { StopsAtContent: true })
            (Owner.Parent as Widget)?.InvalidateLayout();
    }
}
