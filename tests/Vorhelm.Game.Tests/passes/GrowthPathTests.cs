/*
 * Checks the growth path from its table to its claims: how the CSV rows are parsed, how quantities
 * are shortened, and which levels can be claimed. The first two call the parser and the cell
 * formatter directly, while the last plays a script from the beach start.
 */
namespace Vorhelm.Game.Tests;

public sealed class GrowthPathTests : GameTest
{
    [Fact]
    public void The_table_is_sorted_and_its_bad_rows_are_reported_and_skipped()
    {
        Game.LaunchEmpty();
        var rows = GrowthPathCsvParser.Parse(
            "header\r\n4,Coin,1,Coin,1,Coin\n9, vorhelmiumdust ,5,0,6,Ruby,7,extra\n  \n5,6,1,Coin,1,Coin,1\n6,Gold,1,Coin,1,Coin,1\n7,Coin,x,Coin,1,Coin,1\n3,1,1,1,1,1,1"
        );

        Assert.Equal([3, 9], rows.Select(row => row.level));
        Assert.Equal(CurrencyType.Crystal, rows[1].freeReward.ToCurrencyType());
        Assert.Equal(new GrowthPathReward(GrowthPathRewardType.Ruby, 7), rows[1].eliteReward);
        Assert.Contains(Game.LogLines, line => line.Contains("Dòng 2 thiếu cột (6/7)"));
        Assert.Contains(Game.LogLines, line => line.Contains("Lỗi dòng 5: CurrencyType id không hợp lệ: 6"));
    }

    /// <summary>
    /// Cut and not rounded: 1999 gives 1K, and 999,999 stays 999K until the full million.
    /// </summary>
    [Theory]
    [InlineData(999, "x999")]
    [InlineData(1999, "x1K")]
    [InlineData(999_999, "x999K")]
    [InlineData(1_000_000, "x1M")]
    public void Quantities_are_cut_short(int amount, string text) =>
        Assert.Equal(text, GrowthPathCell.FormatQuantity(amount));

    /// <summary>
    /// The same claim is tried before and after the level-up. The first must leave level 2
    /// unclaimed; after the second the path scrolls on to 3.
    /// </summary>
    [Fact]
    public void The_first_level_up_unlocks_the_path_and_only_reached_levels_pay() =>
        Play(
            """
            from beach
            call GrowthPathManager.Claim Free 2
            expect-value GrowthPathManager.IsClaimed(Free,2) == false
            expect-value GrowthPathManager.IsFeatureUnlocked == false
            call CharacterLevelsManager.GetExp 400 0
            wait 1
            expect-value GameplayPanel.noticeGrowthPath.ActiveSelf == true
            call GrowthPathManager.Claim Free 2
            expect-value GrowthPathManager.GetScrollTargetLevel() == 3
            """
        );
}
