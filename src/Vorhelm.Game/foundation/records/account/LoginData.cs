namespace Vorhelm.Game;

/// <summary>The login calendar and the day's revive price.</summary>
public sealed class LoginData() : SaveRecord<LoginData>(SaveKey.LoginData)
{
    public bool isFirstLogin = true;
    public string lastTimeLogin = Now();
    public LoginRewardData loginRewardData = new();
    public bool isRewardLogin7;
    public int countReviveAds;
    public int deathCountForRevivePriceToday;
    public string revivePriceDateKey = "";

    // A new record counts as logged in now, so that it brings no new day of its own.
    private static string Now() => WorldTimeAPI.ParseString(WorldTimeAPI.Present?.Currentdatetime ?? Clock.UtcNow);

    private const string DayForm = "yyyyMMdd";

    private static DateTime Today =>
        Timer.Present is { IsInitialized: true } timer ? timer.TrustedUtcNow : Clock.UtcNow;

    public string GetTodayKey() => WorldTimeAPI.DayKey(Today, DayForm);

    /// <summary>A day before the one counted is no new day, so turning a clock back makes no revive cheaper.</summary>
    public void EnsureRevivePriceDailyReset()
    {
        if (!WorldTimeAPI.IsLaterDay(Today, revivePriceDateKey, DayForm))
            return;

        revivePriceDateKey = GetTodayKey();
        deathCountForRevivePriceToday = 0;
        Save();
    }

    public int RegisterDeathAndGetRevivePrice()
    {
        EnsureRevivePriceDailyReset();
        deathCountForRevivePriceToday++;
        Save();
        return GetRevivePriceByDeathCount(deathCountForRevivePriceToday);
    }

    public int GetRevivePriceByDeathCount(int count) =>
        count switch
        {
            <= 1 => 30,
            2 => 50,
            3 => 75,
            4 => 90,
            _ => 100,
        };

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Date(ref lastTimeLogin, Now());
        domain.Of(loginRewardData, days =>
        {
            domain.Within(ref days.currentDay, 1, LoginManager.CalendarDays, 1);
            domain.Within(ref days.claimDay, 0, days.currentDay);
        });
        domain.Count(ref countReviveAds);
        domain.Count(ref deathCountForRevivePriceToday);
    }
}

/// <summary>The seven-day calendar: the day reached and the last day claimed.</summary>
public sealed class LoginRewardData
{
    public int currentDay = 1;
    public int claimDay;
}
