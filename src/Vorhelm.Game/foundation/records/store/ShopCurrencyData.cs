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
        domain.NotNegative(ref adsGacha, 1);
        domain.NotNegative(ref adsGachaLimit, 1);
        StateItems(domain, silverCoinItems);
        StateItems(domain, goldCoinItems);
    }

    private static void StateItems(RecordDomain domain, List<ShopCurrency> items) => domain.Each(items, item =>
        {
            domain.NotNegative(ref item.maxAmount);
            domain.Within(ref item.amount, 0, item.maxAmount);
        });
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
