namespace Vorhelm.Game;

/// <summary>Four corner colours of a text, blended across each glyph's place in the line and its height.</summary>
public readonly record struct TextGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    /// <summary>The colour at a share across the text, from 0 at the left to 1 at the right, and at a share up it.</summary>
    public Color At(float across, float up) =>
        Color.Lerp(Color.Lerp(BottomLeft, BottomRight, across), Color.Lerp(TopLeft, TopRight, across), up);
}
