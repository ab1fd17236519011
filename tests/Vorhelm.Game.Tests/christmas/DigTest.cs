/*
 * Starts a dig test from an early save, past the first-time state and with a known number of
 * pickaxes, and opens the board unless the subclass passes false. Tests that dig call Digs first,
 * so that chance cannot change what a tap does, and then go through Tap, which waits for the dig
 * to play out. Saved reads the map data rather than the tiles on screen, so a test can compare the
 * two.
 */
namespace Vorhelm.Game.Tests;

/// <summary>An early game with the Christmas dig open and pickaxes in hand.</summary>
public abstract class DigTest : GameTest
{
    protected const int Pickaxes = 100;

    protected DigTest(bool opens = true)
    {
        Play("from early");
        XmasPassData.Instance.isFirstTime = false;
        CurrencyManager.Instance.AddCurrency(CurrencyType.PickAxe, Pickaxes);
        if (opens)
            Open();
    }

    protected static MinigameController Board => Ui.minigameController;

    protected void Open()
    {
        Do(Ui.OpenMiniGameNoel);
        Game.Wait(0.5f);
    }

    /// <summary>Takes the special digs out of play, or makes every dig one of them.</summary>
    protected static void Digs(MinigameController.DigKind kind)
    {
        Board.critChance = kind == MinigameController.DigKind.Normal ? 0 : 100;
        // The weights stand in the order deep drill, explosive.
        Board.critEffectProbability = kind == MinigameController.DigKind.DeepDrill ? [100, 0] : [0, 100];
    }

    protected void Tap(HexTile cell)
    {
        Game.Click(cell.button);
        Game.Wait(0.7f);
    }

    protected static HexTile Covered(BlockType cover) => Board.tiles.First(cell => cell.b == cover && !cell.treasure);

    protected static List<(HexCell, BlockType, bool, TreasureType)> Saved() =>
        [
            .. XmasMapData.Instance.tiles.Select(state =>
                (state.position, state.blockType, state.treasure, state.treasureType)
            ),
        ];
}
