/*
 * Checks the arithmetic behind a stage's drops: whether a kill drops coins, how many, which weapon
 * rarity is drawn and how an amount is split into pick-ups. The roll is passed in as an argument,
 * so no random source is involved and the tests can land exactly on a boundary. Rate tables are
 * written as comma-separated strings in the attributes; Rates turns them into floats, which the
 * tests then place in a LNYMapLevelData by position.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class StageDrawTests
{
    /// <summary>
    /// The comparison is strict: at a roll of 15 a chance of 15.01 drops, while an equal chance of
    /// 15 does not.
    /// </summary>
    [Theory]
    [InlineData(15, 15.01f, true)]
    [InlineData(15, 15, false)]
    [InlineData(15, 10, false)]
    public void A_kill_drops_coins_only_when_the_drawn_chance_is_above_the_roll(int roll, float chance, bool drops) =>
        Assert.Equal(drops, LNYMapLevelData.DropsCoinAt(roll, chance));

    /// <summary>
    /// Upper bounds add up and are inclusive. Rates 50, 30, 20 give bounds 50, 80 and 100, so 50
    /// draws 1, 51 draws 2 and 81 draws 3. Rates that end at 90 leave a roll of 95 with no coins,
    /// and a roll of 0 still matches a first rate of 0.
    /// </summary>
    [Theory]
    [InlineData("50,30,20", 50, 1)]
    [InlineData("50,30,20", 51, 2)]
    [InlineData("50,30,20", 80, 2)]
    [InlineData("50,30,20", 81, 3)]
    [InlineData("50,30,10", 95, 0)]
    [InlineData("0,0,0", 0, 1)]
    [InlineData("", 40, 0)]
    public void Coin_amounts_are_read_as_cumulative_percentages(string rates, int roll, int amount)
    {
        var data = new LNYMapLevelData
        {
            coinDropRates =
            [
                .. Rates(rates).Select((rate, place) => new LNYCoinDropRate { amount = place + 1, rate = rate }),
            ],
        };
        Assert.Equal(amount, data.CoinDropAmountAt(roll));
    }

    /// <summary>
    /// The last of the seven rates is left out of the draw: with 60, 30 and a final 10, the sum
    /// stops at 90 and a roll of 95 falls through. The fallback is a Common with rate 0, which
    /// tells it apart from a Common that was really drawn with rate 60.
    /// </summary>
    [Theory]
    [InlineData("60,30,10,0,0,0,0", 99, WeaponRarity.Rare, 10)]
    [InlineData("60,30,10,0,0,0,0", 60, WeaponRarity.Common, 60)]
    [InlineData("60,30,0,0,0,0,10", 95, WeaponRarity.Common, 0)]
    [InlineData("", 10, WeaponRarity.Common, 0)]
    public void Weapon_rarities_are_drawn_up_to_mythic_and_fall_back_to_a_plain_common(
        string rates,
        int roll,
        WeaponRarity rarity,
        float rate
    )
    {
        var data = new LNYMapLevelData();
        // For an empty string Init is skipped, so the draw also has to cope with data that was
        // never given its tiers.
        if (rates != "")
        {
            data.Init();
            foreach (var (entry, weight) in data.weaponDropRates.Zip(Rates(rates)))
                entry.rate = weight;
        }

        var drawn = data.WeaponAt(roll);
        Assert.Equal((rarity, rate), (drawn.rarity, drawn.rate));
    }

    [Fact]
    public void A_new_stage_asset_gets_three_coin_tiers_and_a_tier_for_each_rarity_up_to_ancient()
    {
        var data = new LNYMapLevelData();
        data.Init();
        Assert.Equal(3, data.coinDropRates.Count);
        Assert.Equal(
            [.. Enumerable.Range(0, 7).Select(rarity => (WeaponRarity)rarity)],
            data.weaponDropRates.Select(entry => entry.rarity)
        );
    }

    /// <summary>
    /// Up to five coins give one piece each. Above that there are five pieces and the worth is
    /// amount / 5, so 12 gives 2.4. An amount of 0 yields no pieces and a worth of 1, not a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(5, 5, 1)]
    [InlineData(6, 5, 1.2f)]
    [InlineData(12, 5, 2.4f)]
    [InlineData(29, 5, 5.8f)]
    [InlineData(0, 0, 1)]
    public void A_drop_is_shared_among_at_most_five_pick_ups(int amount, int pieces, float worth) =>
        Assert.Equal((pieces, worth), LNYLoot.Split(amount));

    private static IEnumerable<float> Rates(string rates) =>
        rates == "" ? [] : rates.Split(',').Select(rate => float.Parse(rate, CultureInfo.InvariantCulture));
}
