namespace Vorhelm.Engine;

/// <summary>How one child differs from the others in its parent's layout.</summary>
public sealed class LayoutItem : WidgetComponent
{
    /// <summary>Keeps its own anchors and takes no room, as a background or a badge does.</summary>
    public bool Ignored { get; set; }

    /// <summary>Its share of the length that the other children of a row or column leave; 0 keeps its own length.</summary>
    public float Flex { get; set; }

    /// <summary>Takes a column's full width; in a row it flexes.</summary>
    public bool FillsWidth { get; set; }

    /// <summary>Takes a row's full height; in a column it flexes.</summary>
    public bool FillsHeight { get; set; }

    /// <summary>How many shares it takes where it fills along a line.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Flexes no further than its text needs, so that it stays beside its neighbour and yet never overflows.</summary>
    public bool StopsAtContent { get; set; }

    internal bool Fills(int axis) => axis == 0 ? FillsWidth : FillsHeight;
}
