namespace Vorhelm.Engine;

/// <summary>A value that each particle draws from a range. Write one number, or a pair: <c>(0.3f, 0.5f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);
}
