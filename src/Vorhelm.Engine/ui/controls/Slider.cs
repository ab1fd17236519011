namespace Vorhelm.Engine;

/// <summary>A value between two limits that the pointer can drag. Disable the component for a plain progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    /// <summary>An image with a fill mode is uncovered; any other is stretched from the left of its parent.</summary>
    public Image? Fill { get; init; }

    /// <summary>Rides along the width of its parent.</summary>
    public Widget? Handle { get; init; }

    public bool WholeNumbers { get; init; }
    public Listeners<float> OnChanged { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                OnChanged.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, value);

    public void SetSilently(float wanted)
    {
        value = wanted > Min ? Math.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max) : Min;
        if (Fill is { FillMode: FillMode.None })
        {
            Fill.Widget.AnchorMax = Fill.Widget.AnchorMax with { X = Fraction };
            Fill.SetActive(Fraction > 0);
        }
        else
        {
            Fill?.FillAmount = Fraction;
        }

        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    bool IDragHandler.WantsDrag(Vector2 direction) => IsPressed;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            OnPressed(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreated() => SetSilently(value);

    protected override void OnPressed(PointerEvent pointer)
    {
        var track = Handle?.Parent as Widget ?? Widget;
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X)
        );
    }
}
