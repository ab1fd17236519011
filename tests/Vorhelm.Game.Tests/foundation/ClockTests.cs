/*
 * Tests how time is read and used: old and served date formats, the retry notice when the time
 * service answers nonsense, and the daily reset. The parsing tests call WorldTimeAPI directly,
 * while the others launch the game and move its clock by minimising, waiting or skipping time. Two
 * clocks matter here, WorldTimeAPI for the start-up time and Timer for the reset, and they can
 * fail separately.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class ClockTests : GameTest
{
    /// <summary>
    /// SA and CH are the Vietnamese marks for morning and afternoon, so 7 CH becomes 19. Day comes
    /// first, but 3/25 has no such month and is read month first. Text that can't be read gives the
    /// minimum date.
    /// </summary>
    [Theory]
    [InlineData("5/3/2024 7:08:09 SA", "2024-03-05 07:08:09")]
    [InlineData("5/3/2024 7:08:09 CH", "2024-03-05 19:08:09")]
    [InlineData("3/25/2024 10:00:00", "2024-03-25 10:00:00")]
    [InlineData("05/03/24 10:00:00", "2024-03-05 10:00:00")]
    [InlineData("20240305 100000", "2024-03-05 10:00:00")]
    [InlineData("soon", "0001-01-01 00:00:00")]
    public void Dates_of_older_saves_are_read_day_first(string stored, string read) =>
        Assert.Equal(read, WorldTimeAPI.ParseString(WorldTimeAPI.ParseDateTimeTT(stored)));

    /// <summary>
    /// The offset is dropped, not applied: 07:08:09 with +07:00 stays 07:08:09.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05T07:08:09.123+07:00", "2024-03-05 07:08:09")]
    [InlineData("2024-03-05 at 07:08:09", "2024-03-05 07:08:09")]
    [InlineData("2024-03-05", null)]
    [InlineData("07:08:09", null)]
    [InlineData("on 2024-03-05 07:08:09", null)]
    public void A_served_time_needs_a_leading_date_and_a_time(string served, string? read)
    {
        var isRead = WorldTimeAPI.TryParseDateTime(served, out var time);

        Assert.Equal(read, isRead ? WorldTimeAPI.ParseString(time) : null);
    }

    [Fact]
    public void A_reply_that_makes_no_sense_fails_the_fetch_and_the_notice_fetches_anew()
    {
        Game.LaunchEmpty();
        Platform.SetFault(Service.Time, Fault.Rubbish);
        // Start-up can't finish while the time service talks rubbish, so the launch must not wait
        // for it. The notice is due after three logged retries.
        Game.Launch(waitForStartUp: false);
        Game.WaitUntil(() => Game.ShowsText("Retry"), 30, Game.DescribeScreen);
        Assert.Equal(3, Game.LogLines.Count(line => line.Contains("Load time API failed. Retry")));

        Game.Wait(60);
        Platform.SetFault(Service.Time, Fault.None);
        Game.ClickText("Retry");
        Game.WaitUntil(() => WorldTimeAPI.Instance.IsTimeLoaded, 30, Game.DescribeScreen);

        // Counted from the reply, not from the launch a minute before.
        Assert.Equal(Clock.UtcNow, WorldTimeAPI.Instance.Currentdatetime, TimeSpan.FromSeconds(2));
        Game.WaitUntil(() => GameplayManager.Present is { isInit: true });
    }

    [Fact]
    public void The_restock_date_survives_a_culture_that_puts_the_month_first()
    {
        // The 5th of March is a valid date either way round, so a mix-up would yield the 3rd of
        // May without any error.
        var (device, fifthOfMarch) = (CultureInfo.CurrentCulture, new DateTime(2024, 3, 5, 7, 8, 9));
        var shop = new ShopCurrencyData();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            shop.MarkRestock(fifthOfMarch);
            Assert.Equal(fifthOfMarch, shop.LastRestock);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even on failure to keep other
            // tests unaffected.
            CultureInfo.CurrentCulture = device;
        }
    }

    [Fact]
    public void Every_midnight_during_play_resets_the_day_and_the_revive_price()
    {
        Game.Launch();
        Game.WaitUntil(() => Timer.Instance.IsInitialized);

        for (var day = 0; day < 3; day++)
        {
            // The first death of a day costs 30 and the second 50. Seeing 30 again in the next
            // round proves the price was reset, and the claim flag is set anew each day so that
            // every midnight is tested.
            Assert.Equal(30, LoginData.Instance.RegisterDeathAndGetRevivePrice());
            Assert.Equal(50, LoginData.Instance.RegisterDeathAndGetRevivePrice());
            SettingData.Instance.isclaimToday = true;

            Game.Minimise(TimeSpan.FromDays(1));
            Game.Wait(0.1f);

            Assert.False(SettingData.Instance.isclaimToday);
        }
    }

    [Fact]
    public void A_day_played_before_the_reset_clock_synced_is_reset_at_the_first_sync_after_midnight()
    {
        Game.LaunchEmpty();
        var url = Platform.Settings["utcTimeUrl"];
        // Only the reset clock loses its service; the game still launches, but Timer stays
        // uninitialised.
        Game.Configure("utcTimeUrl", url + "/unreachable");
        Game.Launch();
        Game.Wait(4);
        Assert.False(Timer.Instance.IsInitialized);
        var hero = SkinData.Instance.skinID[0];
        (hero.hasUsedToday, SettingData.Instance.isclaimToday) = (true, true);
        // Saved by hand while Timer has never synced, so the next launch finds a used day on disk.
        SkinData.Instance.Save();
        SettingData.Instance.Save();
        Game.Quit();

        Game.Configure("utcTimeUrl", url);
        Game.SkipTime(TimeSpan.FromDays(1));
        Game.Launch();
        Game.WaitUntil(() => Timer.Instance.IsInitialized);

        Assert.False(SkinData.Instance.skinID[0].hasUsedToday);
        Assert.False(SettingData.Instance.isclaimToday);
        // The log line shows that the reset came from noticing the missed day at the sync, not
        // from a midnight passing in play.
        Assert.Contains("Detected offline Daily reset.", Game.LogLines);
    }
}
