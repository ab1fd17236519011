/*
 * Checks the arithmetic of a weapon's power and bonus stats on weapons built by hand. Only the
 * ascension test launches a game, because progress is kept in a shared record under the weapon's
 * uniqueId.
 */
namespace Vorhelm.Game.Tests;

public sealed class WeaponPowerTests : GameTest
{
    [Theory]
    [InlineData(0, 1220)]
    [InlineData(12.5f, 1232)]
    [InlineData(13.5f, 1234)]
    [InlineData(-50, 1220)]
    public void Base_power_weighs_the_bonuses_and_rounds_halves_to_even(float additive, int power)
    {
        // The two bonuses lift 1000 to 1220, and the additive comes on top unweighted: 12.5 gives
        // 1232.5, rounded to 1232, and 13.5 gives 1233.5, rounded to 1234. A negative additive
        // counts as zero.
        var weapon = new Weapon { power = 1000, externalPowerAdditive = additive };
        weapon.ApplyAscendModifier((int)RandomStatType.CriticalDamage, 0.1f);
        weapon.ApplyAscendModifier((int)RandomStatType.HP, 0.05f);

        Assert.Equal(power, weapon.GetPowerBaseStat());
    }

    [Fact]
    public void Modifiers_add_up_and_come_off_without_touching_a_copy()
    {
        const int Health = (int)RandomStatType.HP;
        var weapon = new Weapon { hasUsedToday = true };
        weapon.ApplyAscendModifier(Health, 0.1f);
        var copy = new Weapon(weapon);

        weapon.ApplyAscendModifier(Health, 0.1f);
        Assert.Equal(0.2f, Assert.Single(weapon.list_weapon_stat_bonus).bonusStat);
        weapon.RemoveAscendModifier(Health, 0.2f);

        // Taking off the full 0.2 removes the entry itself. The copy still holds 0.1, so it must
        // own its entries and not merely its list.
        Assert.Empty(weapon.list_weapon_stat_bonus);
        Assert.Equal(
            (weapon.uniqueId, 0.1f, false),
            (copy.uniqueId, copy.BonusOf(RandomStatType.HP), copy.hasUsedToday)
        );
    }

    [Fact]
    public void Ascension_counts_only_for_a_legendary_and_its_boost_only_from_the_first_stage()
    {
        Game.LaunchEmpty();
        var weapon = new Weapon { power = 100, idRarity = 7 };
        weapon.ApplyAscendModifier((int)RandomStatType.Attack, 0.5f);
        var progress = WeaponAscendData.Instance.GetOrCreateProgress(weapon.uniqueId);
        progress.stage1PowerBoost = 20;
        progress.ascendStatBonuses.Add(new AscendStatBonus(RandomStatType.Attack, 0.125f, 1));
        Assert.Equal((150, 0.375f), Figures());

        progress.currentStage = 1;
        // From stage 1 the boost of 20 multiplies with the attack bonus: 100 * 1.5 * 1.2 = 180.
        // The stat stays at 0.5 - 0.125 = 0.375, as the ascension's share is left out at either
        // stage.
        Assert.Equal((180, 0.375f), Figures());

        weapon.idRarity = 6;
        Assert.Equal((150, 0.5f), Figures());

        (int, float) Figures() => (weapon.GetPowerBaseStat(), weapon.GetBaseStatValue(RandomStatType.Attack));
    }
}
