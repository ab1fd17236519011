using System.Runtime.InteropServices;

namespace Vorhelm.Engine;

/// <summary>A label with markup, wrapping, shrink-to-fit and an outline.</summary>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.96f;

    private static readonly PerLaunch<Func<string, string>?> translator = new(() => null);

    [NotCopied]
    private List<Glyph>? glyphs;

    [NotCopied]
    private Rect? laidOutIn;

    private float fittedSize;
    private bool overflows;

    public string Value
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    /// <summary>How far the text may shrink to fit its widget; 0 keeps it at <see cref="FontSize"/>.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    } = FontWeight.Bold;

    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off for text from outside the game, whose angle brackets are then shown as they are.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// The characters after which a wrapped line may end, besides a line break: a path's separators, so that it wraps
    /// only between the names of its folders. Null for running text, which breaks after blanks and hyphens.
    /// </summary>
    public string? BreaksAfter
    {
        get;
        set => Change(ref field, value);
    }

    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>What the sprite tags show, by index.</summary>
    [field: Shared]
    public IReadOnlyList<Sprite> Sprites
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Thickness of the outline in ems (about 0.08 reads well); 0 for none.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Runs on every glyph as it is drawn, after the text's own colours and animations.</summary>
    [field: NotCopied]
    public event GlyphShaper? Shaping;

    public int GlyphCount => LaidOut().Length;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            LaidOut();
            return fittedSize;
        }
    }

    /// <summary>Whether the text is larger than its widget even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            LaidOut();
            return overflows;
        }
    }

    /// <summary>
    /// The part of the widget's space that the glyphs take, from the font's ascent to its descent, sprites included,
    /// where a shaping hook has moved them; empty when nothing shows.
    /// </summary>
    public Rect InkRect
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var laidOut = LaidOut();
            for (int index = 0; index < laidOut.Length; index++)
            {
                var glyph = Shaping == null ? laidOut[index] : GlyphAt(index);
                if (glyph.Sprite == null && char.IsWhiteSpace(glyph.Character))
                    continue;
                var box =
                    glyph.Sprite != null
                        ? glyph.SpriteRect
                        : new Rect(
                            glyph.Position.X,
                            glyph.Position.Y - glyph.Font.Descent * glyph.Size,
                            glyph.Advance,
                            (glyph.Font.Ascent + glyph.Font.Descent) * glyph.Size
                        );
                if (glyph.Transform is { } turn)
                    box = box.Transform(turn);
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            }

            return min.X > max.X ? default : Rect.Between(min, max);
        }
    }

    /// <summary>What a player reads: the value without its tags and sprites.</summary>
    public string PlainText =>
        string.Concat(LaidOut().ToArray().Where(glyph => glyph.Sprite == null).Select(glyph => glyph.Character));

    /// <summary>The size at <see cref="FontSize"/>: the width unwrapped, the height at the widget's width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var parsed = Parse();
            float width = TextLayout.Measure(parsed, FontSize, float.MaxValue, LineSpacing, BreaksAfter, out _).X;
            return new Vector2(
                width,
                TextLayout.Measure(parsed, FontSize, WrapWidth, LineSpacing, BreaksAfter, out _).Y
            );
        }
    }

    /// <summary>Where the next character would go, at the middle of its line.</summary>
    internal Vector2 EndPoint
    {
        get
        {
            if (LaidOut() is [.., var last])
                return last.Position + new Vector2(last.Advance, last.Size / 3);
            return new Insets(0, FontSize * 0.6f).Shrink(Widget.Rect).PointAt(Align.Fraction);
        }
    }

    /// <summary>The value in the player's language. Text from outside the game is never translated.</summary>
    internal string Shown => RichText ? Translate(Value) : Value;

    private float WrapWidth => Wrap ? Widget.Size.X : float.MaxValue;

    /// <summary>From now on every label shows what this makes of its value. Null shows the values themselves.</summary>
    public static void TranslateWith(Func<string, string>? translate)
    {
        if (translate == translator.Value)
            return;

        translator.Value = translate;
        foreach (var text in Scenes.FindAll<Text>(includeInactive: true))
            text.Invalidate();
    }

    public static string Translate(string value) => translator.Value?.Invoke(value) ?? value;

    /// <summary>A glyph as it looks in this frame: placed, coloured and animated.</summary>
    public Glyph GlyphAt(int index)
    {
        var glyph = LaidOut()[index];
        if ((glyph.Style & GlyphStyle.Rainbow) != 0)
            glyph.Color = Color.Hsv(Time.RealNow - 0.1f * index, 0.7f, 1);
        else if ((glyph.Style & GlyphStyle.OwnColor) == 0)
            glyph.Color = Color with { A = 1 };
        glyph.Color = glyph.Color with { A = glyph.Color.A * Alpha };

        if ((glyph.Style & GlyphStyle.Pulse) != 0)
        {
            float growth = 0.12f * (1 + MathF.Sin(10 * Time.RealNow - 0.8f * index));
            glyph.Position -= new Vector2(glyph.Advance / 2, glyph.Size / 3) * growth;
            glyph.Size *= 1 + growth;
        }

        Shaping?.Invoke(index, ref glyph);
        return glyph;
    }

    /// <summary>Lays the text out again, for a <see cref="Shaping"/> hook whose settings have changed.</summary>
    public void Rebuild() => Invalidate();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        laidOutIn = null;
        ContentChanged();
    }

    private Span<Glyph> Parse()
    {
        laidOutIn = null;
        Markup.Read(this, glyphs ??= []);
        return CollectionsMarshal.AsSpan(glyphs);
    }

    private Span<Glyph> LaidOut()
    {
        var box = Widget.Rect;
        if (laidOutIn == box)
            return CollectionsMarshal.AsSpan(glyphs);

        var parsed = Parse();
        Vector2 block;
        for (fittedSize = FontSize; ; fittedSize = Math.Max(MinFontSize, fittedSize * ShrinkStep))
        {
            block = TextLayout.Measure(parsed, fittedSize, WrapWidth, LineSpacing, BreaksAfter, out bool splitsWord);
            overflows = block.X > box.Width + TextLayout.Tolerance || block.Y > box.Height + TextLayout.Tolerance;
            if (!(overflows || splitsWord) || MinFontSize <= 0 || fittedSize <= MinFontSize)
                break;
        }

        TextLayout.Place(parsed, box, Align.Fraction, block.Y, WrapWidth, LineSpacing, BreaksAfter);
        laidOutIn = box;
        return parsed;
    }
}
