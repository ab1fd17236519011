namespace Vorhelm.Game;

/// <summary>The player's settings and the boundaries of the periodic resets.</summary>
public sealed class SettingData() : SaveRecord<SettingData>(SaveKey.SettingData)
{
    public int lastWorldMap;
    public bool isSound = true;
    public bool isBGM = true;
    public bool isHaptic = true;
    public bool isStuckCooldown;

    /// <summary>Seconds left of the unstuck cooldown.</summary>
    public float timeLeft;
    public bool isTakeGiftFacebook;
    public bool isTakeGiftDiscord;
    public string idLocalize = "en";
    public bool isRightUi = true;

    /// <summary>Christmas login rewards claimed in the current cycle of seven.</summary>
    public int loginday_ce;
    public bool isclaimToday;
    public string userName = "";
    public bool isCompleteLunarTutor;

    /// <summary>Where older saves kept the daily boundary.</summary>
    public string currentTicksStr = "";

    /// <summary>Despite their names, these three hold the next boundary, as date-time ticks.</summary>
    public string lastDailyResetTicks = "";
    public string lastWeeklyResetTicks = "";
    public string lastTenDayResetTicks = "";
    public int currentdayintenday;

    public override void Load()
    {
        base.Load();
        var loaded = Instance;
        loaded.currentdayintenday = Math.Max(1, loaded.currentdayintenday);
        if (loaded.currentTicksStr.Length == 0)
            return;

        loaded.lastDailyResetTicks = loaded.currentTicksStr;
        loaded.currentTicksStr = "";
        loaded.Save();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref lastWorldMap, 0, ContentIds.WorldCount - 1);
        domain.Countdown(ref timeLeft, SettingManager.UnstuckSeconds);
        domain.Within(ref loginday_ce, 0, Timer.ChristmasLoginDays);
        domain.Ticks(ref currentTicksStr);
        domain.Ticks(ref lastDailyResetTicks);
        domain.Ticks(ref lastWeeklyResetTicks);
        domain.Ticks(ref lastTenDayResetTicks);
        domain.Within(ref currentdayintenday, 1, Timer.DaysPerCycle, 1);
    }
}
