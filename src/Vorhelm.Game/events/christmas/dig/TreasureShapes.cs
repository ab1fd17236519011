namespace Vorhelm.Game;

/// <summary>The cells of each treasure shape, from its anchor, and the template group that holds it.</summary>
public static class TreasureShapes
{
    public const int CellsPerStage = 6;

    private static Func<HexCell, HexCell>[]? Steps(TreasureType type) =>
        type switch
        {
            TreasureType.Single => [],
            TreasureType.DoubleSEDiagonal => [SouthEast],
            TreasureType.DoubleNEDiagonal => [NorthEast],
            TreasureType.DoubleVertical => [North],
            TreasureType.TripleSEDiagonal => [SouthEast, SouthEast],
            TreasureType.TripleNEDiagonal => [NorthEast, NorthEast],
            TreasureType.TripleVertical => [North, North],
            _ => null,
        };

    /// <summary>
    /// The shape's cells when every one is a cell of <paramref name="board"/> that <paramref name="isFree"/>
    /// accepts, anchor first; otherwise null. A straight shape steps on from the cell found before, the triangles
    /// from the anchor.
    /// </summary>
    public static List<HexTile>? Fit(
        TreasureType type,
        HexTile anchor,
        IReadOnlyDictionary<HexCell, HexTile> board,
        Func<HexTile, bool> isFree
    )
    {
        if (Places(type, anchor.cellPos) is not { } places)
            return null;

        var cells = new List<HexTile> { anchor };
        foreach (var place in places)
        {
            if (!board.TryGetValue(place, out var cell) || !isFree(cell))
                return null;
            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>Where the shape's other cells lie, in the order of the shape table.</summary>
    public static List<HexCell>? Places(TreasureType type, HexCell anchor) =>
        type switch
        {
            TreasureType.Triangle => [anchor.North, anchor.NorthEast],
            TreasureType.TriangleMirror => [anchor.SouthEast, anchor.NorthEast],
            _ => Steps(type) is { } steps ? Walk(anchor, steps) : null,
        };

    /// <summary>The group that a saved shape number is looked up in: 1 to 3 in B, 4 to 8 in C, anything else in A.</summary>
    public static char GroupOf(int shape) =>
        shape switch
        {
            >= 1 and <= 3 => 'B',
            >= 4 and <= 8 => 'C',
            _ => 'A',
        };

    private static List<HexCell> Walk(HexCell from, Func<HexCell, HexCell>[] steps)
    {
        var cells = new List<HexCell>(steps.Length);
        foreach (var step in steps)
            cells.Add(from = step(from));
        return cells;
    }

    private static HexCell North(HexCell cell) => cell.North;

    private static HexCell NorthEast(HexCell cell) => cell.NorthEast;

    private static HexCell SouthEast(HexCell cell) => cell.SouthEast;
}
