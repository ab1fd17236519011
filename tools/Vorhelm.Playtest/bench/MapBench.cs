using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// The frames in which the Map opens on a late save, pressed on the HUD as a player does: the first opening of the
/// launch, which used to hold one frame for a quarter of a second, and a later one.
/// </summary>
internal sealed class MapBench : IBenchmark
{
    /// <summary>What a frame may take while something is made once, the Map's picture or what is made ahead.</summary>
    public const double FrameBudgetMs = 25;

    private const float SecondsOnScreen = 3;
    private const float SecondsOpen = 2;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        Stages.Prepare("late", game);
        game.Launch();
        Frames(game, SecondsOnScreen);
        var before = Frames(game, 1);
        yield return new("a frame of the world before, longest ms", before.Longest);

        var first = Open(game);
        yield return new("first opening, longest frame ms", first.Longest, FrameBudgetMs);
        yield return new("first opening, its longest step ms", first.LongestStep);
        yield return new("first opening, its longest drawing ms", first.LongestDrawing);
        game.Shot("bench-map");
        Close(game);

        var later = Open(game);
        yield return new("later opening, longest frame ms", later.Longest, FrameBudgetMs);
        Close(game);
        yield return new("resident once the Map has been seen, MB", Environment.WorkingSet / Figure.Megabyte);
    }

    private static Opening Open(Playthrough game)
    {
        var map = UIManager.Instance.GameplayPanel.btnMap;
        var press = UiProbe.Pressables().FirstOrDefault(found => found.Widget.IsWithin(map.Owner));
        if (press.Widget is null)
            throw new PlaytestException($"The Map cannot be pressed.{game.DescribeScreen()}");

        // The frame of the press still shows the world; the Map opens in the frame of the release.
        Input.MovePointer(press.Point);
        Input.SetPointerDown(true);
        Frames(game, 1f / 60);
        Input.SetPointerDown(false);
        var opening = Frames(game, SecondsOpen);
        if (MinimapController.Present is not { isOpen: true })
            throw new PlaytestException("The Map did not open.");
        return opening;
    }

    private static void Close(Playthrough game)
    {
        game.Click(MinimapController.Instance.closeBttn);
        Frames(game, 1);
    }

    /// <summary>Frames played and, in the window, drawn, with the longest of each part.</summary>
    private static Opening Frames(Playthrough game, float seconds)
    {
        var longest = new Opening(0, 0, 0);
        for (var frame = 0; frame < Math.Max(1, (int)(seconds * 60)); frame++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Step();
            var stepped = Stopwatch.GetTimestamp();
            game.Window?.Draw();
            longest = longest.Then(
                new(
                    Stopwatch.GetElapsedTime(began).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(began, stepped).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(stepped).TotalMilliseconds
                )
            );
        }
        return longest;
    }

    private sealed record Opening(double Longest, double LongestStep, double LongestDrawing)
    {
        public Opening Then(Opening next) =>
            new(
                Math.Max(Longest, next.Longest),
                Math.Max(LongestStep, next.LongestStep),
                Math.Max(LongestDrawing, next.LongestDrawing)
            );
    }
}
