using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// How long the switch from the world into the lunar challenge's hub takes, and back, as the player waits; and, in the
/// window, the frames of the busiest stage at its boss.
/// </summary>
internal sealed class ChallengeBench : IBenchmark
{
    private const double FrameSeconds = 1.0 / 60;
    private const double SwitchBudgetSeconds = 2;

    /// <summary>How far from the boss an enemy still shares the screen with it.</summary>
    private const float ScreenReach = 14;

    /// <summary>Where the hero stands, towards the court's entrance, with the boss and its company awake.</summary>
    private static readonly Vector3 BesideBoss = new(0, 0, -4);

    private const float StartWipeSeconds = 3;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        Stages.Prepare("late", game);
        game.Launch();
        OnScreen(game, 3);

        var (into, longestInto) = Switch(game, LunarEnergyManager.Instance.GoToChallengeMode, InHub);
        yield return new("world to challenge hub, s", into, SwitchBudgetSeconds);
        yield return new("its longest frame, ms", longestInto * 1000);
        OnScreen(game, 2);
        var (back, longestBack) = Switch(game, () => LunarEnergyManager.Instance.BackToMainMenu(), InWorld);
        yield return new("challenge hub to world, s", back, SwitchBudgetSeconds);
        yield return new("its longest frame, ms", longestBack * 1000);

        if (game.Window is not { } window)
            yield break;

        Switch(game, LunarEnergyManager.Instance.GoToChallengeMode, InHub);
        // The hub's market with its signposts, as the hero comes up to the shop's circle.
        game.Teleport("-574,2402");
        game.Wait(1);
        foreach (var figure in EventsBench.OnScreen(game, window, "hubMarket"))
            yield return figure;
        var (stage, crowd) = BusiestStage(LNYChallengeManager.Present!);
        Console.WriteLine($"stage {stage} is the busiest, with {crowd} enemies at its boss");
        Runtime.Invoke(() => StartStage(LNYChallengeManager.Present!, stage));
        // The start wipes the hero to the stage's gate; from there it is put down in the boss's court.
        game.Wait(StartWipeSeconds);
        Runtime.Invoke(() => PlaceAtBoss(LNYChallengeManager.Present!));
        foreach (var figure in EventsBench.OnScreen(game, window, "busiestStage"))
            yield return figure;
        yield return new("busiestStage enemies alive in the stage", AwakeEnemies(LNYChallengeManager.Present!));
        game.Shot("bench-challenge-stage");
    }

    // A map lists its packs only once it has started, so they are looked up in the scene.
    private static List<LNYEnemySpawner> PacksOf(LNYMapLevel map) =>
        map.Owner.FindAll<LNYEnemySpawner>(includeInactive: true);

    private static LNYEnemySpawner BossOf(LNYMapLevel map) => PacksOf(map).Single(pack => pack.Boss);

    /// <summary>The stage whose boss shares the screen with the most enemies, its own included.</summary>
    private static (int Stage, int Crowd) BusiestStage(LNYChallengeManager mode) =>
        mode
            .levels.Select(
                (map, index) =>
                    (
                        Stage: index + 1,
                        Crowd: PacksOf(map)
                            .Where(pack => (pack.Position - BossOf(map).Position).Flat.Length() < ScreenReach)
                            .Sum(pack => pack.enemyPool.amount)
                    )
            )
            .MaxBy(stage => stage.Crowd);

    private static void StartStage(LNYChallengeManager mode, int stage)
    {
        mode.currentLevel = stage;
        mode.TestStage();
        GameplayManager.Instance.CurrentPlayer.invincible_dev = true;
    }

    private static void PlaceAtBoss(LNYChallengeManager mode) =>
        GameplayManager.Instance.CurrentPlayer.PlaceAt(
            BossOf(mode.levels[mode.currentLevel - 1]).Position + BesideBoss
        );

    private static int AwakeEnemies(LNYChallengeManager mode) =>
        mode.levels[mode.currentLevel - 1]
            .spawners.Sum(pack => pack.enhancedEnemies.Count(enemy => enemy.ActiveInHierarchy && !enemy.isDead));

    private static bool InHub() => LNYChallengeManager.Present is { isInit: true } && OverlayGone();

    private static bool InWorld() =>
        LNYChallengeManager.Present is null && GameplayManager.Present is { isInit: true } && OverlayGone();

    private static bool OverlayGone() => LoadingScene.Present is not { panelLoading.ActiveSelf: true };

    // The player sees the world, or the hub, before asking to leave it: its first drawing is not part of the switch.
    private static void OnScreen(Playthrough game, float seconds)
    {
        for (var frames = (int)(seconds / FrameSeconds); frames > 0; frames--)
        {
            game.Step();
            game.Window?.Draw();
        }
    }

    // A frame lasts at least its sixtieth of a second, and longer when its work or its drawing does.
    private static (double Seconds, double LongestFrame) Switch(Playthrough game, Action start, Func<bool> arrived)
    {
        Runtime.Invoke(start);
        var (waited, longest) = (0.0, 0.0);
        for (var frames = 0; !arrived(); frames++)
        {
            if (frames > 60 * 30)
                throw new PlaytestException("The switch did not end within 30 s.");

            var began = Stopwatch.GetTimestamp();
            game.Step();
            game.Window?.Draw();
            var frame = Stopwatch.GetElapsedTime(began).TotalSeconds;
            waited += Math.Max(FrameSeconds, frame);
            longest = Math.Max(longest, frame);
        }
        return (waited, longest);
    }
}
