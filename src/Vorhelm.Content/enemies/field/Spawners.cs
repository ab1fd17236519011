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
    ) =>
        Build(name, pool, (spawnRadius, patrolRadius, boundRadius), (spawnZone, walkableZone, range) => new EnemySpawner
            {
                enemyPool = pool,
                spawnZone = spawnZone,
                walkableZone = walkableZone,
                rangeGenerator = range,
            });

    /// <summary>The same for a spawner of another class, which <paramref name="make"/> gives its zones and ring.</summary>
    public static T Build<T>(
        string name,
        EnemyPool pool,
        (float Spawn, float Patrol, float Bound) radii,
        Func<SphereCollider, SphereCollider, RangeGenerator, T> make
    )
        where T : EnemySpawner
    {
        var ring = new LineRenderer { OnGround = true, Enabled = false };
        ring.Material.Tint = Color.White.WithAlpha(0);
        var spawner = make(
            Area("SpawnZone", radii.Spawn),
            Area("WalkableZone", radii.Patrol),
            new SceneObject("Range").With(ring).Add(new RangeGenerator { lineRenderer = ring })
        );
        var bound = new SceneObject("Bound") { Layer = Layers.EnemyBound, Tag = Tag.EnemyBound };
        new SceneObject(name)
            .With(
                pool.enemyData,
                new SphereCollider { Radius = radii.Patrol, IsTrigger = true },
                bound.With(new SphereCollider { Radius = radii.Bound, IsTrigger = true }),
                spawner.spawnZone,
                spawner.walkableZone,
                spawner.rangeGenerator
            )
            .Add(spawner);
        return spawner;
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
