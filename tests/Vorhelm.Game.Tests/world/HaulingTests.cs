/*
 * Checks how currencies travel from the ground to the cargo and on to the wallet, and that none is
 * lost or paid twice on the way. Pick-ups fill the cargo up to its limit, reaching the base
 * delivers it to the wallet, and a defeat spills it on the ground, where the wallet's record
 * remembers each piece. Scripts end the game between these steps, often by a crash, and the tests
 * then compare the amounts again. Lying reads the spill from both scene and record, so its callers
 * check their agreement each time.
 */
namespace Vorhelm.Game.Tests;

public sealed class HaulingTests : GameTest
{
    private static CurrencyManager Wallet => CurrencyManager.Instance;

    private static CargoManager Cargo => CargoManager.Instance;

    [Fact]
    public void The_wallet_floors_spends_and_caps_only_ordinary_souls()
    {
        Play("from beach");
        Do(() =>
        {
            // Spending 30 out of 20 leaves 0 and not -10.
            Wallet.AddCurrency(CurrencyType.Coin, 20);
            Wallet.SubCurrency(CurrencyType.Coin, 30);
            Assert.Equal(0, Wallet.Balance(CurrencyType.Coin));

            (float Grant, bool Overlimit, float Held)[] steps =
            [
                (45, false, 45),
                (10, false, 50),
                (10, false, 50),
                (10, true, 60),
                (10, false, 70),
            ];
            foreach (var (grant, overlimit, held) in steps)
            {
                // The cap is 50: 45 + 10 stops there, while a grant marked overlimit goes on to
                // 60. From above the cap an ordinary grant is no longer cut, so 60 becomes 70.
                Wallet.AddCurrency(CurrencyType.WeaponSoul, grant, overlimit);
                Assert.Equal(held, Wallet.Balance(CurrencyType.WeaponSoul));
            }
        });
    }

    /// <summary>
    /// Up to 9999 the amount is shown whole. Larger ones get a suffix and at most one decimal,
    /// which is dropped when it is zero: 12,345 reads 12.3K but 15 million reads 15M.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(12_345, "12.3K")]
    [InlineData(15e6f, "15M")]
    [InlineData(1e17f, "100Q")]
    [InlineData(1e18f, "1Qu")]
    public void Cargo_amounts_are_shortened(float amount, string text) =>
        Assert.Equal(text, CargoManager.Format(amount));

    [Fact]
    public void A_full_cargo_stops_pick_ups_until_it_is_delivered_once()
    {
        Play("from beach");
        var limit = Cargo.Limit;
        Do(() =>
        {
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Coin, limit - 5);
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Essences, 3);
            // The cargo stands at limit - 2, so only 2 of these 5 runes fit. Pick-ups are still
            // allowed after that; it is the next attempt, with nothing left to fit, that stops
            // them.
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Runes, 5);
            Assert.True(Hero.canPickup);
            Cargo.AddCurrenciesToCargo((int)CurrencyType.Runes, 1);
            Assert.False(Hero.canPickup);
        });

        // The full cargo must survive the first crash and the delivery the second. The 3 essences
        // are paid out as coins, so the wallet gets limit - 5 + 3 = limit - 2 coins and no
        // essences.
        Play(
            $"""
            crash
            launch
            expect "MAXED"
            expect-value GameplayManager.CurrentPlayer.canPickup == false
            teleport Base
            wait 0.1
            expect-value GameplayManager.CurrentPlayer.canPickup == true
            crash
            launch
            wait 0.1
            expect-value CurrencyManager.Balance(Coin) == {limit - 2}
            expect-value CurrencyManager.Balance(Runes) == 2
            expect-value CurrencyManager.Balance(Essences) == 0
            expect-value CargoManager.GetTotalCurrencyAmount() == 0
            """
        );
    }

    [Fact]
    public void A_dropped_cargo_keeps_its_currencies_and_its_worth()
    {
        Play("from beach");
        Do(() =>
        {
            Cargo.collectedCurrencies.AddRange([new((int)CurrencyType.Runes, 60), new((int)CurrencyType.Coin, 2.5f)]);
            Hero.DropCargo();
        });

        var dropped = Scenes.Active.Root.FindAll<CurrenciesObject>().Where(pickUp => pickUp.ActiveSelf);
        // The 60 runes fall as one pick-up, while 2.5 coins fall as three of 1 each, the fraction
        // counting as a whole coin.
        Assert.Equal(
            [(CurrencyType.Runes, 60), (CurrencyType.Coin, 1), (CurrencyType.Coin, 1), (CurrencyType.Coin, 1f)],
            dropped.Select(pickUp => (pickUp.currencyType, pickUp.number))
        );
        Assert.Empty(Cargo.collectedCurrencies);
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("quit")]
    public void A_spill_lies_where_it_fell_across_launches_and_pays_once(string ending)
    {
        // Far enough from the base that the hero goes back to for nothing to be collected by itself.
        Play(
            """
            from late
            teleport 1800,30
            wait 0.5
            call CargoManager.AddCurrenciesToCargo 1 120
            call CargoManager.AddCurrenciesToCargo 2 7
            call GameplayManager.CurrentPlayer.KillPlayer
            wait-for "DEFEATED"
            click "Continue"
            wait-until GameplayManager.CurrentPlayer.isDead == false 3
            wait 1
            """
        );
        var fell = Lying();
        // The 120 lies as one bag and the 7 as single pieces, which makes eight.
        Assert.Equal(8, fell.Count);

        Play($"{ending}\nlaunch");
        Assert.Equal(fell, Lying());
        Assert.Equal(0, Cargo.GetTotalCurrencyAmount());

        var bag = fell.Single(pickUp => pickUp.Worth == 120).Place;
        Play($"teleport {bag.X},{bag.Z}\nwait 1.5\ncrash\nlaunch");
        var rest = Lying();
        // The hero lands on the bag and collects it, perhaps with some neighbours, so at least one
        // piece must be gone and at least one left.
        Assert.InRange(rest.Count, 1, fell.Count - 1);
        Assert.Subset(fell.ToHashSet(), rest.ToHashSet());
        // Whatever is missing from the ground must be in the cargo, even after the crash. If only
        // the bag was taken, its currency has 0 left lying and 120 carried.
        foreach (var type in new[] { CurrencyType.Coin, CurrencyType.Essences })
            Assert.Equal(
                Worth(fell, type),
                Worth(rest, type)
                    + Cargo.collectedCurrencies.Where(entry => entry.id == (int)type).Sum(entry => entry.number)
            );
    }

    // What lies on the ground from a spill, and what the wallet record keeps of it, must be the same.
    private static List<(CurrencyType Type, float Worth, Vector3 Place)> Lying()
    {
        // Pick-ups without a spill are ordinary ones, which the wallet's record does not keep.
        var lying = Scenes
            .Active.Root.FindAll<CurrenciesObject>()
            .Where(pickUp => pickUp.ActiveSelf && pickUp.spill != null)
            .Select(pickUp => (pickUp.currencyType, pickUp.number, Rounded(pickUp.Position)));
        var kept = CurrencyData.Instance.spilled.Select(entry =>
            ((CurrencyType)entry.id, entry.number, Rounded(entry.position))
        );
        Assert.Equal(InOrder(lying), InOrder(kept));
        return InOrder(lying);
    }

    /// <summary>
    /// Scene and record may list the same pieces in different orders, so both are sorted before
    /// they are compared.
    /// </summary>
    private static List<(CurrencyType Type, float Worth, Vector3 Place)> InOrder(
        IEnumerable<(CurrencyType Type, float Worth, Vector3 Place)> pickUps
    ) => [.. pickUps.OrderBy(pickUp => (pickUp.Type, pickUp.Worth, pickUp.Place.X, pickUp.Place.Z))];

    /// <summary>
    /// Two decimals absorb small differences between a saved position and a placed one, and let
    /// places be compared exactly, also inside the hash sets.
    /// </summary>
    private static Vector3 Rounded(Vector3 place) =>
        new(MathF.Round(place.X, 2), MathF.Round(place.Y, 2), MathF.Round(place.Z, 2));

    private static float Worth(List<(CurrencyType Type, float Worth, Vector3 Place)> pickUps, CurrencyType type) =>
        pickUps.Where(pickUp => pickUp.Type == type).Sum(pickUp => pickUp.Worth);

    [Fact]
    public void Souls_wait_on_the_ground_while_the_wallet_is_full_of_them()
    {
        Play("from beach\ncall CurrencyManager.SetNumberCurrency 5 50");
        Do(() =>
        {
            var soul = ObjectPooling.Instance.GetObject(
                GameplayManager.Instance.currenciesPrefab[(int)CurrencyType.WeaponSoul]
            );
            soul.Position = Hero.Position;
            soul.SetActive(true);
        });
        // The wallet starts at its cap of 50, so the soul under the hero has to stay on the
        // ground. With the balance lowered to 40 it is picked up, which makes 41.
        Play(
            """
            wait 2
            call CurrencyManager.SetNumberCurrency 5 40
            wait 1
            expect-value CurrencyManager.Balance(WeaponSoul) == 41
            """
        );
    }
}
