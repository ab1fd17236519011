namespace Vorhelm.Content;

/// <summary>
/// The hex board of the Christmas dig: flat-topped cells in seven columns of six, odd columns half a cell lower.
/// Its screen grid has twelve rows, each holding every other column.
/// </summary>
internal static class DigBoard
{
    public const int Columns = 7;
    public const int HexRows = 6;
    public const int GridRows = 2 * HexRows;

    /// <summary>A cell's width; its height is that of a regular hexagon.</summary>
    public const float CellWidth = 168;
    public static readonly float CellHeight = CellWidth * MathF.Sqrt(3) / 2;

    public static float Width => (Columns - 1) * 0.75f * CellWidth + CellWidth;

    public static float Height => (HexRows + 0.5f) * CellHeight;

    /// <summary>Where a cell's centre lies, from the board's centre.</summary>
    public static Vector2 CentreOf(HexCell cell) =>
        new(
            (cell.x - (Columns - 1) / 2f) * 0.75f * CellWidth,
            (cell.y - (cell.x % 2) * 0.5f - (HexRows - 1.5f) / 2) * CellHeight
        );

    /// <summary>The cells of a grid row, left first, by the rule that the dig gives them.</summary>
    public static IEnumerable<HexCell> RowCells(int row)
    {
        for (int x = row % 2; x < Columns; x += 2)
            yield return new HexCell(x, (GridRows - 1 - row) / 2);
    }

    /// <summary>
    /// The stage layouts, drawn as hex rows from the top. A '#' puts the column's cell in the stage; odd columns
    /// stand half a cell lower than the picture suggests.
    /// </summary>
    public static List<Preset> Presets() =>
        [
            Drawn("Tree", "...#...", "..###..", ".#####.", ".#####.", "#######", "..###.."),
            Drawn("Diamond", "..###..", ".#####.", "#######", "#######", ".#####.", "..###.."),
            Drawn("Wreath", "..###..", ".##.##.", "##...##", "##...##", ".##.##.", "..###.."),
            Drawn("Snowman", "..###..", "..###..", ".#####.", ".#####.", ".#####.", "..###.."),
            Drawn("Gift", ".......", ".#####.", ".#####.", ".#####.", ".#####.", "......."),
        ];

    private static Preset Drawn(string name, params string[] rows)
    {
        var preset = new Preset { name = name };
        for (int y = HexRows - 1; y >= 0; y--)
        {
            string row = rows[HexRows - 1 - y];
            for (int x = 0; x < Columns; x++)
            {
                if (row[x] == '#')
                    preset.tiles.Add(new HexCell(x, y));
            }
        }

        return preset;
    }
}
