namespace Vorhelm.Content;

/// <summary>Adds the four maps, travel, dialogs and guidance to a scene.</summary>
public static class WorldFeature
{
    /// <summary>Built a world a step, each naming what it has built, so that a frame can end between them.</summary>
    public static IEnumerable<string> Steps(SceneBuilder scene)
    {
        DialogScreen.Build(scene);
        scene.Ui.travelWorldPopup = scene.Popup(TravelScreen.Build(new Kit()));
        scene.Manager(GuidancePath());
        Altar.AddManager(scene);
        ZoneBanners.Build(scene);
        yield return "screens";
        for (var world = 0; world < ContentIds.WorldCount; world++)
        {
            var site = new MapSite(MapPlan.World(world));
            var zones = scene.World.AddChild(site.Root.Inactive()).Add(new ZoneManager { ID = world });
            scene.Worlds.Add(site);
            ZoneWiring.Connect(site, zones);
            foreach (var kind in site.Furnishing(scene))
                yield return $"{kind} of world {world}";
            zones.HQ = site.Built("home").Single().Object;
            scene.Game.zoneManagers[world] = zones;
        }
        MinimapScreen.Build(scene);
        yield return "map";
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
}
