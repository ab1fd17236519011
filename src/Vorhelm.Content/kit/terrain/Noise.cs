namespace Vorhelm.Content;

/// <summary>Smooth random hills over the ground plane, the same on every machine.</summary>
internal readonly struct Noise(int seed)
{
    /// <summary>-1 to 1, with features about <paramref name="size"/> units across.</summary>
    public float At(Vector2 point, float size)
    {
        // Slanted, so that the hills do not line up with the screen.
        var (u, v) = ((point.X * 0.8f + point.Y * 0.6f) / size, (point.Y * 0.8f - point.X * 0.6f) / size);
        var (x, z) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        (u, v) = (Ease(u - x), Ease(v - z));
        return float.Lerp(
            float.Lerp(Cell(x, z), Cell(x + 1, z), u),
            float.Lerp(Cell(x, z + 1), Cell(x + 1, z + 1), u),
            v
        );
    }

    /// <summary>-1 to 1, unrelated from one cell to the next.</summary>
    public float Cell(int x, int z)
    {
        var bits = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
