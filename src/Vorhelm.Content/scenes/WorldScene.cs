namespace Vorhelm.Content;

/// <summary>Scene 1: the world, with one of every manager and screen.</summary>
public static class WorldScene
{
    public const string Name = "World";

    // Features whose first step alone takes most of a frame's share: the heroes' begins with the first hero whole,
    // its model and its health bar (35 to 60 ms).
    private static readonly string[] BeginFrames = [nameof(HeroCombatFeature)];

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
        List<(string Name, Func<SceneBuilder, IEnumerable<string>> Steps)> features =
        [
            Whole(FoundationFeature.Build),
            Whole(HudFeature.Build),
            Whole(StoreFeature.Build),
            Whole(SharedUiFeature.Build),
            Whole(CameraFeature.Build),
            (nameof(HeroCombatFeature), HeroCombatFeature.Steps),
            Whole(WeaponsFeature.Build),
            Whole(HeroGrowthFeature.Build),
            Whole(HaulingFeature.Build),
            Whole(EnemiesFeature.Build),
            (nameof(WorldFeature), WorldFeature.Steps),
            Whole(afterTheWorlds),
            (nameof(FieldFeaturesFeature), FieldFeaturesFeature.Steps),
            (nameof(HeroScreensFeature), HeroScreensFeature.Steps),
            Whole(LoadoutFeature.Build),
            Whole(ForgeFeature.Build),
            (nameof(AscensionFeature), AscensionFeature.Steps),
            Whole(CollectionFeature.Build),
            Whole(SkillsFeature.Build),
            Whole(OffersFeature.Build),
            Whole(AdsFeature.Build),
            Whole(PassesFeature.Build),
            Whole(MainMissionsFeature.Build),
            Whole(SideMissionsFeature.Build),
            Whole(DailyMissionsFeature.Build),
        ];
        if (!scene.IsChallenge)
            features.Add(Whole(PrologueFeature.Build));
        features.AddRange([
            Whole(TutorialFeature.Build),
            Whole(DungeonsFeature.Build),
            Whole(NightFallFeature.Build),
            Whole(EventsFeature.Build),
            Whole(SettingsFeature.Build),
            Whole(AccountFeature.Build),
        ]);
        for (var i = 0; i < features.Count; i++)
        {
            var (name, steps) = features[i];
            using var step = steps(scene).GetEnumerator();
            for (var taken = 1; ; taken++)
            {
                if (taken == 1 && BeginFrames.Contains(name))
                    yield return SceneLoad.BeginsAFrame;
                var began = LaunchTimeline.Now;
                if (!step.MoveNext())
                    break;
                LaunchTimeline.Add(step.Current is [_, ..] part ? $"{name}: {part}" : name, began, LaunchTimeline.Now);
                // A feature does not tell how many steps it takes: each brings the bar nearer its share's end.
                yield return (i + 1 - 1f / (taken + 1)) / features.Count;
            }
        }
        yield return 1;
    }

    /// <summary>A feature built in one step.</summary>
    private static (string, Func<SceneBuilder, IEnumerable<string>>) Whole(Action<SceneBuilder> build) =>
        (build.Method.DeclaringType?.Name is [not '<', ..] feature ? feature : "the scene's own", scene =>
            AtOnce(scene, build)
        );

    private static IEnumerable<string> AtOnce(SceneBuilder scene, Action<SceneBuilder> build)
    {
        build(scene);
        yield return "";
    }
}
