using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Content;

/// <summary>The four lunar pack cards, which both the shop and the lunar pack screen show.</summary>
internal static class LunarPackCards
{
    public static readonly Color Festive = "#b8283c";

    public static List<ItemBuyPack> All(Kit kit, PackCards cards) =>
        [
            Pack(kit, cards, lunar_pack_1),
            Pack(kit, cards, lunar_pack_2),
            Champion(cards),
            Pack(kit, cards, lunar_pack_4),
        ];

    private static ItemBuyPack Pack(Kit kit, PackCards cards, string id) =>
        cards.Card(
            new ItemBuyPack { productId = id },
            Festive,
            PackArt.Fan(kit, "envelope", CurrencyType.Lantern, "moon"),
            "Only during the festival"
        );

    /// <summary>The third pack: a face for each hero it may bring, and one of tickets for when all are owned.</summary>
    private static ItemBuyPack Champion(PackCards cards)
    {
        ProductReward[] rest =
        [
            .. UiPanelPackLunar.ChampionWeaponKinds.Select(kind => new FixedWeapon(
                kind,
                UiPanelPackLunar.ChampionWeaponRarity
            )),
            new CurrencyPack(CurrencyType.Crystal, UiPanelPackLunar.ChampionCrystal),
        ];
        Box[] faces =
        [
            .. ItemBuyPack.LunarHeroes.Select(hero => cards.HeroFace(hero, "A hero and two Ancient weapons", rest)),
            cards.TicketFace(UiPanelPackLunar.TicketsWithoutHero, rest),
        ];
        var card = cards.Ground(new ItemBuyPack { productId = lunar_pack_3 }, Festive);
        foreach (var face in faces)
        {
            var buy = cards.BuyButton();
            (card.btnBuy, card.pricePack) = (buy, buy.Label);
            card.packLunar3Custom.Add(card.Owner.AddChild(face.With(buy).Inactive().Owner));
        }

        return cards.Stocked(card);
    }
}
