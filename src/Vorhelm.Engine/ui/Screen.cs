namespace Vorhelm.Engine;

/// <summary>
/// The window as the UI sees it. Screen points are in canvas units, from the window's centre, with y up;
/// the portrait column always fits, so a window of another shape is wider or taller than the column.
/// </summary>
public static class Screen
{
    public static readonly Vector2 Column = new(1080, 1920);

    /// <summary>The window's size in pixels. The window sets it.</summary>
    public static Vector2 Pixels
    {
        get => UiSystem.Current.WindowPixels;
        set => UiSystem.Current.WindowPixels = Vector2.Max(value, Vector2.One);
    }

    public static float PixelsPerUnit => Math.Min(Pixels.X / Column.X, Pixels.Y / Column.Y);

    /// <summary>The whole window in canvas units.</summary>
    public static Vector2 Size => Pixels / PixelsPerUnit;
    public static Rect Rect => new(-Size / 2, Size);
    public static float Aspect => Pixels.X / Pixels.Y;

    /// <summary>From screen points to pixels counted from the top left corner.</summary>
    public static Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.X / 2, Pixels.Y / 2);

    public static Vector2 FromPixel(Vector2 pixel) => (pixel - Pixels / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>The screen point of a camera's viewport point, which runs from 0 to 1.</summary>
    public static Vector2 FromViewport(Vector2 viewport) => Rect.PointAt(viewport);
}
