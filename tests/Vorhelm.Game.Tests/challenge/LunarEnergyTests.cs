/*
 * Checks the energy of the challenge mode: its recovery by server time, spending, refills by ad,
 * gems and store pack, the daily ad counters and the table that sets the numbers. Recovery is
 * worked out from a saved time stamp: whole intervals since then become points, and the stamp
 * moves on by the intervals granted. Arrange sets energy and stamp together; a test then moves the
 * clock or calls StartEnergyRecovery or Init and reads the result. The expected values rest on the
 * table's maximum of 25, 600 seconds a point and two ads a day.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class LunarEnergyTests : GameTest
{
    private static LunarEnergyManager Energy => LunarEnergyManager.Instance;

    private static LunarEnergyData Saved => LunarEnergyData.Instance;

    private static DateTime Now => WorldTimeAPI.Instance.Currentdatetime;

    private static DateTime Stamp => WorldTimeAPI.ParseDateTime(Saved.lastRecoveryTime);

    /// <summary>
    /// The stamp is given as minutes before now, so a negative number puts it in the future.
    /// </summary>
    private static void Arrange(float energy, double stampMinutesAgo) =>
        Do(() =>
        {
            CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Energy, energy);
            Saved.lastRecoveryTime = WorldTimeAPI.ParseString(Now.AddMinutes(-stampMinutesAgo));
            Saved.Save();
        });

    /// <summary>
    /// A point takes 10 minutes. In the second row 120 minutes would earn 12 points but only one
    /// fits under 25, so the stamp moves by 10 minutes, from 120 to 110.
    /// </summary>
    [Theory]
    // Two whole intervals become points and the stamp moves by them alone: 5 minutes of the third stay counted.
    [InlineData(20, 25, 22, 5)]
    // The maximum cuts the grant; the time beyond it stays behind the stamp.
    [InlineData(24, 120, 25, 110)]
    // Less than one interval gives nothing and leaves the stamp.
    [InlineData(10, 9.5, 10, 9.5)]
    // A stamp ahead of the server clock gives nothing either.
    [InlineData(10, -30, 10, -30)]
    public void The_first_tick_turns_every_whole_interval_since_the_stamp_into_energy(
        float energy,
        double minutesAgo,
        int expected,
        double stampMinutesAgoAfter
    )
    {
        Play("from late");
        Arrange(energy, minutesAgo);
        // Read before the tick, to stay close to the moment that Arrange counted from. The
        // tolerance of 0.05 minutes, or 3 seconds, covers the rest.
        var before = Now;
        Do(Energy.StartEnergyRecovery);
        Assert.Equal(expected, Energy.GetCurrentEnergy());
        Assert.Equal(stampMinutesAgoAfter, (before - Stamp).TotalMinutes, tolerance: 0.05);
    }

    [Fact]
    public void Energy_comes_back_with_server_time_while_playing_across_a_clock_jump_and_across_a_relaunch()
    {
        Play("from late");
        Arrange(10, 0);
        Do(Energy.StartEnergyRecovery);
        Assert.Equal(600, Energy.GetTimeUntilNextRecovery().TotalSeconds, tolerance: 1.5);
        // 15 points are missing from the maximum of 25, at 10 minutes each.
        Assert.Equal(TimeSpan.FromMinutes(150), Energy.GetTimeUntilFull());

        Play("wait 3");
        Assert.Equal(10, Energy.GetCurrentEnergy());
        Play("clock +25m\nwait 1.5");
        // 25 minutes make 2 points and leave 5 minutes towards the third, so about 300 seconds
        // remain.
        Assert.Equal(12, Energy.GetCurrentEnergy());
        Assert.Equal(300, Energy.GetTimeUntilNextRecovery().TotalSeconds, tolerance: 6);

        // The stamp is saved, so the next launch counts the time that the game was closed.
        Play("quit\nclock +40m\nlaunch");
        // The 5 minutes left over and the 40 while closed make 45, which is 4 points: 12 + 4 = 16.
        Assert.Equal(16, Energy.GetCurrentEnergy());
        Play("clock +1d\nrelaunch");
        // A day is worth 144 points, but the maximum cuts the grant to the 9 that were missing.
        Assert.Equal(25, Energy.GetCurrentEnergy());
        Assert.Equal(TimeSpan.Zero, Energy.GetTimeUntilNextRecovery());
        Assert.Equal(TimeSpan.Zero, Energy.GetTimeUntilFull());
    }

    /// <summary>
    /// With an empty stamp there is nothing to count from, so the loop grants no energy and the
    /// countdown reads zero until Init writes the current time.
    /// </summary>
    [Fact]
    public void A_record_replaced_under_the_running_loop_waits_for_the_next_start_up_to_stamp_it()
    {
        Play("from late");
        Arrange(10, 30);
        Do(() =>
        {
            Saved.lastRecoveryTime = "";
            Saved.Save();
        });
        Play("wait 1.5");
        Assert.Equal(10, Energy.GetCurrentEnergy());
        Assert.Equal(TimeSpan.Zero, Energy.GetTimeUntilNextRecovery());

        Do(Energy.Init);
        Assert.Equal(0, (Now - Stamp).TotalSeconds, tolerance: 2);
        // Counted from the new stamp, 10 minutes make one point. The 30 minutes arranged before
        // went with the old stamp.
        Play("clock +10m\nwait 3");
        Assert.Equal(11, Energy.GetCurrentEnergy());
    }

    [Fact]
    public void A_spend_restamps_below_the_maximum_and_a_spend_beyond_the_energy_is_refused()
    {
        Play("from late");
        Arrange(25, 0);
        Play("clock +4m");
        Assert.True(Energy.ConsumeEnergy(5));
        Assert.Equal(20, Energy.GetCurrentEnergy());
        // The 4 minutes spent at the full 25 do not count, as the interval starts at the spend.
        Assert.Equal(0, (Now - Stamp).TotalSeconds, tolerance: 1.5);

        // A second spend 4 minutes later loses those 4 minutes.
        Play("clock +4m");
        Assert.True(Energy.ConsumeEnergy(4));
        Assert.Equal(0, (Now - Stamp).TotalSeconds, tolerance: 1.5);

        // The cost is truncated before it is compared, and the wallet floors at 0.
        Arrange(5, 0);
        // 5.9 is compared as 5, which the 5 points held just cover.
        Assert.True(Energy.HasEnoughEnergy(5.9f));
        Assert.True(Energy.ConsumeEnergy(5.9f));
        Assert.Equal(0, Balance(CurrencyType.Energy));
        Assert.False(Energy.ConsumeEnergy(1));
        Assert.Equal(0, Balance(CurrencyType.Energy));
    }

    [Fact]
    public void Ads_fill_to_the_maximum_until_the_pack_lets_them_pass_it_and_gems_refill_without_ceiling()
    {
        Play("from late");
        Arrange(18, 0);
        Assert.True(Energy.RecoverEnergyByAd());
        // An ad is worth 10 points, but without the pack 18 + 10 is cut to 25.
        Assert.Equal((25, 1), (Energy.GetCurrentEnergy(), Saved.adsWatchedToday));
        // One watch is still left for the day; here the full energy is the reason for the refusal.
        Assert.False(Energy.CanWatchAdForEnergy());
        Assert.False(Energy.RecoverEnergyByAd());
        Assert.Equal(1, Energy.GetRemainingAdWatches());

        Do(() => Energy.RecoverEnergyByCrystal(Energy.energyBonusByCrystal));
        // The 15 points for gems go on top of the full 25.
        Assert.Equal(40, Energy.GetCurrentEnergy());

        // The store pack is sold through the store, and grants again at every purchase.
        var tokens = Balance(CurrencyType.ChallengeToken);
        Arrange(30, 0);
        Play("call IAPManager.Instance.Buy lunar_pack_energy_2\nclick StoreSheet/Confirm\nwait 1");
        Assert.True(Energy.HasIAPBypass());
        // The pack adds 100 energy to the 30 arranged, and 1000 tokens.
        Assert.Equal((130, tokens + 1000), (Energy.GetCurrentEnergy(), Balance(CurrencyType.ChallengeToken)));
        // The first order has to be finished before the same product is bought again.
        LetOrdersClose();
        Play("call IAPManager.Instance.Buy lunar_pack_energy_2\nclick StoreSheet/Confirm\nwait 1");
        Assert.Equal((230, tokens + 2000), (Energy.GetCurrentEnergy(), Balance(CurrencyType.ChallengeToken)));

        Arrange(30, 0);
        Assert.True(Energy.RecoverEnergyByAd());
        // With the pack, 30 + 10 may pass 25. This was the second watch, so the next one is
        // refused by the daily limit and not by the ceiling.
        Assert.Equal((40, 2), (Energy.GetCurrentEnergy(), Saved.adsWatchedToday));
        Assert.False(Energy.RecoverEnergyByAd());
        Assert.Equal(40, Energy.GetCurrentEnergy());

        // Time recovery keeps its ceiling with the pack.
        Arrange(30, 60);
        Do(Energy.StartEnergyRecovery);
        // 60 minutes would be worth 6 points, but 30 already lies above the maximum. Nothing is
        // added, and the surplus is not cut back to 25 either.
        Assert.Equal(30, Energy.GetCurrentEnergy());
    }

    [Fact]
    public void A_new_server_date_seen_at_start_up_zeroes_both_ad_counters()
    {
        Play("from late");
        Do(() =>
        {
            Saved.adsWatchedToday = 2;
            Saved.adsReveiveCountToday = 3;
            Saved.Save();

            // Full, so that the day's change is the only one announced.
            CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Energy, 25);
        });
        // A relaunch on the same date must keep the counters, which shows that the date and not
        // the launch clears them.
        Play("relaunch");
        Assert.Equal((2, 3), (Saved.adsWatchedToday, Saved.adsReveiveCountToday));

        var (changes, limits) = (0, 0);
        Do(() =>
        {
            // Subscribed after the relaunch, so that its own announcements are not counted.
            Energy.OnEnergyChanged += (_, _) => changes++;
            Energy.OnAdsLimitChanged += (_, _) => limits++;
        });
        Play("clock +1d");
        Do(Energy.Init);
        Assert.Equal((0, 0), (Saved.adsWatchedToday, Saved.adsReveiveCountToday));
        Assert.Equal(Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), Saved.lastAdsResetDate);
        // Two counters are cleared, yet each event is raised once.
        Assert.Equal((1, 1), (changes, limits));
    }

    [Fact]
    public void The_table_is_read_in_the_invariant_format_whatever_the_device_uses_and_a_short_row_stops_at_its_gap()
    {
        Play("from late\nwait 0.5");
        Assert.Equal(
            (5, 25f, 600f, 2, 10f, 15, 50, 50, 3),
            (
                Energy.costForLevel,
                Energy.maxEnergyFree,
                Energy.energyRecoveryTimeSeconds,
                Energy.maxAdsPerDay,
                Energy.energyPerAd,
                Energy.energyBonusByCrystal,
                Energy.energyBonus_CrystalFee,
                Energy.revive_CrystalFee,
                Energy.limit_revive_AdsPerDay
            )
        );

        var device = CultureInfo.CurrentCulture;
        try
        {
            // In the German format the dot groups digits, so 30.5 read in the device's culture
            // would come out as 305.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // The header, the empty line before the data and the blank line after it must all be
            // passed over.
            Do(() => Energy.LoadCSV_ConfigLunarEnergy("header\n\n4,30.5,300.25,3,12.5,20,40,60,4\n  \n"));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even if the load throws.
            CultureInfo.CurrentCulture = device;
        }

        Assert.Equal(
            (4, 30.5f, 300.25f, 12.5f, 4),
            (
                Energy.costForLevel,
                Energy.maxEnergyFree,
                Energy.energyRecoveryTimeSeconds,
                Energy.energyPerAd,
                Energy.limit_revive_AdsPerDay
            )
        );
        Do(() => Assert.Throws<IndexOutOfRangeException>(() => Energy.LoadCSV_ConfigLunarEnergy("header\n7,26,100")));
        // Each field is stored as it is read: 7, 26 and 100 arrive before the missing fourth
        // throws, and maxAdsPerDay keeps the 3 of the table before.
        Assert.Equal(
            (7, 26f, 100f, 3),
            (Energy.costForLevel, Energy.maxEnergyFree, Energy.energyRecoveryTimeSeconds, Energy.maxAdsPerDay)
        );
    }

    /// <summary>
    /// 125.7 seconds are 2 * 60 + 5.7, and the fraction is dropped. 0.4 is still above zero and
    /// reads 0m00s, while zero and less give no text.
    /// </summary>
    [Theory]
    [InlineData(125.7, "2m05s")]
    [InlineData(600, "10m00s")]
    [InlineData(0.4, "0m00s")]
    [InlineData(0, "")]
    [InlineData(-20, "")]
    public void The_countdown_reads_whole_minutes_and_seconds(double seconds, string text) =>
        Assert.Equal(text, LunarEnergyManager.CountdownText(seconds));
}
