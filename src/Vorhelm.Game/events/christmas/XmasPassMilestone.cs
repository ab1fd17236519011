namespace Vorhelm.Game;

/// <summary>One row of the Christmas pass's reward table.</summary>
public sealed class XmasPassMilestone
{
    public int stageRequired = 2;
    public XmasRewardItem normalReward = new();
    public XmasRewardItem premiumReward = new();
}

/// <summary>One reward of the pass.</summary>
public sealed class XmasRewardItem
{
    public XmasRewardType rewardType;
    public int amount = 1;
}

/// <summary>What the pass can give.</summary>
public enum XmasRewardType
{
    Coin,
    Soul,
    Vorhelmium,
    Ticket,
    SweepTicket,
    HeroicWeapon,
    MythicWeapon,
    AncientWeapon,
    ReindeerWrathHeroic,
    ReindeerWrathMythic,
    ReindeerWrathAncient,
    Character,
    Runes,
    Opal,
    Emerald,
    Sapphire,
    Ruby,
}
