/*
 * Lays out the shop's heroes as a scrolling list: a grid of single heroes above a column of hero
 * packs. Build makes the cards from Recruits and Packs through HeroCard and PackCard, and stores
 * them in the shop's lists before it places them, so the shop and the layout hold the same
 * objects. Names, prices and progress are left blank on the cards, whose components carry the
 * labels to fill.
 */
using static Vorhelm.Game.IAPPack;
using static Vorhelm.Game.ProductRewards;

namespace Vorhelm.Content;

/// <summary>The shop's heroes: alone for premium currency, or in a pack with their weapon.</summary>
internal sealed class HeroesTab(Kit kit, UiPanelShop shop)
{
    private static readonly int[] Recruits =
    [
        PhantomNyx,
        WarlordLeona,
        GunslingerRei,
        Enka,
        Lumi,
        ContentIds.Heroes.Vavavi,
        ContentIds.Heroes.Nuvra,
    ];

    /// <summary>
    /// The order here is the order on the page. No hero is listed, as PackCard finds it from the
    /// product's rewards; a new pack needs only its id and a ground colour.
    /// </summary>
    private static readonly (string Id, Color Colour)[] Packs =
    [
        (hero_pack_1, "#6434b8"),
        (hero_pack_2, "#b83c34"),
        (hero_pack_3, "#b8782c"),
        (hero_pack_4, "#2c84b8"),
        (hero_pack_5, "#50307c"),
        (hero_pack_6, "#2c9460"),
        (hero_pack_7, "#c03c6c"),
    ];

    public Box Build()
    {
        shop.listItemBuyHero = [.. Recruits.Select(HeroCard)];
        shop.listItemBuypackHero = [.. Packs.Select(pack => PackCard(pack.Id, pack.Colour))];
        shop.titleHeroPack = kit.Section("Hero Packs").Owner;
        var list = kit.Column(
            kit.Section("Recruit"),
            kit.Grid(3, 316, 470, [.. shop.listItemBuyHero]),
            kit.Column([shop.titleHeroPack, .. shop.listItemBuypackHero])
        );
        shop.contentHeroPanel = kit.Scroll(list).Fill();
        return kit.Layer("HeroesTab", shop.contentHeroPanel);
    }

    /// <summary>
    /// The card is built with three price tags: the crystal cost, the mission progress and the
    /// owned mark. They all go to the component as separate objects, so that it can switch between
    /// them. listFrames is read by position and holds Skins.Card twice, so its first and third
    /// frames look alike.
    /// </summary>
    private ItemBuyHero HeroCard(int hero)
    {
        var card = kit.Image(Skins.Card)
            .Named($"Hero{hero}")
            .With(
                kit.Glow(Theme.Blue.WithAlpha(0.7f), 330).On(Align.Center, 0, 30),
                kit.Icon(PackArt.HeroPicture(hero), 310).On(Align.Center, 0, 22),
                kit.Label("", 34).Across(Align.Top, -18, 16).As(out var name),
                kit.Cover("check", 110).As(out var cover),
                ShopScreen
                    .PriceTag(kit, Tone.Gold, kit.Amount(CurrencyType.Crystal).As(out var price))
                    .As(out var cost),
                ShopScreen.PriceTag(kit, Tone.Blue, kit.Amount("missions").As(out var progress)).As(out var earned),
                ShopScreen.PriceTag(kit, Tone.Grey, kit.Label("Owned")).As(out var owned)
            );
        return kit.Pressable(card)
            .Add(
                new ItemBuyHero
                {
                    idSkin = hero,
                    listFrames = [Skins.Card, Skins.GoldCard, Skins.Card],
                    owned = owned.Owner,
                    cost = cost.Owner,
                    ads = earned.Owner,
                    layoutLock = cover.Owner,
                    textName = name,
                    textCost = price,
                    textReward = progress,
                }
            );
    }

    /// <summary>
    /// The item comes first because Ground builds the card around it and the face needs its idSkin.
    /// The buy button is made ahead of the layout, as it is both placed on the card and kept in the
    /// item's fields.
    /// </summary>
    private ItemBuyPack PackCard(string id, Color colour)
    {
        var card = new ItemBuyPack { productId = id, idSkin = HeroIn(id) };
        var cards = new PackCards(kit);
        var buy = cards.BuyButton();
        cards
            .Ground(card, colour)
            .With(cards.Face(PackArt.Hero(kit, card.idSkin), "The hero, a signature weapon and draws", Of(id)), buy);
        (card.btnBuy, card.pricePack) = (buy, buy.Label);
        // Pairs the label with its product id, so that the shop can tell which product's price
        // belongs on it.
        shop.priceLabels.Add((buy.Label, id));
        // Only these two packs get a countdown. On the other cards timeleftLimit is never set
        // here, so code that reads it must allow for that.
        if (id is hero_pack_5 or hero_pack_6)
        {
            card.With(kit.Countdown().At(Align.BottomRight, -324, 54).As(out var clock));
            card.timeleftLimit = clock;
        }

        return card;
    }
}
