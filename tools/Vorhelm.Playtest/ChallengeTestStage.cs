/*
 * Assembles a playable stage in code and registers it with LNYChallengeManager. Build makes each
 * piece through a private helper, hands the barrier and end point to the boss spawner, and gathers
 * everything under one root placed at Site. Only then does it enter Runtime.Invoke, to put the
 * root in the active scene and the level in the mode's list. GameplayManager and
 * LNYChallengeManager must already have their instances, because Pack looks up the token prefab in
 * one and the last step changes the other.
 */
namespace Vorhelm.Playtest;

/// <summary>
/// A small lunar challenge stage on flat ground of its own, for tests: a pack, a boss pack whose death opens a thorn
/// barrier and the end point, and a chest. It runs as the mode's first stage.
/// </summary>
public static class ChallengeTestStage
{
    public const int PackSize = 3;
    private const float Side = 60;

    /// <summary>Far from the hub and from the mode's own stages.</summary>
    public static readonly Vector3 Site = new(3000, 0, -3000);

    /// <summary>Where the pieces stand, from the hub's home.</summary>
    public static readonly Vector3 ChestAt = new(6, 0, 3);
    public static readonly Vector3 PackAt = new(-6, 0, 3);
    public static readonly Vector3 BossAt = new(0, 0, 7);
    public static readonly Vector3 BarrierAt = new(0, 0, 10);
    public static readonly Vector3 EndAt = new(0, 0, 11.5f);

    /// <summary>Builds the stage into the running mode, hidden until it is started.</summary>
    public static LNYMapLevel Build() => Build(new LNYMapLevelData { enemyKillsPerWeaponDrop = 2 });

    public static LNYMapLevel Build(LNYMapLevelData data)
    {
        var home = Site;
        // The grid starts half of Side before Site on both axes, so the ground covers X 2970 to
        // 3030 and Z -3030 to -2970, walkable everywhere at height 0.
        var ground = new WalkableGrid(
            Site.XZ - new Vector2(Side / 2),
            new Vector2(Side),
            1,
            (_, _) => true,
            (_, _) => 0
        );
        var root = new SceneObject("TestStage") { Position = home }.With(
            new SceneObject("Ground").With(new WalkableArea { Grid = ground })
        );
        var level = root.Add(new LNYMapLevel { levelData = data });
        level.startPoint = root.AddChild(new SceneObject("StartPoint"));
        // Data that already has coin rates keeps its own drop tables; only an empty coin table is
        // stocked.
        if (data.coinDropRates.Count == 0)
            Stock(data);

        var barrier = Barrier();
        var end = EndPoint();
        var pack = Pack("Pack", PackAt, PackSize, boss: false);
        var boss = Pack("Boss", BossAt, 1, boss: true);
        boss.listObjects = [barrier, end];
        root.With(Chest(ChestAt).Owner, barrier.Owner, end.Owner, pack.Owner, boss.Owner);
        // These two get world positions, so home is added and the root must already be their
        // parent. The chest and spawners carry offsets as LocalPosition instead. The barrier lands
        // at (3000, 0, -2990), with the end point 1.5 beyond it.
        barrier.Position = home + BarrierAt;
        end.Position = home + EndAt;

        Runtime.Invoke(() =>
        {
            Scenes.Active.Add(root);
            root.SetActive(false);
            var mode = LNYChallengeManager.Instance;
            // Inserting at 0 moves the mode's other levels up by one, and so does each further
            // call to Build.
            mode.levels.Insert(0, level);
            mode.currentLevel = 1;
        });
        return level;
    }

    /// <summary>Every coin drop is worth 2, weapons are Rare, and every kill drops a coin.</summary>
    private static void Stock(LNYMapLevelData data)
    {
        // Init has to come first, since the lines below write to entries of the tables by index,
        // and the weapon rate is changed on an entry that must exist.
        data.Init();
        data.coinDropRates[0] = new LNYCoinDropRate { amount = 2, rate = 100 };
        data.weaponDropRates[(int)WeaponRarity.Rare].rate = 100;
        (data.dropRateMin, data.dropRateMax) = (100, 100);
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

    /// <summary>
    /// A boss spawner holds one boar and has stopRespawn set; an ordinary one holds count slimes
    /// and leaves it unset. Both pools carry one challenge token.
    /// </summary>
    private static LNYEnemySpawner Pack(string name, Vector3 at, int count, bool boss)
    {
        const float Radius = 2;
        var tokens = GameplayManager.Instance.currenciesPrefab.Find(pickUp =>
            pickUp.currencyType == CurrencyType.ChallengeToken
        );
        var pool = EnemyCatalogue.ChallengePool(
            EnemyCatalogue.Named(boss ? "boar" : "slime"),
            5,
            count,
            [new() { prefab = tokens, num = 1 }]
        );
        // The three sizes come to 2, 2 and 5.
        var spawner = Spawners.Build(name, pool, (Radius, Radius, Radius + 3), (spawnZone, walkableZone, range) =>
            new LNYEnemySpawner
            {
                Boss = boss,
                stopRespawn = boss,
                enemyPool = pool,
                spawnZone = spawnZone,
                walkableZone = walkableZone,
                rangeGenerator = range,
            }
        );
        spawner.Owner.LocalPosition = at;
        return spawner;
    }
}
