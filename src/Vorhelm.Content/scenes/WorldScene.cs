namespace Vorhelm.Content;

/// <summary>Scene 1: the world, with one of every manager and screen.</summary>
public static class WorldScene
{
    public const string Name = "World";

    /// <summary>A feature may use the references that those above it have set.</summary>
    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, new GameplayManager(), new UIManager());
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
        PrologueFeature.Build(scene);
        TutorialFeature.Build(scene);
        DungeonsFeature.Build(scene);
        NightFallFeature.Build(scene);
        EventsFeature.Build(scene);
        SettingsFeature.Build(scene);
        AccountFeature.Build(scene);
    }
}
