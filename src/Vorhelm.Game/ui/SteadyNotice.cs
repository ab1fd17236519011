namespace Vorhelm.Game;

/// <summary>
/// How a toast or banner that shows goes to another place: never in a jump from one frame to the next. A short way it
/// glides, no faster than <see cref="LongestStep"/> a sixtieth of a second; further than its own height it goes from
/// where it stands, which may be taken by then, and fades in again at its new place. One that did not show in the frame before, or a window of another
/// size, takes its place at once. Every notice that finds its place anew each frame moves through one of these.
/// </summary>
public sealed class SteadyNotice
{
    /// <summary>The farthest a notice that shows moves from one sixtieth of a second to the next, in canvas units.</summary>
    public const float LongestStep = 12;

    private const float FramesPerSecond = 60;
    private const float FadeSeconds = 0.15f;

    private float? at;
    private Vector2 window;

    /// <summary>How clearly the move lets the notice show: less than 1 while it fades in at a new place.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Whether it is on its way to its place: gliding, or fading in where it went.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>
    /// Where the notice stands this frame, as a height from where it is laid out, on its way to <paramref name="place"/>.
    /// </summary>
    /// <param name="wasShown">Whether it showed in the frame before: one that did not takes its place at once.</param>
    /// <param name="reach">How far it glides rather than fading: about its own height.</param>
    /// <param name="canFade">Whether its presenter applies <see cref="Alpha"/>; one that cannot glides all the way.</param>
    public float Toward(float place, bool wasShown, float reach, bool canFade = true)
    {
        if (at is not { } now || !wasShown || Screen.Size != window)
            return Settle(place);

        var delta = Time.RealDelta;
        if (canFade && Math.Abs(place - now) > reach)
        {
            // It goes from where it stood, which may be taken now, and fades in again where it goes.
            (Alpha, at, IsMoving) = (0, place, true);
            return place;
        }

        Alpha = Math.Min(1, Alpha + delta / FadeSeconds);
        var step = LongestStep * delta * FramesPerSecond;
        var next = Math.Abs(place - now) <= step ? place : now + Math.Sign(place - now) * step;
        at = next;
        IsMoving = next != place || Alpha < 1;
        return next;
    }

    /// <summary>Forgets where it stood: the next notice takes its place at once.</summary>
    public void Forget() => at = null;

    private float Settle(float place)
    {
        (at, Alpha, IsMoving, window) = (place, 1, false, Screen.Size);
        return place;
    }
}
