namespace Vorhelm.Playtest;

/// <summary>
/// Digs on the Christmas board as a player who picks the cells: it reads the board to choose, and taps through the
/// screen's hit testing. Each dig command checks what the taps did.
/// </summary>
internal sealed class DigPilot(Playthrough game)
{
    // Long enough for every tap's flying shards to land.
    private const float TapGap = 0.7f;
    private const int ExplosiveLayers = 3;

    private static MinigameController Board => UIManager.Instance.minigameController;

    private static int LayersLeft => Board.tiles.Sum(cell => (int)cell.b + 1);

    /// <summary>Taps a cell of this cover that hides no treasure, and fails unless exactly <paramref name="taps"/> taps uncover it.</summary>
    public void Uncover(BlockType cover, int taps)
    {
        var cell = Board.tiles.Find(cell => cell.b == cover && !cell.treasure)
            ?? throw new PlaytestException($"No cell without treasure is covered by {cover}.");
        for (int tap = 1; tap <= taps; tap++)
        {
            Tap(cell);
            if (cell.IsCovered != tap < taps)
                throw new PlaytestException($"After {tap} of {taps} taps the {cover} at {cell.cellPos} is {cell.b}.");
        }
    }

    /// <summary>Taps one cell of many, and fails unless the explosion took a layer from it and from two others.</summary>
    public void Explode()
    {
        var cell = Board.tiles.Find(cell => !cell.treasure)
            ?? throw new PlaytestException("No cell without treasure is covered.");
        var before = LayersLeft;
        Tap(cell);
        if (before - LayersLeft != ExplosiveLayers)
            throw new PlaytestException($"The explosive dig broke {before - LayersLeft} layers.");
    }

    /// <summary>Taps the treasures' cells until no more than <paramref name="left"/> of them are covered.</summary>
    public void DigOutTreasures(int left = 0)
    {
        while (Board.treasureTiles.Count > left)
            Tap(Board.treasureTiles[0]);
    }

    private void Tap(HexTile cell)
    {
        game.Click(cell.button);
        game.Wait(TapGap);
    }
}
