namespace Vorhelm.Engine;

/// <summary>Gives children equal cells, filled row by row from the top.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Aligns a row that is not full by itself, as suits a few rewards, instead of keeping to the columns.</summary>
    public bool AlignsShortRow { get; set; }

    private Vector2 Step => CellSize + Spacing;
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / Step.X));

    internal override void SizeChildren()
    {
        foreach (var child in Items)
            child.Size = CellSize;
    }

    internal override void PlaceChildren()
    {
        var inner = Inner;
        var block = MeasureChildren();
        var origin = inner.Min + (inner.Size - block) * Align.Fraction;
        var (count, columns, index) = (Items.Count, ColumnCount, 0);
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            int missing = AlignsShortRow ? Math.Max(0, (row + 1) * columns - count) : 0;
            float x = (column + missing * Align.Fraction.X) * Step.X;
            Place(child, origin + new Vector2(x, block.Y - CellSize.Y - row * Step.Y));
        }
    }

    protected override Vector2 MeasureChildren()
    {
        int rows = (Items.Count + ColumnCount - 1) / ColumnCount;
        return Vector2.Max(Vector2.Zero, new Vector2(ColumnCount, rows) * Step - Spacing);
    }
}
