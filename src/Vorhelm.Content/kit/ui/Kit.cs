namespace Vorhelm.Content;

/// <summary>
/// Makes the pieces that screens are built from, each dressed by the theme and on a widget of its own.
/// This part has the texts and pictures. See docs/screens.md.
/// </summary>
public sealed partial record Kit
{
    /// <summary>The height of a line of text, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    private const float SmallestShrink = 0.55f;

    // The width of a wide piece that no row or column sizes.
    private const float LooseWidth = 800;

    /// <summary>The colour of title ribbons. An event's screens take their own: <c>kit with { Accent = Tone.Red }</c>.</summary>
    public Tone Accent { get; init; } = Tone.Blue;

    /// <summary>One line, which shrinks rather than overflow.</summary>
    public Text Label(string text = "", float size = Theme.BodyText) =>
        Piece(
                "Label",
                new Text
                {
                    Value = text,
                    FontSize = size,
                    MinFontSize = size * SmallestShrink,
                    Weight = FontWeight.Black,
                    Color = Theme.Text,
                    Outline = Theme.TextOutline,
                    OutlineColor = Theme.Ink,
                }
            )
            .Sized(LooseWidth, size * LineHeight)
            .Wide();

    public Text Heading(string text = "") => Label(text, Theme.HeadingText).Named("Heading");

    /// <summary>Large and golden, for "VICTORY" and countdowns.</summary>
    public Text Headline(string text = "") => Label(text, Theme.HugeText).Tinted(Theme.Gold).Named("Headline");

    public Text Caption(string text = "") => Label(text, Theme.SmallText).Tinted(Theme.Muted).Named("Caption");

    /// <summary>Running text, which wraps and grows downwards. Given a height, it shrinks to fit that.</summary>
    public Text Paragraph(string text = "", float size = Theme.BodyText)
    {
        var paragraph = Label(text, size).Named("Paragraph").With(new FitToContent { Height = true });
        paragraph.Wrap = true;
        paragraph.Weight = FontWeight.Bold;
        paragraph.Outline = Theme.TextOutline * 0.6f;
        return paragraph;
    }

    /// <summary>A picture that keeps its shape inside a square.</summary>
    public Image Icon(Art picture = default, float size = 96)
    {
        var icon = Image(picture.Sprite).Sized(size).Named("Icon");
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A picture or skin that stretches to its rectangle; with none, a plain colour. The pointer passes through.</summary>
    public Image Image(Sprite? sprite = null) => Piece("Image", new Image { Sprite = sprite, BlocksInput = false });

    public Image Glow(Color color, float size = 400) =>
        Image(Skins.Glow).Tinted(color).Sized(size).At(Align.Center).Named("Glow");

    /// <summary>Slowly turning light, to go before a prize among its siblings.</summary>
    public Image Rays(Color color, float size = 640) =>
        Image(Skins.Rays)
            .Tinted(color)
            .Sized(size)
            .At(Align.Center)
            .With(new Spin(), Glow(color, size * 0.7f))
            .Named("Rays");

    /// <summary>A model's picture or a live scene, in a pool of light. Returns the image that shows it.</summary>
    public Box ModelView(out Image view, Sprite? picture = null, float size = 520) =>
        Stack(Glow(Theme.Blue.WithAlpha(0.45f)).Fill(-size * 0.1f), Icon(picture).Fill().As(out view))
            .Sized(size)
            .Named("ModelView");

    /// <summary>The red notice dot at its parent's top right corner, hidden at first.</summary>
    public Image Dot() => Icon(Skins.Notice, 48).On(Align.TopRight, -12, -12).Named("Dot").Inactive();

    public Image Divider() =>
        Image(Skins.Divider).Tinted(Theme.Muted.WithAlpha(0.5f)).Sized(LooseWidth, 16).Wide().Named("Divider");

    /// <summary>A golden outline around its parent, hidden at first.</summary>
    public Image Selection() => Image(Skins.Selection).Fill(-10).Named("Selection").Inactive();

    /// <summary>Darkens its parent under an icon such as "lock" or "check". Hidden at first.</summary>
    public Image Cover(Art icon, float iconSize = 84) =>
        Image(Skins.Rounded)
            .Tinted(Theme.Ink.WithAlpha(0.62f))
            .Fill(3)
            .With(Icon(icon, iconSize))
            .Named("Cover")
            .Inactive();

    private static T Piece<T>(string name, T component)
        where T : Component => new Widget(name).Add(component);
}
