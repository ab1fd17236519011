using System.Diagnostics;
using Vorhelm.Desktop;

namespace Vorhelm.Playtest;

/// <summary>What a player feels: how long the game takes to start, an ordinary fight on screen, and memory over hours.</summary>
internal sealed class SessionBench : IBenchmark
{
    private const float Endless = 1e12f;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        Stages.Prepare("late", game);
        var coldLaunch = TimeSpan.Zero;
        game.LendFolder(() => coldLaunch = ColdLaunch(game));
        yield return new("cold launch to control, s", coldLaunch.TotalSeconds, 3);

        game.Launch();
        var pack = game.JoinTheNearestFight();
        game.Wait(0.5f);
        pack.enhancedEnemies.ForEach(enemy => enemy.CurrentHealth = enemy.MaxHealth = Endless);
        game.Wait(3);
        if (game.Window is { } window)
            yield return new("fight's first seconds on screen, ms a frame", FirstSightOf(window));
        foreach (var figure in FrameCost.InWindow(game, budgetMs: 25, "fight"))
            yield return figure;
        game.Shot("bench-fight");

        game.Launch();
        GameplayManager.Instance.CurrentPlayer.invincible_dev = true;
        var early = HeapAfterHunting(game, minutes: 20);
        var late = HeapAfterHunting(game, minutes: 100);
        yield return new("heap after 20 minutes, MB", early / Figure.Megabyte);
        yield return new("heap after 2 hours, times that", (double)late / early, 1.1);
        yield return new("resident, MB", Environment.WorkingSet / Figure.Megabyte, 500);
    }

    /// <summary>
    /// The mean frame of the first five seconds that a fight is drawn. They cost more than the rest: meshes are sent to
    /// the renderer as they first appear, and the fight opens with every skill ready. The ordinary fight comes after.
    /// </summary>
    private static double FirstSightOf(GameWindow window)
    {
        const int Frames = 300;
        var began = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Frames; frame++)
        {
            Runtime.Step();
            window.Draw();
        }
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / Frames;
    }

    /// <summary>A process of its own, which plays the boot screen's scripted waits as fast as it can.</summary>
    private static TimeSpan ColdLaunch(Playthrough game)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(SessionBench).Assembly.Location, "run", "-", "--data", game.DataFolder]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        if (game.Options.Window)
            start.ArgumentList.Add("--window");

        var watch = Stopwatch.StartNew();
        using var launch = Process.Start(start)!;
        launch.StandardInput.WriteLine("launch");
        launch.StandardInput.Close();
        var report = launch.StandardOutput.ReadToEnd();
        launch.WaitForExit();
        return launch.ExitCode == 0 ? watch.Elapsed : throw new PlaytestException(report);
    }

    /// <summary>Goes round the nearest packs and the base, a minute a round.</summary>
    private static long HeapAfterHunting(Playthrough game, int minutes)
    {
        const int Stops = 6;
        var home = GameplayManager.Instance.currentWorld.HQ.Position;
        var round = Scenes
            .FindAll<EnemySpawner>()
            .Select(pack => pack.Position)
            .OrderBy(place => Vector3.Distance(place, home))
            .Take(Stops - 1)
            .Append(home)
            .ToList();
        for (var stop = 0; stop < minutes * Stops; stop++)
        {
            game.Teleport(round[stop % round.Count]);
            game.Wait(60f / Stops);
        }

        game.ForgetLog();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
