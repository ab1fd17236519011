namespace Vorhelm.Content;

/// <summary>Adds the four maps, travel, dialogs and guidance to a scene.</summary>
public static class WorldFeature
{
    public static void Build(SceneBuilder scene)
    {
        DialogScreen.Build(scene);
        scene.Ui.travelWorldPopup = scene.Popup(TravelScreen.Build(new Kit()));
        scene.Manager(GuidancePath());
        Altar.AddManager(scene);
        ZoneBanners.Build(scene);
        for (var world = 0; world < ContentIds.WorldCount; world++)
            scene.Game.zoneManagers[world] = BuildWorld(scene, world);
        MinimapScreen.Build(scene);
    }

    private static ObjectivePathGenerator GuidancePath()
    {
        var line = new LineRenderer
        {
            Enabled = false,
            Soft = true,
            StartColor = ((Color)"#3df0ff").WithAlpha(0.55f),
            EndColor = ((Color)"#12b4ff").WithAlpha(0.85f),
        };
        line.SetWidth(0.8f);
        return new SceneObject("GuidancePath").With(line).Add(new ObjectivePathGenerator { line = line });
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
