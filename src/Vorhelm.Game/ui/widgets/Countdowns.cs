namespace Vorhelm.Game;

/// <summary>The ways in which screens write the time that is left.</summary>
public static class Countdowns
{
    private static readonly Dictionary<int, string> Readings = [];

    /// <summary>Writes "04:59", without making a new string every frame.</summary>
    public static void ShowMinutes(this Text label, float secondsLeft)
    {
        var seconds = Math.Max((int)secondsLeft, 0);
        if (!Readings.TryGetValue(seconds, out var reading))
            Readings[seconds] = reading = $"{seconds / 60:D2}:{seconds % 60:D2}";
        label.Value = reading;
    }

    /// <summary>"01:04:59". The hours go on past 24.</summary>
    public static string WithHours(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>"01:04:59", leaving out whole days.</summary>
    public static string WithinDay(TimeSpan left) => WithHours(left - TimeSpan.FromDays(left.Days));
}
