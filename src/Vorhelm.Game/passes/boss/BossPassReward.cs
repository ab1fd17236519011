namespace Vorhelm.Game;

/// <summary>The free and the premium reward of one boss.</summary>
public sealed record BossPassReward(
    RewardBossPassType rewardTypeNormal,
    int amountNormal,
    RewardBossPassType rewardTypePremium,
    int amountPremium
);

/// <summary>What a row of the boss pass can pay.</summary>
public enum RewardBossPassType
{
    Vorhelmium,
    Ticket,

    /// <summary>The amount is the hero's id.</summary>
    Hero,

    /// <summary>Legendary weapons of random kinds.</summary>
    Weapon,

    /// <summary>One random super skill, whatever the amount.</summary>
    Skill,
}
