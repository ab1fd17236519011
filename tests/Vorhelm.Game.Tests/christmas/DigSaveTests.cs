/*
 * Checks how a dig stage is read from and written to its save slot. The base is told not to open
 * the board, because a test must put its own text into the slot before Open or Load reads it. Open
 * then either rebuilds the saved stage or, if the cells break a rule of the board, logs that and
 * generates a new one. The Stage helper wraps cell texts into the saved form, so each case spells
 * out only its cells.
 */
namespace Vorhelm.Game.Tests;

public sealed class DigSaveTests() : DigTest(opens: false)
{
    /// <summary>
    /// Each entry is valid JSON that breaks one rule, paired with a label that serves as the
    /// failure message. In a shape, one cell carries the treasureType and the others only the
    /// treasure flag, so the triple of type 6 fails because the stage has too few cells for it.
    /// </summary>
    public static TheoryData<string, string> Unfit =>
        new()
        {
            { "a cell off the board", Stage("{\"position\":{\"x\":9,\"y\":9},\"blockType\":0}") },
            { "a cover past permafrost", Stage("{\"position\":{\"x\":2,\"y\":2},\"blockType\":7}") },
            {
                "an unknown shape",
                Stage("{\"position\":{\"x\":2,\"y\":2},\"blockType\":0,\"treasure\":true,\"treasureType\":12}")
            },
            {
                "a triple beyond the stage",
                Stage(
                    "{\"position\":{\"x\":2,\"y\":2},\"blockType\":0,\"treasure\":true,\"treasureType\":6}",
                    "{\"position\":{\"x\":2,\"y\":3},\"blockType\":0,\"treasure\":true}"
                )
            },
            {
                "a cell saved twice",
                Stage(
                    "{\"position\":{\"x\":2,\"y\":2},\"blockType\":0}",
                    "{\"position\":{\"x\":2,\"y\":2},\"blockType\":1}"
                )
            },
        };

    [Theory]
    [MemberData(nameof(Unfit))]
    public void A_saved_stage_that_does_not_fit_the_board_is_replaced_by_a_new_one(string fault, string file)
    {
        DataManager.SaveDataToLocal(SaveKey.XmasMapData, file);
        Open();
        Assert.True(Board.ActiveSelf, fault);
        // The replacement must be one of the presets, with its cells in the same order, and not a
        // repaired form of the saved stage.
        Assert.Contains(Board.presets, preset => preset.tiles.SequenceEqual(Board.tilePositions.Keys));
        // A new stage buries shapes of one, two and three cells, which makes 6.
        Assert.Equal(6, Board.treasureTiles.Count);
        Assert.Contains(Game.LogLines, line => line.Contains("does not fit the board"));
    }

    [Fact]
    public void A_saved_stage_comes_back_with_its_found_treasure_shown()
    {
        // A blockType of -1 marks a cell already dug, so the single at (1,2) has been found. The
        // double at (2,2) and (2,3) is still covered, and (3,2) holds no treasure.
        DataManager.SaveDataToLocal(
            SaveKey.XmasMapData,
            Stage(
                "{\"position\":{\"x\":1,\"y\":2},\"blockType\":-1,\"treasure\":true,\"treasureType\":0}",
                "{\"position\":{\"x\":2,\"y\":2},\"blockType\":2,\"treasure\":true,\"treasureType\":3}",
                "{\"position\":{\"x\":2,\"y\":3},\"blockType\":0,\"treasure\":true}",
                "{\"position\":{\"x\":3,\"y\":2},\"blockType\":1}"
            )
        );
        XmasPassData.Instance.stagesCleared = 1;
        Open();
        // The dug cell is no longer among the tiles left to dig, and only the two cells of the
        // double still count as hidden treasure.
        Assert.Equal(
            [new HexCell(2, 2), new HexCell(2, 3), new HexCell(3, 2)],
            Board.tiles.Select(cell => cell.cellPos)
        );
        Assert.Equal(2, Board.treasureTiles.Count);
        Assert.Equal(
            [TreasureType.Single, TreasureType.DoubleVertical],
            Board.treasures.Select(placed => placed.treasureType)
        );
        Assert.True(Board.treasureHints[0].ActiveSelf);
        Assert.False(Board.treasureHints[1].ActiveSelf);
        // Progress counts treasures, not cells: one of two found is 50%. The level is one more
        // than the stages cleared.
        Assert.Equal(
            ("Level 2", 50f, "50%"),
            (Board.levelCounter.Value, Board.progress.Value, Board.progressTxt.Value)
        );
        // Alphas are not negative, so a sum of 0 means that no slot outside the saved stage is
        // visible.
        Assert.Equal(
            0,
            Board.slots.Where(cell => !Board.tilePositions.ContainsKey(cell.cellPos)).Sum(cell => cell.group.Alpha)
        );
    }

    /// <summary>
    /// All three texts mean that nothing is saved. Loading must still set isLoaded, since Save
    /// writes nothing without it.
    /// </summary>
    [Theory]
    [InlineData("NULL")]
    [InlineData("null")]
    [InlineData("")]
    public void An_empty_slot_loads_as_no_stage(string file)
    {
        DataManager.SaveDataToLocal(SaveKey.XmasMapData, file);
        XmasMapData.Instance.Load();
        Assert.Equal(
            (0, false, true),
            (XmasMapData.Instance.tiles.Count, XmasMapData.Instance.cleared, XmasMapData.Instance.isLoaded)
        );
    }

    [Fact]
    public void The_record_writes_only_its_stage_and_only_once_read()
    {
        DataManager.SaveDataToLocal(SaveKey.XmasMapData, "");
        // This record was never loaded, so its Save must leave the slot as it was. That keeps an
        // unread record from overwriting a real stage.
        new XmasMapData { cleared = true }.Save();
        Assert.Equal("", DataManager.LoadData(SaveKey.XmasMapData, true));

        XmasMapData.Instance.Load();
        XmasMapData.Instance.tiles.Add(new TileState { position = new HexCell(1, 2), blockType = BlockType.Ice });
        XmasMapData.Instance.Save();
        var json = DataManager.LoadData(SaveKey.XmasMapData, true);
        // The flag and the key are working state and stay out of the file. The cover is written as
        // its number, so Ice appears as 1.
        Assert.DoesNotContain("key", json);
        Assert.DoesNotContain("isLoaded", json);
        Assert.Contains("\"blockType\": 1", json);
    }

    private static string Stage(params string[] tiles) =>
        $"{{\"tiles\":[{string.Join(",", tiles)}],\"cleared\":false}}";
}
