/*
 * Checks what one tap does to the board, the pickaxes and the saved map for normal, deep drill and
 * explosive digs, and what happens without a pickaxe or after a relaunch. The tests fix the kind
 * of dig first and then compare the cover of cells, the list of covered tiles and the balance.
 * That list holds only cells that still have a cover, so a cell must leave it in the same step
 * that uncovers it.
 */
namespace Vorhelm.Game.Tests;

public sealed class DiggingTests : DigTest
{
    [Fact]
    public void Snow_ice_and_permafrost_take_one_two_and_three_taps_and_a_pickaxe_each()
    {
        Digs(MinigameController.DigKind.Normal);
        int spent = 0;
        foreach (var cover in new[] { BlockType.Snow, BlockType.Ice, BlockType.Permafrost })
        {
            var cell = Covered(cover);
            // The number of a cover is one less than the taps it needs, hence the inclusive bound:
            // Snow is 0 and takes one tap, Permafrost is 2 and takes three.
            for (int tap = 0; tap <= (int)cover; tap++)
            {
                Assert.True(cell.IsCovered);
                Tap(cell);
                Assert.Equal(Pickaxes - ++spent, Balance(CurrencyType.PickAxe));
                // Permafrost goes 2, 1, 0 and then -1, which is the uncovered state below Snow.
                Assert.Equal((BlockType)((int)cover - tap - 1), cell.b);
            }

            Assert.DoesNotContain(cell, Board.tiles);
            Assert.False(cell.image.Enabled);
        }

        var dug = Covered(BlockType.Snow);
        Tap(dug);
        // The second tap meets a cell that is already bare and must be free. The three covers cost
        // 1 + 2 + 3 = 6 and this Snow one more, which leaves 93.
        Tap(dug);
        Assert.Equal(Pickaxes - spent - 1, Balance(CurrencyType.PickAxe));
        Assert.Equal($"{Pickaxes - spent - 1}", Board.shovelCounter.Value);
        // Compares in order as well as in content, so the save must list the cells as
        // tilePositions does. A cell without a treasure is saved as TreasureType.Null.
        Assert.Equal(
            Saved(),
            Board.tilePositions.Select(entry =>
                (entry.Key, entry.Value.b, entry.Value.treasure, entry.Value.treasureType ?? TreasureType.Null)
            )
        );
    }

    [Fact]
    public void A_deep_drill_uncovers_permafrost_at_once_and_saves_it_before_its_pictures_peel()
    {
        Digs(MinigameController.DigKind.DeepDrill);
        var cell = Covered(BlockType.Permafrost);
        Game.Click(cell.button);
        // No time has passed since the click, so the state and the save are already final while
        // the picture is still shown. Quitting during the animation therefore loses nothing.
        Assert.Equal(BlockType.Null, cell.b);
        Assert.DoesNotContain(cell, Board.tiles);
        Assert.Contains((cell.cellPos, BlockType.Null, false, TreasureType.Null), Saved());
        Assert.True(cell.image.Enabled);
        Game.Wait(0.7f);
        Assert.False(cell.image.Enabled);
        Assert.Equal(Pickaxes - 1, Balance(CurrencyType.PickAxe));
    }

    [Fact]
    public void An_explosive_dig_breaks_two_other_covered_cells_or_as_many_as_are_left()
    {
        Digs(MinigameController.DigKind.Explosive);
        int Layers() => Board.tiles.Sum(cell => (int)cell.b + 1);
        var before = Layers();
        Tap(Board.tiles[0]);
        // One layer comes off the tapped cell and one off each of two others, three in all.
        Assert.Equal(before - 3, Layers());

        // Leaves two covered cells, so the blast finds only one other. The copy is needed because
        // the loop removes from the list it walks.
        foreach (var cell in Board.tiles.Skip(2).ToList())
        {
            cell.b = BlockType.Null;
            Board.tiles.Remove(cell);
        }

        Board.tiles.ForEach(cell => cell.b = BlockType.Ice);
        Do(() => Board.DigTile(Board.tiles[0]));
        // Both cells lose exactly one layer, so the missing second target is not made up for by
        // hitting a cell twice.
        Assert.Equal([BlockType.Snow, BlockType.Snow], Board.tiles.Select(cell => cell.b));
    }

    [Fact]
    public void Without_a_pickaxe_a_tap_offers_more_and_changes_nothing()
    {
        Digs(MinigameController.DigKind.Normal);
        CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.PickAxe, 0);
        var cell = Board.tiles[0];
        var cover = cell.b;
        Tap(cell);
        Assert.Equal(cover, cell.b);
        Assert.True(Board.popupPickaxe.ActiveInHierarchy);
        Assert.Equal(Vector3.One, Board.morePickaxe.LocalScale);

        Game.Click(Board.btnDaily);
        Game.Wait(0.5f);
        Assert.True(Ui.uiDailyMissionPanel.ActiveSelf);
        Assert.False(Board.ActiveSelf);
        Assert.False(Board.popupPickaxe.ActiveSelf);
    }

    [Fact]
    public void A_relaunch_shows_the_stage_as_it_was_left()
    {
        Digs(MinigameController.DigKind.Normal);
        // The two taps leave one cell partly dug, Ice turned to Snow, and one bare, so the
        // relaunch has to restore both states.
        Tap(Covered(BlockType.Ice));
        Tap(Covered(BlockType.Snow));
        var left = Saved();
        var found = Board.treasures.Select(placed => (placed.treasureType, placed.hexTiles[0].cellPos)).ToList();

        Play("relaunch");
        XmasPassData.Instance.isFirstTime = false;
        Open();
        Assert.Equal(left, Saved());
        // The tiles to dig are rebuilt from the saved cells that still have a cover, in saved
        // order.
        Assert.Equal(
            left.Where(state => state.Item2 >= BlockType.Snow).Select(state => state.Item1),
            Board.tiles.Select(cell => cell.cellPos)
        );
        Assert.Equal(found, Board.treasures.Select(placed => (placed.treasureType, placed.hexTiles[0].cellPos)));
        int dugOut = Board.treasures.Sum(placed => placed.hexTiles.Count(cell => !cell.IsCovered));
        // A stage hides six treasure cells, and those already bare are missing from treasureTiles,
        // so both counts are added.
        Assert.Equal(6, Board.treasureTiles.Count + dugOut);
    }
}
