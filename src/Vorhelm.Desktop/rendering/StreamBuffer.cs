using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A vertex buffer that is refilled every frame and grows as needed.</summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private const int GlFloat = 0x1406;
    private const int SmallestCapacity = 4096;

    private uint _id;
    private int _capacity;
    private int _used;

    /// <summary>Appends the items and points the bound vertex array's attributes at them.</summary>
    /// <param name="attributeSizes">How many floats each attribute takes, in the order of the item's fields.</param>
    public void Feed(ReadOnlySpan<T> items, uint firstAttribute, ReadOnlySpan<int> attributeSizes)
    {
        // Writing behind what was drawn before spares the graphics card from waiting for those draws.
        if (_used + items.Length > _capacity)
            StartOver(items.Length);

        var offset = _used * sizeof(T);
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(_id, data, items.Length * sizeof(T), offset);
        _used += items.Length;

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
        _used = 0;
        if (needed * FeedsBeforeReuse <= _capacity)
            return;
        if (_id != 0)
            Rlgl.UnloadVertexBuffer(_id);
        _capacity = Math.Max(SmallestCapacity, needed * FeedsBeforeReuse * 2);
        _id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(T), true);
    }
}
