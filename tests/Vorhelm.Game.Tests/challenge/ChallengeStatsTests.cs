/*
 * Checks the hero's stats, power and experience in the challenge mode, where the stats follow the
 * upgrade rows and not the character level. The tests change a level or a weapon's power and
 * compare what CharacterStatsManager returns with a formula written out here. Experience is fed in
 * by notifying Enemy_Die with an amount, so no enemy has to be killed.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeStatsTests : ChallengeHeroTest
{
    private static CharacterStatsManager Stats => CharacterStatsManager.Instance;

    [Fact]
    public void The_numbers_come_from_the_upgrades_alone()
    {
        var before = (Stats.GetHP(), Stats.GetAttack(), Stats.GetSpeed());
        Do(() => CharacterLevelsManager.Instance.level = 20);

        Assert.Equal(before, (Stats.GetHP(), Stats.GetAttack(), Stats.GetSpeed()));
        // Row 0 applies while nothing has been bought: a bonusStat of 50 would give 50 + 50 = 100
        // health.
        Assert.Equal(Upgrades.infor_HP[0].bonusStat + 50, Stats.GetHP());
        Assert.Equal(Upgrades.infor_Atk[0].bonusStat + 4, Stats.GetAttack());
        // The speed bonus is a share of the base of 8: 0.25 would give 0.25 * 8 + 8 = 10.
        Assert.Equal(Upgrades.infor_MoveSpeed[0].bonusStat * 8 + 8, Stats.GetSpeed());
        Assert.True(Stats.GetCargoLimit() >= 1 << 30);
    }

    [Fact]
    public void Power_counts_a_weapon_at_its_power_by_its_base_and_ignores_the_core_track()
    {
        var weapons = Armoury.currentWeaponUsingInGame.OfType<Weapon>().ToList();
        Assert.NotEmpty(weapons);

        // Whatever the skills add, it multiplies the same sum in both cases.
        var atPower = RaiseOf(weapons, 0, weapons.Sum(weapon => weapon.GetPowerBaseStat()));
        // Once finalPower exceeds power, a weapon counts at its final power, here power + 1. While
        // the two are equal it counts at GetPowerBaseStat.
        var above = RaiseOf(weapons, 1, weapons.Sum(weapon => weapon.power + 1));
        Assert.Equal(above, atPower, 0.001);

        var power = Stats.GetCharacterPower();
        Do(() => LinearCoreData.Instance.level = 3);
        Assert.Equal(power, Stats.GetCharacterPower());
    }

    // Sets every weapon's final power that far above its power and divides the power by what the stats give it.
    private static double RaiseOf(List<Weapon> weapons, float above, float weaponPower)
    {
        Do(() =>
        {
            foreach (var weapon in weapons)
                weapon.finalPower = weapon.power + above;
        });
        // An attack speed of 1.2 and a critical chance of 0.1 would give 1.2 * (0.1 * 1.5 + 1) =
        // 1.38.
        var rate = Stats.GetAttackSpeed_BonusPercent() * (Stats.GetCriticalChance() * 1.5f + 1);
        var fromStats =
            (weaponPower + Stats.GetAttack()) * rate * 3 + Stats.GetHP() * 0.025f + Stats.GetHPRecovery() * 0.5f;
        return Stats.GetCharacterPower() / fromStats;
    }

    [Fact]
    public void Experience_counts_once_and_a_new_level_raises_no_mission_and_opens_no_level_pass()
    {
        var levels = CharacterLevelsManager.Instance;
        // Both types must lead to one object, for two listeners would each count the experience of
        // a kill.
        Assert.Same(LNYCharacterLevelsManager.Instance, levels);
        var reached = 0;
        var raised = 0;
        Do(() =>
        {
            Observer.Instance.AddObserver(EventName.Mission_ReachLevel, _ => reached++);
            Observer.Instance.AddObserver(EventName.Player_UpLevel, _ => raised++);
            CharacterLevelsData.Instance.level = 0;
            CharacterLevelsData.Instance.levelCharacters[0].current = 0;
        });
        var level = levels.level;
        var cap = CharacterLevelsData.Instance.levelCharacters[level].max;

        // Stops one point short of the level. With a cap of 10, 9 counted once stays below it, but
        // counted twice it would already raise the level.
        Do(() => Observer.Instance.Notify(EventName.Enemy_Die, cap - 1));
        Assert.Equal((level, cap - 1), (levels.level, CharacterLevelsData.Instance.levelCharacters[level].current));

        Do(() => Observer.Instance.Notify(EventName.Enemy_Die, 1f));
        Assert.Equal(level + 1, levels.level);
        Assert.Equal((0, 1), (reached, raised));

        // Level 2 opens the world's level pass, which the mode does not have.
        Do(() => Observer.Instance.Notify(EventName.Enemy_Die, CharacterLevelsData.Instance.levelCharacters[1].max));
        Game.Wait(1);
        Assert.Equal(level + 2, levels.level);
        Assert.False(Ui.GameplayPanel.btnGrowthPath.ActiveSelf);
        Assert.False(Ui.uiPopupUnlockFeature.ActiveSelf);
    }
}
