namespace Vorhelm.Game;

// Actions for designers and testers; nothing in the game calls them.
public sealed partial class MinigameController
{
    private const int StagesPerLoop = 30;
    private const int Gift = 100;

    public void AddShovel() => CurrencyManager.Instance.AddCurrency(CurrencyType.PickAxe, Gift);

    /// <summary>Stops every routine of the dig, the win sequence among them.</summary>
    public void Brake() => StopAllRoutines();

    /// <summary>Makes stage after stage while each buries all six treasure cells, and stops at the first that does not.</summary>
    public void TestGen() => StartRoutine(GenerateWhileFull());

    /// <summary>Plays stage after stage by itself, spending nothing, and logs how many digs they took.</summary>
    public void TestClear() => StartRoutine(ClearByItself());

    private IEnumerator<Wait> GenerateWhileFull()
    {
        do
        {
            GenerateMap();
            yield return Wait.Frame;
        } while (treasureTiles.Count == TreasureShapes.CellsPerStage);
    }

    private IEnumerator<Wait> ClearByItself()
    {
        var (stage, dig, total, loop) = (0, 0, 0, 1);
        while (true)
        {
            if (stage > StagesPerLoop)
            {
                Log.Info($"[XmasMap] pickaxes used: {dig}");
                Log.Info($"[XmasMap] per stage: {dig / StagesPerLoop}");
                Log.Info($"[XmasMap] per loop: {total / loop}");
                (stage, dig) = (0, 0);
                loop++;
            }

            DigTile(tiles[0]);
            if (tiles.Count == 0 || treasureTiles.Count == 0)
            {
                yield return Wait.Seconds(0.5f);
                Win();
                Rng.Shuffle(tiles);
                stage++;
                if (treasureTiles.Count != TreasureShapes.CellsPerStage)
                    yield break;
            }

            (dig, total) = (dig + 1, total + 1);
            yield return Wait.Frame;
        }
    }
}
