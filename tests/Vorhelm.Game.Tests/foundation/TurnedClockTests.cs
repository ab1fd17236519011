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
