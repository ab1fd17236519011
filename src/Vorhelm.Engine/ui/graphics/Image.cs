namespace Vorhelm.Engine;

/// <summary>How an image is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite, nine-sliced when the sprite has a border; with no sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksInput = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
                ContentChanged();
            field = value;
        }
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Scales the nine-slice border, so that one sprite serves large and small frames.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Widget.Size;

    /// <summary>Where the whole sprite lies in the widget's space.</summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = Widget.Rect;
            if (!PreserveAspect || Sprite == null)
                return rect;
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    public void SetNativeSize() => Widget.Size = PreferredSize;
}
