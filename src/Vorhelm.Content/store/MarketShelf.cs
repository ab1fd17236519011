/*
 * Builds the daily market on a shelf of the shop: a header with a countdown and a reroll button,
 * above a grid of offers. Build makes the cells with Cell, places them, and adds a
 * UiPanelDailyMarket to the shelf that holds the same cells and the header's labels. The cells
 * carry no offer yet; their components get the parts for each state an offer can be in, such as
 * free, paid, sold out or locked.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the daily market.</summary>
internal static class MarketShelf
{
    /// <summary>
    /// Nine cells fill three rows of the grid's three columns; a count that is not a multiple of 3
    /// leaves the last row short.
    /// </summary>
    private const int Slots = 9;

    public static UiPanelDailyMarket Build(Kit kit, ColumnLayout shelf, ScrollView page)
    {
        // The range starts at 0 and keeps its order, so a cell's index in itemSlots equals the
        // number in its name.
        List<UiItemDailyMarket> cells = [.. Enumerable.Range(0, Slots).Select(slot => Cell(kit, slot))];
        var reroll = kit.Button("Ad", Tone.Blue).Sized(340, 100).Named("Reroll");
        shelf.With(
            kit.Section("Daily Market"),
            kit.Row(
                    kit.Countdown(width: 270).As(out var clock),
                    kit.Spacer(),
                    kit.Label("", 34).Hug().As(out var rerollsLeft),
                    reroll
                )
                .Padded(14, 0),
            kit.Grid(3, 316, 400, [.. cells])
        );
        return shelf.Add(
            new UiPanelDailyMarket
            {
                itemSlots = cells,
                rerollButton = reroll,
                rerollCostText = reroll.Label,
                rerollFreeOverlay = Mark("refresh"),
                rerollAdOverlay = Mark("ad"),
                rerollVorhelmiumOverlay = Mark(CurrencyType.Crystal),
                rerollDisabledOverlay = Mark("lock"),
                timerText = clock,
                rerollCountText = rerollsLeft,
                contentScroll = page,
            }
        );

        // Adds an icon to the reroll button for one of its states. All of them start inactive, so
        // the button shows none until the panel turns one on.
        SceneObject Mark(Art icon)
        {
            var mark = reroll.Label.Owner.Parent!.AddChild(kit.Icon(icon, 58).Inactive().Owner);
            // Index 0 puts the icon ahead of the label in their shared parent. Each new mark
            // pushes the earlier ones back, giving lock, crystal, ad, refresh, label; the order
            // among the marks does not matter while one is shown at a time.
            mark.SiblingIndex = 0;
            return mark;
        }
    }

    /// <summary>
    /// The currency icon and the weapon tile are centred on the same point, and their holders are
    /// passed on separately so that one can be hidden for the other. The lock is added after the
    /// tags and the sold-out mark so that it covers them, and the dot comes last to stay on top.
    /// </summary>
    private static UiItemDailyMarket Cell(Kit kit, int slot)
    {
        var card = kit.Image(Skins.Card)
            .Named($"Offer{slot}")
            .With(
                new Group(),
                kit.Stack(kit.Glow(Color.White.WithAlpha(0.55f), 260), kit.Icon(default, 150).As(out var currency))
                    .Sized(170)
                    .On(Align.Center, 0, 46)
                    .As(out var currencyHolder),
                kit.Tile(size: 168).On(Align.Center, 0, 46).As(out var weapon),
                kit.Label("", 32).Across(Align.Top, -20, 16).As(out var name),
                kit.Label("", Theme.SmallText).Across(Align.Bottom, 120, 16).As(out var limit),
                kit.Badge("-0%").Scaled(1.2f).Turned(-12).On(Align.TopRight, -56, -100).As(out var sale),
                Tag(Tone.Green, kit.Label("FREE", 40)).As(out var free),
                Tag(Tone.Blue, kit.Amount("ad", "FREE", 40)).As(out var ad),
                Tag(Tone.Gold, kit.Amount(CurrencyType.Crystal, "", 40).As(out var price)).As(out var premium),
                ShopScreen.SoldOut(kit).As(out var soldOut),
                kit.Cover("lock", 96)
                    .With(kit.Paragraph(size: 34).Height(96).Across(Align.Bottom, 28, 16).As(out var level))
                    .As(out var locked),
                kit.Dot().As(out var dot)
            );
        // The whole card is the purchase button, as Pressable wraps the card itself. The card also
        // serves as stageBgImage, whose sprite can be swapped for one in stageBgSprites.
        return card.Add(
            new UiItemDailyMarket
            {
                iconCurrency = currency,
                frameWpRarity = weapon.Frame,
                iconWeapon = weapon.Icon,
                stageBgImage = card,
                stageBgSprites = [Skins.Card, Skins.GoldCard, Skins.Card],
                nameItem = name,
                quantityText = limit,
                priceText = price,
                salePercentText = sale,
                holderIconCurrency = currencyHolder.Owner,
                holderIconWeapon = weapon.Owner,
                soldOutOverlay = soldOut.Owner,
                freeOverlay = free.Owner,
                adOverlay = ad.Owner,
                vorhelmiumOverlay = premium.Owner,
                reachLvLayout = locked.Owner,
                reachLvText = level,
                purchaseButton = kit.Pressable(card),
                notice = dot.Owner,
            }
        );

        // The free, ad and premium tags take the same place on the card, so they start inactive to
        // keep from covering one another.
        Image Tag(Tone tone, Component face) => ShopScreen.PriceTag(kit, tone, face).Inactive();
    }
}
