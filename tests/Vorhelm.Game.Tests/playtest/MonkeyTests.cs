namespace Vorhelm.Game.Tests;

/// <summary>The monkey's own rules: what it calls a fault must be one.</summary>
public sealed class MonkeyTests : GameTest
{
    // The legacy pass pays at the first launch of each day; a relaunch that the day turns under owes that pay.
    [Fact]
    public void A_relaunch_that_the_day_turns_under_lets_the_new_day_pay()
    {
        Play("from events\nwait 1");
        const int DailyPay = 90;
        Do(() =>
        {
            IAPData.Instance.monthlyPasses.Add(
                new MonthlyPass
                {
                    productId = IAPPack.monthly_pass_1,
                    isBuy = true,
                    dailyVorhelmiumAmount = DailyPay,
                    startDate = WorldTimeAPI.ParseString(Clock.LocalNow),
                }
            );
            IAPData.Instance.Save();
        });
        var midnight = Clock.UtcNow.Date.AddDays(1);
        Clock.Skip(midnight - Clock.UtcNow - TimeSpan.FromSeconds(4));
        var crystal = Balance(CurrencyType.Crystal);

        new Monkey(Game).Relaunch();

        Assert.Equal(midnight, Clock.UtcNow.Date);
        Assert.Equal(crystal + DailyPay, Balance(CurrencyType.Crystal));
    }
}
