namespace Vorhelm.Game;

// The hex board: built once from the screen grid, cleared before every stage.
public sealed partial class MinigameController
{
    /// <summary>The screen grid, whose rows, top first, hold the cells, left first.</summary>
    public required Widget UIGrid;

    /// <summary>The layer under the covers where placed treasures are made.</summary>
    public required Widget treasure;

    /// <summary>Block pictures by <see cref="BlockType"/>; index 3 marks a cell outside the stage in draw mode.</summary>
    public required List<Sprite> sprites;

    /// <summary>One picture per treasure, in the order of <see cref="treasures"/>, shown once it is found.</summary>
    public required List<Image> treasureHints;

    [SetInPlay]
    public List<HexTile> slots = [];

    [SetInPlay]
    public Dictionary<HexCell, HexTile> hexTiles = [];

    /// <summary>The cells of the stage, in the order they were added.</summary>
    [SetInPlay]
    public OrderedDictionary<HexCell, HexTile> tilePositions = [];

    /// <summary>The covered cells of the stage.</summary>
    [SetInPlay]
    public List<HexTile> tiles = [];

    /// <summary>The covered cells of the stage that a treasure lies under.</summary>
    [SetInPlay]
    public List<HexTile> treasureTiles = [];

    /// <summary>The placed treasures: single, double, triple.</summary>
    [SetInPlay]
    public List<TreasurePrefab> treasures = [];

    /// <summary>Gives every cell of the grid its hex coordinates: two screen rows make one hex row.</summary>
    public void BuildBoard()
    {
        var rows = UIGrid.Children;
        for (int r = 0; r < rows.Count; r++)
        {
            var row = rows[r].Children;
            for (int c = 0; c < row.Count; c++)
            {
                var cell = row[c].Get<HexTile>();
                cell.cellPos = new HexCell(2 * c + r % 2, (rows.Count - 1 - r) / 2);
                cell.Owner.Name = cell.cellPos.ToString();
                cell.text.Value = cell.cellPos.ToString();
                slots.Add(cell);
                hexTiles[cell.cellPos] = cell;
                cell.button.OnClick.Add(() => TileClicked(cell));
            }
        }
    }

    /// <summary>Takes every cell out of the stage and removes the placed treasures.</summary>
    public void Clear()
    {
        foreach (var cell in slots)
        {
            (cell.treasure, cell.treasureType, cell.b) = (false, TreasureType.Null, BlockType.Null);
            cell.Show(false);
        }

        foreach (var placed in treasure.FindAll<TreasurePrefab>(includeInactive: false))
            placed.Owner.Destroy();
        foreach (var hint in treasureHints)
            hint.SetActive(false);

        treasureTiles.Clear();
        tilePositions.Clear();
        treasures.Clear();
        tiles.Clear();
    }

    private static void Remove(HexTile cell, params ReadOnlySpan<List<HexTile>> lists)
    {
        foreach (var list in lists)
            list.Remove(cell);
    }

    private void Uncover(HexTile cell) => Remove(cell, tiles, treasureTiles);
}
