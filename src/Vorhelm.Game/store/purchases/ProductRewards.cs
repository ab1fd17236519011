/*
 * Lists the contents of the store's packs and pays them out. Packs maps a product id to its
 * rewards; Of, AmountIn and HeroIn read from it, and Present grants each reward to the presenter
 * before opening it. Small helpers such as Pay, Rare and HeroPack keep the table short. Static
 * fields are initialised from top to bottom, so HeroWeapons and AscendKit have to stay above
 * Packs, which reads them while it is built.
 */
using static Vorhelm.Game.ContentIds.WeaponKinds;
using static Vorhelm.Game.CurrencyType;
using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Game;

/// <summary>What the packs hold, in the order of their tiles. The grants pay from it and the cards are drawn from it.</summary>
public static class ProductRewards
{
    public const int FirstPurchaseFactor = 2;

    /// <summary>
    /// The hero numbers serve both as keys of HeroWeapons and as the Id of a PackHero, which
    /// indexes SkinManager's CharacterList, so they must agree with that list's order.
    /// </summary>
    public const int PhantomNyx = 2;
    public const int WarlordLeona = 3;
    public const int GunslingerRei = 4;
    public const int Enka = 7;
    public const int Lumi = 12;
    public const int DarkVavavi = 15;
    public const int Triss = 16;

    private const int Irsa = ContentIds.Heroes.Irsa;
    /// <summary>
    /// The rarities are cast once here because FixedWeapon and RandomWeapons take them as int.
    /// </summary>
    private const int Epic = (int)WeaponRarity.Epic;
    private const int Heroic = (int)WeaponRarity.Heroic;
    private const int Mythic = (int)WeaponRarity.Mythic;
    private const int Ancient = (int)WeaponRarity.Ancient;
    private const int Legendary = (int)WeaponRarity.Legendary;
    /// <summary>
    /// Any frame above zero makes CurrencyPack call InitRwGem instead of InitRwCurrency; the number
    /// is handed on to it.
    /// </summary>
    private const int RareFrame = 5;

    /// <summary>The premium-currency packs in the order of their cards.</summary>
    public static readonly OrderedDictionary<string, int> Vorhelmium = new()
    {
        [vorhelmium_pack_1] = 60,
        [vorhelmium_pack_2] = 330,
        [vorhelmium_pack_3] = 1090,
        [vorhelmium_pack_4] = 2240,
        [vorhelmium_pack_5] = 3880,
        [vorhelmium_pack_6] = 8080,
    };

    /// <summary>The weapon that comes with a hero's pack.</summary>
    public static readonly IReadOnlyDictionary<int, FixedWeapon> HeroWeapons = new Dictionary<int, FixedWeapon>
    {
        [PhantomNyx] = new(Daggers, Ancient),
        [WarlordLeona] = new(Greatsword, Ancient),
        [GunslingerRei] = new(Rifle, Ancient),
        [Enka] = new(Spear, Ancient),
        [Irsa] = new(Sword, Legendary, Edition: 2),
        [DarkVavavi] = new(Axe, Ancient),
    };

    /// <summary>The gift for a first bounty.</summary>
    public static readonly ProductReward[] FirstPurchaseGift =
    [
        Pay(Crystal, 100),
        new RandomWeapons(Epic),
        Pay(WeaponSoul, 20),
        Pay(Coin, 5000),
    ];

    /// <summary>
    /// One array serves two packs: lunar_pack_4 copies its entries with the spread, while
    /// power_pack_6 holds the array itself. An edit here changes both.
    /// </summary>
    private static readonly ProductReward[] AscendKit = [Rare(AscendCatalyst, 12), Rare(AscendCore, 12_000)];

    /// <summary>
    /// The order within an array is the order of granting and of the tiles. Assigning by index
    /// means that an id entered twice does not throw: the later entry silently wins. The
    /// premium-currency packs are not in here but in Vorhelmium.
    /// </summary>
    private static readonly Dictionary<string, ProductReward[]> Packs = new()
    {
        [hero_pack_1] = HeroPack(PhantomNyx),
        [hero_pack_2] = HeroPack(WarlordLeona),
        [hero_pack_3] = HeroPack(GunslingerRei),
        [hero_pack_4] = HeroPack(Enka),
        [hero_pack_5] = HeroPack(DarkVavavi),
        [hero_pack_6] = [new PackHero(Triss), new FixedWeapon(Bow, Legendary, Edition: 3), Limited(5)],
        [hero_pack_7] = HeroPack(Irsa),

        [stater_pack] = [Pay(WeaponSoul, 100), new RandomWeapons(Epic), Tickets(3)],
        [epic_deal_pack] = [Pay(WeaponSoul, 100), new RandomWeapons(Epic, 3), Tickets(10)],
        [heroic_deal_pack] = [Pay(WeaponSoul, 200), new RandomWeapons(Heroic, 3), Tickets(20)],
        [mythic_deal_pack] = [Pay(WeaponSoul, 400), Pay(Crystal, 3200), new RandomWeapons(Mythic)],
        [ancient_deal_pack] = [Pay(WeaponSoul, 500), Pay(Crystal, 5000), new RandomWeapons(Ancient)],

        [xmas_pack_1] = [Pay(PickAxe, 100), Tickets(5)],
        [xmas_pack_2] = [Pay(PickAxe, 200), Tickets(10)],
        [xmas_pack_3] = [Pay(PickAxe, 300), Tickets(20), Pay(SweepTicket, 10), new RandomWeapons(Ancient)],
        [xmas_pack_4] = [Pay(PickAxe, 400), Tickets(30), Pay(SweepTicket, 30), new RandomWeapons(Ancient)],

        [lunar_pack_1] = [Limited(5), Rare(Lantern, 1000), Pay(Crystal, 800)],
        [lunar_pack_2] = [Limited(10), Rare(Lantern, 3000), Pay(Crystal, 1600)],
        [lunar_pack_4] = [new FixedWeapon(Sword, Legendary), new FixedWeapon(Spear, Legendary), .. AscendKit],
        [lunar_irsa_pack_1] = [new RandomWeapons(Heroic), Pay(Crystal, 150)],
        [lunar_irsa_pack_2] = [new RandomWeapons(Mythic, 2), Pay(WeaponSoul, 300), Limited(5)],
        [lunar_irsa_pack_3_2] = [new PackHero(Irsa), HeroWeapons[Irsa], Pay(Crystal, 500), Limited(10)],

        [zone_bounty_1] = [Pay(WeaponSoul, 75), Pay(Crystal, 300), Tickets(2)],
        [zone_bounty_2] = [Pay(Coin, 15_000), Pay(Runes, 50), Pay(Crystal, 450), Limited(2)],
        [zone_bounty_3] = [Pay(Coin, 150_000), Pay(WeaponSoul, 150), Pay(Crystal, 1200), Tickets(5)],
        [zone_bounty_4] = [Pay(Coin, 300_000), Pay(Opal, 50), Pay(Crystal, 2250), Limited(10)],
        [zone_bounty_5] = [Pay(Coin, 480_000), Pay(WeaponSoul, 300), Pay(Crystal, 3900), Tickets(15)],
        [zone_bounty_6] = [Pay(Coin, 675_000), Pay(WeaponSoul, 450), Pay(Crystal, 4800), Limited(20)],

        // Power packs hold these besides the weapons that the player chooses.
        [power_pack_1] = [new FixedWeapon(Daggers, Epic), Limited(3)],
        [power_pack_2] = [Limited(3)],
        [power_pack_3] = [new FixedWeapon(Daggers, Heroic), Limited(8)],
        [power_pack_4] = [Limited(10)],
        [power_pack_6] = AscendKit,

        [royal_tribute_1] = [new PackSkill(3), new FixedWeapon(Revolver, Mythic), Pay(Crystal, 600)],
        [royal_tribute_2] = [new PackSkill(4), new FixedWeapon(Axe, Mythic), Pay(Crystal, 600)],

        [skip_ads_ticket_1] = [Rare(SkipAdsTicket, 5)],
        [skip_ads_ticket_2] = [Rare(SkipAdsTicket, 20)],
        [skip_ads_ticket_3] = [Rare(SkipAdsTicket, 50)],
    };

    /// <summary>
    /// An id without an entry throws KeyNotFoundException, so callers must ask only for products
    /// listed in Packs, not for those in Vorhelmium.
    /// </summary>
    public static IReadOnlyList<ProductReward> Of(string productId) => Packs[productId];

    /// <summary>
    /// Entries of the same currency are added up, and a pack without it gives 0. For zone_bounty_3,
    /// Crystal gives 1200 and Opal gives 0. Weapons, heroes and skills are left out by OfType.
    /// </summary>
    public static int AmountIn(string productId, CurrencyType currency) =>
        Of(productId).OfType<CurrencyPack>().Where(reward => reward.Type == currency).Sum(reward => reward.Amount);

    /// <summary>
    /// Single demands exactly one hero: hero_pack_6 gives 16, while a pack with no hero, such as
    /// stater_pack, throws InvalidOperationException.
    /// </summary>
    public static int HeroIn(string productId) => Of(productId).OfType<PackHero>().Single().Id;

    public static void Present(string productId) => Present(Of(productId));

    /// <summary>Grants rewards and opens the presenter on them.</summary>
    public static void Present(IEnumerable<ProductReward> rewards)
    {
        // Fetched once, so that all tiles land on the same presenter.
        var presenter = UiRewardPanelShop.Current;
        foreach (var reward in rewards)
            reward.Grant(presenter);
        // Opened last, when every reward has been granted and has its tile. Nothing is saved in
        // this method, and calling it twice grants twice.
        presenter.Open();
    }

    /// <summary>
    /// The hero needs an entry in HeroWeapons. A missing one throws while Packs is being built,
    /// which makes the whole class unusable, not just that pack. Triss has no entry, so hero_pack_6
    /// is written out by hand.
    /// </summary>
    private static ProductReward[] HeroPack(int hero) => [new PackHero(hero), HeroWeapons[hero], Tickets(10)];

    private static CurrencyPack Pay(CurrencyType currency, int amount) => new(currency, amount);

    /// <summary>
    /// Differs from Pay only in the frame: Rare(Lantern, 1000) shows its tile through InitRwGem,
    /// yet AmountIn counts it like any other currency.
    /// </summary>
    private static CurrencyPack Rare(CurrencyType currency, int amount) => new(currency, amount, RareFrame);

    private static CurrencyPack Tickets(int amount) => new(GachaTicket, amount);

    /// <summary>
    /// A currency apart from that of Tickets: GachaBanner reads this balance for the limited page
    /// and GachaTicket for the standard one.
    /// </summary>
    private static CurrencyPack Limited(int amount) => new(GachaTicketLimit, amount);
}
