/*
 * Places the field's camps, couriers and encounters and registers the managers and popups that go
 * with them. Steps is a lazy iterator: nothing is built until the caller asks for the next name,
 * and it must be run to its end for the scene to be complete. The worlds must already be in the
 * scene, and the camps are placed in them before the camp manager collects them. One kit serves
 * the whole run.
 */
namespace Vorhelm.Content;

/// <summary>Adds camps, the courier, enrage, the assassin, mimic chests and anomaly nodes to a scene.</summary>
public static class FieldFeaturesFeature
{
    /// <summary>Built a world's camps or encounters a step, each naming what it has built, so that a frame can end between them.</summary>
    public static IEnumerable<string> Steps(SceneBuilder scene)
    {
        var kit = new Kit();
        foreach (var (world, site) in scene.Worlds.Index())
        {
            site.Place("camp", thing => Camps.Build(kit, thing));
            yield return $"camps of world {world}";
        }
        AddCampManager(scene, kit);
        AddCourier(scene, kit);
        scene.Manager(EnrageScreens.HudButton(kit, scene.Ui.GameplayPanel));
        scene.Ui.enragePopup = scene.Popup(EnrageScreens.Offer(kit));
        yield return "courier and enrage";

        // Passes on the encounters' own steps one at a time, so the pauses between them are kept.
        foreach (var step in Encounters.Steps(scene, kit))
            yield return step;
    }

    private static void AddCampManager(SceneBuilder scene, Kit kit)
    {
        // Gathers the camps of the worlds into one list ordered by their placed index, not by
        // world. Single throws unless a camp holds exactly one zone. The manager's tempBase is
        // converted from this same list, so the two lists match position by position.
        var spots = scene
            .Worlds.SelectMany(site => site.Built("camp"))
            .OrderBy(camp => camp.Thing["index"].Whole)
            .Select(camp => camp.Object.FindAll<OpenTempCampZone>().Single())
            .ToList();
        scene.Manager(
            new BaseManager
            {
                baseZoneControllers = scene.World.FindAll<BaseZoneController>(),
                tempBase = spots.ConvertAll(spot => spot.ActiveCamp),
                openTempCampZones = spots,
            }
        );
        scene.Ui.tempBasePopup = scene.Popup(FieldOffers.Camp(kit));
        scene.Game.dustFX = Effects.Dust(3).Owner;
    }

    private static void AddCourier(SceneBuilder scene, Kit kit)
    {
        // The kennels go in before the manager below searches the world for spawners.
        foreach (var (world, site) in scene.Worlds.Index())
            site.Place("courier", thing => Couriers.Kennel(kit, thing, world));
        var timer = Couriers.Timer(kit, out var timeLeft);
        scene.Ui.GameplayPanel.baseCG.Owner.AddChild(timer);
        scene.Manager(
            new CourierManager
            {
                courierTimeIcon = timer,
                timeLeft = timeLeft,
                adsCourier = [Couriers.Template()],
                courierSpawners = scene.World.FindAll<CourierSpawner>(),
            }
        );
        scene.Ui.petPopup = scene.Popup(FieldOffers.Courier(kit));
    }
}
