/*
 * Builds the lunar shop's page and wires it to its panel. Build makes the cells, the festive
 * strip, the currency chips and two hidden notices, then hands them to UiPanelLunarShop and binds
 * the buttons to its methods. Cell lays out one item with all of its possible overlays and gives
 * the references to a UiItemLunarShop. Texts and pictures that depend on the goods are left blank
 * here, so a cell means little until its component has been filled.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the lunar shop: a festive strip with the countdown, a grid of cells and two notices.</summary>
internal static class LunarShopScreen
{
    /// <summary>
    /// Slots are numbered from 0 to 17. In the three-column grid this makes six full rows; a count
    /// that is not a multiple of three would leave the last row short.
    /// </summary>
    public const int Cells = 18;

    // The one cell whose picture the shop does not set.
    private const int RandomSkillSlot = 13;
    private const float CellWidth = 316;
    private const float CellHeight = 420;
    private static readonly Color Festive = "#b8283c";

    public static UiPanelLunarShop Build(Kit kit)
    {
        // The list position and the cell's itemIndex are the same number, so reordering this list
        // would break that match.
        List<UiItemLunarShop> cells = [.. Enumerable.Range(0, Cells).Select(slot => Cell(kit, slot))];
        // A copy with a red accent, used for the notices only; the page and its cells keep the
        // caller's kit.
        var festive = kit with { Accent = Tone.Red };
        var grid = kit.Grid(3, CellWidth, CellHeight, [.. cells]).Padded(0, 16);
        var scroll = kit.Scroll(grid).Tall();
        var more = kit.SmallButton("Get more", Tone.Gold, "plus").Named("GetMore");
        // The label and the timer have no content yet. They are captured with As so that the panel
        // can be given them below, together with the title block and both lantern icons.
        var strip = kit.Image(Skins.WhiteCard)
            .Tinted(Festive)
            .Sized(1016, 200)
            .With(
                kit.Icon(CurrencyType.Lantern, 150).On(Align.Left, 100, -6).As(out var lanternLeft),
                kit.Column(
                        kit.Label("", Theme.BodyText).Tinted(Theme.Gold).As(out var label),
                        kit.Heading().As(out var timer)
                    )
                    .Gap(4)
                    .Width(420)
                    .On(Align.Center, -60, 0)
                    .Fading(out _)
                    .As(out var title),
                kit.Icon(CurrencyType.Lantern, 150).On(Align.Right, -330, -6).As(out var lanternRight),
                more.On(Align.Right, -134, 0)
            );
        var page = kit.Page("Lunar Event Shop", strip, scroll)
            .WithCorner(
                kit.Chip(CurrencyType.Lantern, width: 200).As(out var lanterns),
                kit.Chip(CurrencyType.Lotus, width: 200).As(out var lotus)
            );
        // Each notice hands back its own OK button, since the two are wired in different ways
        // further down.
        var lanternNotice = Notice(festive, CurrencyType.Lantern, "Not enough Lanterns", out var okLantern);
        var lotusNotice = Notice(festive, CurrencyType.Lotus, "Not enough Lotus", out var okLotus);
        page.With(lanternNotice, lotusNotice);

        var panel = page.Named("LunarShop")
            .Add(
                new UiPanelLunarShop
                {
                    itemSlots = cells,
                    timerText = timer,
                    timerLabelText = label,
                    lanternAmountText = lanterns,
                    lotusAmountText = lotus,
                    shopTitleText = page.Title,
                    contentScroll = scroll,
                    popupNoticeNotEnoughCurrencyLantern = lanternNotice.Owner,
                    popupNoticeNotEnoughCurrencyLotus = lotusNotice.Owner,
                    btnOkayPopup = okLantern,
                    lanternLeft = lanternLeft.Owner,
                    lanternRight = lanternRight.Owner,
                    tittleShop = title.Owner,
                }
            );
        page.Close.OnClick.Bind(panel.Close);
        // The panel has a single field for an OK button, and the lantern notice's button takes it.
        // The lotus button is not passed to the panel, so this binding is what makes it close the
        // notice.
        okLotus.OnClick.Bind(panel.HideNotEnoughCurrencyPopup);
        more.Button.OnClick.Bind(panel.GoToShopFromEvent);
        return panel;
    }

    /// <summary>A notice over the shop: its dim first and its card second, as the screen animates them.</summary>
    private static Box Notice(Kit kit, CurrencyType currency, string title, out Button ok)
    {
        // The button is needed twice, as a child of the card and as the out result, so it is held
        // in a local first.
        var okay = kit.Button("OK").Named("Okay");
        ok = okay;
        var card = kit.Panel(
                kit.Ribbon(title, Tone.Red, 640),
                kit.Icon(currency, 180),
                kit.Paragraph("Lunar packs and the festival's challenges bring more.").Width(640),
                okay
            )
            .Padded(40, 40)
            .Width(720)
            .At(Align.Center);
        // The currency becomes part of the object's name, as in NoticeLantern, which tells the two
        // layers apart. The layer starts inactive and has to be switched on by the panel.
        return kit.Layer($"Notice{currency}", kit.Dim(), card).Fading(out _).Inactive();
    }

    /// <summary>
    /// Builds every variant of a cell at once: currency picture, weapon tile, free and ad badges,
    /// sold-out and waiting covers. The component receives references to them all and chooses
    /// between them, so a new state needs both a widget here and a field there.
    /// </summary>
    private static UiItemLunarShop Cell(Kit kit, int slot)
    {
        var buy = kit.Button("BUY", Tone.Gold).Sized(260, 92).Named("Buy");
        // The currency picture and the weapon tile share nearly the same spot, at heights 56 and
        // 60, and neither is hidden here. The plate starts fully transparent. The waiting cover's
        // pill, 270 by 96, has the same anchor as the 260 by 92 buy button and so hides it
        // completely. The covers come last so that they lie over the rest of the card; the waiting
        // cover, the badges and the selection frame start inactive.
        var card = kit.Image(Skins.Card)
            .Named($"LunarItem{slot}")
            .With(
                new Group(),
                kit.Image(Skins.Selection).Fill(-6).Named("Available").Inactive().As(out var available),
                kit.Label("", 32).Across(Align.Top, -18, 14).As(out var name),
                kit.Stack(
                        kit.Glow(Color.White.WithAlpha(0.5f), 240),
                        kit.Image().Tinted(Color.White.WithAlpha(0)).As(out var plate)
                    )
                    .Sized(170)
                    .On(Align.Center, 0, 56)
                    .With(
                        kit.Icon(slot == RandomSkillSlot ? Icons.Of("skills") : null, 100)
                            .On(Align.Center)
                            .As(out var currency)
                    ),
                kit.Tile(size: 140).On(Align.Center, 0, 60).As(out var weapon),
                kit.Label("", Theme.SmallText).Hug().On(Align.Center, 96, 16).As(out var quantity),
                kit.Label("", Theme.SmallText).Tinted(Theme.Muted).Across(Align.Bottom, 162, 14).As(out var limit),
                kit.Row(
                        kit.Icon(CurrencyType.Lantern, 44).As(out var priceIcon),
                        kit.Label("", 38).Hug().As(out var price)
                    )
                    .Gap(8)
                    .Hug()
                    .On(Align.Bottom, 0, 136),
                buy.On(Align.Bottom, 0, 62),
                kit.Badge("FREE", Theme.Green).Turned(-10).On(Align.TopLeft, 66, -118).Inactive().As(out var free),
                kit.Stack(kit.Icon("ad", 72)).Sized(72).On(Align.TopLeft, 56, -118).Inactive().As(out var ad),
                ShopScreen.SoldOut(kit).As(out var soldOut),
                kit.Cover("clock", 76)
                    .With(
                        kit.Image(Skins.Pill)
                            .Tinted(Theme.Ink)
                            .Sized(270, 96)
                            .On(Align.Bottom, 0, 62)
                            .With(kit.Heading().Tinted(Theme.Gold).Fill(new Insets(12, 0)).As(out var cooldown))
                    )
                    .Inactive()
                    .As(out var waiting)
            );
        // The sprites in stageBgSprites are told apart only by their position, so their order must
        // not change. The card itself starts with the last of them, Skins.Card.
        return card.Add(
            new UiItemLunarShop
            {
                itemIndex = slot,
                itemWpIcon = weapon.Icon,
                frameWpIcon = weapon.Frame,
                currencyIcon = currency,
                currencyIconPrice = priceIcon,
                frameBg = plate,
                stageBgImage = card,
                nameText = name,
                quantityText = quantity,
                priceText = price,
                limitText = limit,
                freeOverlay = free.Owner,
                adsOverlay = ad.Owner,
                soldOutOverlay = soldOut.Owner,
                availableOverlay = available.Owner,
                timeOutClaimOverlay = waiting.Owner,
                timeOutClaimText = cooldown,
                purchaseButton = buy,
                buttonText = buy.Label,
                stageBgSprites = [Skins.Inset, Skins.GoldCard, Skins.Card],
            }
        );
    }
}
