namespace Vorhelm.Desktop;

/// <summary>Where and how finely one widget is drawn in this frame.</summary>
internal readonly struct UiPen
{
    private const float Tolerance = 0.001f;

    private readonly float alpha;
    private readonly float brightness;

    public UiPen(in VisibleWidget widget, in Matrix3x2 screenToPixels)
    {
        var matrix = widget.Matrix;
        Place = new UiPlacement(matrix * screenToPixels, widget.Clip.Transform(screenToPixels), widget.Saturation);
        (alpha, brightness) = (widget.Alpha, widget.Tint);
        IsOnGrid = new Vector4(matrix.M11 - 1, matrix.M12, matrix.M21, matrix.M22 - 1).Length() < Tolerance;

        // Only a few densities, or a popping panel would paint all its icons and letters anew in every frame.
        float scale = Math.Max(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        Density =
            screenToPixels.M11
            * (
                scale < 0.6f ? 0.5f
                : scale < 1.25f ? 1
                : 2
            );
    }

    public UiPlacement Place { get; }

    /// <summary>Texture pixels to a unit of the widget.</summary>
    public float Density { get; }

    /// <summary>Neither turned nor scaled, so that textures can match the window pixel for pixel.</summary>
    public bool IsOnGrid { get; }

    /// <summary>A colour as the batch takes it: faded, dimmed and premultiplied.</summary>
    public Vector4 Ink(Color color)
    {
        var parts = Vector4.Clamp(color.Vector, Vector4.Zero, Vector4.One);
        return new Vector4(parts.AsVector3() * brightness, 1) * parts.W * alpha;
    }

    /// <summary>The nearest point of the widget that lies on a pixel's corner.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsOnGrid)
            return point;
        var pixel = Vector2.Transform(point, Place.ToPixels);
        return point + (Vector2.Round(pixel) - pixel) / new Vector2(Density, -Density);
    }

    /// <summary>The rectangle on whole pixels. Its size does not flicker while it moves.</summary>
    public Rect Snap(Rect rect) =>
        IsOnGrid && !rect.IsEmpty
            ? new Rect(Snap(rect.Min), Vector2.Max(Vector2.One, Vector2.Round(rect.Size * Density)) / Density)
            : rect;
}
