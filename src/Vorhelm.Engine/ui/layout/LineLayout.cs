/*
 * Runs one algorithm for rows and columns by indexing vectors with an axis: along is 0 for a row
 * and 1 for a column, and Across is the other. SizeChildren shares out the free length, then
 * PlaceChildren positions children by the sizes they have by then, so sizing must come first.
 * MeasureChildren adds up those same sizes.
 */
namespace Vorhelm.Engine;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Stacks children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);

/// <summary>A row or a column. Children keep their own size unless they flex or are stretched.</summary>
public abstract class LineLayout(int along) : Layout
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the full height of a row, or the full width of a column.</summary>
    public bool Stretch { get; set; }

    private int Across => 1 - along;

    internal override void SizeChildren()
    {
        // One extra Spacing cancels the one too many that the loop takes off, as n children have n
        // - 1 gaps. With 300 inside, spacing 10, a fixed child of 100 and flexes of 1 and 2, 180
        // stays free and they get 60 and 120.
        float free = Inner.Size[along] + Spacing;
        float shares = 0;
        foreach (var child in Items)
        {
            shares += FlexOf(child);
            free -= Spacing + (FlexOf(child) > 0 ? 0 : child.Size[along]);
        }

        foreach (var child in Items)
        {
            var size = child.Size;
            if (FlexOf(child) > 0)
                size[along] = Math.Max(0, free) * FlexOf(child) / shares;
            if (FlexOf(child) > 0 && child.Get<LayoutItem>().StopsAtContent)
                size[along] = Math.Min(size[along], child.Get<Graphic>().PreferredSize[along]);
            if (Stretch || child.Find<LayoutItem>()?.Fills(Across) == true)
                size[Across] = Inner.Size[Across];
            child.Size = size;
        }
    }

    internal override void PlaceChildren()
    {
        var inner = Inner;
        float length = MeasureChildren()[along];
        float start = inner.Min[along] + (inner.Size[along] - length) * Align.Fraction[along];
        float used = 0;
        foreach (var child in Items)
        {
            var corner = inner.Min + (inner.Size - child.Size) * Align.Fraction;
            // Y grows upwards, so a column counts down from its top: heights 30 and 20 with
            // spacing 10 start at 30 and 0.
            corner[along] = start + (along == 0 ? used : length - used - child.Height);
            Place(child, corner);
            used += child.Size[along] + Spacing;
        }
    }

    protected override Vector2 MeasureChildren()
    {
        var extent = Vector2.Zero;
        float gap = 0;
        foreach (var child in Items)
        {
            extent[along] += gap + child.Size[along];
            extent[Across] = Math.Max(extent[Across], child.Size[Across]);
            gap = Spacing;
        }

        return extent;
    }

    /// <summary>
    /// Filling along the line takes precedence over Flex; a result of 0 means that the child keeps
    /// its length.
    /// </summary>
    private float FlexOf(Widget child) =>
        child.Find<LayoutItem>() is not { } item ? 0
        : item.Fills(along) ? item.Share
        : item.Flex;
}
