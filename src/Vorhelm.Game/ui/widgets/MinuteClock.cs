namespace Vorhelm.Game;

/// <summary>Writes a countdown as minutes and seconds, without making a new string every frame.</summary>
public static class MinuteClock
{
    private static readonly Dictionary<int, string> Readings = [];

    public static void ShowMinutes(this Text label, float secondsLeft)
    {
        var seconds = Math.Max((int)secondsLeft, 0);
        if (!Readings.TryGetValue(seconds, out var reading))
            Readings[seconds] = reading = $"{seconds / 60:D2}:{seconds % 60:D2}";
        label.Value = reading;
    }
}
