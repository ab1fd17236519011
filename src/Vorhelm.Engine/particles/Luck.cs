namespace Vorhelm.Engine;

/// <summary>One particle's random numbers. They come out the same in every frame, so nothing need be stored.</summary>
internal struct Luck(int seed, int index)
{
    private uint state = Mix((uint)seed ^ Mix((uint)index));

    /// <summary>0 to 1.</summary>
    public float Value => (Mix(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    /// <summary>-1 to 1.</summary>
    public float Signed => Value * 2 - 1;

    public float In(Between range) => range.Min + (range.Max - range.Min) * Value;

    private static uint Mix(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
