/*
 * Holds the daily market's offers, the rerolls used, the stored reset and generation times, and a
 * level. The properties pass straight through to the short fields, so both views share one state
 * and setting a property does not save. StateDomains drops offers that cannot be honoured, then
 * bounds the numbers of those left.
 */
namespace Vorhelm.Game;

/// <summary>The daily market. The fields are the short stored names; use the properties.</summary>
public sealed class ShopDailyData() : SaveRecord<ShopDailyData>(SaveKey.ShopDailyData)
{
    public const int MaxRerolls = 2;
    private const int SecondRerollPrice = 50;

    public List<ShopDailyItem> itm = [];
    public int rc;
    public string nrt = "";
    public string lgt = "";
    public int slv;

    public List<ShopDailyItem> Items => itm;
    public int RerollCount
    {
        get => rc;
        set => rc = value;
    }
    public string NextResetTime
    {
        get => nrt;
        set => nrt = value;
    }
    public string LastGenerateTime
    {
        get => lgt;
        set => lgt = value;
    }
    public int ShopLevel
    {
        get => slv;
        set => slv = value;
    }

    /// <summary>Reads the slot once; a restore or a wipe clears <c>isLoaded</c> to have it read again.</summary>
    public override void Load()
    {
        if (!isLoaded)
            base.Load();
    }

    /// <summary>
    /// Empties the list in place, so a holder of Items sees it emptied too. The times and the level
    /// stay as they were, and nothing is saved here.
    /// </summary>
    public void ResetForNewPeriod()
    {
        itm.Clear();
        rc = 0;
    }

    public ShopDailyItem? GetItem(int index) => itm.ElementAtOrDefault(index);

    public bool CanReroll() => rc < MaxRerolls;

    /// <summary>
    /// The price follows the rerolls already used: the first costs one ad, the second 50
    /// Vorhelmium. The zero from two on is no free reroll, since CanReroll is false by then.
    /// </summary>
    public (ShopPriceCurrencyType Currency, int Amount) GetRerollCost() =>
        rc switch
        {
            0 => (ShopPriceCurrencyType.Ads, 1),
            1 => (ShopPriceCurrencyType.Vorhelmium, SecondRerollPrice),
            _ => (ShopPriceCurrencyType.Vorhelmium, 0),
        };

    protected override void StateDomains(RecordDomain domain)
    {
        // WeaponType parses the id without a guard, so a weapon offer whose id does not parse to
        // an existing kind must go.
        domain.Keep(itm, item => item.t != ShopDailyItemType.RandomWeapon || item.HasWeaponKind);
        domain.Each(itm, item =>
        {
            domain.Within(ref item.cid, 0, Enum.GetValues<CurrencyType>().Length - 1);
            domain.Count(ref item.q);
            domain.Count(ref item.p);
            // The final price is (1 - sp) * p, so a share above 1 would make it negative. At 0.3,
            // a price of 50 becomes 35.
            domain.Within(ref item.sp, 0, 1);
            domain.Count(ref item.lmt);
            domain.Count(ref item.pc);
        });
        domain.Within(ref rc, 0, MaxRerolls);
        domain.Moment(ref nrt);
        domain.Moment(ref lgt);
        domain.Within(ref slv, 0, RecordLimits.Rows(RecordLimits.HeroLevels));
    }
}
