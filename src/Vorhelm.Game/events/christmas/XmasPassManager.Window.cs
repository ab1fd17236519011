/*
 * Answers whether the Christmas event is open and how long it has left. The first read that finds
 * the event's offer stores its remaining time together with the clock reading of that moment.
 * Later reads subtract the time passed since then, and until an offer is found the answer is zero.
 */
namespace Vorhelm.Game;

// The Christmas event's window, from the offer list.
public partial class XmasPassManager
{
    private const string EventEnded = "Event Ended";

    private static DateTime Now => WorldTimeAPI.Present?.Currentdatetime ?? Clock.UtcNow;

    public bool IsPassActive() => EventWindow() is { } window && LimitOfferManager.Instance.IsOfferActive(window);

    /// <summary>Never negative.</summary>
    public TimeSpan GetTimeRemaining()
    {
        LoadTimeConfigOnce();
        if (baseTimeRemaining <= TimeSpan.Zero)
            return TimeSpan.Zero;

        // Three hours stored at 10:00 leave an hour and a half at 11:30.
        var left = baseTimeRemaining - (Now - timeRemainingWhenLoaded);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public string GetTimeRemainingString() =>
        IsPassActive() && GetTimeRemaining() is { Ticks: > 0 } left
            ? LimitOfferManager.Instance.ConvertTimeSpanToDHM(left)
            : EventEnded;

    // The offer list arrives after this manager's Init, so the first read usually happens later.
    private void LoadTimeConfigOnce()
    {
        if (hasLoadedTimeConfig || EventWindow() is not { } window)
            return;

        timeRemainingWhenLoaded = Now;
        baseTimeRemaining = LimitOfferManager.Instance.TimeRemaining(window);
        hasLoadedTimeConfig = true;
    }

    /// <summary>
    /// A found offer is kept, while a missing one is looked up again on the next call.
    /// </summary>
    private LimitedOfferData? EventWindow() => xmasEventConfig ??= LimitOfferManager.Present?.GetXmasEventConfig();
}
