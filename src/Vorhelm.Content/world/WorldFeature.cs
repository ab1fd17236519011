namespace Vorhelm.Content;

/// <summary>Adds the four maps, travel, dialogs and guidance to a scene.</summary>
[Pending]
public static class WorldFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new DialogManager());
        scene.Ui.travelWorldPopup = scene.Popup(new TravelWorldPopup());
        scene.Manager(new ObjectivePathGenerator());
        scene.Hud(new MinimapController());
        ZoneBanners.Build(scene);
        for (var world = 0; world < ContentIds.WorldCount; world++)
            scene.Game.zoneManagers[world] = BuildWorld(scene, world);
    }

    private static ZoneManager BuildWorld(SceneBuilder scene, int id)
    {
        var site = new MapSite(MapPlan.World(id));
        var zones = scene.World.AddChild(site.Root.Inactive()).Add(new ZoneManager { ID = id });
        scene.Worlds.Add(site);
        ZoneWiring.Connect(site, zones);
        site.Furnish(scene);
        zones.HQ = site.Built("home").Single().Object;
        return zones;
    }
}
