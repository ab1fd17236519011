/*
 * Rewrites a label four times a second in an endless loop, with "Loading..." until the timer is
 * initialized; the loop never ends itself, so its owner must stop it.
 */
namespace Vorhelm.Game;

/// <summary>Routines that keep a label at the time left until a reset.</summary>
public static class ResetCountdown
{
    private static readonly Wait Interval = Wait.RealSeconds(0.25f);

    public static IEnumerator<Wait> Daily(Text label) => Show(label, timer => timer.GetDayCountdownString());

    public static IEnumerator<Wait> Weekly(Text label) => Show(label, timer => timer.GetWeekCountdownString());

    private static IEnumerator<Wait> Show(Text label, Func<Timer, string> read)
    {
        while (true)
        {
            label.Value = Timer.Present is { IsInitialized: true } timer ? read(timer) : "Loading...";
            yield return Interval;
        }
    }
}
