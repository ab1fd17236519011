/*
 * Maps X and Z to a fixed table of 128 by 128 slots, each the head of a linked list whose nodes
 * live in one shared array. Add puts a node into each cell of a span, Remove needs that same span
 * to take them out, and Gather walks the lists. Cells 128 apart share a slot, so what Gather finds
 * may be far away and needs a test of its own.
 */
namespace Vorhelm.Engine;

/// <summary>The block of level cells that something covers in a <see cref="SpatialHash{T}"/>.</summary>
internal readonly record struct CellSpan(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);
}

/// <summary>Finds what is near a place. The grid wraps round, so it serves a world of any size without growing.</summary>
internal sealed class SpatialHash<T>(float cellSize)
    where T : class
{
    private const int Side = 128;
    private const int End = 0;

    private readonly int[] heads = new int[Side * Side];
    private Node[] nodes = new Node[256];
    /// <summary>
    /// Node 0 marks the end of a list, so the first one handed out is 1.
    /// </summary>
    private int used = 1;
    private int free = End;

    public CellSpan SpanOf(Vector3 min, Vector3 max)
    {
        var (x, z) = (CellOf(min.X), CellOf(min.Z));
        // With at most 128 cells a side, a span meets no slot twice: 0 to 200 is cut to 0 to 127,
        // already a full turn.
        return new CellSpan(x, z, Math.Min(CellOf(max.X), x + Side - 1), Math.Min(CellOf(max.Z), z + Side - 1));
    }

    public void Add(T item, CellSpan span)
    {
        for (var z = span.MinZ; z <= span.MaxZ; z++)
        for (var x = span.MinX; x <= span.MaxX; x++)
        {
            var node = TakeNode();
            ref var head = ref Head(x, z);
            nodes[node] = new Node { Item = item, Next = head };
            head = node;
        }
    }

    public void Remove(T item, CellSpan span)
    {
        for (var z = span.MinZ; z <= span.MaxZ; z++)
        for (var x = span.MinX; x <= span.MaxX; x++)
        {
            ref var link = ref Head(x, z);
            // The link is the slot or Next that leads to the node, so first and later nodes unlink
            // alike. The item must be in the list, as the walk does not stop at its end.
            while (!ReferenceEquals(nodes[link].Item, item))
                link = ref nodes[link].Next;
            var node = link;
            link = nodes[node].Next;
            nodes[node] = new Node { Next = free };
            free = node;
        }
    }

    /// <summary>Appends everything in the cells; what covers several of them comes once for each.</summary>
    public void Gather(CellSpan span, List<T> found)
    {
        for (var z = span.MinZ; z <= span.MaxZ; z++)
        for (var x = span.MinX; x <= span.MaxX; x++)
        for (var node = Head(x, z); node != End; node = nodes[node].Next)
            found.Add(nodes[node].Item!);
    }

    private int CellOf(float coordinate)
    {
        const int Limit = 1 << 20;
        return Math.Clamp((int)MathF.Floor(coordinate / cellSize), -Limit, Limit);
    }

    /// <summary>
    /// Masking wraps negative cells too: -1 lands on 127, and 128 on 0.
    /// </summary>
    private ref int Head(int x, int z) => ref heads[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private int TakeNode()
    {
        if (free != End)
        {
            var node = free;
            free = nodes[node].Next;
            return node;
        }
        if (used == nodes.Length)
            Array.Resize(ref nodes, used * 2);
        return used++;
    }

    private struct Node
    {
        public T? Item;
        public int Next;
    }
}
