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
