/*
 * Describes a box or capsule in world space, and answers whether two of them overlap and how far
 * an upright cylinder must move to leave one. The factories work out the centre, half size and
 * axis-aligned bounds once, and nothing changes afterwards. Overlaps compares bounds first, then
 * picks the exact test for the pair: separating axes for two boxes, nearest points for two
 * capsules, a search along the capsule for a mixed pair. Tests against a box work in that box's
 * own axes.
 */
namespace Vorhelm.Engine;

/// <summary>A shape in world space: a turned box, or a capsule (a sphere is a capsule of no length).</summary>
internal readonly partial struct Volume
{
    private const float Tiny = 1e-8f;

    public readonly bool IsBox;
    public readonly Vector3 Center;

    /// <summary>A box's half size, or the way from a capsule's centre to the centre of one of its caps.</summary>
    public readonly Vector3 Half;
    public readonly float Radius;
    public readonly Quaternion Rotation;
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    private Volume(bool isBox, Vector3 center, Vector3 half, float radius, Quaternion rotation, Vector3 reach)
    {
        IsBox = isBox;
        Center = center;
        Half = half;
        Radius = radius;
        Rotation = rotation;
        Min = center - reach;
        Max = center + reach;
    }

    public Bounds Bounds => new(Min, Max);

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => IsBox ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    /// <summary>The radius of the upright cylinder that stands in for the shape when a body is pushed about.</summary>
    public float Girth => IsBox ? MathF.Min(Half.X, Half.Z) : Radius;

    public static Volume Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Volume Capsule(Vector3 a, Vector3 b, float radius)
    {
        // From (0, 0, 0) to (0, 2, 0) with radius 0.5, the centre is (0, 1, 0) and the bounds
        // reach (0.5, 1.5, 0.5) from it.
        var half = (b - a) / 2;
        return new Volume(false, a + half, half, radius, Quaternion.Identity, Vector3.Abs(half) + new Vector3(radius));
    }

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        // The clamps to -Half and Half elsewhere need sizes that are not negative.
        half = Vector3.Abs(half);
        // Each turned axis adds its share to the bounds: half sizes (2, 1, 1) turned 45 degrees
        // about Y reach (2 + 1) * 0.707, about 2.12, along both X and Z.
        var reach =
            Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * half.X
            + Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * half.Y
            + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * half.Z;
        return new Volume(true, center, half, 0, rotation, reach);
    }

    /// <summary>
    /// A move does not turn the shape, so the old reach, Max - Center, still holds.
    /// </summary>
    public Volume Moved(Vector3 by) => new(IsBox, Center + by, Half, Radius, Rotation, Max - Center);

    public bool BoundsTouch(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Z <= max.Z && Max.Z >= min.Z && Min.Y <= max.Y && Max.Y >= min.Y;

    public bool Overlaps(in Volume other)
    {
        if (!BoundsTouch(other.Min, other.Max))
            return false;
        if (IsBox)
            return other.IsBox ? BoxesOverlap(this, other) : BoxTouchesCapsule(this, other);
        return other.IsBox ? BoxTouchesCapsule(other, this) : CapsulesOverlap(this, other);
    }

    /// <summary>The shortest level move that takes an upright cylinder out of this shape; zero when it is clear.</summary>
    public Vector3 PushOut(Vector3 axis, float radius)
    {
        if (IsBox)
            return PushOutOfBox(axis, radius);

        // Seen from above, the capsule is a segment and the cylinder a point, which must be the
        // sum of both radii away.
        var half = Half with { Y = 0 };
        var offset = (axis - Center) with { Y = 0 };
        return PushAway(offset - NearestOnAxis(offset, half), radius + Radius);
    }

    private Vector3 PushOutOfBox(Vector3 axis, float radius)
    {
        var local = ToLocal(axis with { Y = Center.Y }) with { Y = 0 };
        var outside = local - Vector3.Clamp(local, -Half, Half);
        var depth = Half - Vector3.Abs(local);
        // An axis outside the footprint is pushed from the nearest edge point, one inside goes out
        // through the nearer side. With half sizes 2 and 1, local (1.5, 0, 0) and radius 0.5, the
        // depths are 0.5 and 1, so it moves 1 along X.
        var push =
            outside.LengthSquared() > Tiny ? PushAway(outside, radius)
            : depth.X < depth.Z ? new Vector3(MathF.CopySign(depth.X + radius, local.X), 0, 0)
            : new Vector3(0, 0, MathF.CopySign(depth.Z + radius, local.Z));
        return Vector3.Transform(push, Rotation) with { Y = 0 };
    }

    private static Vector3 PushAway(Vector3 offset, float wanted)
    {
        var distance = offset.Length();
        if (distance >= wanted)
            return Vector3.Zero;
        // An offset of no length has no direction, so X is used.
        return (distance > Tiny ? offset / distance : Vector3.UnitX) * (wanted - distance);
    }

    private Vector3 ToLocal(Vector3 point) => Unturn(point - Center);

    private Vector3 Unturn(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>The point of the segment from -half to half that is nearest to a point.</summary>
    private static Vector3 NearestOnAxis(Vector3 point, Vector3 half)
    {
        var length = half.LengthSquared();
        return length < Tiny ? Vector3.Zero : half * Math.Clamp(Vector3.Dot(point, half) / length, -1, 1);
    }

    private static bool CapsulesOverlap(in Volume a, in Volume b)
    {
        var offset = b.Center - a.Center;
        var (aa, bb, ab) = (a.Half.LengthSquared(), b.Half.LengthSquared(), Vector3.Dot(a.Half, b.Half));
        var skew = aa * bb - ab * ab;
        // This is where a's line comes nearest to b's, in units of a.Half. Parallel lines and
        // spheres have no single answer and start from a's centre.
        var along = skew > Tiny ? (Vector3.Dot(offset, a.Half) * bb - Vector3.Dot(offset, b.Half) * ab) / skew : 0;
        // The point on a, once clamped to its segment, gives the nearest on b, and the return line
        // projects that back onto a.
        var onB = offset + NearestOnAxis(a.Half * Math.Clamp(along, -1, 1) - offset, b.Half);
        var reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(NearestOnAxis(onB, a.Half), onB) <= reach * reach;
    }

    private static bool BoxTouchesCapsule(in Volume box, in Volume capsule)
    {
        const int Halvings = 14;
        var point = box.ToLocal(capsule.Center);
        var stride = box.Unturn(capsule.Half);

        // The distance to a box is convex along a line, so walking downhill in ever halved strides finds its least.
        for (var i = 0; i <= Halvings; i++)
        {
            var outside = point - Vector3.Clamp(point, -box.Half, box.Half);
            if (outside.LengthSquared() <= capsule.Radius * capsule.Radius)
                return true;
            var slope = Vector3.Dot(outside, stride);
            // At slope 0 no step brings the point nearer. A sphere has no stride, so it ends here
            // after one test.
            if (slope == 0)
                return false;
            // Strides of 1/2, 1/4 and so on add up to all but 1/16384 of the half length, so the
            // search can get that close to either cap's centre.
            stride /= 2;
            point += slope > 0 ? -stride : stride;
        }
        return false;
    }

    private static bool BoxesOverlap(in Volume a, in Volume b)
    {
        // Works in a's axes. Two boxes are apart only if one of 15 axes parts them: three of each
        // box and the nine cross products between them.
        var offset = a.ToLocal(b.Center);
        var turn = Quaternion.Conjugate(a.Rotation) * b.Rotation;
        ReadOnlySpan<Vector3> own = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        Span<Vector3> others = stackalloc Vector3[3];
        for (var i = 0; i < 3; i++)
            others[i] = Vector3.Transform(own[i], turn);

        for (var i = 0; i < 3; i++)
        {
            if (Parts(own[i], offset, a.Half, b.Half, others) || Parts(others[i], offset, a.Half, b.Half, others))
                return false;
            foreach (var other in others)
            {
                if (Parts(Vector3.Cross(own[i], other), offset, a.Half, b.Half, others))
                    return false;
            }
        }
        return true;

        static bool Parts(Vector3 axis, Vector3 offset, Vector3 halfA, Vector3 halfB, ReadOnlySpan<Vector3> axesB)
        {
            const float Slack = 1e-5f;
            var inB = new Vector3(
                Vector3.Dot(axis, axesB[0]),
                Vector3.Dot(axis, axesB[1]),
                Vector3.Dot(axis, axesB[2])
            );
            // Half sizes projected on the axis add up to the widest distance at which the boxes
            // still touch. The axis need not have length 1, as both sides scale alike.
            var reach = Vector3.Dot(Vector3.Abs(axis), halfA) + Vector3.Dot(Vector3.Abs(inB), halfB);
            // The cross product of parallel edges is near zero and says nothing; the slack keeps
            // rounding from taking it for a gap.
            return MathF.Abs(Vector3.Dot(offset, axis)) > reach + Slack;
        }
    }
}
