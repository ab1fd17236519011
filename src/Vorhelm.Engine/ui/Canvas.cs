namespace Vorhelm.Engine;

public enum SortingLayer
{
    Default,
    Top,
}

/// <summary>
/// The root of a widget tree, on the screen or in the world. Inside another canvas it changes nothing
/// until <see cref="OverrideSorting"/> lifts its widgets out of their place and out of any clipping.
/// </summary>
public sealed class Canvas : WidgetComponent
{
    /// <summary>Stands in the 3D world, at the object's scale, and is drawn under every screen canvas.</summary>
    public bool InWorld { get; init; }

    /// <summary>For a canvas in the world: ignore the object's rotation and face the viewer.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>
    /// For a canvas in the world: drawn faint wherever it lies over the object that is seen through others, so that a
    /// sign never hides the one whom the player steers.
    /// </summary>
    public bool GivesWayToSeenThrough { get; set; }

    /// <summary>
    /// For a canvas in the world: a label placed in the world, such as a sign, which is never drawn over another such
    /// label. Where two would meet on the screen the nearer one shows, or the one that the window's edge has not moved in.
    /// </summary>
    public bool KeepsApart { get; set; }

    public bool OverrideSorting { get; set; }
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    internal bool IsRoot => InWorld || Owner.Parent is not Engine.Widget;

    /// <summary>The layer that a widget lies in: the child of the topmost widget above it.</summary>
    public static SceneObject LayerOf(SceneObject widget)
    {
        var layer = widget;
        while (layer.Parent is Widget parent && parent.Parent is Widget)
            layer = parent;
        return layer;
    }

    /// <summary>The child of its layer that a widget is part of (a screen, a popup, a notice); null for the layer itself.</summary>
    public static SceneObject? PieceOf(SceneObject widget)
    {
        var layer = LayerOf(widget);
        for (var at = widget; at.Parent is { } parent; at = parent)
        {
            if (parent == layer)
                return at;
        }

        return null;
    }

    /// <summary>Whether a widget lies in a canvas that stands in the world, however deep in nested canvases.</summary>
    public static bool StandsInWorld(SceneObject widget)
    {
        for (
            var canvas = widget.FindInParents<Canvas>();
            canvas != null;
            canvas = canvas.Owner.Parent?.FindInParents<Canvas>()
        )
        {
            if (canvas.InWorld)
                return true;
        }

        return false;
    }

    /// <summary>A new screen canvas: the portrait column in the middle of the window.</summary>
    public static Widget OnScreen(string name, int order = 0)
    {
        var root = new Widget(name) { Size = Screen.Column };
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }

    /// <summary>A new billboard, on which one canvas unit is <paramref name="scale"/> world units long.</summary>
    public static Widget Billboard(string name, float scale = 0.01f)
    {
        var root = new Widget(name) { LocalScale = new Vector3(scale) };
        root.Add(new Canvas { InWorld = true });
        return root;
    }

    protected override void OnEnabled() => UiSystem.Current.Canvases.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Canvases.Remove(this);
}
