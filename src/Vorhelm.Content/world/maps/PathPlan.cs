namespace Vorhelm.Content;

/// <summary>A straight passage of even width between two areas: the only way through the cliffs or the water.</summary>
public sealed record PathPlan(AreaPlan From, AreaPlan To, float Width, bool IsBridge)
{
    /// <summary>Where it leaves <see cref="From"/>.</summary>
    public Vector2 Start { get; } = From.Shape.RimTowards(To.Shape.Center);

    /// <summary>Where it enters <see cref="To"/>.</summary>
    public Vector2 End { get; } = To.Shape.RimTowards(From.Shape.Center);

    public Vector2 Middle => (Start + End) / 2;

    public Vector2 Direction => (End - Start).Normalized;

    public bool Joins(AreaPlan a, AreaPlan b) => (From == a && To == b) || (From == b && To == a);

    /// <summary>How far a point lies from the line between the two areas' centres.</summary>
    public float DistanceFromMiddleLine(Vector2 point)
    {
        var (offset, line) = (point - From.Shape.Center, To.Shape.Center - From.Shape.Center);
        return (offset - line * Maths.Clamp01(Vector2.Dot(offset, line) / line.LengthSquared())).Length();
    }
}
