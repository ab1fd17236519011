/*
 * Turns a stage number into a playable map and into the pictures that menus show of it. Build
 * loads the stage's plan, places its start, well and enemy packs, and then joins the packs to the
 * rows of the wave table. Picture and WorldPicture use the same plans, but model only the island
 * around a landmark. Stages count from zero throughout, in file names, table rows and pictures
 * alike.
 */
namespace Vorhelm.Content;

/// <summary>The stages: the maps assets/worlds/nightfallN.json with their rows of the wave table, and their pictures.</summary>
public static class NightFallMaps
{
    /// <summary>How far beyond its area a pack follows the hero.</summary>
    private const float Leash = 10;

    /// <summary>Short, so that a wave never runs out of ether.</summary>
    private const float RespawnSeconds = 8;

    public static MapPlan Plan(int stage) => MapPlan.Load($"nightfall{stage}");

    /// <summary>
    /// Each Place call must come before the matching Built call, because the start and the packs
    /// are looked up among what was placed. Single throws unless the map has exactly one "start".
    /// </summary>
    public static SceneObject Build(int stage)
    {
        var site = new MapSite(Plan(stage));

        // The mode lights its stages itself.
        site.Root.Get<BiomeLight>().Enabled = false;
        site.Place("start", thing => new SceneObject(thing.Name));
        site.Place("etherWell", _ => NightFallProps.Well());
        site.Place("pack", Pack);

        // Column 0 of the table holds the stage, and the order of the rows becomes the order of
        // the waves.
        var rows = Table.Load("nightfall_waves").Rows.Where(row => row.Int(0) == stage);
        return site.Root.With(
            new NightFallMap
            {
                StartEntrance = site.Built("start").Single().Object,
                enemyWaves = [.. rows.Select(row => Wave(row, site))],
            }
        );
    }

    internal static Sprite Picture(int stage) =>
        Templates.Shared($"NightFall/Stage{stage}", () =>
            new ModelPicture($"NightFall/Stage{stage}", () => Island(stage)) { Pitch = 24, Yaw = 180 }
        );

    /// <summary>All stages as one archipelago, the first in front.</summary>
    internal static Sprite WorldPicture()
    {
        // One place per stage, by index: five entries mean that the maps of stages 0 to 4 must all
        // load, each with a landmark. A further stage needs a further place here to appear in the
        // picture.
        Vector3[] places = [new(0, -7, 9), new(10.5f, 0, 1), new(-10.5f, 0, 1), new(7, 10, -9), new(-7, 10, -9)];
        return new ModelPicture("NightFall/World", Archipelago)
        {
            Pitch = 22,
            Yaw = 180,
            Margin = 0.02f,
            Resolution = new(860, 860),
        };

        SceneObject Archipelago()
        {
            var islands = new SceneObject("Islands");
            foreach (var (stage, place) in places.Index())
                islands.AddChild(Island(stage)).LocalPosition = place;
            return islands;
        }
    }

    private static SceneObject Island(int stage) => FloatingIsland.Around(Plan(stage).All(Landmarks.Kind).First());

    /// <summary>
    /// Column 1 is the wave number, matched against the "wave" property of each pack. A row that no
    /// pack names gets an empty spawner list, and a pack whose number has no row joins no wave.
    /// </summary>
    private static NightFallWave Wave(TableRow row, MapSite site) =>
        new()
        {
            requireEther = row.Float(2),
            healing = row.Float(3),
            enemySpawners =
            [
                .. site.Built("pack")
                    .Where(pack => pack.Thing["wave"].Whole == row.Int(1))
                    .Select(pack => pack.Object.Get<EnemySpawner>()),
            ],
        };

    private static SceneObject Pack(Placement thing)
    {
        // The with expression makes a changed copy, so the short respawn does not reach the
        // catalogue's own entry.
        var kind = thing["enemy"].OneOf(EnemyCatalogue.Kinds, "enemy") with { Respawn = RespawnSeconds };
        var ether = new Currency { prefab = Pickups.Of(CurrencyType.DarkEther), num = thing["ether"].Number };
        var pool = EnemyCatalogue.Pool(kind, thing["level"].Whole, thing["count"].Whole, [ether]);
        // The last distance is the area plus the leash: a pack of radius 6 gets 16. The spawner is
        // returned inactive, so it has to be switched on before its pack can appear.
        var spawner = Spawners.Build(thing.Name, pool, thing.Radius, thing.Radius, thing.Radius + Leash);
        return spawner.Owner.Inactive();
    }
}
