/*
 * Builds the prologue's map as a site of its own, fills it with objects and hands them to the
 * chapter's manager. Furnish has to come first, because the lookups by kind find only what has
 * been placed. Zone then groups spawners and gates by the region written on their placements. The
 * map is added to the world switched off, and the manager also receives the start point in the
 * first regular world.
 */
namespace Vorhelm.Content;

/// <summary>Adds the chapter that new players start in to a scene: the map assets/worlds/prologue.json and its staging.</summary>
public static class PrologueFeature
{
    private const int LentHero = 7;

    /// <summary>How far beyond its area a pack follows the hero.</summary>
    private const float Leash = 30;

    public static void Build(SceneBuilder scene)
    {
        // This map is loaded by name and is not among the scene's numbered worlds, so a lookup
        // through scene.Worlds does not find it.
        var site = new MapSite(MapPlan.Load("prologue"));
        Furnish(site);
        var chapter = scene.Manager(
            new QuickChapWorldIntroManager
            {
                quickChapRoot = scene.World.AddChild(site.Root.Inactive()),
                zone1SpawnPoint = site.Built("start").Single().Object,
                startPointGameplay = scene.Worlds[0].Built("start").Single().Object,
                zoneEnemySetups = [.. site.Plan.Regions.Select(region => Zone(site, region))],
                quickChapHealBaseZones = [.. All<QuickChapHealBaseZone>(site, "healBase")],
                quickChapWhiteFlashImage = scene.Overlay(PrologueScreens.Flash(new Kit())),

                // Between them, these weapons meet the conditions of all five skills.
                enkaSkinIndex = LentHero,
                legendaryWeaponTypeIds =
                [
                    ContentIds.WeaponKinds.Greatsword,
                    ContentIds.WeaponKinds.Bow,
                    ContentIds.WeaponKinds.Sword,
                    ContentIds.WeaponKinds.Rifle,
                    ContentIds.WeaponKinds.Revolver,
                ],
                superSkillIds = [0, 1, 2, 4, 6],

                introBossTiltFromBelowPitch = 12,
                introBossZoomEndOffset = -15,
                introBossHoldAfterTiltDuration = 1,
                introBossZoomOutDuration = 3,
                bossEndingCutsceneTarget = site.Root.AddChild(Fixtures.Spot("EndingTarget")),
                bossEndingCutsceneDuration = 0.8f,
            }
        );
        // The overlay is given the manager, so it can only be built after it.
        scene.Hud(PrologueScreens.Cinema(new Kit(), chapter));
    }

    /// <summary>
    /// Registers a builder for each kind of thing. The kinds "start", "healBase", "pack", "dragon"
    /// and "lockZone" are looked up again by name in Build and Zone, so a renamed kind must change
    /// there too.
    /// </summary>
    private static void Furnish(MapSite site)
    {
        site.Place("start", thing => new SceneObject(thing.Name));
        site.Place("healBase", PrologueProps.HealBase);
        site.Place("storm", PrologueProps.Storm);
        site.Place("lockZone", Gate);
        site.Place("pack", thing => Spawner(thing, PrologueEnemies.Pack(thing), thing.Radius));
        // With a patrol radius of 0 the dragon waits at its spot, while a pack roams its whole
        // area.
        site.Place("dragon", thing => Spawner(thing, PrologueEnemies.Dragon(thing), patrolRadius: 0));
    }

    private static SceneObject Gate(Placement thing)
    {
        // The delay is optional in the map, and a gate without one gets 0.
        var gate = Barriers.ThornWall(thing.Name, thing.Span);
        gate.delay = thing.Find("delay")?.Number ?? 0;
        return gate.Owner;
    }

    private static SceneObject Spawner(Placement thing, EnemyPool pool, float patrolRadius)
    {
        // The leash is measured from the centre, so the area's radius is added: a pack with radius
        // 12 follows the hero up to 42.
        var spawner = Spawners.Build(thing.Name, pool, thing.Radius, patrolRadius, thing.Radius + Leash);

        // No range ring: a pack here is cleared once, not farmed.
        spawner.Special = true;
        return spawner.Owner;
    }

    /// <summary>A gate belongs to the region that must be cleared to open it.</summary>
    private static QuickChapZoneEnemySetup Zone(MapSite site, string region) =>
        new()
        {
            zoneName = region,
            enemySpawnerSetups =
            [
                .. All<EnemySpawner>(site, "pack", region)
                    .Concat(All<EnemySpawner>(site, "dragon", region))
                    .Select(spawner => new QuickChapSpawnerSetup
                    {
                        setupName = spawner.Owner.Name,
                        enemySpawner = spawner,
                    }),
            ],
            lockZones = [.. All<LockZone>(site, "lockZone", region)],
        };

    /// <summary>
    /// Finds components of one kind, in the whole map if no region is given. The type asked for
    /// must be the one that Furnish's builder put on the object itself, as the lookup starts there.
    /// </summary>
    private static IEnumerable<T> All<T>(MapSite site, string kind, string? region = null)
        where T : Component =>
        site.Built(kind)
            .Where(built => region is null || built.Thing.Region == region)
            .Select(built => built.Object.Get<T>());
}
