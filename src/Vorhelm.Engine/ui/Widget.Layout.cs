namespace Vorhelm.Engine;

public partial class Widget
{
    // Fitting and stretching feed each other (a width wraps a text, whose height grows its row), but settle quickly.
    private const int MaxLayoutPasses = 6;

    private bool layoutIsStale = true;
    private bool holdsStaleLayout = true;

    /// <summary>Lays this widget and all below it out now, even while it is closed.</summary>
    public void RebuildLayout()
    {
        InvalidateTree();
        SettleLayout();
    }

    /// <summary>Asks for this widget's layout and fit to run again before it is next shown.</summary>
    public void InvalidateLayout()
    {
        layoutIsStale = true;
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
            widget.holdsStaleLayout = true;
    }

    internal void SettleLayout()
    {
        for (int pass = 0; pass < MaxLayoutPasses && holdsStaleLayout; pass++)
            RunLayoutPass();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void InvalidateTree()
    {
        layoutIsStale = holdsStaleLayout = true;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.InvalidateTree();
    }

    private void RunLayoutPass()
    {
        holdsStaleLayout = false;
        var layout = Find<Layout>() is { Enabled: true } found ? found : null;
        if (layoutIsStale)
            layout?.SizeChildren();

        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { ActiveSelf: true, holdsStaleLayout: true } child)
                child.RunLayoutPass();
        }

        if (!layoutIsStale)
            return;
        layoutIsStale = false;
        layout?.SizeChildren();
        if (Find<FitToContent>() is { Enabled: true } fit)
            fit.Apply(layout);
        layout?.PlaceChildren();
    }
}
