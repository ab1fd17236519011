namespace Vorhelm.Content;

/// <summary>Gives a world a zone for each of its regions, and joins every thing that is placed in it to its zone.</summary>
internal static class ZoneWiring
{
    public static void Connect(MapSite site, ZoneManager world)
    {
        world.zones = [.. site.Plan.Regions.Select(region => new Zone { name = region })];
        site.Placed += (thing, made) => Join(world, world.zones.First(zone => zone.name == thing.Region), thing, made);
    }

    private static void Join(ZoneManager world, Zone zone, Placement thing, SceneObject made)
    {
        made.FindAll(zone.enemySpawners);
        made.FindAll(zone.lockZones);
        made.FindAll(zone.seal);
        made.FindAll(zone.structures);
        made.FindAll(zone.currencyUnlockers);
        made.FindAll(world.currencyUnlockers);
        made.FindAll(world.interactiveZones);

        var isBarrier = made.Find<LockZone>() != null || made.Find<Seal>() != null;
        // A seal calls the camera itself, once the altar has done with it.
        if (made.Find<LockZone>() != null && !IsOpenedOnTheSpot(thing))
            zone.lookatObject ??= made;

        // A building in open land that waits for its own region to be paid for.
        if (!isBarrier && thing.Region != thing.Area.Region)
            zone.object_enable.Add(made);
    }

    private static bool IsOpenedOnTheSpot(Placement barrier) =>
        barrier.Map.All("paySpot").Any(spot => spot["opens"].Text == barrier.Region);
}
