namespace Vorhelm.Game;

/// <summary>The countdown of a lunar event window, read once and then run on server time.</summary>
public static class EventClock
{
    public const string NoTimeLeft = "00d:00h:00m";

    public static DateTime Now => WorldTimeAPI.Present?.Currentdatetime ?? Clock.UtcNow;

    /// <summary>What is left of <paramref name="leftWhenRead"/> since <paramref name="readAt"/>, never below zero.</summary>
    public static TimeSpan Left(TimeSpan leftWhenRead, DateTime readAt)
    {
        if (leftWhenRead <= TimeSpan.Zero)
            return TimeSpan.Zero;

        var left = leftWhenRead - (Now - readAt);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Every lunar countdown shows whole days while more than a day is left.</summary>
    public static bool ShowsDays(TimeSpan left) => left > TimeSpan.FromHours(24);
}
