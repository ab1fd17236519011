/*
 * Tests ordinary enemies on a proving ground: their states, respawning, drops and health. The
 * constructor builds the ground, then disarms the hero and gives it 1000 health, so that damage to
 * enemies comes from Hit and the hero can stand their attacks. AddPack places a spawner, whose
 * settings can be altered through its prepare callback. Tests then hit an enemy or move the hero
 * and wait for the state or position that should follow.
 */
namespace Vorhelm.Game.Tests;

public sealed class EnemyTests : GameTest
{
    private readonly ProvingGround ground;

    public EnemyTests()
    {
        ground = new ProvingGround(Game);
        Do(Hero.HandleUnequipAllWeapon);
        Hero.currentHealth = Hero.maxHealth = 1000;
    }

    [Fact]
    public void An_enemy_patrols_chases_walks_home_heals_and_sleeps()
    {
        var slime = ground.AddPack("slime").enhancedEnemies[0];
        var home = slime.Position;
        Game.WaitUntil(() => Vector3.Distance(slime.Position, home) > 0.5f);
        Assert.Same(slime.patrolState, slime._stateManager.currentState);

        // Half its health leaves it alive, with something to heal once it is home.
        Hit(slime, slime.MaxHealth / 2);
        Game.WaitUntil(() => slime.isReturn);
        // It has gone more than 12 from home when it turns back, and a hit on the way must not
        // call the return off.
        Assert.True(Vector3.Distance(slime.Position, home) > 12);
        Hit(slime, 1);
        Assert.Same(slime.returnState, slime._stateManager.currentState);

        Game.WaitUntil(() => slime.CurrentHealth == slime.MaxHealth);
        Assert.True(Vector3.Distance(slime.Position, home) < 1);
        Assert.True(slime is { Target: null, isOutSideBound: false, healthBar.ActiveSelf: true });
        Game.WaitUntil(() => !slime.healthBar.ActiveSelf, 1.6f);

        Hit(slime, 1);
        // A hero 60 away puts it to sleep and one 25 away wakes it, each within 0.6 seconds. It
        // must wake whole and at home although it was hurt just before.
        ground.PutHeroAt(0, -60);
        Game.WaitUntil(() => !slime.ActiveInHierarchy, 0.6f);
        ground.PutHeroAt(0, -25);
        Game.WaitUntil(() => slime.ActiveInHierarchy, 0.6f);
        Assert.Equal(slime.MaxHealth, slime.CurrentHealth);
        Assert.True(Vector3.Distance(slime.Position, home) < 0.1f);
    }

    [Fact]
    public void Every_kind_finds_the_hero_and_hurts_it_through_its_clip()
    {
        foreach (var kind in EnemyCatalogue.Kinds.Values)
        {
            ground.PutHeroAt(0, -5);
            var pack = ground.AddPack(kind.Name);
            // Health is refilled for each kind, so that a drop below the maximum is owed to the
            // pack just placed.
            Hero.currentHealth = Hero.maxHealth;
            Game.WaitUntil(() => Hero.currentHealth < Hero.maxHealth, 6, () => $"{kind.Name} to hurt the hero");
            Assert.Equal(kind.Id, pack.enhancedEnemies[0].enemyID);

            // Its shots and clouds must not be taken for the next kind's.
            Do(() => pack.SetActive(false));
            Game.Wait(2.5f);
        }
    }

    [Fact]
    public void One_killed_on_its_way_home_comes_back_whole_and_still_hears_of_the_heros_death()
    {
        var pack = ground.AddPack("slime", prepare: spawner => spawner.enemyPool.enemyData.RespawnTime = 4);
        var slime = pack.enhancedEnemies[0];
        var kills = new List<object?>();
        Observer.Instance.AddObserver(EventName.Misson_Hunt, kills.Add);
        Hit(slime, 1);
        Game.WaitUntil(() => slime.isReturn);
        Hit(slime, 1000);
        // The second killing blow hits a dead slime and must not report another kill.
        Hit(slime, 1000);
        Assert.Equal([slime.enemyID], kills);

        Game.WaitUntil(() => !slime.ActiveSelf, 2.2f);
        // A pack placed while this slime waits to respawn must not take it over, though it is
        // inactive.
        Assert.DoesNotContain(slime, ground.AddPack("slime").enhancedEnemies);
        Game.WaitUntil(() => slime._coll.Enabled, 3);
        Assert.True(slime is { isDead: false, isReturn: false, isOutSideBound: false, _material.Dissolve: 0 });

        Hit(slime, 1);
        // The respawned slime must still be listening: the event heals it at once and sends it
        // home.
        Do(() => Observer.Instance.Notify(EventName.Player_Die));
        Assert.Equal(slime.MaxHealth, slime.CurrentHealth);
        Assert.Same(slime.returnState, slime._stateManager.currentState);
    }

    [Fact]
    public void One_that_is_sent_home_while_knocked_back_still_gets_there()
    {
        var slime = ground.AddPack("slime").enhancedEnemies[0];
        Hit(slime, 1);
        Game.Wait(2);
        // The knockback has just begun when PlayerState(null) orders it home, so the order has to
        // survive the push.
        Hit(slime, 1, knockback: 3);
        Do(() => slime.PlayerState(null));
        Game.WaitUntil(() => slime._stateManager.currentState == slime.patrolState);
        Assert.True(Vector3.Distance(slime.Position, slime._initialPosition) < 1);
    }

    [Fact]
    public void A_wave_stays_dead_and_a_pack_placed_again_is_not_doubled()
    {
        var wave = ground.AddPack("boar", prepare: spawner =>
            (spawner.stopRespawn, spawner.enemyPool.enemyData.RespawnTime) = (true, 1)
        );
        Hit(wave.enhancedEnemies[0], 1000);
        // Three seconds is well past the respawn time of 1, so absence means that stopRespawn
        // held.
        Game.Wait(3);
        Assert.False(wave.enhancedEnemies[0].ActiveSelf);

        var pack = ground.AddPack("boar", count: 2);
        // Starting the same pack again must not add to it: two boars stay active, not four.
        Do(pack.Init);
        Game.Wait(1);
        Assert.Equal(2, pack.spawnZone.Owner.Children.Count(child => child.ActiveSelf));
        Assert.All(pack.enhancedEnemies, boar => Assert.True(boar is { isDead: false, _coll.Enabled: true }));
    }

    [Fact]
    public void Drops_come_in_at_most_five_pieces()
    {
        (CurrencyType Type, float Amount, int Pieces, float Worth)[] cases =
        [
            (CurrencyType.Coin, 3.4f, 4, 1),
            (CurrencyType.Runes, 20, 5, 4),
            (CurrencyType.Opal, 0, 0, 0),
            (CurrencyType.DarkEther, 7, 5, 1.4f),
        ];
        var pack = ground.AddPack("slime");
        var pickUps = GameplayManager.Instance.currenciesPrefab;
        // An amount falls as whole pieces, five at most: 3.4 coins as four of 1, 20 runes as five
        // of 4, 7 dark ether as five of 1.4, and 0 opals as none.
        pack.enemyPool.ListCurrency.AddRange(
            cases.Select(drop => new Currency { prefab = pickUps[(int)drop.Type], num = drop.Amount })
        );

        Hit(pack.enhancedEnemies[0], 1000);
        Game.Wait(1.5f);
        var lying = Scenes
            .Active.Root.FindAll<CurrenciesObject>()
            .FindAll(piece => piece.IsLive && Vector3.Distance(piece.Position, ProvingGround.Centre) < 15);
        foreach (var (type, _, pieces, worth) in cases)
            Assert.Equal(
                Enumerable.Repeat(worth, pieces),
                lying.Where(piece => piece.currencyType == type).Select(piece => piece.number)
            );
        Assert.Equal(5, pack.Owner.FindAll<CurrenciesObject>().Count);
    }

    [Fact]
    public void Only_a_positive_remote_number_multiplies_health()
    {
        var pack = ground.AddPack("slime");
        // The first text sets 1.5; the later ones are refused and leave it there, so one
        // expectation serves for the whole list.
        foreach (var text in (string[])[" 1.5 ", "0", "-2", "abc", "", "Infinity"])
        {
            pack.TryParseRemoteHpMultiplier(text);
            Assert.Equal(pack.enemyPool.enemyData.Hp * 1.5f, pack.GetEnemyMaxHealth());
        }
    }

    private static void Hit(EnhancedEnemy enemy, float damage, float knockback = 0) =>
        Do(() => enemy.Damage(0, damage, false, knockback, 0));
}
