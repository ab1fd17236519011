/*
 * Turns a seed into a repeatable stream of random values. The randomness comes from Next, which
 * steps the one state that the members share, so a seed repeats its results only while the draws
 * keep their order and number. An extra draw anywhere shifts what later callers get.
 */
namespace Vorhelm.Engine;

/// <summary>A seeded stream of random numbers. Integer ranges exclude the top; float ranges include it.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>
    /// The square root spreads points evenly over the area; a plain Value would crowd them at the
    /// centre.
    /// </summary>
    public Vector2 InsideCircle => Vector3.Heading(Range(0f, 360f)).XZ * MathF.Sqrt(Value);

    public Vector3 OnSphere
    {
        get
        {
            // Bands of equal height cover equal areas of a sphere, so an even height gives evenly
            // spread points.
            var height = Range(-1f, 1f);
            return Vector3.Heading(Range(0f, 360f)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
        }
    }

    public Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>An empty range gives its bottom.</summary>
    public int Range(int min, int top) => top <= min ? min : (int)(min + (long)(Next() % (ulong)((long)top - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// Value can be exactly 1, so a certainty is answered first, and without using up a draw.
    /// </summary>
    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        return new Guid(bytes);
    }

    private ulong Next()
    {
        // The step is odd, so state passes through all 2^64 values before it repeats; the mixing
        // works on a copy.
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
