using System.Buffers;

namespace Vorhelm.Content;

/// <summary>
/// A list that grows in arrays lent by the shared pool and gives them back once its contents are copied out. The
/// lists of a chunk of land grow to tens of thousands of corners: grown anew for every chunk, their discarded arrays
/// were most of the large objects that a launch allocated, and each time those passed the collector's allowance they
/// set off a collection of the whole heap.
/// </summary>
internal sealed class LentList<T>
{
    private const int FirstRoom = 256;

    private T[] items = ArrayPool<T>.Shared.Rent(FirstRoom);

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (Count == items.Length)
            Grow();
        items[Count++] = item;
    }

    /// <summary>A copy of the contents, after which the list is empty and holds no array of the pool any more.</summary>
    public T[] Take()
    {
        var copy = items.AsSpan(0, Count).ToArray();
        if (items.Length > 0)
            ArrayPool<T>.Shared.Return(items);
        (items, Count) = ([], 0);
        return copy;
    }

    private void Grow()
    {
        var larger = ArrayPool<T>.Shared.Rent(Math.Max(items.Length * 2, FirstRoom));
        items.AsSpan(0, Count).CopyTo(larger);
        if (items.Length > 0)
            ArrayPool<T>.Shared.Return(items);
        items = larger;
    }
}
