namespace Vorhelm.Game;

// The lunar event's clock, which every lunar screen and button counts down with.
public sealed partial class LunarLoginManager
{
    public DateTime timeRemainingWhenLoaded = DateTime.MinValue;
    public TimeSpan baseTimeRemaining = TimeSpan.Zero;
    public bool hasLoadedTimeConfig;

    /// <summary>Read from the window once per launch; a later change of the window does not move it.</summary>
    public TimeSpan GetEventTimeRemaining()
    {
        if (!hasLoadedTimeConfig)
            LoadTimeConfigOnce();
        return EventClock.Left(baseTimeRemaining, timeRemainingWhenLoaded);
    }

    public string GetEventTimeRemainingString() =>
        LimitOfferManager.Present is { } offers
            ? offers.ConvertTimeSpanToDHM(GetEventTimeRemaining())
            : EventClock.NoTimeLeft;

    public string GetEventTimeRemainingDaysString() =>
        LimitOfferManager.Present is { } offers ? offers.ConvertTimeSpanToDays(GetEventTimeRemaining()) : "0d left";

    private void LoadTimeConfigOnce()
    {
        if (hasLoadedTimeConfig || lunarEventConfig is null || LimitOfferManager.Present is not { } offers)
            return;

        timeRemainingWhenLoaded = EventClock.Now;
        baseTimeRemaining = offers.TimeRemaining(lunarEventConfig);
        hasLoadedTimeConfig = true;
        Log.Info(
            $"[LunarLoginManager] Cached time config - Remaining: {(long)baseTimeRemaining.TotalSeconds}s, LoadTime: {WorldTimeAPI.ParseString(timeRemainingWhenLoaded)}"
        );
    }
}
