namespace Vorhelm.Content;

// Whole screens. Each fills its canvas, stops the pointer, and starts closed.
public sealed partial record Kit
{
    // Far enough for a page's bars to reach both sides of any window.
    private const float BarOverhang = 4000;

    /// <summary>A framed window over the dimmed game, as high as its content.</summary>
    public ScreenPiece Popup(string title, params ReadOnlySpan<EngineObject> content)
    {
        var ribbon = Ribbon(title, width: 720).On(Align.Top, 0, -8);
        var close = CloseButton().On(Align.TopRight, -30, -26);
        var corner = Row().Hug().At(Align.TopLeft, -16, 20);
        var body = Panel(content)
            .Padded(new Insets(48, 96, 48, 56))
            .Width(Theme.PopupWidth)
            .With(ribbon, corner, close);
        return ScreenOf(title, Dim(), body, body, ribbon, close, corner);
    }

    /// <summary>A ribbon and a column straight on the dimmed game, for rewards and results. A tap anywhere closes it.</summary>
    public ScreenPiece Overlay(string title, params ReadOnlySpan<EngineObject> content)
    {
        var dim = Dim().Tinted(Theme.DeepDim).Named("Close");
        var ribbon = Ribbon(title, Tone.Gold, 820);
        var corner = Row().Hug().At(Align.TopRight);
        var body = Column(ribbon).With(content).With(corner).Gap(40).Width(Theme.PopupWidth);
        ribbon.SetActive(title.Length > 0);
        return ScreenOf(title, dim, body, body, ribbon, Pressable(dim, showsState: false), corner);
    }

    /// <summary>A full screen under a header with a back button. End its content with a <see cref="Footer"/> for a tab bar.</summary>
    public ScreenPiece Page(string title, params ReadOnlySpan<EngineObject> content)
    {
        var back = SquareButton("back", Tone.Blue, 108).Named("Close");
        var label = Label(title, Theme.HeadingText).Left();
        var corner = Row().Gap(24).Hug();
        var header = Row(PageBar(Skins.Header), back, label, corner)
            .Aligned(Align.Left)
            .Padded(new Insets(24, 0, 24, 26))
            .Height(Theme.HeaderHeight);
        var body = Column(content)
            .Aligned(Align.Top)
            .Fill(new Insets(Theme.Margin, Theme.HeaderHeight + 8, Theme.Margin, Theme.Margin));
        var frame = Stack(body, header.Across(Align.Top).Named("Header")).Fill();
        return ScreenOf(title, Wallpaper(), frame, body, label, back, corner);
    }

    /// <summary>The bar at the foot of a page, for footer tabs or buttons. It is the last of the page's content.</summary>
    public Box Footer(params ReadOnlySpan<EngineObject> children)
    {
        var bar = Row(PageBar(Skins.Footer)).With(children).Gap(10).Padded(new Insets(16, 18, 16, 0));
        var footer = Stack(bar.Fill(new Insets(-Theme.Margin, 0, -Theme.Margin, -Theme.Margin)));
        return footer.Height(Theme.FooterHeight - Theme.Margin).Wide().Named("Footer");
    }

    /// <summary>The line that ends a screen which a tap anywhere closes.</summary>
    public Text TapHint() => Caption().Font(Theme.BodyText).Keyed("pass.tap");

    /// <summary>Darkens the foot of a page's list, so that a button can float over it.</summary>
    public Box ListShade()
    {
        var fade = Image(Skins.Fade).Tinted(Theme.Ink).Height(110).Across(Align.Top, 0, -BarOverhang);
        var solid = Image().Tinted(Theme.Ink).Fill(new Insets(-BarOverhang, 110, -BarOverhang, 0));
        (fade.BlocksInput, solid.BlocksInput) = (false, false);
        return Stack(fade, solid).Height(260).Across(Align.Bottom, -Theme.Margin);
    }

    /// <summary>Darkens the whole window and stops the pointer.</summary>
    public Image Dim() => Covering(Image().Tinted(Theme.Dim)).Named("Dim");

    /// <summary>Hides the whole game behind a picture without see-through parts, and stops the pointer.</summary>
    public Image Wallpaper(Sprite? picture = null) => Covering(Image(picture ?? Skins.Backdrop), isOpaque: true);

    /// <summary>Hides the whole game behind one colour, and stops the pointer.</summary>
    public Image Wallpaper(Color color) => Covering(Image().Tinted(color), isOpaque: color.A >= 1);

    /// <summary>A picture over the whole window that may fade, so what lies behind is still drawn. It stops the pointer.</summary>
    public Image Curtain(Sprite picture) => Covering(Image(picture));

    /// <summary>An empty, open layer the size of the canvas, for the HUD and for screens of their own design.</summary>
    public Box Layer(string name, params ReadOnlySpan<EngineObject> children) => Stack(children).Fill().Named(name);

    private static Image Covering(Image image, bool isOpaque = false)
    {
        image.BlocksInput = true;
        return image.At(Align.Center).With(new CoverWindow { IsOpaque = isOpaque }).Named("Backdrop");
    }

    private Image PageBar(Sprite skin) => Image(skin).Fill(new Insets(-BarOverhang, 0));

    private ScreenPiece ScreenOf(
        string name,
        Image backdrop,
        WidgetComponent frame,
        ColumnLayout body,
        Text title,
        Button close,
        RowLayout corner
    )
    {
        var root = Layer(name.Length > 0 ? name : "Screen", backdrop, frame.Named("Frame"))
            .Fading(out var group)
            .Inactive();
        return root.Add(
            new ScreenPiece
            {
                Group = group,
                Backdrop = backdrop,
                Frame = frame.Widget,
                Body = body,
                Title = title,
                Close = close,
                Corner = corner,
            }
        );
    }
}
