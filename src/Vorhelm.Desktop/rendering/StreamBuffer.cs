using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A vertex buffer that is refilled every frame and grows as needed.</summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private const int GlFloat = 0x1406;
    private const int SmallestCapacity = 4096;

    private uint id;
    private int capacity;
    private int used;

    /// <summary>Appends the items and points the bound vertex array's attributes at them.</summary>
    /// <param name="attributeSizes">How many floats each attribute takes, in the order of the item's fields.</param>
    public void Feed(ReadOnlySpan<T> items, uint firstAttribute, ReadOnlySpan<int> attributeSizes)
    {
        // Writing behind what was drawn before spares the graphics card from waiting for those draws.
        if (used + items.Length > capacity)
            StartOver(items.Length);

        Rlgl.EnableVertexBuffer(id);
        var offset = used * sizeof(T);
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(id, data, items.Length * sizeof(T), offset);
        used += items.Length;

        var attribute = firstAttribute;
        foreach (var size in attributeSizes)
        {
            Rlgl.SetVertexAttribute(attribute, size, GlFloat, false, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += size * sizeof(float);
        }
    }

    private void StartOver(int needed)
    {
        const int FeedsBeforeReuse = 4;
        used = 0;
        if (needed * FeedsBeforeReuse <= capacity)
            return;
        if (id != 0)
            Rlgl.UnloadVertexBuffer(id);
        capacity = Math.Max(SmallestCapacity, needed * FeedsBeforeReuse * 2);
        id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
    }
}
