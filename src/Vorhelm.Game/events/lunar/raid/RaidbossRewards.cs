namespace Vorhelm.Game;

/// <summary>One currency and amount of a raid reward row.</summary>
public readonly record struct RewardItem(CurrencyType currency, int amount);

/// <summary>The reward of one leaderboard rank, such as "Top 10%".</summary>
public sealed class RaidbossRankReward
{
    public string rankName = "";
    public List<RewardItem> rewards = [];
}

/// <summary>A reward for reaching an all-time raid score.</summary>
public sealed class RaidbossPersonalReward
{
    /// <summary>The all-time total needed, as the table writes it.</summary>
    public string scoreRequire = "";
    public List<RewardItem> rewards = [];
}
