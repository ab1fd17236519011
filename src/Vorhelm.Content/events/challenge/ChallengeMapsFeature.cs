namespace Vorhelm.Content;

/// <summary>Adds the lunar challenge's hub and its ten stage maps to the mode's scene.</summary>
public static class ChallengeMapsFeature
{
    public const string HubMap = "challenge_hub";

    public static void Build(SceneBuilder scene)
    {
        var site = new MapSite(MapPlan.Load(HubMap));
        var hub = scene.World.AddChild(site.Root).Add(new ZoneManager { ID = 0 });
        ZoneWiring.Connect(site, hub);
        site.Furnish(scene);
        ChallengeHub.Furnish(site);
        hub.HQ = site.Built("home").Single().Object;
        scene.Game.currentWorld = hub;

        var manager = scene.Get<LNYChallengeManager>();
        manager.lNYSelectStage = site.Built("stageSelect").Single().Object.Get<LNYSelectStage>();
        manager.levels = ChallengeStages.Build(scene);
    }
}
