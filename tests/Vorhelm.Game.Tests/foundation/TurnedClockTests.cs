namespace Vorhelm.Game.Tests;

/// <summary>A player who turns the device's clock to and fro, minimised and between launches, gains no day by it.</summary>
public sealed class TurnedClockTests : GameTest
{
    private readonly Dictionary<string, int> claims = [];
    private long latestBoundary;
    private int calendarStart;

    [Fact]
    public void Each_daily_thing_comes_once_a_day_of_the_servers_clock_whatever_the_device_says()
    {
        Play("from events");
        calendarStart = LunarLoginSaveData.Instance.currentDay - 1;
        TakeEverythingOfTheDay();

        for (var round = 0; round < 2; round++)
        {
            foreach (
                var step in new Action[]
                {
                    () => TurnWhileMinimised(TimeSpan.FromDays(1)),
                    () => Play("relaunch"),
                    () => Play("device-clock 0\nrelaunch"),
                    () => Play("device-clock -1d\nrelaunch"),
                    () => TurnWhileMinimised(TimeSpan.FromDays(1)),
                    () => TurnWhileMinimised(TimeSpan.Zero),
                }
            )
            {
                step();
                Play("wait 1");
                TakeEverythingOfTheDay();
            }
        }

        Assert.Equal(Tally(1), claims);

        // An honest day later each comes once more, in play and at the next launch alike.
        Play("clock +1d\nwait 1");
        TakeEverythingOfTheDay();
        Play("relaunch\nwait 1");
        TakeEverythingOfTheDay();

        Assert.Equal(Tally(2), claims);

        // A day that ends in play while the device runs a day ahead resets by the servers' clock, and so the next
        // one comes on time after the device is set right. The calendar and the ads count a day at a launch.
        Play("device-clock +1d\nclock +1d\nwait 1");
        TakeEverythingOfTheDay();
        Play("device-clock 0\nrelaunch\nclock +1d\nwait 1");
        TakeEverythingOfTheDay();

        Assert.Equal(Tally(4, daysLaunched: 3), claims);
    }

    [Fact]
    public void A_server_date_before_the_last_one_counted_is_no_new_day()
    {
        Play("from events");
        var tomorrow = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime.AddDays(1));
        Do(() =>
        {
            (LunarLoginSaveData.Instance.lastLoginDate, LunarLixiSaveData.Instance.lastLoginDate) = (
                tomorrow,
                tomorrow
            );
            (LunarEnergyData.Instance.lastAdsResetDate, LunarEnergyData.Instance.adsWatchedToday) = (tomorrow[..10], 2);
            LunarLoginSaveData.Instance.Save();
            LunarLixiSaveData.Instance.Save();
            LunarEnergyData.Instance.Save();
        });
        var days = (LunarLoginSaveData.Instance.currentDay, LunarLixiSaveData.Instance.currentDay);

        Play("relaunch\nwait 1");

        Assert.Equal(days, (LunarLoginSaveData.Instance.currentDay, LunarLixiSaveData.Instance.currentDay));
        Assert.Equal(2, LunarEnergyData.Instance.adsWatchedToday);
    }

    [Fact]
    public void Seven_launches_over_three_dates_that_go_forward_back_and_forward_bring_each_day_once()
    {
        Play("from late");
        Do(() => MissionManager.Instance.MissionID = MissionManager.Instance.level_DailyLogin);
        Play("relaunch");
        TakeTheMainDay();
        claims.Clear();
        var calendar = LoginData.Instance.loginRewardData.currentDay;

        // The machine's clock, which the stand-ins' servers read, is set a day on, back and on again between launches.
        foreach (var days in (int[])[1, -1, 1, 1, -1, 1])
        {
            Game.Quit();
            Game.SkipTime(TimeSpan.FromDays(days));
            Game.Launch();
            Play("wait 1");
            TakeTheMainDay();
        }

        // Three dates, of which two came after the first.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["daily chests"] = 2,
                ["daily missions"] = 2,
                ["gacha ads"] = 2,
                ["revive ads"] = 2,
                ["dungeon attempts"] = 2,
                ["daily market"] = 2,
            },
            claims
        );
        Assert.Equal(calendar + 2, LoginData.Instance.loginRewardData.currentDay);
    }

    public static TheoryData<string> DayKeepers =>
        ["login", "challenge shop's free reroll", "monthly pass's visit bonus", "revive price"];

    [Theory]
    [MemberData(nameof(DayKeepers))]
    public void A_day_comes_only_once_the_servers_date_is_later_than_the_day_stored(string keeper)
    {
        Play("from late");
        var today = WorldTimeAPI.Instance.Currentdatetime;
        foreach (
            var (stored, isNewDay) in ((DateTime, bool)[])
                [(today.AddDays(1), false), (today, false), (today.AddDays(-1), true)]
        )
            Do(() => Assert.True(isNewDay == StartsADay(keeper, stored), $"{keeper} with {stored:yyyy-MM-dd} stored"));
    }

    // Stores a day as the keeper's last one and says whether the keeper then finds a new day.
    private static bool StartsADay(string keeper, DateTime stored)
    {
        switch (keeper)
        {
            case "login":
                LoginData.Instance.lastTimeLogin = WorldTimeAPI.ParseString(stored);
                return LoginManager.Instance.CheckFirstLoginDay();
            case "challenge shop's free reroll":
                ChallengeShopData.Instance.LastFreeResetDate = WorldTimeAPI.DayKey(stored);
                return ChallengeShopManager.Instance.IsDailyFreeResetAvailable();
            case "monthly pass's visit bonus":
                IAPData.Instance.lastMonthlyPassVisitRewardDate = WorldTimeAPI.DayKey(stored);
                return MonthlyPassManager.Instance.CheckCanRewardDailyVisitBonus();
            default:
                var login = LoginData.Instance;
                (login.revivePriceDateKey, login.deathCountForRevivePriceToday) = (
                    WorldTimeAPI.DayKey(stored, "yyyyMMdd"),
                    4
                );
                login.EnsureRevivePriceDailyReset();
                return login.deathCountForRevivePriceToday == 0;
        }
    }

    // Opens the daily chests, spends the ad allowances and the dungeon's attempts and rerolls the market, counting
    // each that had come back.
    private void TakeTheMainDay() =>
        Do(() =>
        {
            var daily = DailyMissionData.Instance;
            if (!daily.chests.Contains(true))
                Count("daily chests");
            if (daily.dailyMissions.Exists(goal => goal.progress < goal.target))
                Count("daily missions");
            daily.chests = [.. daily.chests.Select(_ => true)];
            daily.dailyMissions.ForEach(goal => goal.progress = goal.target);
            daily.Save();

            var shop = ShopCurrencyData.Instance;
            if (shop.adsGacha > 0)
                Count("gacha ads");
            shop.adsGacha = shop.adsGachaLimit = 0;
            shop.Save();

            var login = LoginData.Instance;
            if (login.countReviveAds == 0)
                Count("revive ads");
            login.countReviveAds = 3;
            login.Save();

            var dungeons = Dungeon_Data.Instance;
            if (dungeons.dailyAttempt > 0)
                Count("dungeon attempts");
            dungeons.dailyAttempt = 0;
            dungeons.Save();

            var market = ShopDailyData.Instance;
            if (market.RerollCount == 0)
                Count("daily market");
            market.RerollCount = ShopDailyData.MaxRerolls;
            market.Save();
        });

    // A minute away, in which the player sets the device's clock.
    private void TurnWhileMinimised(TimeSpan offset)
    {
        Runtime.SetFocus(false);
        Game.SetDeviceClock(offset);
        Clock.Skip(TimeSpan.FromMinutes(1));
        Runtime.SetFocus(true);
    }

    private static Dictionary<string, int> Tally(int days, int? daysLaunched = null) =>
        new()
        {
            ["christmas login"] = days,
            ["energy ads"] = daysLaunched ?? days,
            ["raid attempts"] = days,
            ["lunar calendar days"] = daysLaunched ?? days,
        };

    // Takes what the day offers, as a player would, and checks that the day's boundary has not moved back.
    private void TakeEverythingOfTheDay() =>
        Do(() =>
        {
            var settings = SettingData.Instance;
            if (long.Parse(settings.lastDailyResetTicks) < latestBoundary)
                Count("day's boundary moved back");
            latestBoundary = long.Parse(settings.lastDailyResetTicks);

            if (!settings.isclaimToday)
            {
                Count("christmas login");
                settings.isclaimToday = true;
                settings.Save();
            }

            var energy = LunarEnergyData.Instance;
            if (energy.adsWatchedToday < LunarEnergyManager.Instance.maxAdsPerDay)
            {
                Count("energy ads");
                energy.adsWatchedToday = LunarEnergyManager.Instance.maxAdsPerDay;
                energy.Save();
            }

            var raid = RaidbossData.Instance;
            if (raid.dailyAttempt > 0)
            {
                Count("raid attempts");
                raid.dailyAttempt = 0;
                raid.Save();
            }

            CountCalendar();
        });

    private void Count(string claim) => claims[claim] = claims.GetValueOrDefault(claim) + 1;

    private void CountCalendar() =>
        claims["lunar calendar days"] = LunarLoginSaveData.Instance.currentDay - calendarStart;
}
