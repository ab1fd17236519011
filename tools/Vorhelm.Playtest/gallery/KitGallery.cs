/*
 * Lays out the widget kit as sheets: a popup, a page, controls, rewards and a HUD, then pages of
 * icons read from the asset folder. Each builder returns a piece that Sheet turns into an exhibit,
 * passing a delegate so that the widgets are built on demand and not while the list is read. Two
 * exhibits differ: the billboard goes through Exhibit.Effect, and the wide window arranges the
 * controls sheet and then operates it. All builders draw on the one static kit, and small helpers
 * such as Loot, Mission and Noticed supply repeated parts.
 */
namespace Vorhelm.Playtest;

/// <summary>Every piece of the widget kit in a likely setting, and every icon.</summary>
internal sealed class KitGallery : IGallery
{
    /// <summary>
    /// Eleven full rows of the eight columns that IconSheet lays out; change the two together to
    /// keep full sheets.
    /// </summary>
    private const int IconsPerSheet = 88;

    private static readonly Kit kit = new();

    /// <summary>
    /// Icon sheets follow the asset files, so a new icon needs no entry here. The range cuts the
    /// folder and extension, making "icons/stats/luck.svg" into "stats/luck"; names under "skin/"
    /// are left out. Two hundred icons would give sheets of 88, 88 and 24, numbered from 1.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Sheet("popup", Popup),
            Sheet("page", Page),
            Sheet("controls", Controls),
            Sheet("rewards", Rewards),
            Sheet("hud", Hud),
            Exhibit.Effect("billboard", Billboard),
            new("wide-window", InUseInAWideWindow),
            .. AssetFiles
                .List("icons", "*.svg")
                .Select(file => file["icons/".Length..^".svg".Length])
                .Where(name => !name.StartsWith("skin/"))
                .Chunk(IconsPerSheet)
                .Select((names, index) => Sheet($"icons-{index + 1}", () => IconSheet(names))),
        ];

    private static Exhibit Sheet(string name, Func<WidgetComponent> build) =>
        Exhibit.Widgets(name, () => build().Widget);

    /// <summary>
    /// The controls sheet has to be arranged before it can be resized and clicked. The click on the
    /// input comes before the typing so that the text has a field to go to, and the dropdown is
    /// clicked last so that the picture ends with it in use.
    /// </summary>
    private static void InUseInAWideWindow(Playthrough game)
    {
        Sheet("controls", Controls).Arrange(game);
        game.Resize(1100, 760);
        game.Click("Input");
        game.Type("SPRING26");
        game.Click("Dropdown");
    }

    /// <summary>
    /// Returns a canvas of its own instead of a kit screen, which is why it is listed through
    /// Exhibit.Effect and not through Sheet.
    /// </summary>
    private static Widget Billboard() =>
        Canvas
            .Billboard("Health")
            .With(kit.Column(kit.Amount(CurrencyType.Coin, "120", 56), kit.Bar(Theme.Red, 0.4f, "400")).Width(300));

    /// <summary>
    /// The paragraph mixes a colour tag with accented Vietnamese text, so one picture shows both
    /// markup and glyph coverage. The two stat rows differ on purpose in their arguments: one has a
    /// second value, the other only the first.
    /// </summary>
    private static ScreenPiece Popup() =>
        kit.Popup(
            "Upgrade Forge",
            kit.Stack(kit.Rays(Theme.Gold, 460), kit.Icon("anvil", 240)).Sized(280),
            kit.Heading("Level 4"),
            kit.Paragraph(
                "A hotter forge makes <color=#71daff>rare</color> weapons more often. Lò rèn càng nóng, vũ khí càng hiếm."
            ),
            kit.Section("Chances"),
            kit.Column(kit.StatRow("stats/luck", "Rare", "12%", "15%"), kit.StatRow("stats/attack", "Attack", "1.2K"))
                .Gap(10),
            kit.Bar(Theme.Green, 0.6f, "3/5"),
            kit.Countdown("02:14:09"),
            kit.Row(kit.AdButton("Skip").Height(148), kit.PriceButton("Upgrade", CurrencyType.Coin, "2,500"))
        );

    private static ScreenPiece Page() =>
        kit.Page(
                "Armoury",
                kit.Tabs(kit.Tab("Weapons", selected: true), kit.Tab("Skills", "skills"), Noticed(kit.Tab("Heroes"))),
                kit.Inset(kit.Grid(5, [.. Enumerable.Range(0, 8).Select(Loot), kit.Slot("plus"), kit.Slot("lock")])),
                kit.Section("Missions"),
                kit.Scroll(kit.Column([.. Enumerable.Range(0, 8).Select(Mission)]).Gap(12)),
                kit.Footer(
                    kit.FooterTab("Shop", "shop"),
                    kit.FooterTab("Bag", "bag", true),
                    Noticed(kit.FooterTab("Hero", "hero")),
                    kit.FooterTab("Map", "map")
                )
            )
            .WithCorner(kit.Chip(CurrencyType.Coin, "128.4K"), kit.Chip(CurrencyType.Crystal, "960"));

    /// <summary>
    /// One number drives all three arguments: 3 gives the currency with value 3, the text "x110"
    /// and rarity 3. C# does not check the cast, so a number without a matching currency would get
    /// past this line.
    /// </summary>
    private static TilePiece Loot(int rarity) => kit.Tile((CurrencyType)rarity, $"x{rarity * 35 + 5}", rarity);

    /// <summary>
    /// Bar and text come from the same index and agree: index 0 gives a full bar and "30/30", index
    /// 3 gives 0.5 and "15/30". Index 0, the finished mission, is the one that gets a Claim button
    /// with its dot lit.
    /// </summary>
    private static RowLayout Mission(int index) =>
        kit.CardRow(
            kit.Tile(CurrencyType.Crystal, "20", 3, 128),
            kit.Column(
                    kit.Label("Defeat 30 monsters").Left(),
                    kit.Bar(Theme.Gold, 1 - index / 6f, $"{30 - index * 5}/30", 42)
                )
                .Gap(10),
            index == 0 ? Noticed(kit.SmallButton("Claim")) : kit.SmallButton("Go", Tone.Blue)
        );

    private static ScreenPiece Controls()
    {
        // Made ahead of the page because Interactable is set on the inner Button, which cannot be
        // done inside the list below.
        var disabled = kit.Button("Disabled");
        disabled.Button.Interactable = false;
        // The grid takes one button for each value of Tone, labelled with the value's name, so a
        // new tone shows up here by itself.
        return kit.Page(
            "Controls",
            kit.Grid(
                3,
                320,
                Theme.ButtonHeight,
                [
                    .. Enum.GetValues<Tone>().Select(tone => kit.Button($"{tone}", tone)),
                    disabled,
                    kit.PriceButton("", CurrencyType.Crystal, "300"),
                ]
            ),
            kit.Row(
                kit.CloseButton(),
                kit.RoundButton("plus", Tone.Green),
                kit.RoundButton("arrow_left"),
                kit.SquareButton("sort"),
                kit.Badge("NEW"),
                kit.Badge("Lv.12", Theme.Blue),
                kit.Amount(CurrencyType.Ruby, "48")
            ),
            kit.CardRow(
                kit.Icon("music", 72),
                kit.Label("Music").Left(),
                kit.Toggle(true),
                kit.Toggle(),
                kit.Checkbox(true),
                kit.Checkbox()
            ),
            kit.CardRow(kit.Icon("sound", 72), kit.Slider(0.7f)),
            kit.Row(kit.Input("Enter a gift code"), kit.Dropdown("English", "Tiếng Việt")),
            kit.ScrollSideways(kit.Row([.. Enumerable.Range(1, 6).Select(Offer)]), 440),
            kit.Bubble("The thorns have taken the valley. Will you help us?", 860)
        );
    }

    private static ColumnLayout Offer(int rarity)
    {
        var card = kit.Card(
                kit.Label("Chest"),
                kit.Stack(kit.Glow(Color.White, 240), kit.Icon("chest", 160)).Sized(160),
                kit.SmallButton("$4.99")
            )
            .Width(280);
        // Rarity 1 wears the gold skin untinted; other rarities share the white skin and take
        // their colour from Theme.Rarity.
        return rarity == 1 ? card.Skinned(Skins.GoldCard) : card.Skinned(Skins.WhiteCard).Tinted(Theme.Rarity(rarity));
    }

    private static ScreenPiece Rewards()
    {
        // The selection frame and the cover are caught with As while the row is being built,
        // because they are needed again once the overlay exists.
        var screen = kit.Overlay(
            "Rewards",
            kit.Headline("VICTORY"),
            kit.Stack(kit.Rays(Theme.Gold), kit.Icon("chest_open", 320)).Sized(400),
            kit.Row(
                Loot(1),
                Loot(5).With(kit.Selection().As(out var selection)),
                Loot(3).With(kit.Cover("check").As(out var cover))
            ),
            kit.Caption("Tap to continue")
        );
        // Both marks are switched on explicitly, so the picture shows one tile selected and
        // another covered with a check.
        selection.SetActive(true);
        cover.SetActive(true);
        // The title's parent image is given a new Material first, as the next statement sets a
        // shader value on it and relies on it not being null.
        screen.Title.Owner.Parent!.Get<Image>().Material = new Material();
        screen.Title.Owner.Parent.Get<Image>().Material!.SetFloat("_GlowProgress", -0.2f);
        return screen;
    }

    private static Box Hud()
    {
        // Prepared apart from the layer because its fill mode and amount are set as properties; it
        // is attached to the fire button at the end, showing a cooldown at 0.65.
        var cooldown = kit.Icon(Skins.Circle).Tinted(Theme.Dim).Fill(4);
        (cooldown.FillMode, cooldown.FillAmount) = (FillMode.Clockwise, 0.65f);
        return kit.Layer(
            "Hud",
            kit.Image().Tinted("#6fae55").Fill(),
            kit.Row(
                    kit.Chip(CurrencyType.Coin, "1,280"),
                    kit.Chip(CurrencyType.WeaponSoul, "5/20"),
                    kit.Chip(CurrencyType.Crystal, "60")
                )
                .Hug()
                .At(Align.TopRight, -24, -32),
            kit.Plate(kit.Label("Find the smith", 32), kit.Bar(Theme.Gold, 0.03f, "0/1", 38))
                .Width(380)
                .At(Align.TopLeft, 20, -140),
            kit.Column(
                    Noticed(kit.IconButton("mail", "Mail")),
                    kit.IconButton("calendar", "Daily"),
                    kit.IconButton("dungeon", "Dungeon")
                )
                .Gap(36)
                .Hug()
                .At(Align.TopRight, -30, -150),
            kit.Label("<sprite=0><rainb><incr>12,480</incr></rainb>", 72).Showing("stats/crit_damage"),
            kit.Label("<s>$9.99</s> 250 <sprite=0>").Showing(CurrencyType.Coin).At(Align.Center, 0, -100),
            kit.Joystick(shownAtRest: true),
            kit.RoundButton("fire", Tone.Purple, 150).With(cooldown).At(Align.BottomRight, -40, 60)
        );
    }

    /// <summary>
    /// Each cell is a column of a 104 icon over its label, with the column's height equal to the
    /// grid's 152. The label drops the folder, so "stats/luck" reads "luck", and icons with the
    /// same file name in different folders read alike.
    /// </summary>
    private static ScreenPiece IconSheet(string[] names) =>
        kit.Page(
            "Icons",
            kit.Grid(
                    8,
                    126,
                    152,
                    [
                        .. names.Select(name =>
                            kit.Column(kit.Icon(name, 104), kit.Label(Path.GetFileName(name), 22)).Gap(0).Height(152)
                        ),
                    ]
                )
                .Gap(2)
        );

    /// <summary>
    /// Lights the dot on the button it was given and returns that same button, so a call can be
    /// wrapped around a button in the middle of a layout.
    /// </summary>
    private static ButtonPiece Noticed(ButtonPiece button)
    {
        button.Dot.SetActive(true);
        return button;
    }
}
