/*
 * Checks the arithmetic of dungeon rewards without starting a game: the consolation after a
 * defeat, the choice of a weapon's rarity and the short form of amounts.
 */
namespace Vorhelm.Game.Tests;

public sealed class DungeonRewardTests
{
    /// <summary>
    /// The numbers fit a fifth of the reward times the share of waves, cut to whole: 1000 * 2 / 7 /
    /// 5 gives 57. The core is at least 1, even from 0.
    /// </summary>
    [Theory]
    [InlineData(2, 50, "57 17 2")]
    [InlineData(1, 50, "28 8 1")]
    [InlineData(1, 0, "28 8 1")]
    public void The_consolation_grows_with_the_wave(int wave, int core, string expected)
    {
        var paid = Dungeon_Defeat_Popup.ConsolationFor(
            new()
            {
                coin = 1000,
                soul = 300,
                core = core,
            },
            wave,
            allWaves: 7
        );
        Assert.Equal(expected, $"{paid.coin} {paid.soul} {paid.core}");
    }

    /// <summary>
    /// Rates add up in list order: 50 still falls to rarity 3, 80 to rarity 4, and 90 lies beyond
    /// the total and gives 0.
    /// </summary>
    [Theory]
    [InlineData(50, 3)]
    [InlineData(80, 4)]
    [InlineData(90, 0)]
    public void A_roll_takes_the_first_rarity_that_reaches_it(float roll, int rarity) =>
        Assert.Equal(
            rarity,
            new DungeonRewardWeaponCustom { listRarityRate = [new(3, 50), new(4, 30)] }.RarityFor(roll)
        );

    /// <summary>
    /// Amounts below 10,000 stay in full without their fraction; 12.5 thousand rounds up to 13K.
    /// </summary>
    [Theory]
    [InlineData(9_999.4f, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_500, "13K")]
    [InlineData(1_200_000, "1M")]
    public void A_tile_shortens_large_amounts(float amount, string shown) =>
        Assert.Equal(shown, Dungeon_Reward_Bttn.FormatCurrency(amount));
}
