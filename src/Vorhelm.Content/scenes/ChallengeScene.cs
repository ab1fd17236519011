namespace Vorhelm.Content;

/// <summary>Scene 2: the lunar challenge mode, built by the world's features with the mode's own classes in place.</summary>
public static class ChallengeScene
{
    public const string Name = "Challenge";

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, new GameplayManager(), new LNYUIManager()) { IsChallenge = true };
        FoundationFeature.Build(scene);
        HudFeature.Build(scene);
        StoreFeature.Build(scene);
        SharedUiFeature.Build(scene);
        CameraFeature.Build(scene);
        HeroCombatFeature.Build(scene);
        WeaponsFeature.Build(scene);
        HeroGrowthFeature.Build(scene);
        HaulingFeature.Build(scene);
        EnemiesFeature.Build(scene);
        // The worlds stay inactive here, but the features below find their places in them.
        WorldFeature.Build(scene);
        scene.Manager(new LNYChallengeManager());
        scene.Managers.Add(new LunarChallengePlayerData());
        ChallengeMapsFeature.Build(scene);
        ChallengeModeFeature.Build(scene);
        ChallengeLootFeature.Build(scene);
        FieldFeaturesFeature.Build(scene);
        HeroScreensFeature.Build(scene);
        LoadoutFeature.Build(scene);
        ForgeFeature.Build(scene);
        AscensionFeature.Build(scene);
        CollectionFeature.Build(scene);
        SkillsFeature.Build(scene);
        OffersFeature.Build(scene);
        AdsFeature.Build(scene);
        PassesFeature.Build(scene);
        MainMissionsFeature.Build(scene);
        SideMissionsFeature.Build(scene);
        DailyMissionsFeature.Build(scene);
        TutorialFeature.Build(scene);
        DungeonsFeature.Build(scene);
        NightFallFeature.Build(scene);
        EventsFeature.Build(scene);
        SettingsFeature.Build(scene);
        AccountFeature.Build(scene);
        ChallengeMapsFeature.LendWorldPlaces(scene);
    }
}
