namespace Vorhelm.Engine;

/// <summary>Places a widget's active children. After changing a setting in play, call <see cref="Widget.InvalidateLayout"/>.</summary>
public abstract class Layout : WidgetComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>The size that would just hold the children and the padding.</summary>
    public Vector2 PreferredSize => MeasureChildren() + Padding.Total;

    protected Rect Inner => Padding.Shrink(Widget.Rect);
    private protected Members Items => new(Owner.Children);

    internal abstract void SizeChildren();

    internal abstract void PlaceChildren();

    protected abstract Vector2 MeasureChildren();

    protected override void OnEnabled() => ContentChanged();

    protected static void Place(Widget child, Vector2 bottomLeft) =>
        child.LocalPoint = bottomLeft + child.Pivot * child.Size;

    /// <summary>The children that take part, enumerated without allocating.</summary>
    private protected struct Members(IReadOnlyList<SceneObject> children)
    {
        private int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly int Count
        {
            get
            {
                int count = 0;
                foreach (var _ in this)
                    count++;
                return count;
            }
        }

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count)
            {
                if (children[index] is Widget { ActiveSelf: true } child && TakesPart(child))
                    return true;
            }

            return false;
        }

        private static bool TakesPart(Widget child) =>
            child.Find<LayoutItem>() is not { Ignored: true } && child.Find<CoverWindow>() is null;
    }
}
