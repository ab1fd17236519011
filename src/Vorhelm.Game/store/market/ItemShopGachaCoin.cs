namespace Vorhelm.Game;

/// <summary>One item of the exchange.</summary>
public sealed class ItemShopGachaCoin
{
    /// <summary>Its position in its list.</summary>
    public int id = -1;
    public string name = "";

    /// <summary>The stock of a month.</summary>
    public int amount;
    public int maxAmount;
    public int price;
    public bool isLimit;

    public ShopCurrency FullStock() =>
        new()
        {
            id = id,
            amount = amount,
            maxAmount = maxAmount,
            isLimit = isLimit,
        };
}
