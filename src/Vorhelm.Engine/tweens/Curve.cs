/*
 * Evaluates a cubic Hermite line: Evaluate finds the two keys around a time and blends their
 * values with the slopes that Slope derives from each key's neighbours.
 */
namespace Vorhelm.Engine;

/// <summary>A smooth line through keys given in order of time; level at its ends and at every peak.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time < time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        // Above zero, as the search leaves from.Time < time <= to.Time.
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * Slope(next - 1) - t * Slope(next);
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1 - t) * bend;
    }

    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var (before, at, after) = (keys[key - 1], keys[key], keys[key + 1]);
        // A change of direction or a flat step gives a product of 0 or less: values 0, 2, 1 are
        // level at the 2.
        var isPeak = (at.Value - before.Value) * (after.Value - at.Value) <= 0;
        return isPeak ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
