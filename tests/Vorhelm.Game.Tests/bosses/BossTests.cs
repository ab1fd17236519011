/*
 * Fights bosses one at a time on a proving ground and checks their skills, their damage and how
 * they recover once a fight ends. AddBoss returns a lair whose first enhanced enemy is the boss.
 * Approach then sets the hero's health and distance, Hit wears the boss down by shares of its full
 * health, and FightUntilSeen or EngageUntilMidSkill steps the game until the wanted moment.
 * AssertWhole closes most endings by checking that nothing of the fight lingers. Approach has to
 * come before any reading of damage, because losses are counted down from the health it sets.
 */
namespace Vorhelm.Game.Tests;

public sealed class BossTests : GameTest
{
    /// <summary>
    /// Far more health than a fight takes between refills. Damage is read as the drop below this
    /// number, so Approach and FightUntilSeen must both restore exactly this value.
    /// </summary>
    private const float Sturdy = 1e5f;

    private readonly ProvingGround ground;

    public BossTests()
    {
        // The hero is disarmed here, so the tests control a boss's health through Hit. A test that
        // wants real weapon blows has to equip the hero again.
        ground = new ProvingGround(Game);
        Do(Hero.HandleUnequipAllWeapon);
        SkillManager.Instance.isInit = false;
    }

    /// <summary>Each class with the states of its skills, and the hazards and shots that must be seen.</summary>
    public static TheoryData<string, string, string> Classes =>
        new()
        {
            { "AncientDragon", "AncientDragon_ShockWave", "DemonBee_Lightning" },
            { "BeeBoss", "BeeBoss_Cyclone", "Cyclone" },
            { "Beelzebub", "Beelzebub_Skill", "FinalBossSkill_02_projectile" },
            { "ButterflyPixie", "ButterflyPixie_Skill", "DemonBee_Lightning" },
            { "Creeper", "Creeper_Shockwave", "FinalBossSkill_02_projectile" },
            { "CyclopsGiant", "", "FinalBossSkill_02_projectile" },
            { "DarknessDragon", "", "Orb" },
            { "DragonBoss", "DragonBoss_FireBreath DragonBoss_Lightning", "DragonBurnZone DragonLightningSkill" },
            { "DragonflyGeneral", "DragonflyGeneral_SpinAttack", "" },
            { "EyeballMage", "EyeballMage_Lazer", "" },
            { "FallenAngel", "", "Spear" },
            { "FlameBee", "FlameBee_Skill", "DemonBee_Lightning" },
            { "FlameMage", "FlameMage_Skill", "FireMageSkill FireMageMagma" },
            {
                "IceQueen",
                "IceQueen_Icyspears IceQueen_ColdHatred IceQueen_AbsoluteZero",
                "Spear FinalBossSkill_02_projectile"
            },
            { "KingGoblin", "", "FinalBossSkill_02_projectile" },
            { "MoleKing", "MoleKing_Skill", "DragonSkill" },
            { "MosquitoCommander", "MosquitoCommander_Skill", "Stinger" },
            { "MothCelestial", "MothCelestial_Skill", "DemonBee_Lightning Orb" },
            { "NagaBoss", "NagaBoss_Toxin", "NagaToxin" },
            { "NightmareBoss", "NightmareBoss_SpinAttack", "" },
            { "Petal", "Petal_Shockwave", "" },
            {
                "QueenofThornsBoss",
                "QueenThorn_ConeBurst QueenThorn_VineThrush QueenThorn_DarkShockwave QueenThorn_DashAndSlash QueenThorn_GroundVine QueenThorn_AirAssault",
                "Spear FinalBossSkill_02_projectile"
            },
            { "SkeletonMage", "SkeletonMage_Skill", "WormBossSkill" },
            { "WindMage", "WindMage_Skill", "DemonBee_Lightning" },
            { "WolfBoss", "WolfBoss_ShockWave", "" },
            { "WormBoss", "WormBoss_SandStrike", "WormBossSkill" },
        };

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_boss_uses_every_skill_and_comes_back_whole_from_each_way_a_fight_can_end(
        string className,
        string states,
        string objects
    )
    {
        var lair = ProvingGround.AddBoss(className);
        var boss = lair.enhancedEnemies[0];
        Assert.Equal(className, boss.GetType().Name);
        // Either list may be empty. For CyclopsGiant the joined text starts with a space, and
        // FightUntilSeen drops the empty piece, so only the projectile is looked for.
        FightUntilSeen(boss, $"{states} {objects}");

        // The first ending is the hero's death. The boss must lose its target and finish its way
        // back before it is checked, and the hero is moved off before being revived so that the
        // fight does not resume at once.
        EngageUntilMidSkill(boss);
        Do(Hero.KillPlayer);
        Game.WaitUntil(() => boss is { isReturn: false, Target: null }, 10);
        AssertWhole(boss);
        ground.PutHeroAt(0, -25);
        Do(() => Hero.ReviveFromDefeat(0));

        // The second ending is the hero running away. At 60 units the boss is switched off in the
        // middle of its skill, and at 25 it is switched on again, which must not bring back the
        // interrupted skill.
        EngageUntilMidSkill(boss);
        ground.PutHeroAt(0, -60);
        Game.WaitUntil(() => !boss.ActiveInHierarchy, 1);
        ground.PutHeroAt(0, -25);
        Game.WaitUntil(() => boss.ActiveInHierarchy, 1);
        AssertWhole(boss);

        // No hero pack is left to offer, so that the kill does not pause play.
        TutorialData.Instance.phaseShowIconSkinHero = 2;
        // The third ending is the boss's own death, followed by a revival through its lair.
        EngageUntilMidSkill(boss);
        // One blow of full health need not kill: the Queen of Thorns answers it by rising with
        // full health again. Hence the loop on isDead rather than a single hit.
        while (!boss.isDead)
            Hit(boss, 1);
        // Checked straight after the kill, with no wait, so ground marks must go at the moment of
        // death and not fade later.
        Assert.DoesNotContain(boss.Owner.FindAll<GroundDecal>(), mark => mark.IsLive);
        ground.PutHeroAt(0, -25);
        Do(lair.ReviveBoss);
        Game.WaitUntil(() => !boss.isDead, 6);
        Game.Wait(0.6f);
        AssertWhole(boss);
        // Shows that the revived boss can still fight. A class without listed states yields an
        // empty name here, and the call then only waits until the hero has been hurt once.
        FightUntilSeen(boss, states.Split(' ')[0]);
    }

    [Theory]
    [InlineData("DragonflyGeneral", 5, 10)]
    [InlineData("DragonflyGeneral", 7.5f, 0)]
    [InlineData("NightmareBoss", 5, 7.75f)]
    [InlineData("EyeballMage", 4, 13.33f)] // The beams swing away before their last four ticks.
    [InlineData("WolfBoss", 8, 2)]
    [InlineData("BeeBoss", 8, 2)]
    [InlineData("Petal", 4, 2)]
    public void A_skill_costs_a_hero_who_stands_still_so_many_plain_blows(string className, float distance, float blows)
    {
        var boss = (ZoneBoss)ProvingGround.AddBoss(className).enhancedEnemies[0];
        (boss.nextAttackTime, boss._agent.Speed) = (float.MaxValue, 0);
        // The line above puts the next plain attack out of reach and stops the boss from walking,
        // so the health lost from here on is the skill's alone, taken at the chosen distance.
        Approach(boss, distance);
        Game.WaitUntil(() => boss._stateManager.currentState is BossSkillState);
        Game.Wait(4.5f);
        // Dividing by AttackDamage gives the cost in plain blows, whatever the boss's strength.
        // With the tolerance of 0.2, an expected 7.75 accepts 7.55 to 7.95.
        Assert.Equal(blows, (Sturdy - Hero.currentHealth) / boss.AttackDamage, 0.2);
    }

    [Fact]
    public void The_queen_of_thorns_rises_once_and_gives_back_the_hud_when_the_hero_dies()
    {
        var queen = (QueenofThornsBoss)ProvingGround.AddBoss(nameof(QueenofThornsBoss)).enhancedEnemies[0];
        var hud = UIManager.Instance.GameplayPanel.baseCG;
        Approach(queen);
        // Takes the whole first bar, which starts the second phase instead of killing her.
        Hit(queen, 1);
        Game.Wait(4.9f);
        Assert.True(
            queen is { isDead: false, _coll.Enabled: false, throne.ActiveSelf: false, backThorn.ActiveSelf: true }
        );
        // Her bar is full again while the HUD is still hidden, so this moment lies inside the
        // rising scene, before she can be hit.
        Assert.Equal((queen.MaxHealth, 0), (queen.CurrentHealth, hud.Alpha));

        // The hero dies one second into the air assault, so her reset has to undo a skill under
        // way as well as the second phase, and the HUD must be visible and usable again.
        Game.WaitUntil(() => queen._stateManager.currentState == queen.airAssault, 30);
        Game.Wait(1);
        Do(Hero.KillPlayer);
        Assert.True(queen is { currentPhase: QueenofThornsBoss.queenPhase.Phase1, throne.ActiveSelf: true });
        Assert.True(hud is { Alpha: 1, Interactable: true });
        AssertWhole(queen);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(17)]
    public void An_armed_hero_beats_a_queen_inside_her_own_wall(int index)
    {
        // A lair's UnlockZoneID is one more than the boss index, so index 12 finds zone 13. Single
        // fails if no spawner or more than one matches.
        var lair = GameplayManager
            .Instance.currentWorld.Owner.FindAll<EnemySpawner>()
            .Single(found => found.UnlockZoneID == index + 1);
        // Undoes the disarming in the constructor, since here the hero's own weapon has to win the
        // fight.
        Do(WeaponManager.Instance.ReEquipWeapon);
        Do(Hero.EquipWeapon);
        Do(lair.Init);
        Hero.invincible_dev = true;
        Game.Teleport(lair.Position + Vector3.Back * 4);
        var queen = lair.enhancedEnemies[0];
        // Both values are lowered together, so she starts with a full bar that is small enough to
        // be emptied within the 150 seconds allowed below.
        queen.CurrentHealth = queen.MaxHealth = 1500;
        Game.WaitUntil(() => lair.blocker!.ActiveSelf, 1);

        for (var start = Time.Now; !queen.isDead; Game.Wait(0.2f))
        {
            var toQueen = (queen.Position - Hero.Position).XZ;
            // Beyond 3 units the stick points at her at full tilt. Nearer than that it is
            // released, so the hero stands and fights, and a near-zero vector is never normalized.
            Game.PushStick(toQueen.Length() > 3 ? toQueen.Normalized : default);
            Assert.True((queen.Position - lair.Position).Flat.Length() < 9, "She left her arena.");
            Assert.True(Time.Now - start < 150, $"She still has {queen.CurrentHealth} health.");
        }
        Assert.False(lair.blocker!.ActiveSelf);
    }

    [Fact]
    public void The_ice_queen_freezes_once_for_each_quarter_lost()
    {
        var queen = (IceQueen)ProvingGround.AddBoss(nameof(IceQueen)).enhancedEnemies[0];
        Approach(queen);
        // A loss of 80 percent passes the marks at 75, 50 and 25 percent in one blow, so three
        // freezes are owed. She must still be frozen after 29.5 seconds and free within 3 more,
        // which makes about ten seconds for each.
        Hit(queen, 0.8f);
        Game.WaitUntil(() => !queen._coll.Enabled);
        Game.Wait(29.5f);
        Assert.True(queen is { _coll.Enabled: false, iceblock.ActiveSelf: true });
        Game.WaitUntil(() => queen is { _coll.Enabled: true, iceblock.ActiveSelf: false }, 3);
    }

    [Fact]
    public void The_flame_bees_copy_is_half_as_strong_and_never_outlasts_the_fight()
    {
        var bee = (FlameBee)ProvingGround.AddBoss(nameof(FlameBee)).enhancedEnemies[0];
        Approach(bee);
        Game.WaitUntil(() => bee.clone != null);
        var copy = bee.clone!;
        // Leaving the fight must hide the copy as well as the bee. The second fight below then has
        // to reuse this same object instead of adding another.
        ground.PutHeroAt(0, -60);
        Game.WaitUntil(() => !copy.ActiveSelf, 1);

        Approach(bee);
        Game.WaitUntil(() => bee.clone != null);
        Assert.Same(copy, bee.clone);
        Assert.True(copy is { IsBoss: false, canClone: false, ActiveSelf: true });
        // The copy's current health equals half the bee's maximum, so a reused copy must also have
        // been healed.
        Assert.Equal((bee.MaxHealth / 2, bee.AttackDamage / 2), (copy.CurrentHealth, copy.AttackDamage));
        Hit(bee, 1);
        Assert.True(copy.isDead);
    }

    /// <summary>
    /// The share is of maximum health, not of what is left: 0.3 on a boss with 1000 health deals
    /// 300, however hurt it already is.
    /// </summary>
    private static void Hit(EnhancedEnemy boss, float shareOfHealth) =>
        Do(() => boss.Damage(0, boss.MaxHealth * shareOfHealth, false, 0, 0));

    /// <summary>
    /// Regeneration is turned off so that lost health stays lost and can be measured. The distance
    /// is taken from where the boss stands now, which may not be its starting place.
    /// </summary>
    private void Approach(EnhancedEnemy boss, float distance = 3.5f)
    {
        Hero.currentHealth = Hero.maxHealth = Sturdy;
        Hero.hpregen = 0;
        Game.Teleport(boss.Position + Vector3.Back * distance);
    }

    // Keeps hitting it, as the hero would, and fails if it goes too long without hurting the hero.
    private void FightUntilSeen(EnhancedEnemy boss, string names)
    {
        const float LongestLull = 18;
        var missing = names.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // Equal times mean that the hero has not been hurt yet. The loop therefore runs until all
        // names are seen and at least one blow has landed.
        var (start, lastHurt) = (Time.Now, Time.Now);
        Approach(boss);
        for (var frame = 0; missing.Count > 0 || lastHurt == start; frame++)
        {
            Game.Step();
            // States are checked on each frame because one may pass quickly. The scene is
            // searched, and the boss hit, only on one frame in 15.
            missing.Remove(boss._stateManager.currentState?.GetType().Name ?? "");
            if (frame % 15 != 0)
                continue;
            missing.ExceptWith(
                Scenes
                    .Active.Root.Children.Where(thing => thing.ActiveSelf)
                    .Select(thing => Player.GetEnemyBaseName(thing.Name))
            );
            // Refilling after each loss keeps the hero alive through a long fight and restarts the
            // stall clock.
            if (Hero.currentHealth < Sturdy)
                (lastHurt, Hero.currentHealth) = (Time.Now, Sturdy);
            // A QueenBoss loses 0.8 percent a hit, so 125 hits would empty her bar and she passes
            // her health marks in time. Others, and a Queen of Thorns whose phase_02_rout is above
            // zero, lose 0.05 percent, so that they outlive the search.
            if (boss._coll.Enabled)
                Hit(boss, boss is QueenBoss && boss is not QueenofThornsBoss { phase_02_rout: > 0 } ? 0.008f : 0.0005f);
            Assert.True(Time.Now - lastHurt < LongestLull, $"It stalled in {boss._stateManager.currentState}.");
            Assert.True(Time.Now - start < 120, $"Never seen: {string.Join(", ", missing)}");
        }
    }

    private void EngageUntilMidSkill(EnhancedEnemy boss)
    {
        Approach(boss);
        // Leaves 70 percent, so the later check for full health proves a real recovery. It also
        // takes the Ice Queen past her first quarter.
        Hit(boss, 0.3f);
        // A SkilledBoss counts as busy only in one of these skill states. Other bosses are judged
        // by their attack animation instead.
        Game.WaitUntil(() =>
            boss._stateManager.currentState switch
            {
                BossSkillState or IceQueen_AbsoluteZero or QueenThorn_VineThrush or QueenThorn_DashAndSlash => true,
                _ => boss is not SkilledBoss && boss._anim.StateName() == EnhancedEnemy.Attack,
            }
        );
        Game.Wait(boss is FlameBee ? 0.8f : 0.3f);
    }

    private void AssertWhole(EnhancedEnemy boss)
    {
        // Bosses that are not a SkilledBoss get longer to settle before they are inspected.
        Game.Wait(boss is SkilledBoss ? 0.1f : 1.6f);
        Assert.True(boss is { isCastSpell: false, Target: null, _coll.Enabled: true, _agent.IsOnMesh: true });
        Assert.Equal((boss.MaxHealth, boss.Speed), (boss.CurrentHealth, boss._agent.Speed));
        Assert.True(Vector3.Distance(boss.Position, boss._initialPosition) < 1);
        Assert.Equal(ClipSet.MovementState, boss._anim.StateName());
        Assert.DoesNotContain(boss.Owner.FindAll<GroundDecal>(), mark => mark.IsLive);
        Assert.DoesNotContain(boss.Owner.FindAll<Animator>(), part => part.GetBool(EnhancedEnemy.IsDeadParam));
        // Leftovers peculiar to some classes: a skill's indicator, the ice block, and a bee that
        // may no longer clone. For other bosses no pattern matches and the check passes.
        Assert.False(
            boss
                is SkilledBoss { currentIndicator: not null }
                    or IceQueen { iceblock.ActiveSelf: true }
                    or FlameBee { canClone: false }
        );
    }
}
