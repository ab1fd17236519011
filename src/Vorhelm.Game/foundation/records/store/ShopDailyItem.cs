using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One offer of the daily market. The fields are the short stored names; use the properties.</summary>
public sealed class ShopDailyItem
{
    public ShopDailyItemType t;
    public int cid;
    public int q;
    public int p;
    public ShopPriceCurrencyType pct;
    public float sp;
    public int lmt;
    public int pc;
    public string wid = "";

    public ShopDailyItemType ItemType
    {
        get => t;
        set => t = value;
    }
    public int CurrencyId
    {
        get => cid;
        set => cid = value;
    }
    public int Quantity
    {
        get => q;
        set => q = value;
    }
    public int Price
    {
        get => p;
        set => p = value;
    }
    public ShopPriceCurrencyType PriceCurrencyType
    {
        get => pct;
        set => pct = value;
    }
    public float SalePercent
    {
        get => sp;
        set => sp = value;
    }
    public int Limit
    {
        get => lmt;
        set => lmt = value;
    }
    public int PurchaseCount
    {
        get => pc;
        set => pc = value;
    }
    public string WeaponId
    {
        get => wid;
        set => wid = value;
    }

    public int WeaponType => int.Parse(wid, CultureInfo.InvariantCulture);

    /// <summary>The weapon kind that a weapon offer names is one that exists.</summary>
    public bool HasWeaponKind =>
        int.TryParse(wid, CultureInfo.InvariantCulture, out var kind) && WeaponData.IsKind(kind);

    /// <summary>Free, or paid with an ad.</summary>
    public bool CostsNoCurrency => pct != ShopPriceCurrencyType.Vorhelmium;

    public int GetFinalPrice() => HasSale() ? (int)MathF.Round((1 - sp) * p) : p;

    public bool CanPurchase() => pc < lmt;

    public bool HasSale() => sp > 0;
}

/// <summary>What an offer gives.</summary>
public enum ShopDailyItemType
{
    Currency,
    RandomWeapon,
}

/// <summary>How an offer is paid.</summary>
public enum ShopPriceCurrencyType
{
    Free,
    Ads,
    Vorhelmium,
}
