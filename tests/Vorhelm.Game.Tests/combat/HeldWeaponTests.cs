/*
 * Lets the hero fight by himself with weapons put in his hand and checks damage, attack rate,
 * reach, combo, hit stop, hero bonuses and the saved loadout. Targets record the hits they take,
 * and the tests compare these with the weapon's data and combo steps. As the hero attacks whatever
 * is near, a test steers him by adding, hiding or destroying targets and then waits for his state
 * to change. The loadout test needs no fight and works through WeaponManager and relaunches.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class HeldWeaponTests : HeroTest
{
    /// <summary>
    /// The factor by which Epic rarity multiplies the power of a weapon.
    /// </summary>
    private const float EpicPower = 2;

    [Fact]
    public void Every_kind_hits_with_the_formulas_damage_at_its_designed_rate()
    {
        const int Rounds = 2;
        Start();
        foreach (var kind in Kinds.All)
        {
            var weapon = Hold(kind, WeaponRarity.Epic, epic =>
            {
                // Without crits a hit can have only the damage of one combo step, which makes the
                // exact comparison below possible.
                epic.crit_chance = 0;
                epic.list_weapon_stat_bonus = [Bonus(RandomStatType.Attack), Bonus(RandomStatType.LifeSteal)];
            });
            var target = AddTarget(0, 2);
            var began = Time.Now;
            for (var round = 0; round < Rounds; round++)
            {
                // A round ends when the combo leaves step 3, so waiting for the step to come and
                // go measures whole rounds.
                Game.WaitUntil(() => Hero.comboStep == 3);
                Game.WaitUntil(() => Hero.comboStep < 3);
            }
            var seconds = Time.Now - began;

            // The attack bonus raises only the power of the weapon. The hero's own attack is added
            // afterwards and is not raised by it.
            var power = weapon.finalPower * (1 + weapon.BonusOf(RandomStatType.Attack)) + Hero.attack;
            // Daggers and the revolver split a strike into two hits of half the damage.
            var piece = power * EpicPower * weapon.damage / (kind is Kinds.Daggers or Kinds.Revolver ? 2 : 1);
            var factors = Hero.HeldWeapon!.comboList.Select(step => step.damageIncrease * step.damageMultiply).ToList();
            Assert.All(target.Hits, hit =>
            {
                Assert.Contains(factors, factor => MathF.Abs(hit.Damage - piece * factor) < 0.01f);
                Assert.Equal(
                    (weapon.knockback, weapon.BonusOf(RandomStatType.LifeSteal)),
                    (hit.Knockback, hit.LifeSteal)
                );
            });

            // Dividing by the power leaves the rate in plain hits, so strong and weak kinds can be
            // held to one figure. Within 15%, melee may lie between 1.36 and 1.84 and ranged
            // between about 1.1 and 1.5.
            var hitsASecond = target.Hits.Sum(hit => hit.Damage) / (power * EpicPower) / seconds;
            var designed = weapon.rangeType == WeaponRangedType.Melee ? 1.6f : 1.3f;
            Assert.True(
                MathF.Abs(hitsASecond / designed - 1) < 0.15f,
                $"Kind {kind} deals {hitsASecond} hits a second."
            );
            // Where a kind has a separate weapon in the right hand, that one carries the sound,
            // otherwise the held weapon does.
            var firing = Hero.HeldWeapon.R_Weapon?.Get<MainWeapon>() ?? Hero.HeldWeapon;
            Assert.Equal(WeaponKind.SoundOf(kind), firing.soundTag);
            Do(target.Owner.Destroy);
        }
    }

    [Fact]
    public void Every_kind_reaches_the_edge_of_its_range_and_kills_a_real_enemy()
    {
        var ground = Start();
        foreach (var kind in Kinds.All)
        {
            ground.PutHeroAt(0, 0);
            var weapon = Hold(kind);
            // The target stands half a unit beyond the nominal range and must still be hit within
            // 1.5 seconds.
            var far = AddTarget(0, weapon.range + 0.5f);
            Game.WaitUntil(() => far.Hits.Count > 0, 1.5f, () => $"kind {kind} to hit at its range");
            Do(far.Owner.Destroy);

            ground.PutHeroAt(0, -2);
            var slime = ground.AddPack("slime", prepare: pack => pack.stopRespawn = true).enhancedEnemies[0];
            Game.WaitUntil(() => slime.isDead, 10, () => $"kind {kind} to kill");
        }
    }

    [Fact]
    public void A_combo_goes_on_with_the_next_enemy_only_within_its_timeout_and_not_while_paused()
    {
        Start();
        Hold(Kinds.Sword);
        var target = AddTarget(0, 2);
        Game.WaitUntil(() => target.Hits.Count == 1);
        // Hiding the target after the first hit ends the attack without ending the combo. When it
        // returns in time, the hero goes on with step 2 and does not start over.
        Do(() => target.SetActive(false));
        Game.WaitUntil(() => !Hero.isAttacking);
        Do(() => target.SetActive(true));
        Game.Wait(0.2f);
        Assert.Equal(2, Hero.comboStep);

        GameplayManager.Instance.isPause = true;
        // Game time passes here, but a paused fight must not use up the timeout.
        Game.Wait(3);
        Assert.Equal(2, Hero.comboStep);

        GameplayManager.Instance.isPause = false;
        Do(() => target.SetActive(false));
        // The same wait without a pause outlasts the timeout, so the combo falls back to 0.
        Game.Wait(4.5f);
        Assert.Equal(0, Hero.comboStep);
    }

    [Fact]
    public void A_finisher_freezes_the_hero_for_its_hit_stop_and_thaws_it_each_time()
    {
        Start();
        Hold(Kinds.Sword);
        var target = AddTarget(0, 2);
        var stops = Hero
            .meleeHitbox.comboList.Where(step => step.canHitStop)
            .Select(step => step.hitStopDuration)
            .ToList();
        // Watches two finishers, as a freeze that is not undone properly could show only on the
        // second.
        for (var finisher = 0; finisher < 2; finisher++)
        {
            Game.WaitUntil(() => Hero.anim.Speed == 0, 10, () => $"finisher {finisher} to freeze the hero");
            var frozen = Time.Now;
            Game.WaitUntil(() => Hero.anim.Speed == 1, 1, () => $"finisher {finisher} to thaw the hero");
            // The margins allow for the length of a frame, with more room at the upper end.
            Assert.InRange(Time.Now - frozen, stops.Min() - 0.02f, stops.Max() + 0.1f);
        }
        Assert.NotEmpty(target.Hits);
    }

    [Fact]
    public void The_favoured_hero_changes_crits_and_speed_and_the_next_hero_undoes_it()
    {
        Start();
        // Skin 16 is the favoured hero for this rifle, and InitPlayerData carries the choice from
        // the panel to the hero.
        UIManager.Instance.SkinCharacterPanel.currentSkinID = 16;
        Do(Hero.InitPlayerData);
        var rifle = Hold(Kinds.Rifle, change: plain => (plain.crit_chance, plain.crit_rate) = (10, 20));
        Hero.critchance = 0.5f;

        var strike = Hero.HeldWeapon!.Strike(stepCritBonus: 20);
        Assert.Equal(88, strike.CritChance, 0.01);
        Assert.Equal(3.2, strike.CritMultiplier, 0.001);
        Assert.Equal(rifle.attackspeed * 0.85, Hero.HeldWeapon.weaponData.attackspeed, 0.001);

        // After the change to skin 5 the weapon must be equipped again for its figures to be
        // worked out anew. The hit grows by a tenth and the crit multiplier falls from 3.2 to 1.7,
        // so nothing of the favoured hero remains.
        Hero.skintype = 5;
        Do(Hero.EquipWeapon);
        Assert.Equal(strike.Amount * 1.1, Hero.HeldWeapon.Strike().Amount, 0.001);
        Assert.Equal(1.7, Hero.HeldWeapon.Strike().CritMultiplier, 0.001);
    }

    [Fact]
    public void The_blast_hits_everything_around_once()
    {
        Start();
        // The near targets stand up to 5 units away on different sides and the far one at 8, so
        // the reach must end between the two.
        Target[] near = [AddTarget(0, 1.5f), AddTarget(-5, 0), AddTarget(0, -4)];
        var far = AddTarget(8, 0);
        Do(() => Hero.EnrageDamage(60));

        Assert.All(near, target => Assert.Equal([(Hero.attack, false, 60f, 0f)], target.Hits));
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void A_parked_loadout_comes_back_and_never_reaches_the_save()
    {
        Game.StartFrom("late");
        var loadout = Loadout();

        Park();
        Do(WeaponManager.Instance.ReEquipWeapon);
        Assert.Equal(loadout, Loadout());
        Assert.NotNull(Hero.HeldWeapon);

        // Park saves while the slots are empty, and yet the relaunch brings the weapons back:
        // parking must not be written as an unequipped loadout.
        Park();
        Play("relaunch");
        Assert.Equal(loadout, Loadout());

        // A real unequip is the counterpart. It has to be saved, so the first slot stays empty
        // after the relaunch.
        Do(() =>
            WeaponManager.Instance.UnequipWeapon(WeaponManager.Instance.currentWeaponUsingInGame[0]!, false, true, true)
        );
        Play("relaunch");
        Assert.Null(Loadout()[0]);

        static List<string?> Loadout() =>
            [.. WeaponManager.Instance.currentWeaponUsingInGame.Select(weapon => weapon?.uniqueId)];

        // Empties the hand before the slots, saves in that state and makes sure that both are
        // empty.
        static void Park()
        {
            Do(Hero.HandleUnequipAllWeapon);
            Do(WeaponManager.Instance.ParkLoadout);
            Do(WeaponData.Instance.Save);
            Assert.All(Loadout(), Assert.Null);
            Assert.Null(Hero.HeldWeapon);
        }
    }

    private static StatType Bonus(RandomStatType type) => new() { type = type, bonusStat = 0.1f };
}
