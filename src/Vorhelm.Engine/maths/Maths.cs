/*
 * Collects stateless helpers for floats, vectors and rotations. Clamp01 limits the interpolation
 * factors, and Repeat does the wrapping for PingPong and DeltaAngle. MoveTowards and RotateTowards
 * go a limited step and land exactly on the goal, while SmoothDamp eases towards it and needs the
 * caller to keep the velocity from one call to the next.
 */
namespace Vorhelm.Engine;

/// <summary>What <see cref="MathF"/> lacks. Angles are degrees and interpolation factors clamp to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>
    /// NaN fails the comparison and so gives 0.
    /// </summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. The ends may run downwards: from 10 to 0,
    /// the value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        // Slerp takes a share of the whole turn, so 10 degrees out of 40 is 0.25. With a step of 0
        // or more, the comparison also catches an angle of 0 before the division.
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// With length 3, the value 4 lies 1 past the turning point and gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>
    /// The dot product of unit quaternions is the cosine of half the turn, hence the 2. A
    /// quaternion and its negative are the same rotation, so the sign is dropped, and the cap at 1
    /// keeps a rounding error from making Acos return NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * ToDegrees;

    /// <summary>Halves round to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Follows a goal like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        // This is the spring's exact solution, not an approximate step, so with a resting goal the
        // path does not depend on how time is cut into frames. It needs the old velocity, so it
        // comes before the update.
        var push = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (from - to + push) * decay;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var speed = new Vector3(velocity);
        var next = SmoothDamp(new Vector3(from), new Vector3(to), ref speed, smoothTime, delta);
        velocity = speed.X;
        return next.X;
    }
}
