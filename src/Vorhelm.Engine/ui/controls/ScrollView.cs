namespace Vorhelm.Engine;

/// <summary>
/// Moves its content inside the content's parent, by drag and wheel, with inertia and elastic ends.
/// Content that is smaller than the view rests where its pivot points.
/// </summary>
public sealed class ScrollView : WidgetComponent, IDragHandler
{
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestingSpeed = 5;
    private const float SpringRate = 14;
    private const float OverdragGive = 0.35f;
    private const float WheelStep = 150;

    private Vector2 grabOffset;
    private Vector2 lastOffset;

    public required Widget Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>Hears the normalised position in each frame in which the content moved.</summary>
    public Listeners<Vector2> OnScrolled { get; } = new();

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    public Widget Viewport => (Widget)Content.Parent!;

    /// <summary>The content's anchored position.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => ScrollTo(0, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => ScrollTo(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls so that a descendant of the content is as near the middle of the view as it can be.</summary>
    public void CenterOn(Widget item)
    {
        Widget.RebuildLayout();
        SettleFromTop();
        Velocity = default;
        Offset += (Viewport.Rect.Center - Viewport.ToLocal(item.Center).AsVector2()) * Axes;
        Offset -= Overshoot(Offset);
    }

    public bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = default;
        grabOffset = Offset - Viewport.FromScreen(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = Offset + (grabOffset + Viewport.FromScreen(pointer.Position) - Offset) * Axes;
        Offset = wanted - Overshoot(wanted) * (1 - OverdragGive);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>A sideways list passes the wheel to the list around it.</summary>
    internal void TurnWheel(float notches)
    {
        if (!(IsLive && Vertical) && Owner.Parent?.FindInParents<ScrollView>() is { } outer)
        {
            outer.TurnWheel(notches);
        }
        else if (IsLive)
        {
            Velocity = default;
            Offset += (Vertical ? -Vector2.UnitY : Axes) * notches * WheelStep;
            Offset -= Overshoot(Offset);
        }
    }

    protected override void OnDisabled() => Velocity = default;

    protected internal override void LateTick()
    {
        if (IsDragging && Time.RealDelta > 0)
            Velocity = Maths.Lerp(Velocity, (Offset - lastOffset) / Time.RealDelta, 20 * Time.RealDelta);
        else
            Coast(Time.RealDelta);

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        OnScrolled.Invoke(new Vector2(HorizontalPosition, VerticalPosition));
    }

    private void Coast(float seconds)
    {
        bool glides = Inertia && Velocity.Length() > RestingSpeed;
        Velocity = glides ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds) : default;
        var offset = Offset + Velocity * seconds;
        var overshoot = Overshoot(offset);
        if (overshoot != default)
        {
            float kept = overshoot.Length() < 0.5f ? 0 : MathF.Exp(-SpringRate * seconds);
            offset -= overshoot * (1 - kept);
            Velocity *= kept * kept;
        }

        if (offset != Offset)
            Offset = offset;
    }

    private Vector2 Overshoot(Vector2 offset)
    {
        var (lowest, highest) = Limits();
        return (offset - Vector2.Clamp(offset, lowest, highest)) * Axes;
    }

    /// <summary>The offsets that show the content's top right end and its bottom left end.</summary>
    private (Vector2 Lowest, Vector2 Highest) Limits()
    {
        SettleFromTop();
        var view = Viewport.Rect;
        var size = Vector2.Max(Content.Size * Content.LocalScale.AsVector2(), view.Size);
        var highest = view.Min + size * Content.Pivot - Content.AnchorPoint;
        return (highest - (size - view.Size), highest);
    }

    /// <summary>
    /// A screen that sets a position as it opens does so before its first layout: a column or row above the view may
    /// still have to size it, so the whole tree is settled, not only the view.
    /// </summary>
    private void SettleFromTop()
    {
        var top = Widget;
        while (top.Parent is Widget parent)
            top = parent;
        top.SettleLayout();
    }

    private float PositionOn(int axis)
    {
        var (lowest, highest) = Limits();
        float travel = highest[axis] - lowest[axis];
        return travel > 0 ? (highest[axis] - Offset[axis]) / travel : axis;
    }

    private void ScrollTo(int axis, float position)
    {
        var (lowest, highest) = Limits();
        var offset = Offset;
        offset[axis] = float.Lerp(highest[axis], lowest[axis], position);
        Offset = offset;
        Velocity = default;
    }
}
