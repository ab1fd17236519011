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

    // The lunar energy comes back a point every ten minutes of the servers' clock, which runs on over a relaunch: the
    // monkey's second launch starts a second after it noted what it held, and a point may fall due in that second.
    [Fact]
    public void A_point_of_energy_that_comes_back_during_a_relaunch_is_no_change()
    {
        Play("from events\nwait 1");
        var start = Clock.UtcNow;
        new Monkey(Game).Relaunch();
        var relaunch = Clock.UtcNow - start;
        // Half a second before the same relaunch ends again, on a whole second, as the moment is kept.
        var due = WorldTimeAPI.Instance.Currentdatetime + relaunch - TimeSpan.FromSeconds(0.5);
        var toWholeSecond = TimeSpan.FromTicks(
            (TimeSpan.TicksPerSecond - due.Ticks % TimeSpan.TicksPerSecond) % TimeSpan.TicksPerSecond
        );
        Clock.Skip(toWholeSecond);
        Do(() =>
        {
            CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Energy, 0);
            var interval = TimeSpan.FromSeconds(LunarEnergyManager.Instance.energyRecoveryTimeSeconds);
            LunarEnergyData.Instance.lastRecoveryTime = WorldTimeAPI.ParseString(due + toWholeSecond - interval);
            LunarEnergyData.Instance.Save();
        });

        new Monkey(Game).Relaunch();

        Assert.Equal(1, Balance(CurrencyType.Energy));
    }

    // A paid order that the store still has to deliver at the next launch: its grants may have landed before the kill.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_kill_between_a_purchases_grants_and_its_order_is_reported_as_granted_twice(
        bool grantsLanded,
        int reported
    )
    {
        Play("from events\nwait 1\nclick Frame/Close\nwait 1\ncall IAPManager.Buy \"vorhelmium_pack_2\"");
        Play("call Platform.SetFault Store Hang\nclick StoreSheet/Confirm\nwait 1\ncall Platform.SetFault Store None");
        var witness = new KilledMonkey.Witness { Held = Monkey.Held() };
        if (grantsLanded)
            Do(() => IAPManager.Instance.HandleIAP(IAPPack.vorhelmium_pack_2));
        Play("crash");

        var found = KilledMonkey.Check(Game, witness);

        Assert.Equal(reported, found.Count(finding => finding.StartsWith("granted twice: Crystal")));
        Assert.Equal(reported, found.Count);
    }

    // What the opening chapter lends is held only in memory: a kill there finds nothing that the launch granted.
    [Fact]
    public void A_kill_in_the_opening_chapter_finds_nothing_granted_by_what_it_lends()
    {
        Game.SkipsPrologue = false;
        Play("launch\nwait-for \"Defeat the boss\"\ncall WeaponData.Save\nwait 1");
        var witness = new KilledMonkey.Witness { Held = Monkey.Held() };
        Play("crash");

        Assert.Empty(KilledMonkey.Check(Game, witness));
    }

    // A point of lunar energy that falls due while the game is down comes back as the next start-up begins its count.
    [Fact]
    public void A_kill_finds_nothing_granted_by_energy_that_came_back_with_the_time()
    {
        Play("from events\nwait 1");
        Do(() =>
        {
            CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Energy, 0);
            CurrencyData.Instance.Save();
            var interval = TimeSpan.FromSeconds(LunarEnergyManager.Instance.energyRecoveryTimeSeconds);
            var due = WorldTimeAPI.Instance.Currentdatetime - interval;
            LunarEnergyData.Instance.lastRecoveryTime = WorldTimeAPI.ParseString(due);
            LunarEnergyData.Instance.Save();
        });
        var witness = new KilledMonkey.Witness { Held = Monkey.Held() };
        Play("crash");

        Assert.Empty(KilledMonkey.Check(Game, witness));
        // The point came back, and no later one.
        Game.Launch();
        Assert.Equal(1, Balance(CurrencyType.Energy));
    }

    // A data folder that does not exist yet is a new game, for the kills as for a launch.
    [Fact]
    public void The_kills_on_a_folder_that_does_not_exist_play_a_new_game_there()
    {
        var parent = Directory.CreateTempSubdirectory("vorhelm-kills-").FullName;
        var folder = Path.Combine(parent, "new");
        try
        {
            var outcome = new Outcome();

            KilledMonkey.Run(kills: 1, latestKill: 2, new PlayOptions { DataFolder = folder }, outcome);

            Assert.True(outcome.Ok, outcome.ToString());
            Assert.Equal(1, outcome.Figures["kills"]);
            Assert.True(File.Exists(Path.Combine(folder, $"{SaveKey.GameData}.json")));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    // A killed process writes nothing as it ends; the next run on its folder must not start before the saves it left.
    [Fact]
    public void A_run_on_a_folder_that_is_killed_goes_on_from_where_its_clock_stood()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-killed-").FullName;
        try
        {
            DateTime killedAt;
            using (var killed = new Playthrough(new PlayOptions { DataFolder = folder }) { SkipsPrologue = true })
            {
                killed.Launch();
                killed.Minimise(TimeSpan.FromHours(30));
                killed.Wait(2.5f);
                killedAt = Clock.UtcNow;
            }

            using var next = new Playthrough(new PlayOptions { DataFolder = folder }) { SkipsPrologue = true };
            next.Boot(waitForStartUp: false);
            Assert.InRange(Clock.UtcNow, killedAt.AddSeconds(-1), killedAt.AddSeconds(1));
        }
        finally
        {
            Runtime.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }
}
