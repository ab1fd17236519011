namespace Vorhelm.Content;

/// <summary>
/// The lunar challenge's ten stages: the maps assets/worlds/challenge_stage01.json to 10, each hidden until its stage
/// starts, with its packs, its boss behind lantern wards, its chests, its exit and its row of the stage table.
/// </summary>
public static class ChallengeStages
{
    public const int Count = LNYChallengeData.StageCount;

    /// <summary>How far beyond its area a pack follows the hero.</summary>
    private const float PackLeash = 9;

    /// <summary>How far beyond its court a stage's boss follows the hero.</summary>
    private const float BossLeash = 6;

    public static string MapName(int stage) => $"challenge_stage{stage:00}";

    /// <summary>The ten maps in stage order, under one root of the scene's world.</summary>
    public static List<LNYMapLevel> Build(SceneBuilder scene)
    {
        var table = ChallengeStageTable.Load().ToDictionary(data => data.levelID);
        var root = scene.World.AddChild(new SceneObject("ChallengeStages"));
        return
        [
            .. Enumerable
                .Range(1, Count)
                .Select(stage => Build(scene, root, stage, table.GetValueOrDefault(stage) ?? throw MissingRow(stage))),
        ];
    }

    private static LNYMapLevel Build(SceneBuilder scene, SceneObject root, int stage, LNYMapLevelData data)
    {
        var site = new MapSite(MapPlan.Load(MapName(stage)));
        root.AddChild(site.Root.Inactive());
        site.Root.Name = $"Stage{stage:00}";
        FestivalProps.Place(site);
        site.Place("start", _ => new SceneObject("StartPoint"));
        site.Place("chest", thing => ChallengeStageProps.Chest(thing).Owner);
        site.Place("lockZone", thing => ChallengeStageProps.LockZone(thing).Owner);
        site.Place("endPoint", thing => ChallengeStageProps.EndPoint(thing).Owner);
        site.Place("pack", thing => Pack(thing, scene).Owner);
        site.Place("boss", thing => Boss(thing, scene, site).Owner);
        return site.Root.Add(
            new LNYMapLevel
            {
                startPoint = site.Built("start").Single().Object,
                endPoint = site.Built("endPoint").Single().Object,
                levelData = data,
            }
        );
    }

    private static LNYEnemySpawner Pack(Placement thing, SceneBuilder scene)
    {
        var kind = thing["enemy"].OneOf(EnemyCatalogue.Kinds, "enemy");
        var pool = EnemyCatalogue.ChallengePool(kind, thing["level"].Whole, thing["count"].Whole, Tokens(scene));
        return Spawner(thing, pool, (thing.Radius, thing.Radius, thing.Radius + PackLeash));
    }

    // The boss opens the stage's wards, its exit and any chest that waits behind them, on each of its deaths.
    private static LNYEnemySpawner Boss(Placement thing, SceneBuilder scene, MapSite site)
    {
        var index = thing["boss"].Whole;
        var pool = BossCatalogue.ChallengePool(index, thing["level"].Whole, Tokens(scene));
        var spawner = Spawner(thing, pool, (1, thing.Radius, thing.Radius + BossLeash));
        spawner.Boss = true;
        spawner.UnlockZoneID = index + 1;
        spawner.stopRespawn = true;
        spawner.listObjects =
        [
            .. site.Built("lockZone").Select(built => built.Object.Get<LNYMapObject>()),
            .. site.Built("endPoint").Select(built => built.Object.Get<LNYMapObject>()),
            .. site.Built("chest").Select(built => built.Object.Get<LNYChest>()).Where(chest => chest.lockStateDefault),
        ];
        return spawner;
    }

    private static LNYEnemySpawner Spawner(
        Placement thing,
        EnemyPool pool,
        (float Spawn, float Patrol, float Bound) radii
    ) => Spawners.Build(thing.Name, pool, radii, (spawnZone, walkableZone, range) => new LNYEnemySpawner
            {
                enemyPool = pool,
                spawnZone = spawnZone,
                walkableZone = walkableZone,
                rangeGenerator = range,
            });

    /// <summary>What the stages' enemies throw: challenge tokens, in the amounts that the stage's data decides.</summary>
    private static List<Currency> Tokens(SceneBuilder scene) =>
        [
            new Currency
            {
                prefab = scene.Game.currenciesPrefab.Single(pickUp =>
                    pickUp.currencyType == CurrencyType.ChallengeToken
                ),
                num = 1,
            },
        ];

    private static AssetException MissingRow(int stage) =>
        new($"tables/{ChallengeStageTable.File}.csv", 0, $"there is no row for stage {stage}");
}
