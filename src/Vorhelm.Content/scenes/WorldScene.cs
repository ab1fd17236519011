namespace Vorhelm.Content;

/// <summary>Scene 1: the world, with one of every manager and screen.</summary>
public static class WorldScene
{
    public const string Name = "World";

    public static void Build(Scene target) =>
        AddFeatures(new SceneBuilder(target, new GameplayManager(), new UIManager()), afterTheWorlds: _ => { });

    /// <summary>
    /// Every feature, in the order in which a feature may use the references that those above it have set. A scene of
    /// its own adds its places once the worlds are there; the prologue belongs to the world alone.
    /// </summary>
    internal static void AddFeatures(SceneBuilder scene, Action<SceneBuilder> afterTheWorlds)
    {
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
        WorldFeature.Build(scene);
        afterTheWorlds(scene);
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
        if (!scene.IsChallenge)
            PrologueFeature.Build(scene);
        TutorialFeature.Build(scene);
        DungeonsFeature.Build(scene);
        NightFallFeature.Build(scene);
        EventsFeature.Build(scene);
        SettingsFeature.Build(scene);
        AccountFeature.Build(scene);
    }
}
