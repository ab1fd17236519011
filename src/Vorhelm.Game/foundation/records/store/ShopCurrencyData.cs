namespace Vorhelm.Game;

/// <summary>The exchange-coin shop and the day's free pulls by ad.</summary>
public sealed class ShopCurrencyData() : SaveRecord<ShopCurrencyData>(SaveKey.ShopCurrencyData)
{
    /// <summary>The last restock. Set it with <see cref="MarkRestock"/>.</summary>
    public string startDate = "";
    public int adsGacha = 1;
    public int adsGachaLimit = 1;
    public List<ShopCurrency> silverCoinItems = [];
    public List<ShopCurrency> goldCoinItems = [];

    /// <summary>Older saves hold the date in the device's own form, hence the lenient reader.</summary>
    public DateTime LastRestock => WorldTimeAPI.ParseDateTimeTT(startDate);

    /// <summary>Stores the date in a form that reads back the same in every culture. Does not save.</summary>
    public void MarkRestock(DateTime serverTime) => startDate = WorldTimeAPI.ParseString(serverTime);

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Date(ref startDate);
        domain.Within(ref adsGacha, 0, 1, 1);
        domain.Within(ref adsGachaLimit, 0, 1, 1);
        StateItems(domain, silverCoinItems, ShopGachaCoinManager.Silver);
        StateItems(domain, goldCoinItems, ShopGachaCoinManager.Gold);
    }

    // An item's id is its place among the exchange's items for its coin.
    private static void StateItems(RecordDomain domain, List<ShopCurrency> items, int coin)
    {
        var count = RecordLimits.ExchangeItems(ShopGachaCoinManager.CoinOf(coin));
        domain.Keep(items, item => item.id >= 0 && item.id < count);
        domain.Each(items, item =>
        {
            domain.Count(ref item.maxAmount);
            domain.Within(ref item.amount, 0, item.maxAmount);
        });
    }
}

/// <summary>One item and the purchases left of it.</summary>
public sealed class ShopCurrency
{
    public int id = -1;
    public int amount;
    public int maxAmount;
    public bool isLimit;

    public bool CheckCanBuy() => !isLimit || amount > 0;
}
