namespace Vorhelm.Game;

/// <summary>Cuts sequences into batches.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Lists of <paramref name="size"/> elements, read lazily; the last may be shorter.</summary>
    public static IEnumerable<List<T>> Batch<T>(this IEnumerable<T> source, int size)
    {
        var batch = new List<T>(size);
        foreach (var element in source)
        {
            batch.Add(element);
            if (batch.Count != size)
                continue;

            yield return batch;
            batch = new List<T>(size);
        }

        if (batch.Count > 0)
            yield return batch;
    }
}
