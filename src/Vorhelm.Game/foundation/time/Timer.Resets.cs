namespace Vorhelm.Game;

// Counting down, and the resets at the boundaries, also those that passed while the game was closed.
public sealed partial class Timer
{
    private const int DaysPerWeek = 7;
    public const int DaysPerCycle = 10;
    public const int ChristmasLoginDays = 7;

    private static readonly DateTime CycleEpoch = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public bool hasResetThisWeek;
    public bool hasResetThisDay;
    public bool hasResetTenDay;

    public void ResetDailyData()
    {
        hasResetThisDay = true;
        var settings = SettingData.Instance;
        settings.isclaimToday = false;
        if (settings.loginday_ce == ChristmasLoginDays)
            settings.loginday_ce = 0;

        SkinData.Instance.ResetSkinUse();
        RaidbossData.Instance.ResetDaily();
        settings.Save();
        WeaponManager.Present?.ResetAllWeaponsUsage();
        SkillData.Instance.ResetDailySkillUsage();
        WorldDailyUsage.ResetIfModeInstalled();

        // A launch looks at the Christmas login before the server's time has come in with the new day, so its first sync
        // offers the gift. A day that turns in play offers it only over the HUD, not over a screen the player has open.
        var isOverPlay =
            GameplayManager.Present is { isPause: false } && UIManager.Present?.GameplayPanel.ActiveSelf == true;
        if (!IsInitialized || isOverPlay)
            UIManager.Present?.GameplayPanel.OfferChristmasGift();
    }

    public void ResetWeeklyData()
    {
        hasResetThisWeek = true;
        var nightFall = NightFallData.Instance;
        nightFall.nightFallWeeklyRewardDatas.ForEach(reward => reward.isClaim = false);
        nightFall.nightFallStageData.ForEach(stage => stage.score = 0);
        NightFallMode.Present?.currentWeeklyPoint = 0;
        nightFall.Save();
    }

    protected override void Tick()
    {
        if (!IsInitialized)
            return;

        var left = currentGameTime;
        var passed = Elapsed - countedTo;
        countedTo = Elapsed;
        left.weekSecondsRemaining -= passed;
        left.daySecondsRemaining -= passed;
        left.customSecondsRemaining = Math.Max(0, left.customSecondsRemaining - passed);

        var cycleRuns = WeeklyMissionData.Instance.isUnlock;
        if (cycleRuns)
            CountCycle(left.tenDaySecondsRemaining - passed);

        // The catch-up at the boundary runs the reset, once, by the synced clock: the device's own may be set anywhere.
        var weekEnded = left.weekSecondsRemaining <= 0;
        var dayEnded = left.daySecondsRemaining <= 0;
        var cycleEnded = cycleRuns && left.tenDaySecondsRemaining <= 0;
        if (weekEnded || dayEnded || cycleEnded)
            Initialise(TrustedUtcNow);
    }

    private static long StoredTicks(string text) =>
        long.TryParse(text, out var ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0;

    /// <summary>
    /// Runs a reset whose stored boundary has passed, stores the next one and returns the seconds to it. A boundary
    /// never moves back: a clock that reads an earlier time keeps the one stored, so its day cannot come twice.
    /// </summary>
    private static double CatchUp(string kind, ref string storedBoundary, DateTime now, DateTime next, Action reset)
    {
        var due = StoredTicks(storedBoundary);
        if (due != 0 && now.Ticks >= due)
        {
            Log.Info($"Detected offline {kind} reset.");
            reset();
        }
        else if (due > next.Ticks)
        {
            next = new DateTime(due, DateTimeKind.Utc);
        }

        storedBoundary = next.Ticks.ToString();
        SettingData.Instance.Save();
        return (next - now).TotalSeconds;
    }

    /// <summary>
    /// Stores the next daily and weekly boundaries by the server's time when none are stored yet, so that a session
    /// which ends before the reset clock syncs still has its day reset at the first sync after midnight.
    /// </summary>
    private static void HoldBoundariesUntilSynced()
    {
        var settings = SettingData.Instance;
        var (day, week) = (StoredTicks(settings.lastDailyResetTicks), StoredTicks(settings.lastWeeklyResetTicks));
        if (day != 0 && week != 0)
            return;

        // The loading screen waits for the server's time, so it is known here even when this clock is not yet synced.
        var now = WorldTimeAPI.Present is { IsTimeLoaded: true } server ? server.Currentdatetime : Clock.UtcNow;
        if (day == 0)
            settings.lastDailyResetTicks = now.Date.AddDays(1).Ticks.ToString();
        if (week == 0)
            settings.lastWeeklyResetTicks = NextMonday(now).Ticks.ToString();
        settings.Save();
    }

    private static DateTime NextMonday(DateTime now)
    {
        var daysSinceMonday = ((int)now.DayOfWeek + DaysPerWeek - 1) % DaysPerWeek;
        return now.Date.AddDays(DaysPerWeek - daysSinceMonday);
    }

    private void ResetTenDayData()
    {
        hasResetTenDay = true;
        WeeklyMissionData.Instance.ResetData();
    }

    private void Initialise(DateTime now)
    {
        var settings = SettingData.Instance;
        currentGameTime.weekSecondsRemaining = CatchUp(
            "Weekly",
            ref settings.lastWeeklyResetTicks,
            now,
            NextMonday(now),
            ResetWeeklyData
        );
        currentGameTime.daySecondsRemaining = CatchUp(
            "Daily",
            ref settings.lastDailyResetTicks,
            now,
            now.Date.AddDays(1),
            ResetDailyData
        );
        CatchUpCycle(now);
        CountToRaidBossEnd(now);
        countedTo = Elapsed;
        IsInitialized = true;
    }

    private void CatchUpCycle(DateTime now)
    {
        var settings = SettingData.Instance;
        if (!WeeklyMissionData.Instance.isUnlock)
        {
            currentGameTime.tenDaySecondsRemaining = 0;
            settings.currentdayintenday = 1;
            return;
        }

        var stored = StoredTicks(settings.lastTenDayResetTicks);
        var end = new DateTime(stored, DateTimeKind.Utc);
        if (stored == 0)
        {
            // A player's first cycle is a full one; later ones end on the grid that everybody shares.
            end = now.AddDays(DaysPerCycle);
            Log.Info("<b>[Timer]</b> First-time: Initialized to Day 1.");
        }
        else if (now >= end)
        {
            Log.Info("<b>[Timer]</b> Resetting 10-Day Cycle.");
            ResetTenDayData();
            end = CycleEpoch.AddDays(((int)((now - CycleEpoch).TotalDays / DaysPerCycle) + 1) * DaysPerCycle);
        }

        CountCycle((end - now).TotalSeconds);
        if (end.Ticks == stored)
            return;

        settings.lastTenDayResetTicks = end.Ticks.ToString();
        settings.Save();
    }

    private void CountCycle(double secondsLeft)
    {
        currentGameTime.tenDaySecondsRemaining = Math.Max(0, secondsLeft);
        SettingData.Instance.currentdayintenday = Math.Clamp(DaysPerCycle - Span(secondsLeft).Days, 1, DaysPerCycle);
    }

    private void CountToRaidBossEnd(DateTime now)
    {
        if (raidBossTimeConfig is not null)
            currentGameTime.customSecondsRemaining = Math.Max(0, (raidBossTimeConfig.End() - now)?.TotalSeconds ?? 0);
    }
}
