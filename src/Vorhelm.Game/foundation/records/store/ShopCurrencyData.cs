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
