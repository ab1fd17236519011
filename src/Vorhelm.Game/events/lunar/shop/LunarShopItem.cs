namespace Vorhelm.Game;

/// <summary>What a lunar shop item costs. Free and Ads belong to the daily claim.</summary>
public enum LunarShopCurrencyType
{
    Lantern,
    Lotus,
    Free,
    Ads,
}

/// <summary>What a lunar shop item gives.</summary>
public enum LunarShopItemType
{
    Vorhelmium,
    GachaTicket,
    LimitedGachaTicket,
    Weapon,
    Gem,
    SweepTicket,
    WeaponSoul,
    SoulCore,
    AscendCatalyst,
    AscendCore,
    RandomSkill,
}

/// <summary>One item of the lunar shop as the designer sets it.</summary>
public sealed class LunarShopItemConfig
{
    public LunarShopItemType itemType;
    public string itemName = "";

    /// <summary>Units granted per purchase.</summary>
    public int quantity = 1;
    public int price;
    public LunarShopCurrencyType currencyType;

    /// <summary>Purchases allowed for the whole event; 0 is no limit, and the daily claim has none.</summary>
    public int eventLimit = -1;

    /// <summary>The base weapon of a weapon item; 0 takes the shop's own spear.</summary>
    public int weaponType;
    public int weaponRarity;

    /// <summary>The currency that a gem item grants.</summary>
    public CurrencyType gemType;
}

/// <summary>An item of the lunar shop with its progress. The one with <see cref="Id"/> 0 is the daily free or ad claim.</summary>
public sealed class LunarShopItem
{
    public const int ClaimId = 0;

    public int Id;
    public LunarShopItemType ItemType;
    public string ItemName = "";
    public int Quantity;
    public int Price;
    public LunarShopCurrencyType CurrencyType;
    public int EventLimit;
    public int PurchaseCount;
    public bool HasUsedFree;
    public bool HasUsedAds;
    public long LastAdsCooldownTime;
    public long LastResetDate;
    public int WeaponType;
    public int WeaponRarity;
    public CurrencyType GemType;

    public bool IsClaim => Id == ClaimId;

    public int PurchasesLeft => Math.Max(EventLimit - PurchaseCount, 0);

    /// <summary>Whether it can be taken now: priced items by their limit, the daily claim while a claim is offered.</summary>
    public bool CanPurchase() =>
        IsClaim ? LunarShopManager.Present?.GetFreeAdsPurchaseInfo().available == true
        : EventLimit >= 1 ? PurchaseCount < EventLimit
        : true;
}
