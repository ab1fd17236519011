namespace Vorhelm.Game;

/// <summary>Bends a line of text along a circle, its middle at the top, each letter turned with the curve.</summary>
public sealed class CurvedLabel : Component
{
    [NotCopied]
    public Text? m_TextComponent;

    /// <summary>The circle's radius in the text's own units.</summary>
    public float m_radius = 10;

    protected override void OnCreated() => m_TextComponent = Get<Text>();

    protected override void OnEnabled()
    {
        var text = m_TextComponent ??= Get<Text>();
        text.Shaping += UpdateTextCurve;
        OnCurvePropertyChanged();
    }

    protected override void OnDisabled()
    {
        if (m_TextComponent is { } text)
            text.Shaping -= UpdateTextCurve;
    }

    public void OnCurvePropertyChanged() => m_TextComponent?.Rebuild();

    /// <summary>Moves one glyph from its place on the straight line to its place on the circle.</summary>
    public void UpdateTextCurve(int index, ref Glyph glyph) => glyph.Transform = Curve(glyph, m_radius);

    /// <summary>The move for a glyph that stands on its line's baseline, in the text's space.</summary>
    public static Matrix3x2 Curve(in Glyph glyph, float radius)
    {
        var middle = new Vector2(glyph.Position.X + glyph.Advance / 2, glyph.Position.Y);
        float r = radius + glyph.Position.Y;
        float degrees = (middle.X / (MathF.Tau * r) - 0.5f) * 360 + 90;
        float angle = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        float turn = -MathF.Atan2(sin, cos) - MathF.PI / 2;
        return Matrix3x2.CreateTranslation(-middle)
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(r * cos, -r * sin);
    }
}
