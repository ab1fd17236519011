/*
 * Lays out wide pack cards around an ItemBuyPack. For fixed contents, Card runs the whole path:
 * Ground makes the tinted panel and its title, Face adds the art, pitch and reward tiles, and
 * Priced adds the buy button and the stock while filling the component's fields. A card with
 * changing contents can use the same steps, with several faces between Ground and Priced. The art
 * column, the tiles and the text widths follow the width given to the constructor, while the
 * height, font sizes and price block are fixed.
 */
namespace Vorhelm.Content;

/// <summary>Builds the wide cards that sell packs: art on the left; the name, contents and price on the right.</summary>
internal sealed class PackCards(Kit kit, float width = PackCards.PageWidth)
{
    public const float Height = 420;
    public const float PageWidth = 992;

    /// <summary>
    /// Row 0 is zone 1, because Bounty reads the row at zone - 1. Zones 2 to 5 take their boss from
    /// the first four entries of ContentIds.Gems, so reordering that list moves these locks as
    /// well.
    /// </summary>
    private static readonly (string Id, int Boss, Color Colour, string Chest)[] Bounties =
    [
        (IAPPack.zone_bounty_1, 0, "#3f9e4a", "bag"),
        (IAPPack.zone_bounty_2, ContentIds.Gems[0].Boss, "#1f93c0", "chest"),
        (IAPPack.zone_bounty_3, ContentIds.Gems[1].Boss, "#c8482c", "chest"),
        (IAPPack.zone_bounty_4, ContentIds.Gems[2].Boss, "#c88a2a", "chest_rare"),
        (IAPPack.zone_bounty_5, ContentIds.Gems[3].Boss, "#4a7fd8", "chest_rare"),
        (IAPPack.zone_bounty_6, ContentIds.Bosses.Wolf, "#6a44c0", "chest_epic"),
    ];

    private float ArtWidth => width * 0.36f;

    /// <summary>
    /// At the default width of 992 a tile is about 137. Four of them with gaps of 12 come to about
    /// 584, inside the text column of 595 that Beside leaves.
    /// </summary>
    private float TileSize => width * 0.138f;

    /// <summary>A card that shows its product's fixed contents.</summary>
    public T Card<T>(T card, Color colour, Box art, string pitch)
        where T : ItemBuyPack => Priced(Ground(card, colour).With(Face(art, pitch, ProductRewards.Of(card.productId))));

    /// <summary>The card's ground and name, to which its faces and then its price are added.</summary>
    public T Ground<T>(T card, Color colour)
        where T : ItemBuyPack
    {
        // The rays are 760 across on a card 420 high, so the stack carries a Clip to cut them at
        // its inset edge. Both lights centre on half of ArtWidth, which puts them behind the art.
        var light = kit.Stack(
                new Clip(),
                kit.Rays(Color.White.WithAlpha(0.3f), 760).On(Align.Left, ArtWidth / 2),
                kit.Glow(Theme.Gold.WithAlpha(0.55f), 420).On(Align.Left, ArtWidth / 2)
            )
            .Fill(new Insets(10, 10, 10, 18));
        var title = Beside(kit.Label(StoreCatalogue.TitleOf(card.productId), 54), Align.TopRight, -22);
        // The component is added last and returned as T, so a subclass of ItemBuyPack keeps its
        // type through the rest of the chain.
        return kit.Image(Skins.WhiteCard)
            .Tinted(colour)
            .Sized(width, Height)
            .Named(card.productId)
            .With(light, title)
            .Add(card);
    }

    /// <summary>What a card shows of its contents. A card whose contents change has several.</summary>
    public Box Face(Box art, string pitch, IEnumerable<ProductReward> rewards) =>
        kit.Layer(
            "Face",
            art.Sized(ArtWidth).On(Align.Left, ArtWidth / 2 + 8, 6),
            Beside(kit.Label(pitch, 30).Tinted(Theme.Gold), Align.TopRight, -88),
            Beside(
                kit.Row([.. rewards.Select(reward => PackArt.Tile(kit, reward, TileSize))]).Gap(12),
                Align.TopRight,
                -136
            )
        );

    /// <summary>
    /// The hero is put first among the tiles, so rest holds only the extras.
    /// </summary>
    public Box HeroFace(int hero, string pitch, params ProductReward[] rest) =>
        Face(PackArt.Hero(kit, hero), pitch, [new PackHero(hero), .. rest]);

    /// <summary>
    /// The picture is a heap of 7 however many tickets are sold; the real count goes only into the
    /// CurrencyPack.
    /// </summary>
    public Box TicketFace(int tickets, params ProductReward[] rest) =>
        Face(
            PackArt.Heap(kit, CurrencyType.GachaTicketLimit, 7, 300),
            "Draws on the limited banner",
            [new CurrencyPack(CurrencyType.GachaTicketLimit, tickets), .. rest]
        );

    /// <summary>
    /// Priced passes this button's label on as pricePack, so the ellipsis stands until a price is
    /// written there.
    /// </summary>
    public ButtonPiece BuyButton() =>
        kit.Button("…", Tone.Gold).Named("Buy").Sized(280, 108).At(Align.BottomRight, -28, 26);

    /// <summary>Adds the buy button and the stock.</summary>
    public T Priced<T>(T card)
        where T : ItemBuyPack
    {
        var buy = BuyButton();
        (card.btnBuy, card.pricePack) = (buy, buy.Label);
        return Stocked(card.With(buy));
    }

    /// <summary>
    /// The row's inset of 324 clears the buy button, which takes up 28 + 280 = 308 from the same
    /// edge. The "1/1" is a first value, replaced through textCountBuy.
    /// </summary>
    public T Stocked<T>(T card)
        where T : ItemBuyPack
    {
        card.textCountBuy = kit.Label("1/1", 30).Hug();
        var stock = kit.Row(kit.Label("Available", Theme.SmallText).Hug(), card.textCountBuy)
            .Gap(10)
            .Hug()
            .Named("Stock");
        return card.With(stock.At(Align.BottomRight, -324, 34));
    }

    /// <summary>The bounty of a zone from 1 to 6, which goes on sale when the zone is reached.</summary>
    public ItemBuyPack Bounty(int zone)
    {
        // Zones count from 1, so a zone of 0 or 7 throws here.
        var (id, boss, colour, chest) = Bounties[zone - 1];
        // The product id has to be set before Card runs, because the title and the rewards are
        // both looked up by it.
        var card = new ItemBuyPack
        {
            productId = id,
            idZone = zone,
            idBossKillLock = boss,
            canSale = true,
        };
        Card(card, colour, PackArt.Heap(kit, CurrencyType.Coin, 4, 320, chest), "Supplies for the road ahead");

        var tag = kit.Badge("-50%").Scaled(1.5f).Turned(12).On(Align.TopLeft, 96, -52);
        var clock = kit.Countdown(width: 240).On(Align.BottomLeft, ArtWidth / 2 + 16, 56);
        // Shares the stock row's inset of 324 and stands above it, at 72 against 34.
        var oldPrice = kit.Label("", 40).Tinted(Theme.Muted).Right().Width(170).At(Align.BottomRight, -324, 72);
        (card.tagSale, card.txtSalePercent, card.timeSale, card.txtBasePrice) = (tag.Owner, tag, clock, oldPrice);
        return card.With(tag, clock, oldPrice);
    }

    /// <summary>
    /// Makes new cards on each call, in zone order, so a card's index is its zone less one.
    /// </summary>
    public List<ItemBuyPack> AllBounties() => [.. Enumerable.Range(1, Bounties.Length).Select(Bounty)];

    /// <summary>
    /// The width is 40 short of the space beside the art: 24 of it stays free at the right edge and
    /// 16 next to the art. On a card 820 wide the piece gets about 485.
    /// </summary>
    private T Beside<T>(T piece, Align place, float y)
        where T : Component => piece.Width(width - ArtWidth - 40).At(place, -24, y);
}
