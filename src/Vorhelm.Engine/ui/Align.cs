namespace Vorhelm.Engine;

/// <summary>One of nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The place as a fraction of the rectangle, from its bottom left corner.</summary>
        public Vector2 Fraction => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }
}
