namespace Vorhelm.Game.Tests;

/// <summary>A launch reads what play made and gives it back as it was.</summary>
public sealed class PlayMadeSaveTests : GameTest
{
    [Theory]
    [InlineData("late")]
    [InlineData("events")]
    public void A_prepared_save_relaunches_with_every_saved_value_as_it_stood(string stage)
    {
        Play($"from {stage}\nwait 1");

        RelaunchTwiceKeepingSaves();
    }

    // The opening chapter lends weapons, skills and a hero that no save keeps, on the day of the game or a later one.
    [Theory]
    [InlineData("")]
    [InlineData("clock +1d")]
    public void A_new_game_relaunches_in_the_opening_chapter_with_every_saved_value_as_it_stood(string meanwhile)
    {
        Game.SkipsPrologue = false;
        Play("launch\nwait-for \"Defeat the boss\"\ncall WeaponData.Save\ncall SkillData.Save\n" + meanwhile);

        RelaunchTwiceKeepingSaves();
    }

    // What the chapter lends, saved as owned, is found by the next launch: on a later day as well, whose resets own
    // only their own values.
    [Theory]
    [InlineData("")]
    [InlineData("clock +1d")]
    public void A_lent_weapon_kept_as_owned_is_told(string meanwhile)
    {
        Game.SkipsPrologue = false;
        Play("launch\nwait-for \"Defeat the boss\"\n" + meanwhile);
        Do(() =>
        {
            WeaponData.Instance.Lend(null);
            WeaponData.Instance.Save();
        });

        var told = Assert.Throws<PlaytestException>(Game.RelaunchKeepingSaves);

        Assert.Contains("WeaponData.", told.Message);
    }

    [Fact]
    public void A_launch_that_changes_a_saved_value_is_told_with_the_value()
    {
        Play("from late\nwait 1");
        // Beyond every roll: the launch brings it back into its rarity's.
        Do(() =>
        {
            WeaponData.Instance.weapons[0].power = 5000;
            WeaponData.Instance.Save();
        });

        var told = Assert.Throws<PlaytestException>(Game.RelaunchKeepingSaves);

        Assert.Contains("WeaponData.weapons[0].power 5000 -> ", told.Message);
    }

    // A collected boost gift comes back at a moment of the clock; one that came while the game was away, the launch
    // brings back at once, and clears the moment as it does in play.
    [Fact]
    public void A_gift_that_fell_due_while_the_game_was_away_is_no_change_of_the_launch()
    {
        Play("from late\nwait 1");
        Do(() =>
        {
            var saved = StatBoostData.Instance;
            saved.hasPendingGiftRespawn = true;
            saved.giftNextSpawnUnixMs = (long)(Clock.UtcNow.AddMinutes(2) - DateTime.UnixEpoch).TotalMilliseconds;
            saved.Save();
        });

        Game.RelaunchKeepingSaves(TimeSpan.FromMinutes(10));

        Assert.False(StatBoostData.Instance.hasPendingGiftRespawn);
    }

    // Before its moment nothing may clear what waits for it, and a cleared moment is all that falling due may leave.
    [Theory]
    [InlineData(-60, false, 0, "")]
    [InlineData(60, false, 0, "hasPendingGiftRespawn giftNextSpawnUnixMs")]
    [InlineData(-60, true, 600, "giftNextSpawnUnixMs")]
    public void Only_a_moment_that_has_come_may_be_cleared_with_its_mark(
        int dueSeconds,
        bool pendingAfter,
        int nextSecondsAfter,
        string told
    )
    {
        var relaunched = new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);
        long At(int seconds) => (long)(relaunched.AddSeconds(seconds) - DateTime.UnixEpoch).TotalMilliseconds;
        SavedValues Gift(bool pending, long next, DateTime when) =>
            SavedValues.Of(
                new Dictionary<SaveKey, string>
                {
                    [SaveKey.StatBoostData] =
                        $$"""{ "hasPendingGiftRespawn": {{(pending ? "true" : "false")}}, "giftNextSpawnUnixMs": {{next}} }""",
                },
                when,
                when
            );

        var before = Gift(true, At(dueSeconds), relaunched.AddMinutes(-5));
        var after = Gift(pendingAfter, nextSecondsAfter == 0 ? 0 : At(nextSecondsAfter), relaunched);

        var changed = before.ChangesIn(after).Select(change => change.Split(' ')[0]["StatBoostData.".Length..]);
        Assert.Equal(told.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), changed.Order());
    }

    // What the courier carries and what a reward screen still owes arrive at the next launch, and count with the wallet.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_on_its_way_to_the_wallet_arrives_at_the_launch_as_no_change(bool byCourier)
    {
        const int OnItsWay = 30;
        Play("from late\nwait 1");
        var coins = Coins;
        Do(() =>
        {
            var saved = CurrencyData.Instance;
            if (byCourier)
                saved.courierLoad.Add(new CargoManager.CargoInfo((int)CurrencyType.Coin, OnItsWay));
            else
                saved.owed[CurrencyType.Coin] = OnItsWay;
            saved.Save();
        });

        Game.RelaunchKeepingSaves();

        Assert.Equal(coins + OnItsWay, Coins);
    }

    // A second launch after the first must change nothing either: what the first wrote reads back as it was written.
    private void RelaunchTwiceKeepingSaves()
    {
        Game.RelaunchKeepingSaves();
        Game.Wait(1);
        Game.RelaunchKeepingSaves();
    }
}
