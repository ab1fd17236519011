/*
 * Turns changes of pose and material into tweens that write the value back on each step. The
 * object or material is the tween's target, the key by which its tweens can be cancelled. Punches
 * and shakes go through Wobble, which adds a fading offset from Spring or Tremor to the pose read
 * at the start. As each step sets the value outright, two tweens of the same value overwrite each
 * other instead of adding up.
 */
namespace Vorhelm.Engine;

/// <summary>
/// The members are cast to int as vector indices, so their order must stay 0, 1, 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's pose and of a material's values.</summary>
public static class ObjectTweens
{
    private const int DefaultVibrato = 10;

    public static void CancelTweens(this EngineObject target, bool complete = false) =>
        Tween.CancelAll(target, complete);

    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 end, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, seconds);

        // Reads the position anew on each step and replaces one element, so tweens of X and Y can
        // run at once.
        public Tween MoveTo(Axis axis, float end, float seconds) =>
            Tween.To(
                target,
                () => target.Position[(int)axis],
                value => target.Position = target.Position.WithElement((int)axis, value),
                end,
                seconds
            );

        /// <summary>Moves to wherever another object is at each moment.</summary>
        public Tween MoveTo(SceneObject goal, float seconds, Vector3 offset = default) =>
            Tween.Drive(
                target,
                seconds,
                () => target.Position,
                (from, t) => target.Position = Vector3.Lerp(from, goal.Position + offset, t)
            );

        public Tween MoveLocalTo(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

        public Tween MoveLocalTo(Axis axis, float end, float seconds) =>
            Tween.To(
                target,
                () => target.LocalPosition[(int)axis],
                value => target.LocalPosition = target.LocalPosition.WithElement((int)axis, value),
                end,
                seconds
            );

        public Tween ScaleTo(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

        public Tween ScaleTo(float end, float seconds) => target.ScaleTo(new Vector3(end), seconds);

        public Tween ScaleTo(Axis axis, float end, float seconds) =>
            Tween.To(
                target,
                () => target.LocalScale[(int)axis],
                value => target.LocalScale = target.LocalScale.WithElement((int)axis, value),
                end,
                seconds
            );

        // Takes the end as one orientation, so it cannot make whole turns; RotateBy can, since it
        // scales the angles before making a quaternion of them.
        public Tween RotateLocalTo(Quaternion end, float seconds) =>
            Tween.Drive(
                target,
                seconds,
                () => target.LocalRotation,
                (from, t) => target.LocalRotation = Turn(from, end, t)
            );

        /// <summary>Turns about its own axes by these degrees, whole turns included.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            Tween.Drive(
                target,
                seconds,
                () => target.LocalRotation,
                (from, t) => target.LocalRotation = from * Quaternion.Euler(degrees * t)
            );

        /// <summary>Hops to a point at an even pace.</summary>
        public Tween JumpTo(Vector3 end, float height, int hops, float seconds) =>
            Tween
                .Drive(
                    target,
                    seconds,
                    () => target.Position,
                    (from, t) => target.Position = Hop(from, end, height, hops, t)
                )
                .SetEase(Ease.Linear);

        /// <summary>Swings out by <paramref name="punch"/> and springs back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Wobble(
                target,
                seconds,
                () => target.LocalScale,
                (from, t) => target.LocalScale = from + punch * Spring(t, vibrato * seconds, elasticity)
            );

        // The offset stands to the right of the start rotation, so it turns about the object's own
        // axes.
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Wobble(
                target,
                seconds,
                () => target.LocalRotation,
                (from, t) =>
                    target.LocalRotation = from * Quaternion.Euler(punch * Spring(t, vibrato * seconds, elasticity))
            );

        // The strength is per axis: an element of 0 keeps that axis at its start. Tremor is 0 at
        // both ends, so the shake begins and stops without a jump.
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = DefaultVibrato) =>
            Wobble(
                target,
                seconds,
                () => target.LocalPosition,
                (from, t) => target.LocalPosition = from + strength * Tremor(t, vibrato * seconds)
            );

        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = DefaultVibrato) =>
            Wobble(
                target,
                seconds,
                () => target.LocalRotation,
                (from, t) => target.LocalRotation = from * Quaternion.Euler(strength * Tremor(t, vibrato * seconds))
            );

        public Tween ShakeScale(Vector3 strength, float seconds, int vibrato = DefaultVibrato) =>
            Wobble(
                target,
                seconds,
                () => target.LocalScale,
                (from, t) => target.LocalScale = from + strength * Tremor(t, vibrato * seconds)
            );
    }

    extension(Material material)
    {
        // The start is read from the material when the tween begins, not when this is called.
        public Tween TweenFloat(string name, float end, float seconds) =>
            Tween.To(material, () => material.GetFloat(name), value => material.SetFloat(name, value), end, seconds);

        public Tween TweenColor(string name, Color end, float seconds) =>
            Tween.To(material, () => material.GetColor(name), value => material.SetColor(name, value), end, seconds);
    }

    /// <summary>
    /// Linear, because Spring and Tremor shape their own fading over plain time; the default
    /// OutQuad would crowd the swings into the beginning.
    /// </summary>
    private static Tween Wobble<T>(SceneObject target, float seconds, Func<T> readStart, Action<T, float> show) =>
        Tween.Drive(target, seconds, readStart, show).SetEase(Ease.Linear);

    /// <summary>
    /// At 1 it gives the exact end, free of the rounding of the interpolation.
    /// </summary>
    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        t == 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int hops, float t)
    {
        // With 2 hops, t = 0.25 gives 0.5, the top of the first hop, and t = 0.5 gives 0, back on
        // the straight line.
        var inHop = t * hops % 1;
        // 4 * h * (1 - h) peaks at 1 when h is 0.5, so a hop rises by the full height.
        return t >= 1 ? to : Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * inHop * (1 - inHop));
    }

    private static float Spring(float t, float swings, float elasticity)
    {
        // A swing is half a sine wave, so 10 a second over 0.3 seconds make 3. At least 2 are
        // kept, one out and one back.
        swings = MathF.Max(MathF.Round(swings), 2);
        // The fade holds at 1 until the first crest, at t = 0.5 / swings, so that crest shows the
        // full punch; then it falls evenly to 0. With 3 swings the crest is at 1/6, and the
        // opposite one at 0.5 reaches 0.5 / (5/6) = 0.6.
        var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min((1 - t) / (1 - 0.5f / swings), 1);
        // Elasticity scales just the swings to the far side; at 0 only the outward ones remain.
        return swing < 0 ? swing * elasticity : swing;
    }

    // Three waves of unrelated lengths look random without drawing on the random source.
    private static Vector3 Tremor(float t, float swings) =>
        Vector3.Sin(new Vector3(1, 1.37f, 0.83f) * (t * MathF.Max(swings, 2) * MathF.PI)) * (1 - t);
}
