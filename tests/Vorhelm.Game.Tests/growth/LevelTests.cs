/*
 * Checks how experience turns into levels and stats, and which table the level manager reads. Most
 * cases go through UseTable, which swaps in a small table and restarts the manager. The variant
 * test instead calls the selection step directly and compares tables by reference.
 */
namespace Vorhelm.Game.Tests;

public sealed class LevelTests : GrowthTest
{
    private static CharacterLevelsManager Levels => CharacterLevelsManager.Instance;

    [Fact]
    public void A_large_gain_carries_over_several_levels_and_stops_at_a_full_last_bar()
    {
        // Each row holds the experience that its level needs and two stat gains.
        UseTable("100,1,1\n100,10,2\n300,20,3\n500,40,4");
        var levelUps = Listen(EventName.Player_UpLevel);

        Do(() => Observer.Instance.Notify(EventName.Enemy_Die, 80f));
        // With the 80 from the kill this makes 330. Levels 0 and 1 take 100 each, which leaves 130
        // of the 300 for level 2. The stats add up rows 0 to 2: 1+10+20 and 1+2+3.
        Do(() => Levels.GetExp(250, 0));

        Assert.Equal((2, 130f / 300), Levels.GetCurrentProgress());
        Assert.Equal((31, 6), Levels.GetStats());
        Assert.Equal(2, levelUps.Count);
        Assert.True(UIManager.Instance.GameplayPanel.btnGrowthPath.ActiveSelf);

        Do(() => Levels.GetExp(9999, 0));
        // One more point on a full bar must neither overflow it nor raise the level.
        Do(() => Levels.GetExp(1, 0));
        Assert.Equal((3, 1f), Levels.GetCurrentProgress());
    }

    [Fact]
    public void A_level_beyond_a_shorter_table_is_kept_and_sums_the_rows_that_exist()
    {
        // The level is set before the table so that Init meets a level past the last row. Neither
        // Init nor the gain may change it, and the stats are the sums of both rows, 11 and 3.
        Do(() => Levels.level = 9);
        UseTable("100,1,1\n100,10,2");
        Do(() => Levels.GetExp(500, 0));

        Assert.Equal(9, Levels.level);
        Assert.Equal((11, 3), Levels.GetStats());
    }

    [Fact]
    public void A_variant_is_used_only_when_testing_is_on_and_it_has_a_table()
    {
        // Kept by reference, since the fallback must give back this very table.
        var shipped = Levels.csvData;
        var variantA = Levels._baseDataVariantA = Csv("5,0,0");
        Levels._baseDataAbTestVariantRemoteKey = "";
        (bool IsOn, AbTestVariant Variant, Table Expected)[] cases =
        [
            (true, AbTestVariant.VariantA, variantA),
            (false, AbTestVariant.VariantA, shipped),
            (true, AbTestVariant.VariantB, shipped),
            (true, (AbTestVariant)3, shipped),
        ];

        foreach (var (isOn, variant, expected) in cases)
        {
            (Levels._useAbTestBaseData, Levels._baseDataAbTestVariant) = (isOn, variant);
            Do(Levels.ApplyBaseDataByVariant);
            Assert.Same(expected, Levels.csvData);
        }

        // The shipped remote configuration says "default", which overrules the scene's variant.
        Levels._baseDataAbTestVariant = AbTestVariant.VariantA;
        Levels._baseDataAbTestVariantRemoteKey = AbTestRemoteConfigService.DefaultKey;
        Do(Levels.ApplyBaseDataByVariant);
        Assert.Same(shipped, Levels.csvData);
    }

    private static void UseTable(string rows)
    {
        // The variant takes effect only at the manager's next start, so Init has to follow.
        UseVariant(Levels, Csv(rows));
        Do(Levels.Init);
    }
}
