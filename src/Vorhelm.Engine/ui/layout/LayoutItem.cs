namespace Vorhelm.Engine;

/// <summary>How one child differs from the others in its parent's layout.</summary>
public sealed class LayoutItem : WidgetComponent
{
    /// <summary>Keeps its own anchors and takes no room, as a background or a badge does.</summary>
    public bool Ignored { get; init; }

    /// <summary>Its share of the length that the other children of a row or column leave; 0 keeps its own length.</summary>
    public float Flex { get; init; }
}
