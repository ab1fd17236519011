/*
 * Checks when monthly passes pay, how many days they show and when they end. The first test drives
 * a bought pass through a store failure by script. The second adds a legacy pass straight to the
 * saved data and moves its start date back, rather than the clock forward, to give it an age.
 */
namespace Vorhelm.Game.Tests;

public sealed class MonthlyPassTests : GameTest
{
    /// <summary>
    /// The balance is noted after the purchase, so the 150 is the new day's pay alone. The last
    /// check asks for the pay again and must add nothing.
    /// </summary>
    [Fact]
    public void A_day_that_begins_without_the_store_is_paid_once_when_the_store_is_back() =>
        Play(
            """
            from early
            call IAPManager.Buy "monthly_pass_3"
            click StoreSheet/Confirm
            wait 0.2
            remember gems CurrencyManager.Balance(Crystal)
            call Platform.SetFault Store Fail
            quit
            clock +1d
            launch
            wait 0.2
            expect-value CurrencyManager.Balance(Crystal) == $gems
            call Platform.SetFault Store None
            call IAPManager.InitializePurchasing
            wait-for PassPay 5
            expect-value CurrencyManager.Balance(Crystal) == $gems+150
            call MonthlyPassManager.CheckAndRewardDailyVorhelmium
            expect-value CurrencyManager.Balance(Crystal) == $gems+150
            """
        );

    [Fact]
    public void The_legacy_pass_pays_once_counts_its_own_days_and_ends_after_thirty()
    {
        Play("from early");
        var (passes, screen) = (MonthlyPassManager.Instance, UIManager.Instance.uiPanelMonthlyPass);
        var legacy = new MonthlyPass
        {
            productId = IAPPack.monthly_pass_1,
            isBuy = true,
            dailyVorhelmiumAmount = 90,
        };
        IAPData.Instance.monthlyPasses.Add(legacy);

        Age(10.5);
        var gems = Balance(CurrencyType.Crystal);
        // The pay is asked for before the screen opens, and the total of one 90 shows that opening
        // it does not pay again.
        Do(passes.CheckAndRewardDailyVorhelmium);
        Do(screen.Open);
        Assert.Equal(gems + 90, Balance(CurrencyType.Crystal));
        // 30 - 10.5 leaves 19.5 days, shown rounded up.
        Assert.Equal("20 Days left", screen.txtTimeRemainOld!.Value);

        // The state pairs the no-ads benefit with the isBuy flag. The benefit is gone at 30.1 days
        // while the flag still stands; by 31.1 days the reset has cleared both. With the benefit,
        // 10 coins spill as 13 pieces, without it as 10.
        foreach (var (days, state) in new[] { (29.9, (true, true)), (30.1, (false, true)), (31.1, (false, false)) })
        {
            Age(days);
            Do(() => passes.ResetVorhelmPass(legacy.productId));
            Assert.Equal(state, (passes.HasMonthlyPassNoAds(), legacy.isBuy));
            Assert.Equal(state.Item1 ? 13 : 10, LootSpill.Split(10, CurrencyType.Coin, mostPieces: 20).Pieces);
        }

        // A device clock that is set back keeps the pass, while the server's has long passed its end.
        legacy.isBuy = true;
        // The age has to be set before the device clock goes back, as Age counts from that clock.
        // The device would then see 20 days gone and 10 left; the screen must show 0, and no
        // negative number.
        Age(40);
        Do(() => Clock.DeviceOffset = TimeSpan.FromDays(-20));
        Do(screen.UpdateUi);
        Assert.Equal("0 Days left", screen.txtTimeRemainOld.Value);

        void Age(double days) => legacy.startDate = WorldTimeAPI.ParseString(Clock.LocalNow.AddDays(-days));
    }
}
