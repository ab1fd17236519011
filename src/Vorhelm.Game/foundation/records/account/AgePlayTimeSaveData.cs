/*
 * Counts play time per local calendar day: loading, adding and asking for the remaining time all
 * run EnsureDailyReset first, which drops seconds from another day.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Seconds played on the device's current day, for the play-time rules of minors.</summary>
public sealed class AgePlayTimeSaveData() : SaveRecord<AgePlayTimeSaveData>(SaveKey.AgePlayTimeData)
{
    private const int SecondsPerDay = 24 * 60 * 60;

    public string PlayDateKey = "";
    public int PlayedSecondsToday;

    protected override bool MayWrite => isLoaded;

    /// <summary>
    /// The invariant culture keeps the Gregorian year, whatever calendar the device's culture uses.
    /// </summary>
    public static string GetTodayKey() => Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public override void Load()
    {
        base.Load();
        Instance.EnsureDailyReset();
    }

    public void EnsureDailyReset()
    {
        var today = GetTodayKey();
        if (PlayDateKey == today)
            return;

        PlayDateKey = today;
        PlayedSecondsToday = 0;
        Save();
    }

    public void AddPlayedSeconds(int seconds)
    {
        // Resetting after the addition would wipe the new seconds on a day's first call; the new
        // total itself is not saved here.
        EnsureDailyReset();
        PlayedSecondsToday += seconds;
    }

    public int GetRemainingSeconds(int dailyLimitSeconds)
    {
        EnsureDailyReset();
        // With a limit of 5400 and 6000 played, the result is 0, not -600.
        return Math.Max(0, dailyLimitSeconds - PlayedSecondsToday);
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.UpTo(ref PlayedSecondsToday, SecondsPerDay);
    }
}
