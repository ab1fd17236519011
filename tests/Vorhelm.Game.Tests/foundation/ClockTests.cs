using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class ClockTests : GameTest
{
    [Theory]
    [InlineData("5/3/2024 7:08:09 SA", "2024-03-05 07:08:09")]
    [InlineData("5/3/2024 7:08:09 CH", "2024-03-05 19:08:09")]
    [InlineData("3/25/2024 10:00:00", "2024-03-25 10:00:00")]
    [InlineData("05/03/24 10:00:00", "2024-03-05 10:00:00")]
    [InlineData("20240305 100000", "2024-03-05 10:00:00")]
    [InlineData("soon", "0001-01-01 00:00:00")]
    public void Dates_of_older_saves_are_read_day_first(string stored, string read) =>
        Assert.Equal(read, WorldTimeAPI.ParseString(WorldTimeAPI.ParseDateTimeTT(stored)));

    [Fact]
    public void The_restock_date_survives_a_culture_that_puts_the_month_first()
    {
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
            Assert.Equal(30, LoginData.Instance.RegisterDeathAndGetRevivePrice());
            Assert.Equal(50, LoginData.Instance.RegisterDeathAndGetRevivePrice());
            SettingData.Instance.isclaimToday = true;

            Game.Minimise(TimeSpan.FromDays(1));
            Game.Wait(0.1f);

            Assert.False(SettingData.Instance.isclaimToday);
        }
    }
}
