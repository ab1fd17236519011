/*
 * Turns a tier's map plan into a scene tree with a Dungeon_MapController at its root. Build places
 * the start and the doors, then makes a Dungeon_Room for each "room" placement, whose wave data
 * WaveOf and PoolOf turn into configs. Doors and rooms are matched by index alone: door i stands
 * at room i, and room i holds door i + 1 as its way onward. The last room in the plan is the boss
 * room, so the order of rooms in the data matters.
 */
namespace Vorhelm.Content;

/// <summary>Builds a tier's map from assets/worlds/dungeonNN.json. docs/dungeons.md describes its things.</summary>
public static class DungeonMaps
{
    private const string BossOfTheTier = "Boss";

    /// <summary>Of a room's width and depth: a box that size has its corners well inside the oval.</summary>
    private const float SpawnShare = 0.55f;
    private const float BossSpawnShare = 0.1f;
    private const float BossMarkerSize = 5;

    /// <summary>A room's trigger lies this far inside its rim, and is too wide to be walked around.</summary>
    private const float TriggerInset = 1.5f;
    private const float TriggerWidth = 20;

    public static MapPlan PlanOf(int tier) => MapPlan.Load($"dungeon{tier:00}");

    public static SceneObject Build(int tier)
    {
        var site = new MapSite(PlanOf(tier));
        // Single throws unless the plan has exactly one start, which also carries the level and
        // the weapon rarities.
        var start = site.Plan.All("start").Single();
        var doors = new List<DungeonDoor>();
        site.Place("start", _ => DungeonProps.Arrival());
        // Fills doors in the order of placement, which has to be the order of the rooms array
        // below.
        site.Place("room", thing =>
        {
            doors.Add(DungeonDoor.Build(thing.Span));
            return doors[^1].Root;
        });

        Placement[] rooms = [.. site.Plan.All("room")];
        // Opens the way into the first room. No room has door 0 as its NextEntranceBlock, so no
        // room could open it later.
        doors[0].Block.SetActive(false);
        return site.Root.With(
            new Dungeon_MapController
            {
                StartWeaponRarity = (int)start["firstRarity"].Choice<WeaponRarity>(),
                weaponRarity = (int)start["bestRarity"].Choice<WeaponRarity>(),
                StartEntrance = site.Built("start").Single().Object,
                BossRoomCenter = site.Root.AddChild(
                    new SceneObject("BossRoomCenter") { Position = rooms[^1].Area.Center }
                ),
                Entrances = [.. doors.Select(door => door.Entrance)],
                EntranceBlock = [.. doors.Select(door => door.Block)],
                Rooms = [.. rooms.Select(RoomOf)],
            }
        );

        // Also adds the room's trigger to the map, so it must run once per room.
        Dungeon_Room RoomOf(Placement room, int index)
        {
            var isLast = index == rooms.Length - 1;
            site.Root.AddChild(Trigger(room.Path!, room.Area.Height, index));
            return new Dungeon_Room
            {
                bossRoom = isLast,
                SpawnBox = SpawnBox(site, room.Area, isLast ? BossSpawnShare : SpawnShare),
                NextEntranceBlock = isLast ? null : doors[index + 1].Block,
                meshRenderer = doors[index].Bars,
                Wave = [.. room["waves"].Items.Select(wave => WaveOf(wave, tier, start["level"].Whole))],
            };
        }
    }

    private static SceneObject Trigger(PathPlan wayIn, float floor, int room) =>
        new SceneObject($"Room{room}")
        {
            Position = (wayIn.End + wayIn.Direction * TriggerInset).OnGround(floor),
            Euler = new(0, wayIn.Direction.OnGround().Yaw, 0),
        }.With(
            new BoxCollider { Size = new(TriggerWidth, 6, 1), IsTrigger = true },
            new Dungeon_TriggerRoom { roomID = room }
        );

    /// <summary>
    /// With radii of 10 and 8 and a share of 0.55 the box is 11 by 8.8. It is 2 high and raised by
    /// 1, so it stands on the floor. The collider is disabled because only its measurements are
    /// wanted.
    /// </summary>
    private static BoxCollider SpawnBox(MapSite site, AreaPlan area, float share) =>
        site
            .Root.AddChild(new SceneObject("SpawnBox") { Position = area.Center })
            .Add(
                new BoxCollider
                {
                    Size = (area.Shape.Radii * 2 * share).OnGround(2),
                    Center = Vector3.Up,
                    Enabled = false,
                }
            );

    /// <summary>
    /// Health and attack are factors of the level curve, not absolute values. A missing "heal"
    /// gives 0, and a missing or false "fruit" gives no prop.
    /// </summary>
    private static Dungeon_Wave_Config WaveOf(DataNode wave, int tier, int level)
    {
        // A new key that is read below must be listed here too.
        wave.AllowOnly("health", "attack", "heal", "fruit", "enemies");
        var curve = LevelCurve.At(level);
        return new Dungeon_Wave_Config
        {
            WaveHP = curve.Health * wave["health"].Number,
            WaveAttack = curve.Damage * wave["attack"].Number,
            HpRestore = wave.Find("heal")?.Number ?? 0,
            dungeon_Prop = wave.Find("fruit") is { Flag: true } ? DungeonProps.Fruit(level) : null,
            dungeon_EnemyPools = [.. wave["enemies"].Members.Select(pool => PoolOf(pool.Key, pool.Value, tier))],
        };
    }

    private static Dungeon_EnemyPool PoolOf(string name, DataNode amount, int tier)
    {
        var kind =
            name == BossOfTheTier ? DungeonEnemies.BossOfTier(tier)
            : Enum.TryParse<DungeonEnemyKind>(name, out var named) ? named
            : throw amount.Error($"there is no dungeon enemy named \"{name}\"");
        var pool = new Dungeon_EnemyPool { enemyTypes = DungeonEnemies.Template(kind), enemyAmount = amount.Whole };
        // Goes by the order of the enum: DemonBee and every kind with a higher value get the
        // larger scale.
        if (kind >= DungeonEnemyKind.DemonBee)
            pool.defaultScale = new(BossMarkerSize);

        return pool;
    }
}
