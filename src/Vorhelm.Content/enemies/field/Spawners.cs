namespace Vorhelm.Content;

/// <summary>The spawners of the maps: the things "pack" and "lair", and any that a mode places itself.</summary>
internal static class Spawners
{
    /// <summary>How far beyond its patrol area a pack follows the hero.</summary>
    private const float PackLeash = 9;

    public static SceneObject Pack(Placement thing, MapSite site, SceneBuilder scene)
    {
        var kind = thing["enemy"].OneOf(EnemyCatalogue.Kinds, "enemy");
        var pool = EnemyCatalogue.Pool(kind, thing["level"].Whole, thing["count"].Whole, Drops(thing, scene));
        var spawner = Build(thing.Name, pool, thing.Radius, thing.Radius, thing.Radius + PackLeash);
        spawner.placesWhenNear = true;
        return spawner.Owner;
    }

    /// <summary>A spawner that places within one radius, patrols within another and sends home from a third.</summary>
    public static EnemySpawner Build(
        string name,
        EnemyPool pool,
        float spawnRadius,
        float patrolRadius,
        float boundRadius
    )
    {
        var ring = new LineRenderer { OnGround = true, Enabled = false };
        ring.Material.Tint = Color.White.WithAlpha(0);
        var spawner = new EnemySpawner
        {
            enemyPool = pool,
            spawnZone = Area("SpawnZone", spawnRadius),
            walkableZone = Area("WalkableZone", patrolRadius),
            rangeGenerator = new SceneObject("Range").With(ring).Add(new RangeGenerator { lineRenderer = ring }),
        };
        var bound = new SceneObject("Bound") { Layer = Layers.EnemyBound, Tag = Tag.EnemyBound };
        return new SceneObject(name)
            .With(
                pool.enemyData,
                new SphereCollider { Radius = patrolRadius, IsTrigger = true },
                bound.With(new SphereCollider { Radius = boundRadius, IsTrigger = true }),
                spawner.spawnZone,
                spawner.walkableZone,
                spawner.rangeGenerator
            )
            .Add(spawner);
    }

    public static List<Currency> Drops(Placement thing, SceneBuilder scene) =>
        [
            .. thing["drops"]
                .Members.Select(drop => new Currency
                {
                    prefab = scene.Game.currenciesPrefab.Find(pickUp => pickUp.currencyType.ToString() == drop.Key)
                        ?? throw drop.Value.Error($"there is no currency named \"{drop.Key}\""),
                    num = drop.Value.Number,
                }),
        ];

    // Only its centre and radius are read, so it stays out of the physics.
    private static SphereCollider Area(string name, float radius) =>
        new SceneObject(name).Add(
            new SphereCollider
            {
                Radius = radius,
                IsTrigger = true,
                Enabled = false,
            }
        );
}
