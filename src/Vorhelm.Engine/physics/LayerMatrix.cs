namespace Vorhelm.Engine;

/// <summary>Says which layers meet: block each other when solid, raise trigger hooks otherwise.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] rows = new LayerMask[LayerMask.LayerCount];

    /// <summary>A matrix in which every layer meets every other.</summary>
    public static LayerMatrix Everything()
    {
        var matrix = new LayerMatrix();
        Array.Fill(matrix.rows, LayerMask.All);
        return matrix;
    }

    public LayerMask this[int layer] => rows[layer];

    /// <summary>Lets a layer meet the others, both ways.</summary>
    public LayerMatrix Meet(int layer, params ReadOnlySpan<int> others)
    {
        rows[layer] |= LayerMask.Of(others);
        foreach (var other in others)
            rows[other] |= LayerMask.Of(layer);
        return this;
    }
}
