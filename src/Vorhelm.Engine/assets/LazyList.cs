/*
 * Fills a fixed-size array slot by slot, as the indexer, called directly or by the enumerator,
 * reaches each index.
 */
using System.Collections;

namespace Vorhelm.Engine;

/// <summary>A family of templates, each built on first use.</summary>
public sealed class LazyList<T>(int count, Func<int, T> build) : Asset, IReadOnlyList<T>
    where T : class
{
    private readonly T?[] items = new T[count];

    public int Count => items.Length;

    /// <summary>
    /// Null marks an unbuilt slot, so after a build that throws, the next read tries again.
    /// </summary>
    public T this[int index] => items[index] ??= build(index);

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
