/*
 * Builds the currency tab as two small tabs above two pages. Build makes the tab buttons, and each
 * page method fills its place in ShopShelves and its fields in the shared UiPanelShop. Pack cards
 * and ticket cards both go through Card, which draws them and lists their price labels with the
 * shop. The exchange page starts inactive, so the packs are seen first.
 */
namespace Vorhelm.Content;

/// <summary>The shop's premium tab: the daily market and the currency packs on one page, the exchange on the other.</summary>
internal sealed class VorhelmiumTab(Kit kit, UiPanelShop shop)
{
    /// <summary>
    /// Three cards to a row take 948 before gaps.
    /// </summary>
    private const float CardWidth = 316;

    /// <summary>
    /// Matched by position with ProductRewards.Vorhelmium, so the rows must follow the order of the
    /// packs. Zip stops at the shorter side: a seventh pack with no row here would get no card, and
    /// no error would say so.
    /// </summary>
    private static readonly (int Gems, Art Holder)[] Heaps =
    [
        (2, default),
        (7, default),
        (2, "bag"),
        (4, "chest"),
        (4, "chest_rare"),
        (6, "chest_epic"),
    ];

    public Box Build(ShopShelves shelves)
    {
        var packs = ShopScreen.TabButton(kit, "Vorhelmium", CurrencyType.Crystal, isLarge: false);
        var exchange = ShopScreen.TabButton(kit, "Exchange", "swap", isLarge: false);
        // The cast gives the collection expression a type, without which Select could not be
        // called on it.
        shop.navbarShopManager.navbarShopCurrencyButtons =
        [
            .. ((ButtonPiece[])[packs, exchange]).Select(tab =>
                tab.Add(new NavBarShopCurrencyButton { button = tab, nameBtn = tab.Label })
            ),
        ];
        (shop.noticeBtnShopVorhelmCoin, shop.notiBtnExchage) = (packs.Dot, exchange.Dot);
        var pages = ShopScreen.TabBar(kit, packs, exchange).Named("Pages");
        return kit.Layer("VorhelmiumTab", kit.Column(pages, PacksPage(shelves), ExchangePage(shelves)).Gap(8).Fill());
    }

    private ScrollView PacksPage(ShopShelves shelves)
    {
        // Left empty and placed first in the scroll, so whatever another feature adds to it comes
        // above the packs.
        shelves.Market = kit.Column().Named("Market");
        shop.listItemBuyVorhelmium =
        [
            .. ProductRewards.Vorhelmium.Zip(Heaps, (pack, heap) =>
                PackCard(pack.Key, pack.Value, heap.Gems, heap.Holder)
            ),
        ];
        shop.btnBuyPackSkipAds1 = TicketCard(IAPPack.skip_ads_ticket_1, heap: 2);
        shop.btnBuyPackSkipAds2 = TicketCard(IAPPack.skip_ads_ticket_2, heap: 4);
        shop.btnBuyPackSkipAds3 = TicketCard(IAPPack.skip_ads_ticket_3, heap: 7);
        var page = kit.Scroll(
            kit.Column(
                shelves.Market,
                kit.Section("Vorhelmium"),
                kit.Grid(3, CardWidth, 450, [.. shop.listItemBuyVorhelmium]),
                kit.Section("Skip-Ads Tickets"),
                kit.Grid(3, CardWidth, 400, shop.btnBuyPackSkipAds1, shop.btnBuyPackSkipAds2, shop.btnBuyPackSkipAds3)
            )
        );
        (shop.vorhelmiumTab, shop.contentScrollVorhelmiumTab) = (page.Owner, page);
        return page;
    }

    private ScrollView ExchangePage(ShopShelves shelves)
    {
        var clock = kit.Countdown(width: 340);
        // The countdown row is the column's first child, so stock added later lands beneath it.
        // The column is also the page's whole scrolling content.
        shelves.Exchange = kit.Column(kit.Row(kit.Label("Restocks in").Hug(), clock)).Named("ExchangeShelves");
        var page = kit.Scroll(shelves.Exchange).Inactive();
        (shop.vorhelmCoinTab, shop.contentPanelVorhelmCoin, shop.timeLeftRsShop) = (page.Owner, page, clock);
        return page;
    }

    private ItemBuyVorhelmium PackCard(string id, int amount, int gems, Art holder)
    {
        var doubled = kit.Badge($"x{ProductRewards.FirstPurchaseFactor}")
            .Scaled(1.25f)
            .Turned(-12)
            .On(Align.TopRight, -44, -104);
        // The extra is the pack's amount once more, a total of twice the amount, so this text goes
        // with a FirstPurchaseFactor of 2. A pack of 100 would read "First buy +100".
        var bonus = kit.Badge($"First buy +{amount}", "#2f9e44").On(Align.Bottom, 0, 136);
        // The badges are added to the finished card and so lie over it. Their owners go to the
        // component, which can then show or hide each one.
        return Card(id, "#7444cc", $"{amount}", PackArt.Heap(kit, CurrencyType.Crystal, gems, 230, holder))
            .With(doubled, bonus)
            .Add(
                new ItemBuyVorhelmium
                {
                    productId = id,
                    textBonus = bonus,
                    bonusTag = bonus.Owner,
                    firstBuyTag = doubled.Owner,
                }
            );
    }

    /// <summary>
    /// The heap sets only how many tickets are drawn. The number on the card is read from the
    /// product's rewards, so the two are changed in different places.
    /// </summary>
    private Button TicketCard(string id, int heap) =>
        Card(
            id,
            "#2c74c8",
            $"x{ProductRewards.AmountIn(id, CurrencyType.SkipAdsTicket)}",
            PackArt.Heap(kit, CurrencyType.SkipAdsTicket, heap, 200)
        );

    private Button Card(string id, Color colour, string amount, Box art)
    {
        var price = kit.Label("…", 40);
        // Each call adds an entry that ties the label to its product id, through which the shop
        // can replace the ellipsis with a price. Build a card once, or its id is listed twice.
        shop.priceLabels.Add((price, id));
        // The rays and the art share an offset of 24, and the rays come first, so that they shine
        // from behind the heap.
        return kit.Pressable(
            kit.Image(Skins.WhiteCard)
                .Tinted(colour)
                .Named(id)
                .With(
                    kit.Rays(Color.White.WithAlpha(0.35f), 300).On(Align.Center, 0, 24),
                    art.On(Align.Center, 0, 24),
                    kit.Label(amount, 54).Across(Align.Top, -16, 16),
                    ShopScreen.PriceTag(kit, Tone.Gold, price)
                )
        );
    }
}
