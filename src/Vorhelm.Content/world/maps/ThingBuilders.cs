namespace Vorhelm.Content;

/// <summary>Makes the object for one placed thing, around its own origin and facing +z; the site then poses it.</summary>
public delegate SceneObject ThingBuilder(Placement thing, MapSite site, SceneBuilder scene);

/// <summary>What is built for each "kind" of the map files. A kind that is not listed stays an empty spot.</summary>
internal static class ThingBuilders
{
    /// <summary>Built in this order, so a builder can ask the site for the kinds above its own.</summary>
    public static readonly (string Kind, ThingBuilder Build)[] All =
    [
        ("statUpgrade", Monument.Build),
        ("forge", Smithy.Build),
        ("collection", TrophyHall.Build),
        ("start", Marker),
        ("home", Marker),
        ("npcPlace", Marker),
        ("base", HomeBase.Build),
        ("lockZone", Barriers.ThornWall),
        ("gemBarrier", Barriers.GemSeal),
        ("paySpot", PaySpots.Gate),
        ("rescueSpot", Villagers.Ransom),
        ("captive", Villagers.Captive),
        ("villager", Villagers.Bystander),
        ("fairy", Villagers.Fairy),
        ("altar", Altar.Build),
        ("travelGate", TravelGate.Build),
        ("dungeonGate", DungeonGate.Build),
        ("zoneEntry", ZoneBanners.Entry),
        ("spring", WorldProps.Spring),
        ("treasure", WorldProps.Treasure),
        ("campfire", WorldProps.Campfire),
        ("safeBox", WorldProps.SafeBox),
        ("firstWeapon", WorldProps.FirstWeapon),
        ("dummy", WorldProps.TrainingDummy),
        ("pack", Spawners.Pack),
        ("lair", Lairs.Build),
    ];

    /// <summary>A place that others only need to find.</summary>
    private static SceneObject Marker(Placement thing, MapSite site, SceneBuilder scene) => new(thing.Name);
}
