namespace Vorhelm.Game;

/// <summary>One hero of the roster, with its ownership and daily use.</summary>
public sealed class SkinCharacter
{
    public int SkinID;
    public bool isBuy;
    public SkinCharacterType skinType;
    public SkinCharacterBuyType buyType;
    public string description = "";
    public WeaponRangedType rangedType;
    public HeavyType heavyType;
    public string skinName = "";
    public CurrencyType typeCurrency;
    public int amount;
    public string IAP_Id = "";
    public int maxReward;
    public int currentReward;
    public bool isNew;
    public bool hasUsedToday;

    public SkinCharacter Copy() => (SkinCharacter)MemberwiseClone();
}

/// <summary>A hero's rarity.</summary>
public enum SkinCharacterType
{
    Normal,
    Rare,
    Epic,
    Legendary,
}

/// <summary>How a hero is obtained.</summary>
public enum SkinCharacterBuyType
{
    Free,
    Currency,
    Reward,
    IAP,
    LoginReward,
    BossPass,
    NoelPass,
    SevenDays,
}
