/*
 * Covers how the dig board is laid out and how a stage is generated on it. The DigTest base has
 * already opened the Board, so the tests can read its grid or call its generating methods again.
 * BlockFor and KindOf take the roll as an argument and are tested at their boundaries, while
 * GenerateMap draws its own numbers and is repeated over fixed seeds.
 */
namespace Vorhelm.Game.Tests;

public sealed class DigStageTests : DigTest
{
    [Fact]
    public void The_grid_numbers_hex_columns_across_two_screen_rows_each()
    {
        var rows = Board.UIGrid.Children;
        // Hex columns are staggered, so one y takes up two screen rows, and the number of rows
        // must be even. Rows run from the top down: the last two both have y 0, with odd x in the
        // bottom row and even x in the one above it.
        Assert.Equal(0, rows.Count % 2);
        Assert.Equal("[0,5]", rows[0].Children[0].Name);
        Assert.All(rows[^1].Children, cell => Assert.Equal(0, cell.Get<HexTile>().cellPos.y));
        Assert.All(rows[^1].Children, cell => Assert.Equal(1, cell.Get<HexTile>().cellPos.x % 2));
        Assert.All(rows[^2].Children, cell =>
            Assert.Equal((0, 0), (cell.Get<HexTile>().cellPos.y, cell.Get<HexTile>().cellPos.x % 2))
        );
        Assert.Equal(Board.slots.Count, Board.hexTiles.Count);
    }

    [Fact]
    public void Every_preset_buries_a_single_a_double_and_a_triple_under_covers_of_every_kind()
    {
        var presets = Board.presets.ToList();
        Assert.True(presets.Count >= 3);
        foreach (var preset in presets)
        {
            // With a single preset in the list GenerateMap has no choice, so each layout is tried
            // with all 60 seeds.
            Board.presets = [preset];
            for (int seed = 0; seed < 60; seed++)
            {
                Rng.Seed(seed);
                Do(Board.GenerateMap);
                Assert.Equal(preset.tiles, Board.tilePositions.Keys);
                Assert.Equal(preset.tiles, Board.tiles.Select(cell => cell.cellPos));
                Assert.Equal([1, 2, 3], Board.treasures.Select(placed => placed.hexTiles.Count));
                // The sizes 1, 2 and 3 add up to 6 cells, so 6 distinct ones mean that no two
                // treasures overlap.
                Assert.Equal(6, Board.treasureTiles.Distinct().Count());
                Assert.All(Board.treasureTiles, cell => Assert.Contains(cell.cellPos, preset.tiles));
                Assert.Equal(3, Board.tiles.Select(cell => cell.b).Distinct().Count());
                // Only one cell of each treasure carries its type, so three treasures give three
                // typed cells however large they are.
                Assert.Equal(3, Board.tiles.Count(cell => cell.treasureType is not (null or TreasureType.Null)));
            }
        }
    }

    /// <summary>
    /// The probabilities are listed for snow, ice and permafrost but used from the back: 20 for
    /// permafrost covers rolls 0 to 19, 30 for ice covers 20 to 49, and snow takes the rest.
    /// </summary>
    [Theory]
    [InlineData(0, BlockType.Permafrost)]
    [InlineData(19, BlockType.Permafrost)]
    [InlineData(20, BlockType.Ice)]
    [InlineData(49, BlockType.Ice)]
    [InlineData(50, BlockType.Snow)]
    [InlineData(99, BlockType.Snow)]
    public void Rolls_pick_covers_by_their_percentages(int roll, BlockType cover)
    {
        Board.blockProbability = [50, 30, 20];
        Assert.Equal(cover, Board.BlockFor(roll));
    }

    [Fact]
    public void A_stage_has_each_cover_once_before_any_is_rolled()
    {
        Assert.Equal([BlockType.Snow, BlockType.Ice, BlockType.Permafrost], Board.MakeBlocks(3));
        // The rates add up to only 70, yet all rolled covers must be snow, because snow also takes
        // the rolls that no rate covers. The first three are skipped since they are dealt one of
        // each kind, not rolled.
        Board.blockProbability = [70, 0, 0];
        Assert.All(Board.MakeBlocks(40).Skip(3), cover => Assert.Equal(BlockType.Snow, cover));
    }

    /// <summary>
    /// Rolls 0 to 3 are explosive, which is 4 in 100, and 4 to 11 are deep drills, which is 8 in
    /// 100. From 12 on a dig is normal.
    /// </summary>
    [Theory]
    [InlineData(0, MinigameController.DigKind.Explosive)]
    [InlineData(3, MinigameController.DigKind.Explosive)]
    [InlineData(4, MinigameController.DigKind.DeepDrill)]
    [InlineData(11, MinigameController.DigKind.DeepDrill)]
    [InlineData(12, MinigameController.DigKind.Normal)]
    [InlineData(99, MinigameController.DigKind.Normal)]
    public void Twelve_rolls_in_a_hundred_are_special_digs(int roll, MinigameController.DigKind kind) =>
        Assert.Equal(kind, Board.KindOf(roll));

    [Fact]
    public void The_first_stage_is_level_one()
    {
        // No stage has been cleared yet, and the counter shows the number cleared plus one.
        Assert.Equal("Level 1", Board.levelCounter.Value);
        Assert.Equal(Pickaxes.ToString(), Board.shovelCounter.Value);
    }
}
