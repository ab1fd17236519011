namespace Vorhelm.Content;

// A button's object is named after its text or icon, which is how tours find it.
public sealed partial record Kit
{
    // The face of a button stands above its dark lower lip.
    private static readonly Insets ButtonFace = new(22, 8, 22, 22);

    public ButtonPiece Button(string text = "", Tone tone = Tone.Green, Art icon = default)
    {
        var picture = Optional(icon, 68);
        var label = Snug(Label(text, Theme.ButtonText));
        var face = Row(picture, label).Gap(12).Fill(ButtonFace);
        return Assemble(Ground(Skins.Button(tone), text).With(face), label, picture)
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    public ButtonPiece QuietButton(string text = "") => Button(text, Tone.Slate);

    public ButtonPiece AdButton(string text = "Free") => Button(text, Tone.Blue, "ad");

    /// <summary>For list entries and cards.</summary>
    public ButtonPiece SmallButton(string text = "", Tone tone = Tone.Green, Art icon = default)
    {
        var button = Button(text, tone, icon).Sized(220, 96);
        button.Image.BorderScale = 0.8f;
        button.Label.Font(Theme.BodyText);
        button.Icon.Sized(52);
        button.Label.Owner.Parent!.Get<RowLayout>().Fill(new Insets(16, 6, 16, 17));
        return button;
    }

    /// <summary>A verb over a cost; with no verb, the cost alone.</summary>
    public PricePiece PriceButton(string text, Art currency, string price = "0", Tone tone = Tone.Gold)
    {
        bool hasVerb = text.Length > 0;
        var label = Label(text, 34);
        var icon = Icon(currency, 54);
        var cost = Snug(Label(price, 42));
        label.SetActive(hasVerb);

        var face = Column(label, Row(icon, cost).Gap(6)).Gap(-2).Fill(ButtonFace);
        var ground = Ground(Skins.Button(tone), hasVerb ? text : "Buy").With(face);
        var piece = new PricePiece
        {
            Button = Pressable(ground),
            Label = label,
            Icon = icon,
            Dot = DotOn(ground),
            Price = cost,
        };
        return ground.Add(piece).Sized(Theme.ButtonWidth, hasVerb ? Theme.PriceButtonHeight : 108);
    }

    /// <summary>A bare icon over an optional caption, as on the HUD.</summary>
    public ButtonPiece IconButton(Art icon, string caption = "", float size = 128)
    {
        var picture = Icon(icon).Fill();
        var label = Label(caption, Theme.SmallText).Across(Align.Bottom, -18, -16);
        var ground = Ground(null, caption.Length > 0 ? caption : NameOf(icon)).Tinted(Color.Clear).With(picture, label);
        return Assemble(ground, label, picture).Sized(size);
    }

    /// <summary>An icon on a round button: close, info, plus, arrows.</summary>
    public ButtonPiece RoundButton(Art icon, Tone tone = Tone.Blue, float size = 96) =>
        IconOn(Skins.RoundButton(tone), icon, size, new Insets(size * 0.22f, size * 0.19f, size * 0.22f, size * 0.25f));

    public ButtonPiece SquareButton(Art icon, Tone tone = Tone.Slate, float size = 112) =>
        IconOn(Skins.Button(tone), icon, size, new Insets(size * 0.16f, size * 0.11f, size * 0.16f, size * 0.23f));

    public ButtonPiece CloseButton() => RoundButton("close", Tone.Red, 100).Named("Close");

    /// <summary>A text beside an optional icon; put several in a <see cref="Tabs"/> row.</summary>
    public TabPiece Tab(string text, Art icon = default, bool selected = false)
    {
        var picture = Optional(icon, 64);
        var label = Snug(Label(text));
        return TabOf(text, Row(picture, label).Gap(10).Fill(new Insets(16, 6, 16, 12)), label, picture, selected)
            .Height(96)
            .Wide();
    }

    /// <summary>A large icon over its text, for the bar at the foot of a page.</summary>
    public TabPiece FooterTab(string text, Art icon, bool selected = false)
    {
        var picture = Icon(icon, 96);
        var label = Label(text, 30);
        return TabOf(text, Column(picture, label).Gap(-6).Fill(new Insets(10, 4, 10, 12)), label, picture, selected)
            .Height(152)
            .Wide();
    }

    public RowLayout Tabs(params ReadOnlySpan<EngineObject> tabs) => Row(tabs).Gap(10).Named("Tabs");

    /// <summary>Makes any piece a button: a card, a tile, a backdrop. Every button of the kit is made here.</summary>
    public Button Pressable(Component piece, bool showsState = true)
    {
        // Ahead of the button, so that the click still sounds when a listener closes the screen.
        piece.Add(new UI_Button());
        return piece.Add(new Button { ShowsState = showsState });
    }

    private static Text Snug(Text label)
    {
        label.Get<LayoutItem>().StopsAtContent = true;
        return label;
    }

    private static string NameOf(Art icon) => Path.GetFileName(icon.Sprite?.Name) ?? "";

    private Image Ground(Sprite? skin, string name) => Image(skin).Named(name.Length > 0 ? name : "Button");

    private Image Optional(Art picture, float size)
    {
        var icon = Icon(picture, size);
        icon.SetActive(picture.Sprite != null);
        return icon;
    }

    private Widget DotOn(Image ground) => ground.Owner.AddChild(Dot().Widget);

    private ButtonPiece Assemble(Image ground, Text label, Image icon) =>
        ground.Add(
            new ButtonPiece
            {
                Button = Pressable(ground),
                Label = label,
                Icon = icon,
                Dot = DotOn(ground),
            }
        );

    private ButtonPiece IconOn(Sprite skin, Art icon, float size, Insets margin)
    {
        var picture = Icon(icon).Fill(margin);
        var label = Label("", Theme.SmallText).Across(Align.Bottom, -14, -16);
        return Assemble(Ground(skin, NameOf(icon)).With(picture, label), label, picture).Sized(size);
    }

    private TabPiece TabOf(string text, Layout face, Text label, Image icon, bool selected)
    {
        var highlight = Image(Skins.TabOn).Fill().Named("Selected");
        highlight.SetActive(selected);
        var ground = Ground(Skins.TabOff, text).With(highlight, face);
        return ground.Add(
            new TabPiece
            {
                Button = Pressable(ground),
                Label = label,
                Icon = icon,
                Dot = DotOn(ground),
                Selected = highlight.Widget,
            }
        );
    }
}
