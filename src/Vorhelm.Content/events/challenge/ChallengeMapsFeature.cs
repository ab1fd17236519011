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

    /// <summary>
    /// The hub has no forge, fairy, gate, altar, hall, dungeon or mirror of its own, and the mode's start-up reaches none
    /// of them: the first world's, which stay inactive here, stand in so that nothing reads as unset. Runs once the
    /// features that place them have run.
    /// </summary>
    public static void LendWorldPlaces(SceneBuilder scene)
    {
        var (hub, world) = (scene.Game.currentWorld, scene.Game.zoneManagers[0]);
        hub.dungeon = world.dungeon;
        hub.weaponCollection = world.weaponCollection;
        hub.forgeZone = world.forgeZone;
        hub.fairy = world.fairy;
        hub.teleportGate = world.teleportGate;
        hub.gemAltar = world.gemAltar;
        hub.challengeModeMirror = world.challengeModeMirror;
    }
}
