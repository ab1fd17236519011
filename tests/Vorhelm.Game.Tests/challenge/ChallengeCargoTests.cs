/*
 * Checks how the challenge's own cargo adds up, refuses and drops currencies, starting from the
 * hub that the base class enters. Each test calls Cargo.Init first, so that it counts from an
 * empty cargo, and then reads the entries or counters left behind.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeCargoTests : ChallengeHeroTest
{
    [Fact]
    public void The_run_starts_empty_and_never_touches_the_saved_cargo()
    {
        // What the hero carried in the world waits in the wallet record.
        Do(() => CurrencyData.Instance.CargoInfo.Add(new((int)CurrencyType.Coin, 1e6f)));
        // Taken as text before the run's cargo is touched, so that a change to any written field
        // of the saved cargo shows in the comparison below.
        var saved = RecordJson.Write(CurrencyData.Instance.CargoInfo);
        Do(() =>
        {
            Cargo.Init();
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Coin, 30);
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Coin, 30);
        });

        // Two pickups of 30 must merge into one entry of 60, not make two entries.
        var entry = Assert.Single(Cargo.collectedCurrencies);
        Assert.Equal(((int)CurrencyType.Coin, 60f), (entry.id, entry.number));
        Assert.Equal(saved, RecordJson.Write(CurrencyData.Instance.CargoInfo));
        Assert.Equal("60", Cargo.cargoStat.Value);
    }

    [Fact]
    public void Ether_is_not_carried_and_tokens_have_no_counter()
    {
        Do(() =>
        {
            Cargo.Init();
            Cargo.AddCurrenciesToCargo((int)CurrencyType.DarkEther, 5);
        });
        Assert.Empty(Cargo.collectedCurrencies);

        // Empties the log so that the message found below can only come from adding the tokens.
        Game.ForgetLog();
        Do(() => Cargo.AddCurrenciesToCargo((int)CurrencyType.ChallengeToken, 12));

        Assert.Contains(Game.LogLines, line => line.Contains("Unknown cargo ID: 20"));
        Assert.DoesNotContain(
            new[] { Cargo.CoinTxt, Cargo.RuneTxt, Cargo.OpalTxt, Cargo.EmeralTxt, Cargo.SapphireTxt, Cargo.RubyTxt },
            counter => counter.ActiveSelf
        );
    }

    [Fact]
    public void Clearing_a_currency_drops_only_its_entry_and_lets_the_hero_pick_up()
    {
        Do(() =>
        {
            Cargo.Init();
            Cargo.AddCurrenciesToCargo((int)CurrencyType.ChallengeToken, 12);
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Coin, 3);
            // Turned off beforehand, so that the final check shows the clearing itself turned it
            // on.
            Hero.canPickup = false;
            Cargo.ClearSpecificCurrency(CurrencyType.ChallengeToken);
        });

        Assert.Equal([(int)CurrencyType.Coin], Cargo.collectedCurrencies.Select(entry => entry.id));
        Assert.True(Hero.canPickup);
    }
}
