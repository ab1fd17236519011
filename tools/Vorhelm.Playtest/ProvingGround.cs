namespace Vorhelm.Playtest;

/// <summary>A bare field far from every map, with the hero on it, where tests and benchmarks put packs of their own.</summary>
public sealed class ProvingGround
{
    private const float Side = 160;
    private const float Leash = 12;

    private readonly Playthrough game;

    public ProvingGround(Playthrough game, string stage = "early")
    {
        this.game = game;
        game.StartFrom(stage);
        var grid = new WalkableGrid(
            Centre.XZ - new Vector2(Side / 2),
            new Vector2(Side),
            1,
            (_, _) => true,
            (_, _) => 0
        );
        Runtime.Invoke(() => Scenes.Add(new SceneObject("ProvingGround").With(new WalkableArea { Grid = grid })));
        PutHeroAt(0, -25);
    }

    public static Vector3 Centre => new(-1000, 0, 0);

    public void PutHeroAt(float x, float z) => game.Teleport(Centre + new Vector3(x, 0, z));

    /// <summary>Places the first boss of a class, as it is in its own lair but with nothing to drop or open.</summary>
    public static EnemySpawner AddBoss(string className, Vector3? at = null)
    {
        const float LairRadius = 9.5f;
        var index = BossModels.Roster.Index().First(look => look.Item.ClassName == className).Index;
        var pool = BossCatalogue.Pool(index, BossCatalogue.Template(index).bossLevel, []);
        var spawner = Spawners.Build("Lair", pool, 1, LairRadius, LairRadius + Leash);
        (spawner.Position, spawner.UnlockZoneID) = (at ?? Centre, index + 1);
        Runtime.Invoke(() => Scenes.Add(spawner.Owner).Get<EnemySpawner>().Init());
        var boss = spawner.enhancedEnemies[0];
        (boss.killCount, boss.unlockRegion, boss.Exp) = (1, "", 0);
        return spawner;
    }

    /// <summary>Spawns it as a wave of a dungeon would.</summary>
    public static Dungeon_Enemy AddDungeonEnemy(DungeonEnemyKind kind, Vector3 at, float waveHealth, float waveAttack)
    {
        Dungeon_Enemy enemy = null!;
        Runtime.Invoke(() =>
        {
            enemy = ObjectPooling.Instance.Spawn(DungeonEnemies.Template(kind), at, Quaternion.Look(Vector3.Back));
            enemy.Init(waveHealth, waveAttack, isOutSideDungeon: false);
        });
        return enemy;
    }

    /// <summary>Places a pack of level 1 around the centre.</summary>
    public EnemySpawner AddPack(string enemy, int count = 1, float radius = 1, Action<EnemySpawner>? prepare = null)
    {
        var pool = EnemyCatalogue.Pool(EnemyCatalogue.Named(enemy), 1, count, []);
        var spawner = Spawners.Build("Pack", pool, radius, radius + 2, radius + Leash);
        spawner.Position = Centre;
        prepare?.Invoke(spawner);
        Runtime.Invoke(() => Scenes.Add(spawner.Owner).Get<EnemySpawner>().Init());
        return spawner;
    }
}
