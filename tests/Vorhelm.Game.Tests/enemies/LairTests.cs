/*
 * Tests boss lairs: the respawn clock, the weakening after the hero's deaths, and the repairs made
 * to saved data at start-up. MeetFirstBoss moves the hero to the first lair and unlocks it, so
 * that its boss exists. BossesData carries the state across a quit and launch, while FirstLair
 * looks the lair up again on each use and so finds the new one.
 */
namespace Vorhelm.Game.Tests;

public sealed class LairTests : GameTest
{
    public LairTests() => Game.StartFrom("early");

    private static EnemySpawner FirstLair =>
        GameplayManager
            .Instance.currentWorld.Owner.FindAll<EnemySpawner>()
            .Single(spawner => spawner.UnlockZoneID == 1);

    [Fact]
    public void A_dead_boss_stays_dead_across_a_relaunch_until_its_time_has_run()
    {
        var boss = MeetFirstBoss();
        var (kills, wait) = (boss.killCount, FirstLair.enemyPool.enemyData.RespawnTime);
        var opened = new List<object?>();
        Observer.Instance.AddObserver(EventName.Boss_Die, opened.Add);
        Do(() => boss.Damage(0, boss.MaxHealth, false, 0, 0));
        Assert.Equal(["w1_z1_5"], opened);

        Game.Quit();
        Game.SkipTime(TimeSpan.FromSeconds(60));
        Game.Launch();
        Game.Step();
        var state = FirstLair.allEnemy[0];
        Assert.True(state is { isDead: true, thisEnemy.ActiveSelf: false });
        Assert.Equal(kills + 1, state.thisEnemy.killCount);
        // One minute was skipped, and up to six seconds more may pass in play and launching.
        Assert.InRange(state.respawnTime, wait - 66, wait - 60);
        Assert.Equal($"00:{(int)state.respawnTime}", FirstLair.countdownText!.Value);

        Do(() => Observer.Instance.Notify(EventName.Misson_Boss_Revive, 1));
        Game.Wait(2);
        Do(FirstLair.ReviveBoss);
        Game.WaitUntil(() => state.thisEnemy.ActiveSelf, 3.1f);
        Assert.Equal(0, BossesData.Instance.bossesInfos[0].respawnTime);
    }

    [Fact]
    public void A_boss_weakens_from_the_heros_second_to_seventh_death_until_it_is_killed()
    {
        var boss = MeetFirstBoss();
        boss.MaxHealth = boss.initialMaxHealth = 1000;
        // The first death costs nothing; the next six take 5% each, cut to a whole number: 950 ×
        // 0.95 = 902.5 gives 902, and 902 gives 856. The eighth changes nothing.
        foreach (var expected in (float[])[1000, 950, 902, 856, 813, 772, 733, 733])
        {
            boss.CountPlayerDeaths();
            Assert.Equal(expected, boss.MaxHealth);
        }

        // A kill restores the full health and clears both counters.
        Do(() => boss.Damage(0, 1e6f, false, 0, 0));
        Assert.Equal((1000, 0, 0), (boss.MaxHealth, boss.playerDeaths, boss.totalReductions));
    }

    [Fact]
    public void Start_up_sizes_the_list_and_repairs_it_and_the_zones()
    {
        // The forty entries carry waits for bosses without a kill: Init must fix the size of the
        // list and clear such a wait.
        BossesData.Instance.bossesInfos =
        [
            .. Enumerable.Range(0, 40).Select(_ => new BossesInfo { respawnTime = 300 }),
        ];
        // This one kill is what turns zone w1_z5_5 active, while w1_z4_5 stays inactive.
        BossesData.Instance.bossesInfos[13].killCount = 1;
        ZoneData.Instance.world_01_data = [new() { zoneName = "w1_z4_5" }, new() { zoneName = "w1_z5_5" }];

        Do(BossDataManager.Instance.Init);

        Assert.Equal(ContentIds.BossCount, BossesData.Instance.bossesInfos.Count);
        Assert.Equal(0, BossesData.Instance.bossesInfos[0].respawnTime);
        Assert.Equal(
            [ZoneStatus.NotActive, ZoneStatus.Active],
            ZoneData.Instance.world_01_data.Select(zone => zone.status)
        );
    }

    private EnhancedEnemy MeetFirstBoss()
    {
        Game.Teleport(FirstLair.Position + Vector3.Back * 8);
        // The notice that zone w1_z1_4 is unlocked sets the lair up, and its enemies are read once
        // hasInitialized is true.
        Do(() => Observer.Instance.Notify(EventName.UnlockZone, "w1_z1_4"));
        Game.WaitUntil(() => FirstLair.hasInitialized);
        return FirstLair.enhancedEnemies[0];
    }
}
