/*
 * Checks the geometry of the hex board without starting the game: which cell is next to which, and
 * which cells a treasure shape takes from its anchor. TreasureShapes.Fit gets the anchor, the
 * whole board and a test for free cells, and returns the cells of the shape, anchor first, or null
 * if one is off the board or taken. The shapes lean on the neighbour rules, so a mistake in those
 * shows up in the edge cases too.
 */
namespace Vorhelm.Game.Tests;

public sealed class HexBoardTests
{
    private const int Columns = 7;
    private const int Rows = 6;

    /// <summary>
    /// Going north-east from an even column raises y by one, (2, 0) to (3, 1), while from an odd
    /// column y stays, (3, 0) to (4, 0). South-east is the reverse: y stays from an even column and
    /// falls by one from an odd one, (3, 1) to (4, 0).
    /// </summary>
    [Theory]
    [InlineData(2, 0, "NE", 3, 1)]
    [InlineData(3, 0, "NE", 4, 0)]
    [InlineData(2, 1, "SE", 3, 1)]
    [InlineData(3, 1, "SE", 4, 0)]
    [InlineData(3, 1, "N", 3, 2)]
    [InlineData(0, 0, "SE", 1, 0)]
    public void Neighbours_treat_odd_columns_as_half_a_cell_lower(int x, int y, string way, int nx, int ny)
    {
        var cell = new HexCell(x, y);
        var neighbour = way switch
        {
            "N" => cell.North,
            "NE" => cell.NorthEast,
            _ => cell.SouthEast,
        };
        Assert.Equal(new HexCell(nx, ny), neighbour);
    }

    /// <summary>
    /// The parity of the column decides at the top and bottom edges. DoubleNEDiagonal fails at (4,
    /// 5), as its second cell would be (5, 6), but fits at (5, 5), where it is (6, 5).
    /// DoubleSEDiagonal fails at (1, 0), which leads to (2, -1), and fits at (0, 0), which leads to
    /// (1, 0).
    /// </summary>
    [Theory]
    [InlineData(TreasureType.Single, 6, 5, true)]
    [InlineData(TreasureType.DoubleVertical, 0, 5, false)]
    [InlineData(TreasureType.DoubleVertical, 0, 4, true)]
    [InlineData(TreasureType.DoubleNEDiagonal, 6, 0, false)]
    [InlineData(TreasureType.DoubleNEDiagonal, 4, 5, false)]
    [InlineData(TreasureType.DoubleNEDiagonal, 5, 5, true)]
    [InlineData(TreasureType.DoubleSEDiagonal, 1, 0, false)]
    [InlineData(TreasureType.DoubleSEDiagonal, 0, 0, true)]
    [InlineData(TreasureType.TripleSEDiagonal, 0, 0, false)]
    [InlineData(TreasureType.TripleSEDiagonal, 0, 1, true)]
    [InlineData(TreasureType.TripleNEDiagonal, 4, 5, false)]
    [InlineData(TreasureType.TripleNEDiagonal, 4, 3, true)]
    [InlineData(TreasureType.TripleVertical, 3, 3, true)]
    [InlineData(TreasureType.TripleVertical, 3, 4, false)]
    [InlineData(TreasureType.Triangle, 5, 5, false)]
    [InlineData(TreasureType.Triangle, 5, 4, true)]
    [InlineData(TreasureType.TriangleMirror, 1, 0, false)]
    [InlineData(TreasureType.TriangleMirror, 0, 0, true)]
    [InlineData(TreasureType.TriangleMirror, 6, 2, false)]
    public void A_shape_fits_at_the_edge_only_when_all_its_cells_are_on_the_board(
        TreasureType shape,
        int x,
        int y,
        bool fits
    )
    {
        var board = Board();
        var cells = TreasureShapes.Fit(shape, board[new HexCell(x, y)], board, _ => true);
        Assert.Equal(fits, cells != null);
        // The anchor has to come first, because a placed treasure is told by the position of its
        // first cell.
        if (cells != null)
            Assert.Equal(new HexCell(x, y), cells[0].cellPos);
    }

    [Fact]
    public void Every_shape_covers_its_own_number_of_distinct_cells_north_and_east_of_its_anchor()
    {
        var board = Board();
        foreach (var shape in Enum.GetValues<TreasureType>().Where(shape => shape != TreasureType.Null))
        {
            var cells = TreasureShapes.Fit(shape, board[new HexCell(2, 2)], board, _ => true)!;
            // Relies on the numeric order of the enum: the doubles come up to DoubleVertical and
            // the shapes of three cells after it. A new shape in the wrong place gets the wrong
            // size here.
            int size = shape switch
            {
                TreasureType.Single => 1,
                <= TreasureType.DoubleVertical => 2,
                _ => 3,
            };
            Assert.Equal(size, cells.Select(cell => cell.cellPos).Distinct().Count());
            // A cell may lie below the row of the anchor only in a column further east, as
            // south-east steps lead there.
            Assert.All(cells, cell => Assert.True(cell.cellPos.x >= 2 && (cell.cellPos.y >= 2 || cell.cellPos.x > 2)));
        }

        Assert.Null(TreasureShapes.Fit(TreasureType.Null, board[new HexCell(2, 2)], board, _ => true));
        // A number that names no shape is answered with null, like Null itself, and not with an
        // exception.
        Assert.Null(TreasureShapes.Fit((TreasureType)12, board[new HexCell(2, 2)], board, _ => true));
    }

    [Fact]
    public void A_shape_does_not_fit_over_a_cell_that_is_taken()
    {
        var board = Board();
        var taken = new HexCell(3, 3);
        // The anchor (3, 1) is free and the shape stays on the board. Only its third cell, (3, 3),
        // is refused, so the test for free cells must reach beyond the anchor.
        var fit = TreasureShapes.Fit(TreasureType.TripleVertical, board[new HexCell(3, 1)], board, cell =>
            cell.cellPos != taken
        );
        Assert.Null(fit);
    }

    private static Dictionary<HexCell, HexTile> Board()
    {
        var board = new Dictionary<HexCell, HexTile>();
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                board[new HexCell(x, y)] = new HexTile
                {
                    text = new Text(),
                    image = new Image(),
                    button = new Button(),
                    group = new Group(),
                    ground = new Group(),
                    cellPos = new HexCell(x, y),
                };
            }
        }

        return board;
    }
}
