namespace Vorhelm.Content;

/// <summary>Scene 1: the world, with one of every manager and screen.</summary>
public static class WorldScene
{
    public const string Name = "World";

    /// <summary>Built a feature at a time, so that the boot screen keeps drawing, its bar moving, as the world is built.</summary>
    public static IEnumerable<float> Build(Scene target) =>
        AddFeatures(new SceneBuilder(target, new GameplayManager(), new UIManager()), afterTheWorlds: _ => { });

    /// <summary>
    /// Every feature, in the order in which a feature may use the references that those above it have set, yielding
    /// the share built after each. A scene of its own adds its places once the worlds are there; the prologue belongs
    /// to the world alone.
    /// </summary>
    internal static IEnumerable<float> AddFeatures(SceneBuilder scene, Action<SceneBuilder> afterTheWorlds)
    {
        List<Action<SceneBuilder>> features =
        [
            FoundationFeature.Build,
            HudFeature.Build,
            StoreFeature.Build,
            SharedUiFeature.Build,
            CameraFeature.Build,
            HeroCombatFeature.Build,
            WeaponsFeature.Build,
            HeroGrowthFeature.Build,
            HaulingFeature.Build,
            EnemiesFeature.Build,
            WorldFeature.Build,
            afterTheWorlds,
            FieldFeaturesFeature.Build,
            HeroScreensFeature.Build,
            LoadoutFeature.Build,
            ForgeFeature.Build,
            AscensionFeature.Build,
            CollectionFeature.Build,
            SkillsFeature.Build,
            OffersFeature.Build,
            AdsFeature.Build,
            PassesFeature.Build,
            MainMissionsFeature.Build,
            SideMissionsFeature.Build,
            DailyMissionsFeature.Build,
        ];
        if (!scene.IsChallenge)
            features.Add(PrologueFeature.Build);
        features.AddRange([
            TutorialFeature.Build,
            DungeonsFeature.Build,
            NightFallFeature.Build,
            EventsFeature.Build,
            SettingsFeature.Build,
            AccountFeature.Build,
        ]);
        for (var i = 0; i < features.Count; i++)
        {
            var name = features[i].Method.DeclaringType?.Name is [not '<', ..] feature ? feature : "the scene's own";
            using (LaunchTimeline.Time(name))
                features[i](scene);
            yield return (i + 1f) / features.Count;
        }
    }
}
