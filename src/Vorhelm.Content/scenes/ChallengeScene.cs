namespace Vorhelm.Content;

/// <summary>Scene 2: the lunar challenge mode, built by the world's features with the mode's own classes in place.</summary>
public static class ChallengeScene
{
    public const string Name = "Challenge";

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, new GameplayManager(), new LNYUIManager()) { IsChallenge = true };
        // The worlds stay inactive here, but the features find their places in them.
        foreach (var _ in WorldScene.AddFeatures(scene, afterTheWorlds: AddTheMode)) { }
        ChallengeMapsFeature.LendWorldPlaces(scene);
    }

    private static void AddTheMode(SceneBuilder scene)
    {
        scene.Manager(new LNYChallengeManager());
        scene.Managers.Add(new LunarChallengePlayerData());
        ChallengeMapsFeature.Build(scene);
        ChallengeModeFeature.Build(scene);
        ChallengeLootFeature.Build(scene);
    }
}
