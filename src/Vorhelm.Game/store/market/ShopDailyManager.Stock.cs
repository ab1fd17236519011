/*
 * Fills the daily shop with a new set of offers. GenerateStock reads the player's level, replaces
 * the old items with one offer per slot, tags sales and stamps the time. OfferFor decides what a
 * slot holds: free crystals, souls for ads, coins or a sweep ticket, gems, and weapons in the
 * rest. The sale step looks for gems by position, so the slot order and its slice must change
 * together.
 */
using static Vorhelm.Game.CurrencyType;

namespace Vorhelm.Game;

// Drawing the day's offers from the player's level, world, wallet and weapons.
public sealed partial class ShopDailyManager
{
    private const int FreeSlot = 0;
    private const int SoulSlot = 1;
    private const int FreeCrystals = 10;
    private const int GemsPerOffer = 5;
    private const int ThirdGemLevel = 25;
    private const int VeteranLevel = 50;
    private const float AmountSpread = 0.1f;
    private const float VeteranSweepChance = 0.5f;
    private const float AnyGemChance = 0.3f;
    private const float MergeNeedChance = 0.5f;
    private const float CollectionGapChance = 0.3f;
    private const float GemSaleChance = 0.1f;
    private const float WeaponSaleChance = 0.2f;

    /// <summary>The first world yields two of them, and each later one the next.</summary>
    private static readonly CurrencyType[] Gems = [Runes, Opal, Emerald, Sapphire, Ruby];

    /// <summary>
    /// Rows must rise by level and start at 0, because the last row that fits is taken, here and in
    /// RarityOdds. Level 30 uses the row from 24: 15 souls and 12,500 coins.
    /// </summary>
    private static readonly (int FromLevel, int Souls, int Coins)[] Amounts =
    [
        (0, 10, 5000),
        (24, 15, 12_500),
        (31, 20, 25_000),
        (36, 25, 40_000),
        (41, 30, 60_000),
        (51, 50, 100_000),
    ];

    /// <summary>A weapon is Rare, and one rarity better for each threshold that the roll reaches.</summary>
    private static readonly (int FromLevel, float[] Thresholds)[] RarityOdds =
    [
        (0, []),
        (16, [0.8f]),
        (25, [0.5f, 0.8f]),
        (35, [0.25f, 0.65f, 0.95f]),
        (50, [0.15f, 0.5f, 0.9f, 0.99f]),
    ];

    /// <summary>
    /// Must be at least 7, since ApplySaleTags slices the items up to that position and would throw
    /// on a shorter list.
    /// </summary>
    public int maxSlots = 9;
    public int priceRunes = 25;
    public int priceSapphire = 25;
    public int priceEmerald = 30;
    public int priceOpal = 40;
    public int priceRuby = 50;
    public int priceCoin = 25;
    public int priceSweepTicket = 30;
    public int priceWeaponRare = 50;
    public int priceWeaponEpic = 80;
    public int priceWeaponHeroic = 100;
    public int priceWeaponMythic = 160;
    public int priceWeaponAncient = 630;
    public int priceSoulAds = 10;

    /// <summary>
    /// A slot that requires more than the player's level draws its weapon by the odds of the
    /// required level.
    /// </summary>
    public int GetTargetLevelForSlot(int slot, int level) => Math.Max(level, GetRequiredLevelForSlot(slot));

    /// <summary>
    /// A rarity without a case of its own costs as much as a Rare one.
    /// </summary>
    public int GetWeaponPrice(int rarity) =>
        (WeaponRarity)rarity switch
        {
            WeaponRarity.Epic => priceWeaponEpic,
            WeaponRarity.Heroic => priceWeaponHeroic,
            WeaponRarity.Mythic => priceWeaponMythic,
            WeaponRarity.Ancient => priceWeaponAncient,
            _ => priceWeaponRare,
        };

    /// <summary>
    /// Moves an amount by up to a tenth either way: 10 becomes 9 to 11, and 12,500 becomes 11,250
    /// to 13,750.
    /// </summary>
    private static int Spread(int amount) => Maths.RoundToInt(amount * (1 + Rng.Range(-AmountSpread, AmountSpread)));

    private static ShopDailyItem CurrencyOffer(
        CurrencyType currency,
        int quantity,
        int price = 0,
        ShopPriceCurrencyType payment = ShopPriceCurrencyType.Vorhelmium,
        int limit = 2
    ) =>
        new()
        {
            ItemType = ShopDailyItemType.Currency,
            CurrencyId = (int)currency,
            Quantity = quantity,
            Price = price,
            PriceCurrencyType = payment,
            Limit = limit,
        };

    private static int ChooseWeaponType(int rarity)
    {
        // Keeps the types of which the player holds exactly two at this rarity, event weapons
        // aside; one or three copies do not qualify.
        var oneShortOfMerge = WeaponData
            .Instance.weapons.Where(weapon => weapon.idRarity == rarity && weapon.eventType == 0)
            .CountBy(weapon => weapon.idType)
            .Where(owned => owned.Value == 2)
            .Select(owned => owned.Key)
            .ToList();
        if (rarity <= (int)WeaponRarity.Mythic && oneShortOfMerge.Count > 0 && Rng.Value < MergeNeedChance)
            return Rng.Pick(oneShortOfMerge);

        var collected = WeaponCollectionData
            .Instance.weaponCollections.Where(entry => entry.idRarity == rarity && entry.unlocked)
            .Select(entry => entry.idType);
        var gaps = ContentIds.WeaponKinds.All.Except(collected).ToList();
        // If both a merge candidate and a gap exist, half of the draws went to the merge above,
        // 15% (0.5 * 0.3) go to a gap and 35% to any kind. With the collection complete, the pick
        // is from all kinds.
        return Rng.Pick(gaps.Count > 0 && Rng.Value < CollectionGapChance ? gaps : ContentIds.WeaponKinds.All);
    }

    private static void ApplySaleTags()
    {
        // Slots 3 to 6 can hold gems; weapons there are filtered out. A sweep ticket in slot 3
        // stays in the draw, and if it or a gem other than Opal and Ruby is drawn, no gem goes on
        // sale.
        var gems = Data.Items[3..7].FindAll(item => item.ItemType == ShopDailyItemType.Currency);
        if (Draw(gems, GemSaleChance) is { CurrencyId: (int)Opal or (int)Ruby } gem)
            gem.SalePercent = Rng.Range(0.05f, 0.1f);

        var weapons = Data.Items.FindAll(item => item.ItemType == ShopDailyItemType.RandomWeapon);
        // A weapon offer keeps its rarity in CurrencyId. Drawing one below Mythic uses up the
        // chance, and no other weapon is tried.
        if (Draw(weapons, WeaponSaleChance) is { CurrencyId: >= (int)WeaponRarity.Mythic } weapon)
            weapon.SalePercent = Rng.Range(0.08f, 0.15f);

        // Null if there is nothing to draw from or the roll misses, so a stock has at most one gem
        // and one weapon on sale.
        static ShopDailyItem? Draw(List<ShopDailyItem> offers, float chance) =>
            offers.Count > 0 && Rng.Value < chance ? Rng.Pick(offers) : null;
    }

    private void GenerateStock()
    {
        var level = Data.ShopLevel = CharacterLevelsData.Instance.level;
        Data.Items.Clear();
        Data.Items.AddRange(Enumerable.Range(0, maxSlots).Select(slot => OfferFor(slot, level)));
        // Needs the complete list, as it draws from the finished offers.
        ApplySaleTags();
        Data.LastGenerateTime = RoundTrip(Now);
        Log.Info($"[ShopDaily] Generated {Data.Items.Count} items for level {level}");
    }

    private ShopDailyItem OfferFor(int slot, int level)
    {
        var amounts = Amounts.Last(row => level >= row.FromLevel);
        // Arms are tried in order, so a failed condition falls to the next arm for that slot. At
        // level 20, slot 2 holds coins, 3 a sweep ticket, 4 a gem, and 5 onwards weapons. At level
        // 50, slots 3 to 5 hold gems, and slot 2 a ticket half of the time.
        return slot switch
        {
            FreeSlot => CurrencyOffer(Crystal, FreeCrystals, payment: ShopPriceCurrencyType.Free),
            SoulSlot => CurrencyOffer(WeaponSoul, Spread(amounts.Souls), payment: ShopPriceCurrencyType.Ads),
            2 when level >= VeteranLevel && Rng.Value < VeteranSweepChance => SweepOffer(),
            2 => CurrencyOffer(Coin, Spread(amounts.Coins), priceCoin),
            3 when level < VeteranLevel => SweepOffer(),
            3 or 4 => GemOffer(),
            5 when level >= ThirdGemLevel => GemOffer(),
            _ => WeaponOffer(GetTargetLevelForSlot(slot, level)),
        };
    }

    private ShopDailyItem SweepOffer() => CurrencyOffer(SweepTicket, 1, priceSweepTicket, limit: 1);

    private ShopDailyItem GemOffer()
    {
        // World ID 0 knows Runes and Opal, 1 adds Emerald, and from 3 on all five are known; Take
        // simply stops at the end of the list.
        var known = Gems.Take(2 + GameplayManager.Instance.currentWorld.ID).ToList();
        // Three draws in ten take any known gem; the others take the one the player has least of,
        // and a tie goes to the earlier in the list.
        var gem = Rng.Value < AnyGemChance ? Rng.Pick(known) : known.MinBy(CurrencyManager.Instance.Balance);
        var price = gem switch
        {
            Opal => priceOpal,
            Emerald => priceEmerald,
            Sapphire => priceSapphire,
            Ruby => priceRuby,
            _ => priceRunes,
        };
        return CurrencyOffer(gem, GemsPerOffer, price);
    }

    private ShopDailyItem WeaponOffer(int level)
    {
        var roll = Rng.Value;
        var odds = RarityOdds.Last(row => level >= row.FromLevel);
        // At level 35 a roll of 0.7 reaches 0.25 and 0.65 but not 0.95, so the weapon is two
        // rarities above Rare. This relies on the rarities being consecutive numbers.
        var rarity = (int)WeaponRarity.Rare + odds.Thresholds.Count(threshold => roll >= threshold);
        return new ShopDailyItem
        {
            ItemType = ShopDailyItemType.RandomWeapon,
            CurrencyId = rarity,
            WeaponId = $"{ChooseWeaponType(rarity)}",
            Quantity = 1,
            Price = GetWeaponPrice(rarity),
            PriceCurrencyType = ShopPriceCurrencyType.Vorhelmium,
            Limit = 1,
        };
    }
}
