/*
 * Builds the widgets that show amounts, progress, stats and short texts. Apart from the empty
 * socket, each public builder lays out its texts and pictures, then adds a piece to the outermost
 * widget that holds the parts game code will change. Steps chained after that still act on the
 * same widget, because they work through the piece's owner. Later sizing steps override earlier
 * ones, so their order matters.
 */
namespace Vorhelm.Content;

// Pieces that show a value.
public sealed partial record Kit
{
    /// <summary>A counter: a currency's icon on the end of a dark pill.</summary>
    public ChipPiece Chip(Art icon, string text = "0", float width = 220)
    {
        var picture = Icon(icon, 72).On(Align.Left, 26);
        // The icon is 72 wide with its centre at 26, so it ends at 62 and the text starts just
        // after it, at 64.
        var label = Label(text, 34).Fill(new Insets(64, 0, 18, 0));
        return Image(Skins.Pill)
            .Named("Chip")
            .With(picture, label)
            .Add(new ChipPiece { Icon = picture, Label = label })
            .Sized(width, 58);
    }

    public ChipPiece Countdown(string text = "", float width = 280) => Chip("clock", text, width).Named("Countdown");

    /// <summary>An icon and a text with no ground, as wide as they need.</summary>
    public ChipPiece Amount(Art icon, string text = "0", float size = Theme.BodyText)
    {
        var picture = Icon(icon, size * 1.5f);
        // A label is wide by default; hugging it lets the row shrink to the text.
        var label = Label(text, size).Hug();
        return Row(picture, label).Gap(6).Hug().Named("Amount").Add(new ChipPiece { Icon = picture, Label = label });
    }

    /// <summary>
    /// The rarity is an index from 0 to 7 into the frame names, and any other number throws.
    /// </summary>
    public TilePiece Tile(Art icon = default, string amount = "", int rarity = 0, float size = Theme.TileSize)
    {
        var picture = Icon(icon).Fill(size * 0.14f);
        var label = Label(amount, Math.Max(Theme.SmallText, size * 0.22f))
            .Right()
            .Across(Align.Bottom, size * 0.06f, size * 0.1f);
        var frame = Image(Skins.Frame(rarity)).Named("Tile").With(picture, label);
        return frame
            .Add(
                new TilePiece
                {
                    Frame = frame,
                    Icon = picture,
                    Amount = label,
                }
            )
            .Sized(size);
    }

    /// <summary>An empty socket, with a faint hint of what belongs in it.</summary>
    public Image Slot(Art hint = default, float size = Theme.TileSize) =>
        Image(Skins.Slot)
            .Sized(size)
            .Named("Slot")
            .With(Optional(hint, size * 0.45f).Tinted(Theme.Muted.WithAlpha(0.35f)));

    public BarPiece Bar(Color color, float amount = 0, string text = "", float height = 48)
    {
        // Thin bars get a thinner rim: a height of 48 gives 5, a height of 21 gives 3.
        float rim = Math.Min(5, height / 7);
        var trail = BarFill(Color.White, rim);
        var fill = BarFill(color, rim);
        var label = Label(text, Math.Max(Theme.SmallText, height * 0.6f)).Across(Align.Center, 0, 12);
        label.Outline = Theme.HeavyOutline;
        // The trail comes before the fill, so that it is drawn behind it.
        var track = Image(Skins.BarTrack).Named("Bar").With(trail, fill, label);
        var slider = track.Add(new Slider { Fill = fill, Enabled = false });
        // Only the slider gets the amount; the trail stays at 0 until game code sets it.
        slider.SetSilently(amount);
        // Sizing turns off filling the width, so Wide has to come last. The loose width then
        // counts only where no row or column sizes the bar.
        return track
            .Add(
                new BarPiece
                {
                    Fill = fill,
                    Trail = trail,
                    Label = label,
                    Slider = slider,
                }
            )
            .Sized(LooseWidth, height)
            .Wide();
    }

    /// <summary>A small coloured tag: "NEW", "x2", "Lv.3".</summary>
    public LabelPiece Badge(string text, Color? color = null)
    {
        var label = Label(text, Theme.SmallText).Hug();
        var badge = Dressed(Row(label), Skins.Badge).Padded(18, 8).Tinted(color ?? Theme.Red).Hug();
        return badge.Named("Badge").Add(new LabelPiece { Label = label });
    }

    public LabelPiece Ribbon(string text = "", Tone? tone = null, float width = 760)
    {
        var label = Label(text, Theme.TitleText).Fill(new Insets(88, 10, 88, 42));
        // Without a tone the ribbon takes the kit's accent, so a kit copied with another accent
        // recolours it.
        return Image(Skins.Ribbon(tone ?? Accent))
            .Named("Ribbon")
            .With(label)
            .Add(new LabelPiece { Label = label })
            .Sized(width, 136);
    }

    /// <summary>A golden title between two rules.</summary>
    public LabelPiece Section(string text)
    {
        var label = Label(text, 40).Tinted(Theme.Gold).Hug();
        // The rules share what the hugging title leaves: in a row of 800 with a title of 200, each
        // gets (800 - 200 - 16) / 2 = 292.
        return Row(Divider(), label, Divider()).Gap(8).Named("Section").Add(new LabelPiece { Label = label });
    }

    /// <summary>A speech bubble that points down and grows with its text.</summary>
    public LabelPiece Bubble(string text = "", float width = 640)
    {
        var label = Paragraph(text).Inked();
        // Placed with At, the tail is outside the column's layout and adds nothing to the bubble's
        // height.
        var tail = Image(Skins.BubbleTail).Sized(56, 40).At(Align.Bottom, 0, -28);
        return Dressed(Column(label, tail), Skins.Bubble)
            .Padded(32, 28)
            .Width(width)
            .Named("Bubble")
            .Add(new LabelPiece { Label = label });
    }

    /// <summary>With <paramref name="next"/> given, even empty, the row also shows an arrow and the value to come.</summary>
    public StatPiece StatRow(Art icon, string name, string value = "", string? next = null)
    {
        // The name is the one text that does not hug, so it takes the spare width and pushes the
        // values to the right.
        var piece = new StatPiece
        {
            Icon = Optional(icon, 60),
            Label = Label(name).Tinted(Theme.Muted).Left(),
            Value = Label(value, 40).Hug(),
            Arrow = Icon("next", 44),
            Next = Label(next ?? "", 40).Tinted(Theme.Green).Hug(),
        };
        // Tests for null, not for empty text, so a caller can pass "" now and fill in the value
        // later.
        piece.Arrow.SetActive(next != null);
        piece.Next.SetActive(next != null);
        var row = Row(piece.Icon, piece.Label, piece.Value, piece.Arrow, piece.Next).Gap(14);
        return Dressed(row, Skins.Inset).Padded(24, 0).Height(84).Named("Stat").Add(piece);
    }

    private Image BarFill(Color color, float rim)
    {
        var fill = Image(Skins.BarFill).Tinted(color).Fill(rim).Named("Fill");
        (fill.FillMode, fill.FillAmount) = (FillMode.FromLeft, 0);
        return fill;
    }
}
