namespace Vorhelm.Engine;

/// <summary>Sizes a widget to its layout's children, or else to its text or sprite.</summary>
public sealed class FitToContent : WidgetComponent
{
    public bool Width { get; set; }
    public bool Height { get; set; }
    public Vector2 MinSize { get; init; }
    public Vector2 MaxSize { get; init; } = new(float.MaxValue);

    internal void Apply(Layout? layout)
    {
        // The width comes first because wrapped text and grids take their height from it.
        if (Width)
            Widget.Width = Wanted(layout).X;
        if (Height)
            Widget.Height = Wanted(layout).Y;
    }

    protected override void OnEnabled() => ContentChanged();

    private Vector2 Wanted(Layout? layout) =>
        Vector2.Clamp(layout?.PreferredSize ?? Owner.Find<Graphic>()?.PreferredSize ?? Widget.Size, MinSize, MaxSize);
}
