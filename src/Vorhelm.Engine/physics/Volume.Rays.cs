/*
 * Finds where a ray enters a shape. A box is entered slab by slab along its own axes; a capsule
 * takes the nearest entry into its two end balls and the shaft between them. A miss is infinity,
 * so a plain minimum picks the hit.
 */
namespace Vorhelm.Engine;

internal readonly partial struct Volume
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>How far along a unit direction a ray enters the shape: 0 from inside, infinity when it misses.</summary>
    public float RayDistance(Vector3 origin, Vector3 direction)
    {
        if (IsBox)
            return EnterBox(ToLocal(origin), Unturn(direction));

        var start = origin - Center;
        var caps = MathF.Min(EnterBall(start - Half, direction), EnterBall(start + Half, direction));
        return MathF.Min(caps, EnterShaft(start, direction));
    }

    private float EnterBox(Vector3 start, Vector3 direction)
    {
        var (enter, leave) = (0f, Miss);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Tiny)
            {
                if (MathF.Abs(start[axis]) > Half[axis])
                    return Miss;
                continue;
            }
            var near = (-Half[axis] - start[axis]) / direction[axis];
            var far = (Half[axis] - start[axis]) / direction[axis];
            // The ray is inside only between the last entry and the first exit. As enter starts at
            // 0, a box behind the origin misses.
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave ? enter : Miss;
    }

    private float EnterShaft(Vector3 start, Vector3 direction)
    {
        var length = Half.Length();
        if (length < Tiny)
            return Miss;

        var axis = Half / length;
        var (height, climb) = (Vector3.Dot(start, axis), Vector3.Dot(direction, axis));
        // Without its part along the axis, the shaft is a ball. A miss gives an infinite or NaN
        // height, which fails the test below.
        var distance = EnterBall(start - axis * height, direction - axis * climb);
        return MathF.Abs(height + climb * distance) <= length ? distance : Miss;
    }

    private float EnterBall(Vector3 start, Vector3 step)
    {
        var outside = start.LengthSquared() - Radius * Radius;
        if (outside <= 0)
            return 0;
        var approach = -Vector3.Dot(start, step);
        var square = approach * approach - step.LengthSquared() * outside;
        // Takes the smaller root: 5 away, radius 1, head on gives outside 24, square 1 and
        // distance 4.
        return approach <= Tiny || square < 0 ? Miss : (approach - MathF.Sqrt(square)) / step.LengthSquared();
    }
}
