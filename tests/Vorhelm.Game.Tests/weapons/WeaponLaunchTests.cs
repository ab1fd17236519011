namespace Vorhelm.Game.Tests;

/// <summary>What play made of a weapon comes back from a launch as it stood.</summary>
public sealed class WeaponLaunchTests : GameTest
{
    // The loadout gives a weapon its slot's multiplier as it starts; the ascension's start-up, which runs later, must
    // leave it, or the strongest power and a save during the launch count the weapon without its slot.
    [Fact]
    public void Weapons_in_slots_keep_their_slots_multiplier_through_a_launch()
    {
        Play("from late\nwait 1");
        Assert.Contains(Equipped(), weapon => WeaponAscendData.Instance.HasProgress(weapon.uniqueId));
        Assert.Contains(Equipped(), weapon => SlotMultiplier(weapon) > 1.5f);

        foreach (var launch in new[] { "first", "second" })
        {
            Assert.All(Equipped(), weapon =>
                Assert.Equal(SlotMultiplier(weapon), weapon.externalPowerMultiplier, 1e-3f)
            );
            var strongest = WeaponManager.Instance.GetStrongestPower();
            Do(() => WeaponManager.Instance.UpdateUI());
            Assert.True(
                strongest == WeaponManager.Instance.GetStrongestPower(),
                $"The {launch} launch's strongest power"
            );

            Do(() => WeaponData.Instance.Save());
            Play("relaunch\nwait 1");
        }
    }

    // The forge rolls a bonus stat to three decimals; the weapon record keeps its other fractions to two.
    [Fact]
    public void A_weapons_bonus_stats_keep_the_forges_three_decimals_through_a_launch()
    {
        Play("from late\nwait 1");
        var (weapon, rolled) = (WeaponData.Instance.weapons.FindIndex(weapon => weapon.IsEquipped), new List<float>());
        Do(() =>
        {
            var bonuses = WeaponData.Instance.weapons[weapon].list_weapon_stat_bonus;
            bonuses.Add(new StatType { type = RandomStatType.Range, bonusStat = 0.034f });
            bonuses.Add(new StatType { type = RandomStatType.HP, bonusStat = 0.125f });
            rolled.AddRange(bonuses.Select(bonus => bonus.bonusStat));
            WeaponData.Instance.weapons[weapon].range = 2.3456f;
            WeaponManager.Instance.UpdateUI();
            WeaponData.Instance.Save();
        });

        Game.RelaunchKeepingSaves();

        var relaunched = WeaponData.Instance.weapons[weapon];
        Assert.Equal(rolled, relaunched.list_weapon_stat_bonus.Select(bonus => bonus.bonusStat));
        Assert.Equal(2.35f, relaunched.range);
    }

    private static List<Weapon> Equipped() => WeaponData.Instance.weapons.FindAll(weapon => weapon.IsEquipped);

    private static float SlotMultiplier(Weapon weapon) =>
        SlotUpgradeManager.Instance.GetPowerMultiplier(SlotWeaponData.Instance.slotsWeapon[weapon.slotID].level);
}
