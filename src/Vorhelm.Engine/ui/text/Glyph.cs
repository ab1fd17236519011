namespace Vorhelm.Engine;

/// <summary>Changes one glyph of a text just before it is drawn.</summary>
public delegate void GlyphShaper(int index, ref Glyph glyph);

[Flags]
public enum GlyphStyle
{
    Plain = 0,
    Strike = 1,
    Rainbow = 2,
    Pulse = 4,

    /// <summary>A tag gave the colour, so the text's own colour only fades it.</summary>
    OwnColor = 8,
}

/// <summary>One character or inline sprite of a text, placed in its widget's local space.</summary>
public struct Glyph
{
    public char Character;
    public Font Font;

    /// <summary>Drawn in <see cref="SpriteRect"/> in place of the character, when set.</summary>
    public Sprite? Sprite;

    /// <summary>The pen: the left end of the glyph's piece of the baseline.</summary>
    public Vector2 Position;

    /// <summary>The height of an em.</summary>
    public float Size;
    public float Advance;
    public Color Color;
    public GlyphStyle Style;

    /// <summary>Carries the glyph, as drawn, further within its text's space: set by a <see cref="Text.Shaping"/> hook.</summary>
    public Matrix3x2? Transform;

    /// <summary>The size that tags asked for, as a multiple of the text's font size.</summary>
    internal float Scale;

    public readonly Rect SpriteRect =>
        new(Position.X, Position.Y - 0.2f * Size, Advance, TextLayout.SpriteHeight * Size);

    public readonly Rect StrikeRect => new(Position.X, Position.Y + 0.28f * Size, Advance, 0.1f * Size);
}
