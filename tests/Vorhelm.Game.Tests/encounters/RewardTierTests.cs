/*
 * Tests how reward tiers are parsed from text and drawn from. Parsing runs under a culture with
 * swapped separators, restored in a finally block so that it cannot leak into later code. Drawing
 * is checked on a small table, then on the game's tiers as one boss after another is marked
 * killed.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class RewardTierTests : GameTest
{
    [Fact]
    public void Weights_are_read_alike_on_every_device_and_bad_lines_are_skipped()
    {
        var device = CultureInfo.CurrentCulture;
        // With these separators a culture-bound parse would take 12.5 for 125.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            var rewards = RewardTiers.ParseRewards("Type,Amount,Percentage\nCoin, 5 ,12.5\r\n\nOpal,1\nRunes,x,1");

            Assert.Equal([new Reward("Coin", 12.5f, 5)], rewards);
        }
        finally
        {
            CultureInfo.CurrentCulture = device;
        }
    }

    [Fact]
    public void A_draw_follows_the_furthest_boss_and_repeats_no_currency_even_from_a_poor_tier()
    {
        Play("from early");
        var poor = new RewardTiers([new Table("poor", "Type,Amount,Percentage\nCoin,1,5\nCoin,2,5\nOpal,1,0")]);
        // Two Coin lines and a zero-weight Opal leave one possible currency, so the draw ends
        // short with one reward.
        Assert.Equal("Coin", Assert.Single(poor.Draw()).Type);

        var tiers = SpecialEnemyManager.Instance.rewardTiers;
        foreach (var (tier, boss) in RewardTiers.TierBosses.Index())
        {
            BossesData.Instance.bossesInfos[boss].killCount = 1;
            var drawn = tiers.Draw();

            Assert.Same(tiers.csvRewardTier[tier], tiers.currentRewardTier);
            Assert.InRange(drawn.Count, 2, 3);
            Assert.Distinct(drawn.Select(reward => reward.Currency));
        }
    }
}
