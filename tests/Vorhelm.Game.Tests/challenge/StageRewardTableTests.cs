/*
 * Covers the stage reward tables from text to screen: how Parse reads a row, which rows it
 * refuses, and how amounts are shortened for display. It also compares the tables loaded by
 * FromAsset with the ones built in code, so a change to one side has to be made on the other too.
 */
namespace Vorhelm.Game.Tests;

public sealed class StageRewardTableTests
{
    [Fact]
    public void A_row_reads_each_reward_with_the_rarity_of_its_currency()
    {
        // The header and the blank line are skipped, and spaces around a cell are trimmed. The
        // rarity is not in the text but follows from the currency: 2 for Crystal, 1 for Lantern
        // and Coin.
        var stages = LNYStageRewards.Parse("Stage,A,B,C\n\n 1, 200 Lantern,50 Crystal ,10000 Coin \n");

        var rewards = Assert.Single(stages).Value;
        Assert.Equal(
            [(CurrencyType.Lantern, 1, 200), (CurrencyType.Crystal, 2, 50), (CurrencyType.Coin, 1, 10000)],
            rewards.Select(reward => (reward.currency, reward.rarity, reward.count))
        );
    }

    /// <summary>
    /// The refused cells are a currency in the wrong case, two spaces between amount and name, an
    /// amount without a name, and a letter O in place of a zero. One bad cell fails the whole
    /// table.
    /// </summary>
    [Theory]
    [InlineData("1,200 lantern")]
    [InlineData("1,200  Lantern")]
    [InlineData("1,200")]
    [InlineData("1,20O Lantern")]
    public void A_row_that_does_not_read_fails_the_table(string row) =>
        Assert.ThrowsAny<FormatException>(() => LNYStageRewards.Parse("Stage,A\n" + row));

    [Theory]
    [InlineData(LNYStageRewards.FirstTimeClearTable, true)]
    [InlineData(LNYStageRewards.NormalClearTable, false)]
    public void The_files_hold_the_built_in_tables(string table, bool firstClear)
    {
        var builtIn = firstClear ? LNYStageRewards.BuiltInFirstClear() : LNYStageRewards.BuiltInRepeat();
        var file = LNYStageRewards.FromAsset(table);

        // Comparing the keys first catches a stage that only the file has, which the loop over the
        // built-in table would miss.
        Assert.Equal(builtIn.Keys, file.Keys);
        foreach (var (stage, rewards) in builtIn)
            Assert.Equal(
                rewards.Select(reward => (reward.currency, reward.rarity, reward.count)),
                file[stage].Select(reward => (reward.currency, reward.rarity, reward.count))
            );
    }

    [Theory]
    [InlineData(200, "200")]
    [InlineData(10000, "10K")]
    [InlineData(55000, "55K")]
    [InlineData(2_000_000, "2M")]
    public void Amounts_shorten_to_thousands_and_millions(float amount, string shown) =>
        Assert.Equal(shown, LNYSelectStage_SelectLevelUI.FormatCurrency(amount));
}
