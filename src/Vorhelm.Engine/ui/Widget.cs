namespace Vorhelm.Engine;

/// <summary>
/// A scene object with a rectangle, anchored in its parent's rectangle. Units are the canvas's and y is up.
/// On a screen canvas its world position is the screen point of its pivot.
/// </summary>
public partial class Widget(string name = "Widget") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// A click on it is answered by itself, not by a widget above it, and it is not switched off: what a player can
    /// press.
    /// </summary>
    public bool AnswersClicks
    {
        get
        {
            for (int i = 0; i < Components.Count; i++)
            {
                if (Components[i] is IClickHandler && Components[i].IsLive)
                    return Find<Control>() is not { Responds: false };
            }

            return false;
        }
    }

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 size = new(100);
    private Vector2 anchorPoint;
    private Vector2 anchored;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that the widget is placed by and turns about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => size;
        set
        {
            if (value != size)
                SizeDelta = value - AnchorSpan;
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        // The stored value is exact; the difference is needed only after the widget was moved as a plain object.
        get => LocalPoint == anchorPoint + anchored ? anchored : LocalPoint - anchorPoint;
        set
        {
            anchored = value;
            LocalPoint = anchorPoint + value;
        }
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-pivot * size, size);

    /// <summary>The world position of the rectangle's centre.</summary>
    public Vector3 Center => ToWorld(new Vector3(Rect.Center, 0));

    /// <summary>The screen rectangle around a widget of a screen canvas.</summary>
    public Rect ScreenRect => Rect.Transform(Flatten(Matrix));

    /// <summary>Where the anchored position counts from, in the parent's space.</summary>
    internal Vector2 AnchorPoint => anchorPoint;

    internal Vector2 LocalPoint
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = LocalRotation.IsIdentity
                ? Matrix3x2.Identity
                : Flatten(Matrix4x4.CreateFromQuaternion(LocalRotation));
            matrix.X *= LocalScale.X;
            matrix.Y *= LocalScale.Y;
            matrix.Translation = LocalPoint;
            return matrix;
        }
    }

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    /// <summary>Anchors and pivots the widget at one place of its parent, and offsets it from there.</summary>
    public Widget At(Align place, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = Pivot = place.Fraction;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public Widget Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>Makes the widget fill its parent, less a margin.</summary>
    public Widget Fill(Insets margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>Makes the widget span two anchors, less a margin.</summary>
    public Widget Stretch(Vector2 min, Vector2 max, Insets margin = default)
    {
        AnchorMin = min;
        AnchorMax = max;
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot;
        return this;
    }

    /// <summary>A screen point in the widget's own space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, Position.Z)).AsVector2();

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnParentChanged() => FollowAnchors();

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        var before = Rect;
        setting = value;
        FollowAnchors(before);
    }

    private void FollowAnchors() => FollowAnchors(Rect);

    private void FollowAnchors(Rect before)
    {
        var offset = AnchoredPosition;
        size = AnchorSpan + sizeDelta;
        anchorPoint = ParentRect.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);
        AnchoredPosition = offset;
        if (Rect == before)
            return;

        InvalidateLayout();
        (Parent as Widget)?.InvalidateLayout();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.FollowAnchors();
    }
}
