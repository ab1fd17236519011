/*
 * Builds tweens from functions that read and write a value. Value and the To overloads end in
 * Drive, whose Driven keeps the start value and hands it to show with the eased progress. After
 * moves no value: it is a sequence of one pause, with the call as its completion. CancelAll and
 * IsAnyPlaying pass their key to the TweenPlayer.
 */
namespace Vorhelm.Engine;

public abstract partial class Tween
{
    /// <summary>Counts from one number to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(null, () => from, set, to, seconds);

    /// <summary>
    /// Sets the end itself at 1, since from + (end - from) can round to a number beside it. Other
    /// progress is not clamped, so a back ease can go past the end.
    /// </summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        Drive(target, seconds, get, (from, t) => set(t == 1 ? end : from + (end - from) * t));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Drive(target, seconds, get, (from, t) => set(t == 1 ? end : from + (end - from) * t));

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Drive(target, seconds, get, (from, t) => set(t == 1 ? end : from + (end - from) * t));

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Drive(target, seconds, get, (from, t) => set(t == 1 ? end : Color.Lerp(from, end, t)));

    /// <summary>The general form: <paramref name="show"/> gets what was read at the start, and the eased progress.</summary>
    public static Tween Drive<T>(object? target, float seconds, Func<T> readStart, Action<T, float> show) =>
        new Driven<T>(target, seconds, readStart, show);

    /// <summary>A delayed call that can be cancelled.</summary>
    public static Tween After(float seconds, Action call) => new Sequence().AppendInterval(seconds).OnComplete(call);

    public static Sequence Sequence() => new();

    /// <summary>Cancels every tween with this target, name or <see cref="Id"/>.</summary>
    public static void CancelAll(object key, bool complete = false) =>
        Runtime.System<TweenPlayer>().Cancel(key, complete);

    public static bool IsAnyPlaying(object key) => Runtime.System<TweenPlayer>().Has(key);

    /// <summary>
    /// A negative time becomes 0, and the ease is OutQuad until SetEase replaces it.
    /// </summary>
    private sealed class Driven<T>(object? target, float seconds, Func<T> readStart, Action<T, float> show)
        : Tween(target, MathF.Max(seconds, 0), Ease.OutQuad)
    {
        private T start = default!;

        /// <summary>
        /// Read here and not in the constructor, so a part of a sequence can start from what
        /// earlier parts left.
        /// </summary>
        private protected override void Begin() => start = readStart();

        private protected override void Show(float progress) => show(start, progress);
    }
}
