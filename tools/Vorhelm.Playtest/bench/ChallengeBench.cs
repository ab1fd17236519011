using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>How long the switch from the world into the lunar challenge's hub takes, and back, as the player waits.</summary>
internal sealed class ChallengeBench : IBenchmark
{
    private const double FrameSeconds = 1.0 / 60;
    private const double SwitchBudgetSeconds = 2;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        Stages.Prepare("late", game);
        game.Launch();
        OnScreen(game, 3);

        var (into, longestInto) = Switch(game, LunarEnergyManager.Instance.GoToChallengeMode, InHub);
        yield return new("world to challenge hub, s", into, SwitchBudgetSeconds);
        yield return new("its longest frame, ms", longestInto * 1000);
        OnScreen(game, 2);
        var (back, longestBack) = Switch(game, LunarEnergyManager.Instance.BackToMainMenu, InWorld);
        yield return new("challenge hub to world, s", back, SwitchBudgetSeconds);
        yield return new("its longest frame, ms", longestBack * 1000);
    }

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
