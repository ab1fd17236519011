/*
 * Drives the invading assassin through its manager from the early start: what a kill pays, how the
 * next one's strength changes, and the ways it leaves unpaid. Invade skips the wait and spawns one
 * directly, after which a test damages it, lets it hunt or holds it still. Crystals are compared
 * before and after, so the start's own balance does not matter.
 */
namespace Vorhelm.Game.Tests;

public sealed class AssassinTests : GameTest
{
    public AssassinTests() => Play("from early");

    private static SpecialEnemyManager Invasions => SpecialEnemyManager.Instance;
    private static float Crystals => Balance(CurrencyType.Crystal);

    [Fact]
    public void Hits_after_the_last_one_pay_nothing_and_each_kill_changes_the_next_encounter()
    {
        foreach (var hits in new[] { 40, 30, 20, 50, 70 })
        {
            var before = Crystals;
            var assassin = Invade();
            Assert.Equal(hits, assassin.maxHits);

            // Two hits land after maxHits is reached, yet the balance below may rise by 25 just
            // once.
            for (var hit = 0; hit < hits + 2; hit++)
                Do(() => assassin.Damage(0, 9999, false, 0, 0));

            Assert.Equal(before + 25, Crystals);
        }

        Assert.InRange(Invade().maxHits, 50, 69);
    }

    [Fact]
    public void It_hunts_the_hero_down_and_leaves_unpaid_and_no_stronger_when_the_hero_dies()
    {
        var before = Crystals;
        var assassin = Invade();
        assassin.AttackDamage = float.MaxValue;

        Play("wait-until SpecialEnemyManager.startCooldown == true 20");

        Assert.True(Hero.isDead);
        Assert.False(assassin.ActiveSelf);
        Assert.Equal((0, before), (assassin.deadTime, Crystals));
    }

    [Fact]
    public void It_gives_up_a_long_chase_and_the_cooldown_counts_the_time_away()
    {
        Play("expect-not Ambush");
        BossesData.Instance.bossesInfos[4].killCount = 1;
        BossesData.Instance.Save();
        var before = Crystals;
        // At zero speed it cannot reach the hero, so the chase ends by time, between 19 and 21
        // seconds.
        Invade().BaseSpeed = 0;

        Play(
            "wait 19\nexpect WanderingAssassin\nwait 2\nexpect-not WanderingAssassin\nquit\nclock +10m\nlaunch\nexpect-not Ambush"
        );
        Assert.Equal(before, Crystals);
        // Ten minutes away take 600 seconds off, so 2100 left means the cooldown began near 2700.
        Assert.Equal(2100, Invasions.currentTime, tolerance: 10);

        Play("set SpecialEnemyManager.currentTime 0.1\nwait 0.2\nexpect Ambush");
    }

    [Fact]
    public void With_a_projectile_it_stops_at_its_ranged_reach()
    {
        var assassin = Invade();
        assassin.projectilePrefab = Scenes.Active.Root.FindAll<ElementalAnomalyNode>()[0].projectilePrefab;

        Game.WaitUntil(() => assassin.stateManager.currentState is WanderingAssassin_RangeState, 15);
        Game.Wait(1);

        Assert.InRange(assassin.m_Distance, assassin.AttackMeleeDistance, assassin.AttackRangeDistance);
    }

    /// <summary>
    /// Clearing startCooldown ends the waiting period first, and the cast fails the test if another
    /// kind of enemy was spawned.
    /// </summary>
    private static WanderingAssassin Invade()
    {
        Invasions.startCooldown = false;
        Do(Invasions.SpawnSpecialEnemy);
        return (WanderingAssassin)Invasions.currentSpecialEnemy!;
    }
}
