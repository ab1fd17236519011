/*
 * Fights dungeon enemies one at a time on a bare field and checks their moves, their damage and
 * their return from the pool. The constructor makes the hero a sturdy, passive target; Spawn then
 * brings in an enemy, Wound sets its health to a chosen share, and Expect waits for its moves and
 * compares them by name. Positions are chosen relative to the field, whose floor the wall tests
 * take to end near z = -80. Because enemies are pooled, several tests spawn the same kind twice
 * and demand the same object in a fresh state.
 */
using Kind = Vorhelm.Content.DungeonEnemyKind;

namespace Vorhelm.Game.Tests;

public sealed class DungeonEnemyTests : GameTest
{
    private const float Sturdy = 1e5f;
    private const float WaveHealth = 100;
    private const float WaveAttack = 10;
    /// <summary>
    /// The longest wait, in seconds, for a boss's next move before Expect gives up.
    /// </summary>
    private const float LongestLull = 12;

    private readonly ProvingGround ground;

    /// <summary>
    /// Without weapons, skills or regeneration on the hero's side, a change in either one's health
    /// can be put down to the enemy's blows or to Wound. The hero's health is set after the weapons
    /// are taken off, and is large enough to last through a whole fight.
    /// </summary>
    public DungeonEnemyTests()
    {
        ground = new ProvingGround(Game);
        Do(Hero.HandleUnequipAllWeapon);
        SkillManager.Instance.isInit = false;
        (Hero.currentHealth, Hero.maxHealth, Hero.hpregen) = (Sturdy, Sturdy, 0);
        ground.PutHeroAt(0, -6);
    }

    /// <summary>
    /// The query runs anew each time it is enumerated, so it shows what is active in the scene at
    /// that moment.
    /// </summary>
    private static IEnumerable<SceneObject> Leftovers =>
        Scenes.Active.Root.Children.Where(thing => thing.ActiveSelf && thing.Find<DungeonLeftover>() != null);

    // The moves are those at full health, at 45 % and at 10 %. The boss is wounded as the last of each begins.
    [Theory]
    [InlineData(Kind.DemonBee, "Charge Charge", "Summon Charge Charge Berserk", "Charge Berserk Berserk Summon Charge")]
    [InlineData(
        Kind.RatKing,
        "Charge Charge",
        "Underground Charge Underground Charge",
        "Projectile Underground Projectile Projectile"
    )]
    [InlineData(Kind.HorrorGlow, "Spike Spike", "Protectile Spike Spike", "Poison Protectile Spike Poison")]
    [InlineData(Kind.EyeballCreep, "Fire Fire", "Jump Fire Jump Fire", "Jump Cast Jump")]
    [InlineData(Kind.Haunt, "Spin Spin", "Teleport Spin Teleport Spin Teleport", "Spin Cast Spin Teleport Spin")]
    [InlineData(Kind.FireGolem, "Cast Charge", "Cast Charge", "Cast")]
    public void A_boss_makes_its_moves_in_order_through_all_phases_in_each_of_two_lives(
        Kind kind,
        string fresh,
        string wounded,
        string dying
    )
    {
        var first = Spawn(kind);
        FightToTheDeath(first, fresh, wounded, dying);

        var second = Spawn(kind);
        // The second life runs in the same pooled object, so a phase, timer or flag kept from the
        // first would upset its order of moves.
        Assert.Same(first, second);
        FightToTheDeath(second, fresh, wounded, dying);
    }

    [Theory]
    [InlineData(Kind.DemonBee, "Summon", 0.8f, "Charge")]
    [InlineData(Kind.DemonBee, "Charge", 0.5f, "Charge")]
    [InlineData(Kind.RatKing, "Underground", 3, "Charge")]
    [InlineData(Kind.HorrorGlow, "Spike", 0.6f, "Spike")]
    [InlineData(Kind.EyeballCreep, "Jump", 2.7f, "Fire")]
    [InlineData(Kind.EyeballCreep, "Fire", 2, "Fire")]
    [InlineData(Kind.Haunt, "Teleport", 1.7f, "Spin")]
    [InlineData(Kind.FireGolem, "Cast", 0.9f, "Cast")]
    public void A_run_that_ends_in_mid_move_leaves_nothing_behind_and_the_boss_starts_afresh(
        Kind kind,
        string move,
        float seconds,
        string opening
    )
    {
        var boss = Spawn(kind);
        // At 45 % the boss is in its second phase, which some of the listed moves need before they
        // appear.
        Wound(boss, 0.45f);
        Game.WaitUntil(() => MoveOf(boss) == move);
        Game.Wait(seconds);

        Do(DungeonLeftover.ClearAll);
        // Health is read after the clearing, so a projectile or delayed blow that outlived it
        // would show as damage in the next three seconds.
        var health = Hero.currentHealth;
        Game.Wait(3);
        Assert.Empty(Leftovers);
        Assert.Equal(health, Hero.currentHealth);

        Assert.Same(boss, Spawn(kind));
        // A move cut short may have left the boss invincible, without a collider, or with its
        // animation stopped or changed in speed. Spawning must undo all of this.
        Assert.True(boss is { isInvinsible: false, coll.Enabled: true, anim: { Enabled: true, Speed: 1 } });
        Assert.True(boss.skinnedMeshRenderer.IsLive);
        Expect(boss, opening);
    }

    [Theory]
    [InlineData(Kind.DemonBee, 1)]
    [InlineData(Kind.RatKing, 2)]
    [InlineData(Kind.FireGolem, 1)]
    public void A_long_charge_at_a_hero_by_the_wall_hits_once_and_stays_on_the_floor(Kind kind, float blows)
    {
        ground.PutHeroAt(0, -60);
        var boss = Spawn(kind, z: -56);
        var speed = boss.navMeshAgent.Speed;
        Game.WaitUntil(() => boss.stateManager.currentState is DashState);
        // The hero is moved away along the charge once it has begun, right up to the wall, so that
        // the boss has a long way to run and could overshoot the floor.
        ground.PutHeroAt(0, -78.5f);
        var health = Hero.currentHealth;

        Game.WaitUntil(() => boss.stateManager.currentState is not DashState);

        // The loss is counted in units of the boss's attack damage, so the rat king's charge is
        // worth two and the others' one, however long the contact lasts.
        Assert.Equal(blows, (health - Hero.currentHealth) / boss.AttackDamage, 0.01);
        Assert.InRange(boss.Position.Z, -80, -76);
        // The charge may change the agent's speed while it lasts, but must put the old value back.
        Assert.Equal(speed, boss.navMeshAgent.Speed);
    }

    [Fact]
    public void The_haunt_does_not_blink_off_the_floor()
    {
        // With the hero this close to the edge, a blink to a spot around him could easily land
        // outside the floor.
        ground.PutHeroAt(0, -78.5f);
        var haunt = (Dungeon_Haunt)Spawn(Kind.Haunt, z: -75);
        Wound(haunt, 0.45f);
        Game.WaitUntil(() => haunt.isTeleporting);
        Game.WaitUntil(() => !haunt.isTeleporting);
        Assert.InRange(haunt.Position.Z, -80, -76);
    }

    [Theory]
    [InlineData(Kind.Blossom, 6)]
    [InlineData(Kind.Butterfly, 1)]
    [InlineData(Kind.Dragonfly, 1)]
    [InlineData(Kind.Shroom, 1)]
    [InlineData(Kind.FloralShroom, 3)]
    [InlineData(Kind.Soul, 1)]
    public void A_small_enemy_walks_into_range_and_shoots_then_strikes_a_hero_who_comes_close(Kind kind, int shots)
    {
        var enemy = Spawn(kind, z: 6);
        // Leftovers are gathered at every step for one second. The set counts a projectile once
        // however many steps it is seen in, and still counts one that vanishes before the end.
        var seen = new HashSet<SceneObject>();
        Game.WaitUntil(() => Leftovers.Any());
        for (var until = Time.Now + 1; Time.Now < until; Game.Step())
            seen.UnionWith(Leftovers);
        Assert.Equal(shots, seen.Count);
        Assert.True(Hero.currentHealth < Sturdy);

        Game.Teleport(enemy.Position + Vector3.Right * 1.8f);
        Game.WaitUntil(() => enemy.anim.StateName() == Dungeon_Enemy.MeleeTrigger);
        // Read once the strike's animation has begun but before it lands, so the difference is
        // exactly one melee blow.
        var health = Hero.currentHealth;
        Game.Wait(0.8f);
        Assert.Equal(enemy.AttackDamage, health - Hero.currentHealth, 0.05);
    }

    [Fact]
    public void A_killing_blow_throws_a_small_enemy_back_and_it_returns_whole_from_the_pool()
    {
        var enemy = Spawn(Kind.Shroom);
        var start = enemy.Position;
        Do(() => enemy.Damage(0, enemy.MaxHealth, false, knockback: 3, 0));
        Game.Wait(1);
        // The hero stands at z = -6, so being thrown away from him means a rising z.
        Assert.InRange(enemy.Position.Z - start.Z, 1, 2);
        Assert.True(
            enemy is { isDead: true, coll.Enabled: false, navMeshAgent.Enabled: false, healthBar.ActiveSelf: false }
        );
        Game.WaitUntil(() => !enemy.ActiveSelf, 1.2f);

        Assert.Same(enemy, Spawn(Kind.Shroom));
        Assert.True(enemy is { isDead: false, HealthLeft: 1, material.Dissolve: 0, navMeshAgent.IsOnMesh: true });
    }

    /// <summary>
    /// Works out the damage that leaves the given share of full health. From full health, 0.45
    /// deals 55 % of the maximum. A share of -1 deals more than is left, which surely kills.
    /// </summary>
    private static void Wound(Dungeon_Enemy enemy, float healthLeft) =>
        Do(() => enemy.Damage(0, enemy.CurrentHealth - healthLeft * enemy.MaxHealth, false, 1, 0));

    /// <summary>The first word of its state's name; null while it chases or makes plain attacks.</summary>
    private static string? MoveOf(Dungeon_Enemy boss) =>
        boss.stateManager.currentState is { } state and not (ApproachState or CloseAttackState or DistantAttackState)
            ? string.Concat(
                state.GetType().Name.Split('_')[^1].TakeWhile((letter, i) => i == 0 || char.IsLower(letter))
            )
            : null;

    /// <summary>
    /// Returns once the enemy has found its target, so that a test does not act on one that is
    /// still appearing. With the default z it stands at the centre, six units from the hero.
    /// </summary>
    private Dungeon_Enemy Spawn(Kind kind, float z = 0)
    {
        var enemy = ProvingGround.AddDungeonEnemy(
            kind,
            ProvingGround.Centre + Vector3.Forward * z,
            WaveHealth,
            WaveAttack
        );
        Game.WaitUntil(() => enemy.Target != null, 1.2f);
        return enemy;
    }

    /// <summary>
    /// Expect returns as the last listed move begins, so each wound falls in mid move and the boss
    /// has to carry it into the next phase.
    /// </summary>
    private void FightToTheDeath(Dungeon_Enemy boss, string fresh, string wounded, string dying)
    {
        Expect(boss, fresh);
        Wound(boss, 0.45f);
        Expect(boss, wounded);
        Wound(boss, 0.1f);
        Expect(boss, dying);
        Game.Wait(0.4f);

        Wound(boss, -1);
        Assert.Equal(0.1f, Time.Scale);
        // Waiting for either outcome makes a boss that changes state after its death fail at once
        // at the assertion below, instead of running into the time limit.
        var lastState = boss.stateManager.currentState;
        Game.WaitUntil(() => !boss.ActiveSelf || boss.stateManager.currentState != lastState, 5);
        Assert.False(boss.ActiveSelf);
    }

    /// <summary>
    /// The boss must not have begun the first listed move when this is called, since only a state
    /// change after the call counts.
    /// </summary>
    private void Expect(Dungeon_Enemy boss, string moves)
    {
        var health = Hero.currentHealth;
        foreach (var move in moves.Split(' '))
        {
            // The counter tells two equal moves in a row apart. For "Charge Charge", the name
            // alone would match the first charge twice.
            var changes = boss.stateManager.Changes;
            Game.WaitUntil(() => boss.stateManager.Changes != changes && MoveOf(boss) != null, LongestLull);
            Assert.Equal(move, MoveOf(boss));
        }
        Assert.True(Hero.currentHealth < health, $"The hero was never hurt during: {moves}");
    }
}
