namespace Vorhelm.Game;

/// <summary>One line of a stage's reward list.</summary>
public sealed class LNYChallengeReward
{
    public CurrencyType currency;

    /// <summary>1 draws a common frame, 2 a rare one.</summary>
    public int rarity;

    public int count;

    public LNYChallengeReward() { }

    public LNYChallengeReward(CurrencyType currency, int rarity, int count) =>
        (this.currency, this.rarity, this.count) = (currency, rarity, count);
}
