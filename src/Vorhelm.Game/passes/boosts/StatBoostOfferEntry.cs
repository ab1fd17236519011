namespace Vorhelm.Game;

/// <summary>A boost that a gift can offer.</summary>
public sealed class StatBoostOfferEntry
{
    public string id = "attack";
    public string displayName = "Attack";
    public Sprite? icon;
    public StatBoostType statType;

    /// <summary>One of the fixed entries leads every offer.</summary>
    public bool isFixedStat;

    /// <summary>0.2 is +20 %.</summary>
    public float boostPercent = 0.2f;
    public float durationSeconds = 30;
    public StatBoostCostType costType;

    /// <summary>Not used when the boost costs an ad.</summary>
    public int price = 1;
}

/// <summary>The stats that can be boosted. Saves hold these numbers.</summary>
public enum StatBoostType
{
    Attack,
    MaxHp,
    AttackSpeed,
    MoveSpeed,
    HpRecovery,
    CritChance,
    CritDamage,
}

/// <summary>How a boost is paid for.</summary>
public enum StatBoostCostType
{
    Ads,
    Vorhelmium,
}
