namespace Vorhelm.Playtest;

/// <summary>
/// A small lunar challenge stage on the mode's hub, for tests and pictures: a pack, a boss pack whose death opens a
/// thorn barrier and the end point, and a chest. It runs as the mode's first stage.
/// </summary>
public static class ChallengeTestStage
{
    public const int PackSize = 3;

    /// <summary>Where the pieces stand, from the hub's home.</summary>
    public static readonly Vector3 ChestAt = new(4.5f, 0, 3);
    public static readonly Vector3 PackAt = new(-4.5f, 0, 3);
    public static readonly Vector3 BossAt = new(0, 0, 7);
    public static readonly Vector3 BarrierAt = new(0, 0, 10);
    public static readonly Vector3 EndAt = new(0, 0, 11.5f);

    /// <summary>Builds the stage into the running mode, hidden until it is started.</summary>
    public static LNYMapLevel Build() => Build(new LNYMapLevelData { enemyKillsPerWeaponDrop = 2 });

    public static LNYMapLevel Build(LNYMapLevelData data)
    {
        var home = GameplayManager.Instance.currentWorld.HQ.Position;
        var root = new SceneObject("TestStage") { Position = home };
        var level = root.Add(new LNYMapLevel { levelData = data });
        level.startPoint = root.AddChild(new SceneObject("StartPoint"));
        if (data.coinDropRates.Count == 0)
            Stock(data);

        var barrier = Barrier();
        var end = EndPoint();
        var pack = Pack("Pack", PackAt, PackSize, boss: false);
        var boss = Pack("Boss", BossAt, 1, boss: true);
        boss.listObjects = [barrier, end];
        root.With(Chest(ChestAt).Owner, barrier.Owner, end.Owner, pack.Owner, boss.Owner);
        barrier.Position = home + BarrierAt;
        end.Position = home + EndAt;

        Runtime.Invoke(() =>
        {
            StandInForTheStageFlow();
            Scenes.Active.Add(root);
            root.SetActive(false);
            var mode = LNYChallengeManager.Instance;
            mode.levels.Insert(0, level);
            mode.currentLevel = 1;
        });
        return level;
    }

    /// <summary>Every coin drop is worth 2, weapons are Rare, and every kill drops a coin.</summary>
    private static void Stock(LNYMapLevelData data)
    {
        data.Init();
        data.coinDropRates[0] = new LNYCoinDropRate { amount = 2, rate = 100 };
        data.weaponDropRates[(int)WeaponRarity.Rare].rate = 100;
        (data.dropRateMin, data.dropRateMax) = (100, 100);
    }

    // What the stage flow's screens give the stage, for as long as they are not in the scene.
    private static void StandInForTheStageFlow()
    {
        var mode = LNYChallengeManager.Instance;
        var ui = (LNYUIManager)UIManager.Instance;
        mode.lNYSelectStage ??= new SceneObject("SelectStand-in")
            .With(Fixtures.Trigger(0.1f))
            .Add(new LNYSelectStage());
        mode.boss ??= new SceneObject("BossBanner").Add(new Group());
        mode.gate ??= new SceneObject("GateBanner").Add(new Group());
        ui.uiMimicRewardPopup = mode.popup;
    }

    private static LNYChest Chest(Vector3 at)
    {
        var model = DungeonModels.Chest.Build();
        var ring = Fixtures.Decal(DecalShape.Ring, 1.6f, "#ffd25a");
        return new SceneObject("StageChest") { LocalPosition = at }
            .With(model.Owner, ring.Owner, Fixtures.Trigger(2.2f))
            .Add(
                new LNYChest
                {
                    amountMin = 10,
                    amountMax = 21,
                    lid = model[DungeonModels.Lid],
                    circleProgress = ring,
                }
            );
    }

    private static LNYLockZone Barrier()
    {
        var thorns = Barriers.ThornWall("StageBarrier", 8);
        return thorns.Owner.Add(
            new LNYLockZone
            {
                lockStateDefault = true,
                delay = 1,
                meshRenderers = [.. thorns.meshRenderers],
            }
        );
    }

    private static LNYEndPoint EndPoint()
    {
        var portal = Effect.Playing("Portal", Fx.Vortex(Hue.Arcane), Fx.Glow(Hue.Arcane, 1.6f));
        return new SceneObject("StageEnd")
            .With(portal.Owner, Fixtures.Trigger(1.5f))
            .Add(new LNYEndPoint { lockStateDefault = true, portal = portal });
    }

    private static LNYEnemySpawner Pack(string name, Vector3 at, int count, bool boss)
    {
        var kind = EnemyCatalogue.Named(boss ? "boar" : "slime");
        var template = new EnemyFigure(kind, CreatureModels.Named(kind.Name), boss ? 1.6f : 1).Embody(new LNYEnemy());
        var tokens = GameplayManager.Instance.currenciesPrefab.Find(pickUp =>
            pickUp.currencyType == CurrencyType.ChallengeToken
        );
        var drops = new List<Currency>
        {
            new() { prefab = tokens, num = 1 },
        };
        var pool = EnemyCatalogue.Pool(kind, 5, count, drops);
        pool.findTemplate = () => template;

        var ring = new LineRenderer { OnGround = true, Enabled = false };
        var spawner = new LNYEnemySpawner
        {
            Boss = boss,
            stopRespawn = boss,
            enemyPool = pool,
            spawnZone = Area("SpawnZone", 2),
            walkableZone = Area("WalkableZone", 2),
            rangeGenerator = new SceneObject("Range").With(ring).Add(new RangeGenerator { lineRenderer = ring }),
        };
        return new SceneObject(name) { LocalPosition = at }
            .With(
                pool.enemyData,
                new SphereCollider { Radius = 3, IsTrigger = true },
                spawner.spawnZone,
                spawner.walkableZone,
                spawner.rangeGenerator
            )
            .Add(spawner);
    }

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
