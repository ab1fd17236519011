namespace Vorhelm.Engine;

/// <summary>Something drawn in a widget's rectangle, under the widget's children.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the rectangle stops the pointer, even when transparent. On for images, off for the rest.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Named values for effects such as a glow sweep.</summary>
    public Material? Material { get; set; }

    public virtual Vector2 PreferredSize => Widget.Size;
}
