namespace Vorhelm.Game;

// A new stage: a random layout, a mix of covers with each kind at least once, and one treasure of each group.
public sealed partial class MinigameController
{
    public required List<Preset> presets;

    /// <summary>Percent of covers by <see cref="BlockType"/>; snow takes what ice and permafrost leave, so [0] is not read.</summary>
    public required List<float> blockProbability;

    public required List<TreasurePrefab> treasureA;
    public required List<TreasurePrefab> treasureB;
    public required List<TreasurePrefab> treasureC;

    private static int Roll() => Rng.Range(0, 100);

    private static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        Rng.Shuffle(list);
        return list;
    }

    public void GenerateMap()
    {
        Clear();
        var preset = Shuffled(presets)[0];
        foreach (var place in preset.tiles)
        {
            var cell = hexTiles[place];
            tiles.Add(cell);
            tilePositions[place] = cell;
        }

        var blocks = Shuffled(MakeBlocks(tiles.Count));
        for (int i = 0; i < tiles.Count; i++)
        {
            var cell = tiles[i];
            cell.Show(true);
            cell.SetActive(true);
            cell.b = blocks[i];
            cell.ShowCover(sprites);
        }

        var candidates = Shuffled(tiles);
        GenerateTreasure(candidates, treasureA);
        GenerateTreasure(candidates, treasureB);
        GenerateTreasure(candidates, treasureC);
    }

    /// <summary>One of each cover, then as many rolled ones as it takes to cover <paramref name="count"/> cells.</summary>
    public List<BlockType> MakeBlocks(int count)
    {
        var blocks = new List<BlockType> { BlockType.Snow, BlockType.Ice, BlockType.Permafrost };
        while (blocks.Count < count)
            blocks.Add(BlockFor(Roll()));
        return blocks;
    }

    public BlockType BlockFor(int roll) =>
        blockProbability[2] > roll ? BlockType.Permafrost
        : blockProbability[1] + blockProbability[2] > roll ? BlockType.Ice
        : BlockType.Snow;

    /// <summary>Buries at most one treasure of the group, trying its templates in random order.</summary>
    public void GenerateTreasure(List<HexTile> candidates, List<TreasurePrefab> group)
    {
        var queue = new Queue<int>(Shuffled(Enumerable.Range(0, group.Count)));
        var free = candidates.FindAll(cell => !cell.treasure);
        while (queue.TryDequeue(out int index))
        {
            var template = group[index];
            var copy = template.Owner.Copy(treasure).Get<TreasurePrefab>();
            copy.SetActive(true);
            if (Place(copy, free) is { } cells)
            {
                Bury(copy, cells);
                return;
            }

            Log.Info("oop:" + template.Owner.Name);
            copy.Owner.Destroy();
        }
    }

    private List<HexTile>? Place(TreasurePrefab copy, List<HexTile> free)
    {
        if (copy.treasureType == TreasureType.Single)
            return free.Count > 0 ? [free[0]] : null;

        foreach (var anchor in free)
        {
            copy.Owner.Position = anchor.Position;
            if (TreasureShapes.Fit(copy.treasureType, anchor, tilePositions, cell => !cell.treasure) is { } cells)
                return cells;
        }

        return null;
    }

    private void Bury(TreasurePrefab copy, List<HexTile> cells)
    {
        cells[0].treasureType = copy.treasureType;
        copy.Owner.Position = cells[0].Position;
        copy.hexTiles = cells;
        treasures.Add(copy);
        foreach (var cell in cells)
        {
            treasureTiles.Add(cell);
            cell.treasure = true;
        }
    }
}
