using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// The haul tour (kill, fill the cargo, carry it home and pay, with its relaunches) on a disk whose flushes take 0, 15
/// and 50 ms, or only the time that <c>--flush-ms</c> gives: how long it takes, its frames, and how long the game waited
/// for the disk. Every pick-up saves the cargo.
/// </summary>
internal sealed class HaulBench : IBenchmark
{
    // Each flush time plays on a folder of its own; the playthrough given stays unlaunched.
    public IEnumerable<Figure> Measure(Playthrough game) =>
        SlowDisk.AtEachFlushTime(game.Options, disk => Haul(game.Options, disk));

    private static List<Figure> Haul(PlayOptions options, SlowDisk disk)
    {
        using var game = new Playthrough(options with { DataFolder = null, KeepsDiskPace = false, Disk = disk });
        var frames = new List<double>();
        var (last, launch) = (Stopwatch.GetTimestamp(), -1);
        game.AfterFrame = () =>
        {
            var now = Stopwatch.GetTimestamp();
            // A launch between two frames is no frame of play.
            if (launch == game.Launches)
                frames.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            (last, launch) = (now, game.Launches);
        };

        var waited = game.DiskWaited;
        var began = Stopwatch.GetTimestamp();
        new Script(game, TextWriter.Null).Play(File.ReadAllText(ScriptVerbs.TourFile("haul")), "haul.tour");
        var seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        var gameSeconds = game.FramesPlayed * Runtime.FrameTime;
        var waitedMs = (game.DiskWaited - waited).TotalMilliseconds;

        frames.Sort();
        return
        [
            new("tourSeconds", seconds),
            new("gameSeconds", gameSeconds),
            new("frameMeanMs", frames.Average()),
            new("frame99thMs", frames[frames.Count * 99 / 100]),
            new("longestFrameMs", frames[^1]),
            new("waitedMs", waitedMs),
            new("waitedMsAGameSecond", waitedMs / gameSeconds),
            new("flushes", disk.Flushes),
            new("renames", disk.Renames),
        ];
    }
}
