/*
 * Works out a particle's whole state from a seed, its index and the time, keeping nothing from
 * frame to frame. BornBy tells how many indices have been born by a time, and TryEvaluate turns
 * one index into a Particle, or fails once its life is over. The random draws come from one Luck
 * in a set order, so adding or moving a draw changes those after it.
 */
namespace Vorhelm.Engine;

/// <summary>A particle at one moment, in its effect's frame. <paramref name="Progress"/> runs from 0 to 1 over its life.</summary>
internal readonly record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Size,
    float Scale,
    float Roll,
    Color Color,
    float Progress,
    Luck Luck
);

// A particle is a function of its number and its age, so an effect that nobody draws only has to count time.
public sealed partial record Emitter
{
    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Loops && Over > 0 ? (int)(Life.Max / Interval) + 2 : Count;

    /// <summary>No particle gets further from the effect than this, given a few units for those left behind.</summary>
    internal float Reach =>
        Offset.Length()
        + Line.Length()
        + Radius.Max
        + MathF.Abs(Travel.Max)
        + Size.Max * MathF.Max(Flare, EndScale)
        + Length
        + MathF.Abs(Lift.Max) * Life.Max
        + (InWorld ? 10 : 1);

    /// <summary>
    /// Zero when all are born at once, so BornBy and Capacity test Over before they divide by it.
    /// </summary>
    private float Interval => Over / Count;

    /// <summary>When the last particle is gone, given when the effect was stopped (infinity if it was not).</summary>
    internal float EndsAt(float stoppedAt) =>
        MathF.Min(stoppedAt, Loops ? float.PositiveInfinity : BirthOf(Count - 1)) + Life.Max;

    internal int BornBy(float time)
    {
        if (time < Delay)
            return 0;
        // Particle 0 is born at Delay itself, hence the one added: with an Interval of 0.5, 1.2
        // seconds after Delay gives 2 + 1 = 3.
        return Over > 0 ? Math.Min((int)((time - Delay) / Interval) + 1, Loops ? int.MaxValue : Count) : Count;
    }

    internal float BirthOf(int index) => Delay + index * Interval;

    /// <returns>False once the particle has died.</returns>
    internal bool TryEvaluate(int seed, int index, float time, out Particle particle)
    {
        var luck = new Luck(seed, index);
        var (age, life) = (MathF.Max(time - BirthOf(index), 0), luck.In(Life));
        var progress = age / life;
        particle = default;
        // Leaving here also keeps life - age above zero for the velocity below.
        if (progress >= 1)
            return false;

        var direction = DirectionOf(index, ref luck);
        var (radius, travel, lift) = (luck.In(Radius), luck.In(Travel), luck.In(Lift));
        var axis = Scatter == Scatter.Wheel ? Vector3.Forward : Vector3.Up;
        if (Swirl != 0)
            direction = Quaternion.AngleAxis(Swirl * age, axis) * direction;

        // The share of the travel still to come: with a Drag of 2, a quarter remains at half the
        // life.
        var remaining = MathF.Pow(1 - progress, Drag);
        var outward = direction * (radius + travel * (1 - remaining));
        // A timed burst fills the line in order of birth; only the last case uses up a draw.
        var along =
            Form is ParticleForm.Beam or ParticleForm.Bolt ? 0
            : Over > 0 && !Loops ? (index + 0.5f) / Count
            : luck.Value;
        var position = Offset + Line * along + outward + Vector3.Up * ((lift - Gravity * age / 2) * age);
        // The derivative of the position above, term by term, so the two must change together.
        var velocity =
            direction * (travel * Drag * remaining / (life - age))
            + Vector3.Cross(axis, outward) * (Swirl * Maths.ToRadians)
            + Vector3.Up * (lift - Gravity * age);
        if (Lands)
            position.Y = MathF.Max(position.Y, 0);

        var (size, roll) = (luck.In(Size), luck.In(Roll) + luck.In(Spin) * age);
        particle = new Particle(position, velocity, size, ScaleAt(progress), roll, ColorAt(progress), progress, luck);
        return true;
    }

    private Vector3 DirectionOf(int index, ref Luck luck)
    {
        var turn = luck.Value;
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        switch (Scatter)
        {
            case Scatter.Fan:
                return Vector3.Heading((turn - 0.5f) * Arc);
            case Scatter.Spokes:
                // The remainder sends a loop's later particles down the same spokes: four over an
                // Arc of 360 head to -135, -45, 45 and 135.
                return Vector3.Heading(((index % Count + 0.5f) / Count - 0.5f) * Arc);
            case Scatter.Wheel:
                return new Vector3(sin, cos, 0);
            case Scatter.Cone:
                // Without the root, directions would crowd around the cone's axis.
                var (aside, ahead) = MathF.SinCos(MathF.Sqrt(luck.Value) * Arc / 2 * Maths.ToRadians);
                return new Vector3(sin * aside, cos * aside, ahead);
            default:
                var height = Scatter == Scatter.Dome ? luck.Value : luck.Signed;
                var level = MathF.Sqrt(1 - height * height);
                return new Vector3(sin * level, height, cos * level);
        }
    }

    private float ScaleAt(float progress)
    {
        // A Peak of 0 skips this branch and its division. With a StartScale of 0, halfway to Peak
        // gives 1 - 0.125 = 0.875.
        if (progress < Peak)
        {
            var toGo = 1 - progress / Peak;
            return Maths.Lerp(1, StartScale, toGo * toGo * toGo);
        }
        var past = Maths.InverseLerp(Peak, 1, progress);
        return Maths.Lerp(1, EndScale, past * past);
    }

    private Color ColorAt(float progress)
    {
        var color = EndColor is { } end ? Color.Lerp(Color, end, progress) : Color;
        // A fade of 0 never reaches its division, and fades that overlap multiply.
        var appeared = progress < FadeIn ? progress / FadeIn : 1;
        var left = 1 - progress < FadeOut ? (1 - progress) / FadeOut : 1;
        return color.WithAlpha(color.A * appeared * left);
    }
}
