namespace Vorhelm.Engine;

/// <summary>The solids or the triggers of one layer, kept apart so that a search never wades through what it cannot meet.</summary>
internal sealed class ColliderGroup
{
    private const float CellSize = 4;

    private readonly List<ColliderProxy> members = [];
    private readonly SpatialHash<ColliderProxy> hash = new(CellSize);

    public void Add(ColliderProxy proxy)
    {
        proxy.Group = this;
        proxy.IndexInGroup = members.Count;
        proxy.Cells = hash.SpanOf(proxy.Volume.Min, proxy.Volume.Max);
        members.Add(proxy);
        hash.Add(proxy, proxy.Cells);
    }

    public void Remove(ColliderProxy proxy)
    {
        hash.Remove(proxy, proxy.Cells);
        var last = members[^1];
        last.IndexInGroup = proxy.IndexInGroup;
        members[proxy.IndexInGroup] = last;
        members.RemoveAt(members.Count - 1);
        proxy.Group = null;
    }

    public bool HoldsInPlace(ColliderProxy proxy) =>
        proxy.Group == this && proxy.Cells == hash.SpanOf(proxy.Volume.Min, proxy.Volume.Max);

    /// <summary>Appends at least every member within the bounds, some more than once.</summary>
    public void Gather(Vector3 min, Vector3 max, List<ColliderProxy> found)
    {
        var span = hash.SpanOf(min, max);
        if (span.Count < members.Count)
            hash.Gather(span, found);
        else
            found.AddRange(members);
    }
}
