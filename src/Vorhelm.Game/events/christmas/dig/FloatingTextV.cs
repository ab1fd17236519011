namespace Vorhelm.Game;

/// <summary>A pooled word that swells over a dug cell, lingers and fades, then goes back to its pool.</summary>
public sealed class FloatingTextV : Component
{
    private const float SwellScale = 1.5f;
    private const float SwellSeconds = 0.45f;
    private const float ShowSeconds = 0.4f;
    private const float LingerSeconds = 0.4f;
    private const float FadeSeconds = 0.45f;

    [SetInPlay]
    public SceneObjectPool? FloatingTextsPool;

    public required Text Text;

    [NotCopied]
    public Sequence? sequence;

    [NotCopied]
    private TextGradient? gradient;

    /// <summary>Colours the word from its first letter to its last.</summary>
    public void SetGradient(TextGradient colours)
    {
        if (gradient is null)
            Text.Shaping += Shade;
        gradient = colours;
    }

    public void Move()
    {
        // What a running animation would end on is set anew below; completing it would hand the text back.
        sequence?.Cancel();
        var pool = FloatingTextsPool ?? throw new InvalidOperationException($"{this} has no pool to return to.");
        Owner.SetParent(pool.Owner, keepWorldPose: true);

        Text.Alpha = 0;
        Owner.LocalScale = Vector3.One;
        sequence = Tween.Sequence();
        sequence.Append(Owner.ScaleTo(SwellScale, SwellSeconds));
        sequence.Join(Text.FadeTo(1, ShowSeconds));
        sequence.AppendInterval(LingerSeconds);
        sequence.Append(Text.FadeTo(0, FadeSeconds));
        sequence.OnComplete(Remove);
    }

    public void Remove()
    {
        sequence?.Cancel();
        sequence = null;
        Owner.LocalScale = Vector3.Zero;
        if (ActiveInHierarchy && FloatingTextsPool is { } pool)
            pool.Pool.Release(Owner);
    }

    private void Shade(int index, ref Glyph glyph)
    {
        if (gradient is not { } colours)
            return;

        float across = Text.GlyphCount > 1 ? (float)index / (Text.GlyphCount - 1) : 0;
        glyph.Color = colours.At(across, 0.5f) with { A = glyph.Color.A };
    }
}
