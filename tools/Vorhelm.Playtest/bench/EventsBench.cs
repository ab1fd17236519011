using Vorhelm.Desktop;

namespace Vorhelm.Playtest;

/// <summary>
/// The seasonal events in the window: the lunar realm, the raid while all the boss's clones are out, and the Christmas
/// dig board; and the heap after an hour of going round them.
/// </summary>
internal sealed class EventsBench : IBenchmark
{
    public const double FrameBudgetMs = 16.7;

    /// <summary>The first seconds on screen send the meshes to the renderer; the figures are of the frames after.</summary>
    private const int FirstFramesOnScreen = 180;

    private const string Realm = """
        set SettingData.isCompleteLunarTutor true
        set GameplayManager.CurrentPlayer.invincible_dev true
        call LunarRealmManager.LoadLunarRealm
        wait 4

        """;

    // A round of the events: the realm's calendar, a raid fight that runs out of time, back to the world, a dig stage.
    private const string Round =
        Realm
        + """
            walk-to -927,-899
            wait 1
            call UIManager.uiPanelLunarLogin.Close
            set RaidbossData.dailyAttempt 3
            set RaidbossManager.stageIndex 0
            set RaidbossData.raidbossDifficultyDatas[0].currentHP 150000
            call LunarRealmManager.LoadBossArena
            call UIManager.SkinCharacterPanel.Close
            call LunarRealmManager.StartRaid
            wait 20
            set RaidbossManager.currentTime 1
            wait 4
            call LunarRealmManager.UnloadBossArenaLoose
            wait 4
            call LunarRealmManager.ExitLunarRealm
            wait 4
            call CurrencyManager.AddCurrency PickAxe 100
            set XmasPassData.isFirstTime false
            call UIManager.OpenMiniGameNoel
            wait 1
            dig-treasures
            wait 5
            click NextStage
            wait 1
            click Minigame/Stack/Close
            wait 1
            """;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        if (game.Window is { } window)
        {
            game.StartFrom("late");
            Play(game, Realm, "realm");
            foreach (var figure in OnScreen(game, window, "realm"))
                yield return figure;

            // A court with its signposts, as the hero comes up to its circle.
            Play(game, "teleport -915,-879\nwait 1", "realmCourt");
            foreach (var figure in OnScreen(game, window, "realmCourt"))
                yield return figure;

            var boss = RaidBossGallery.FightUntil<IrsaBoss_FinalWind>(game, RaidBossGallery.LastDifficulty);
            game.WaitUntil(() => boss.clones.All(clone => clone is { ActiveSelf: true }), 20);
            // The long wait for her last skill would otherwise run the clock out while the frames are measured.
            Runtime.Invoke(() => RaidbossManager.Instance.currentTime = RaidbossManager.Instance.raidTimeLimit);
            foreach (var figure in OnScreen(game, window, "raidClones"))
                yield return figure;
            game.Shot("bench-raid-clones");

            game.StartFrom("early");
            Play(game, DigGallery.OpenBoard + "\nset MinigameController.critChance 0\ndig Snow 1\ndig Ice 2", "dig");
            foreach (var figure in OnScreen(game, window, "dig"))
                yield return figure;
            game.Shot("bench-dig");
        }

        game.StartFrom("late");
        GoRound(game, minutes: 10);
        var early = Heap(game);
        GoRound(game, minutes: 50);
        var late = Heap(game);
        yield return new("heap after 10 minutes of events, MB", early / Figure.Megabyte);
        yield return new("heap after an hour of events, times that", (double)late / early, 1.1);
    }

    private static void Play(Playthrough game, string script, string name) =>
        new Script(game, Console.Out).Play(script, name);

    public static IEnumerable<Figure> OnScreen(Playthrough game, GameWindow window, string name)
    {
        for (var frame = 0; frame < FirstFramesOnScreen; frame++)
        {
            Runtime.Step();
            window.Draw();
        }

        // What drawing alone costs, the same picture again and again. Measuring the frames without drawing them would
        // play minutes of the game in the time that the warm-up takes, and run the raid's clock out.
        var onScreen = FrameCost.InWindow(game, FrameBudgetMs, name).ToList();
        return [.. onScreen, new($"{name}DrawMs", FrameCost.Of(window.Draw, 60).Median)];
    }

    private static void GoRound(Playthrough game, int minutes)
    {
        var until = game.FramesPlayed + minutes * 60 / Runtime.FrameTime;
        for (var round = 1; game.FramesPlayed < until; round++)
            Play(game, Round, $"round {round}");
    }

    private static long Heap(Playthrough game)
    {
        game.ForgetLog();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
