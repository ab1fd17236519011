namespace Vorhelm.Game;

/// <summary>Seconds left until each reset, and until the raid-boss event ends.</summary>
public sealed class GameTime
{
    public double weekSecondsRemaining;
    public double daySecondsRemaining;
    public double tenDaySecondsRemaining;
    public double customSecondsRemaining;
}

/// <summary>The remote value that dates the end of the raid-boss event, at 00:00 UTC.</summary>
public sealed class RaidBossTimeConfig
{
    public int targetYear;
    public int targetMonth;
    public int targetDay;

    public bool IsSet => targetYear > 0 && targetMonth > 0 && targetDay > 0;

    /// <summary>Null for a date that does not exist.</summary>
    public DateTime? End()
    {
        var month = Math.Clamp(targetMonth, 1, 12);
        var day = Math.Clamp(targetDay, 1, 31);
        var exists =
            targetYear > 0 && targetYear <= DateTime.MaxValue.Year && day <= DateTime.DaysInMonth(targetYear, month);
        return exists ? new DateTime(targetYear, month, day, 0, 0, 0, DateTimeKind.Utc) : null;
    }
}

/// <summary>The reply of the UTC time endpoint.</summary>
public sealed class TimeApiResponse
{
    public string utcDateTime = "";
}
