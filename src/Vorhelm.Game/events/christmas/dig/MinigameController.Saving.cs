/*
 * Stores the stage as one TileState per cell and rebuilds the board from that list. SaveMap,
 * called by DigTile, also records whether the stage is won. LoadMap moves on from a won stage and
 * has WhyUnfit check any other, then either generates a new one or lets Restore put back cells and
 * treasures. Restore looks up cells, shapes and templates without checks of its own, so it may
 * only run on a stage that WhyUnfit has passed.
 */
using System.Globalization;

namespace Vorhelm.Game;

// The stage on the board is written after every dig and read back when the view is first shown.
public sealed partial class MinigameController
{
    private const int HalfWay = 50;

    public void SaveMap()
    {
        var saved = XmasMapData.Instance;
        saved.tiles.Clear();
        // Walks tilePositions rather than tiles, because dug-out cells have left tiles but still
        // belong to the stage.
        foreach (var (place, cell) in tilePositions)
        {
            saved.tiles.Add(
                new TileState
                {
                    position = place,
                    blockType = cell.b,
                    treasure = cell.treasure,
                    treasureType = cell.treasureType is { } shape and >= TreasureType.Single
                        ? shape
                        : TreasureType.Null,
                }
            );
        }

        // The same test as in Dig, which calls Win only after this save. If play stops in between,
        // the next load sees a won stage and moves on.
        saved.cleared = tiles.Count == 0 || treasureTiles.Count == 0;
        saved.Save();
    }

    /// <summary>Puts the saved stage back on the board. A stage that does not fit this board is replaced by a new one.</summary>
    public void LoadMap()
    {
        XmasMapData.Instance.Load();
        var saved = XmasMapData.Instance;
        // An even level starts with the bar at 50 percent; an odd one leaves the bar as it is.
        if (level % 2 == 0)
            ShowProgress(HalfWay);
        if (saved.cleared)
        {
            NextStage();
            return;
        }

        if (WhyUnfit(saved) is { } fault)
        {
            Log.Warning($"[XmasMap] The saved stage does not fit the board ({fault}); a new one is made.");
            GenerateMap();
            ShowPickaxes();
            ShowLevel();
            return;
        }

        Clear();
        foreach (var state in saved.tiles)
            Restore(state);

        // By now tiles holds just the covered cells, so treasure cells already dug out are not
        // counted as left to find.
        treasureTiles.AddRange(tiles.Where(cell => cell.treasure));
        ShowPickaxes();
        ShowLevel();
        // CheckTreasures pairs treasures with hints by index, but Restore adds them in the order
        // of the saved cells. Sorting by shape brings back single, double, triple, and has to come
        // before that call.
        var ordered = treasures.OrderBy(placed => placed.treasureType).ToList();
        treasures.Clear();
        treasures.AddRange(ordered);
        CheckTreasures();
    }

    private void Restore(TileState state)
    {
        var cell = hexTiles[state.position];
        tilePositions[state.position] = cell;
        (cell.b, cell.treasure, cell.treasureType) = (state.blockType, state.treasure, state.treasureType);
        cell.Show(true);
        if (state.treasure && state.treasureType != TreasureType.Null)
        {
            var copy = TemplateFor(state.treasureType)!.Owner.Copy(treasure).Get<TreasurePrefab>();
            copy.SetActive(true);
            copy.Owner.Position = cell.Position;
            // The anchor comes first, as in Bury. The other cells come from the whole board, so
            // they need not have been restored yet.
            copy.hexTiles =
            [
                cell,
                .. TreasureShapes.Places(state.treasureType, state.position)!.Select(place => hexTiles[place]),
            ];
            treasures.Add(copy);
        }

        if (cell.IsCovered)
            tiles.Add(cell);
        cell.ShowCover(sprites);
    }

    private TreasurePrefab? TemplateFor(TreasureType shape) =>
        (
            TreasureShapes.GroupOf((int)shape) switch
            {
                'B' => treasureB,
                'C' => treasureC,
                _ => treasureA,
            }
        ).Find(template => template.treasureType == shape);

    /// <summary>What keeps a saved stage off this board, or null when it fits: cells, covers, shapes and templates.</summary>
    public string? WhyUnfit(XmasMapData saved)
    {
        var stage = new HashSet<HexCell>();
        foreach (var state in saved.tiles)
        {
            // This pass also fills the set of stage cells, which has to be complete before the
            // second loop can test whether a shape stays inside it.
            if (!hexTiles.ContainsKey(state.position) || !stage.Add(state.position))
                return $"cell {state.position} is not on the board or is saved twice";
            // Valid covers run from -1, a dug-out cell, to 2; a higher value would pick a picture
            // that is no cover.
            if (state.blockType is < BlockType.Null or > BlockType.Permafrost)
                return $"cell {state.position} has the cover {(int)state.blockType}";
        }

        foreach (var state in saved.tiles.Where(state => state.treasure && state.treasureType != TreasureType.Null))
        {
            if (TreasureShapes.Places(state.treasureType, state.position) is not { } places)
                return $"cell {state.position} anchors the shape {(int)state.treasureType}";
            if (TemplateFor(state.treasureType) is null)
                return $"no template draws the shape {state.treasureType}";
            if (!places.TrueForAll(stage.Contains))
                return $"the {state.treasureType} at {state.position} reaches beyond the stage";
        }

        return null;
    }

    private void ShowProgress(float percent)
    {
        progress.Value = percent;
        // The label cuts the fraction off, so 49.9 reads 49%, while the bar keeps the exact value.
        progressTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)percent);
    }
}
