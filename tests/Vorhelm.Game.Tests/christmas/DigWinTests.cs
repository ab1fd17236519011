/*
 * Digs stages to their end and checks what a win announces, saves and shows, and how the next
 * stage starts, whether by the button, after hiding the view or after a relaunch. The tests empty
 * treasureTiles by digging its first cell until none is left, since a cell leaves that list once
 * it is uncovered. They then wait out the win sequence before they look at its final state or
 * press the button for the next stage. A last test checks the tap areas of the cells.
 */
namespace Vorhelm.Game.Tests;

public sealed class DigWinTests : DigTest
{
    private readonly List<object?> announced = [];

    [Fact]
    public void Uncovering_the_treasures_announces_the_stage_that_the_pass_counts_next()
    {
        Observer.Instance.AddObserver(EventName.Stage_Noel_Cleared, announced.Add);
        Digs(MinigameController.DigKind.Normal);
        // One treasure cell stays covered, so the stage cannot be won before the count of the pass
        // is changed below.
        while (Board.treasureTiles.Count > 1)
            Tap(Board.treasureTiles[0]);

        // Milestones bought during the stage have moved the pass on.
        XmasPassData.Instance.stagesCleared = 3;
        // Clicks without the wait of Tap, so the checks below run while the win sequence has only
        // begun.
        while (Board.treasureTiles.Count > 0)
            Game.Click(Board.treasureTiles[0].button);

        var left = Balance(CurrencyType.PickAxe);
        // Covered cells remain, but a click on one after the win must cost no pickaxe.
        Game.Click(Board.tiles[0].button);
        Assert.Equal(left, Balance(CurrencyType.PickAxe));
        Assert.Equal([4], announced);
        Assert.Equal(1, Logged("Ft_Xmas_Clear_Stage_4"));
        Assert.True(Board.winScreen.BlocksInput);
        Assert.True(XmasMapData.Instance.cleared);
        Assert.All(Board.treasureHints, hint => Assert.True(hint.ActiveSelf));

        Game.Wait(4.5f);
        // The announced stage is 4, an even one, so it completes a pair and the bar is full. An
        // odd stage stops at 50%.
        Assert.Equal((100f, "100%", 1f), (Board.progress.Value, Board.progressTxt.Value, Board.glow.Alpha));
        Assert.True(Board.winScreen.Interactable);

        XmasPassData.Instance.stagesCleared = 4;
        Game.Click(Board.nextStageBtn);
        Game.Wait(0.5f);
        Assert.Equal(("Level 5", "0%"), (Board.levelCounter.Value, Board.progressTxt.Value));
        Assert.False(Board.winScreen.BlocksInput);
        Assert.Equal(6, Board.treasureTiles.Count);
        Assert.Equal(Board.tilePositions.Count, Board.tiles.Count);
    }

    [Fact]
    public void A_stage_is_won_with_covered_cells_left_and_an_odd_one_fills_half_the_bar()
    {
        Digs(MinigameController.DigKind.Normal);
        // Gives exactly the pickaxes the treasures need: a cover costs its number plus one, so
        // Snow takes 1, Ice 2 and Permafrost 3. A balance of 0 at the end shows that nothing else
        // was charged.
        CurrencyManager.Instance.SetNumberCurrency(
            (int)CurrencyType.PickAxe,
            Board.treasureTiles.Sum(cell => (int)cell.b + 1)
        );
        while (Board.treasureTiles.Count > 0)
            Tap(Board.treasureTiles[0]);

        Assert.Equal(0, Balance(CurrencyType.PickAxe));
        Assert.NotEmpty(Board.tiles);
        Game.Wait(4.5f);
        Assert.Equal((50f, "50%", 0f), (Board.progress.Value, Board.progressTxt.Value, Board.glow.Alpha));
    }

    [Fact]
    public void A_view_hidden_during_the_win_sequence_shows_it_through_when_it_comes_back()
    {
        Digs(MinigameController.DigKind.Normal);
        while (Board.treasureTiles.Count > 0)
            Game.Click(Board.treasureTiles[0].button);
        Game.Wait(0.5f);
        Assert.True(Board.winScreen.BlocksInput);
        // Half a second in, the sequence is still running when the view is hidden. Reopening must
        // bring it to its end, or the button for the next stage would stay out of reach.
        Do(Board.ToggleMinigame);
        Game.Wait(1);
        Assert.False(Board.ActiveSelf);

        Open();
        Game.Wait(4.5f);
        Assert.Equal(
            (true, true, true),
            (Board.winScreen.BlocksInput, Board.winScreen.Interactable, Board.buttons.Interactable)
        );
        Assert.Equal(1f, Board.StageComplete.Owner.LocalScale.X, 0.01f);
        Game.Click(Board.nextStageBtn);
        Game.Wait(0.5f);
        Assert.False(Board.winScreen.BlocksInput);
    }

    [Fact]
    public void Reopening_after_a_won_stage_goes_on_to_a_new_one()
    {
        Digs(MinigameController.DigKind.Normal);
        while (Board.treasureTiles.Count > 0)
            Tap(Board.treasureTiles[0]);

        // The button for the next stage was not pressed, so the relaunch finds a stage saved as
        // won and has to replace it with a full board.
        Play("relaunch");
        XmasPassData.Instance.isFirstTime = false;
        Open();
        Assert.False(Board.winScreen.BlocksInput);
        Assert.Equal(Board.tilePositions.Count, Board.tiles.Count);
        Assert.Equal(6, Board.treasureTiles.Count);
    }

    [Fact]
    public void Neighbouring_cells_take_taps_in_areas_that_never_overlap()
    {
        var areas = Board.slots.ToDictionary(cell => cell.cellPos, HitAreas);
        foreach (var cell in Board.slots)
        {
            // Three of the six directions are enough, because the other three are the same pairs
            // seen from the neighbour.
            foreach (var next in new[] { cell.North(), cell.NorthEast(), cell.SouthEast() })
            {
                if (!areas.TryGetValue(next, out var theirs))
                    continue;
                // Half a square unit of shared area is allowed for rounding where two edges meet.
                foreach (var mine in areas[cell.cellPos])
                    Assert.All(theirs, other => Assert.True(Overlap(mine, other) < 0.5f, $"{cell.cellPos} and {next}"));
            }
        }

        // Areas that do not overlap could still be covered by something else, so the widget found
        // at the centre of a cell must belong to that cell.
        foreach (var cell in Board.tilePositions.Values)
            Assert.True(
                UiSystem.Current.WidgetAt(((Widget)cell.Owner).ScreenRect.Center)?.IsWithin(cell.Owner),
                $"{cell.cellPos}"
            );
    }

    /// <summary>
    /// Collects only the parts under the button whose image blocks input, as these are what catches
    /// a tap.
    /// </summary>
    private static List<Rect> HitAreas(HexTile cell) =>
        [
            .. cell
                .button.Owner.Subtree()
                .OfType<Widget>()
                .Where(part => part.Find<Image>() is { BlocksInput: true })
                .Select(part => part.ScreenRect),
        ];

    private static float Overlap(Rect a, Rect b)
    {
        var overlap = a.Intersect(b);
        return overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
    }
}
