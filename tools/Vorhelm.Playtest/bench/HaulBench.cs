using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// The haul tour (kill, fill the cargo, carry it home and pay, with its relaunches) on a disk whose flushes take 0, 15
/// and 50 ms, or only the time that <c>--flush-ms</c> gives: how long it takes, its frames, and how long the game waited
/// for the disk. Every pick-up saves the cargo.
/// </summary>
internal sealed class HaulBench : IBenchmark
{
    public static readonly double[] FlushTimes = [0, 15, 50];

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        // Each flush time plays on a folder of its own; the playthrough given stays unlaunched.
        foreach (var flush in game.Options.FlushMs is { } given ? [given] : FlushTimes)
        {
            foreach (var figure in Haul(game.Options, flush))
                yield return figure with
                {
                    Name = $"flush{flush}ms.{figure.Name}",
                };
        }
    }

    private static List<Figure> Haul(PlayOptions options, double flushMs)
    {
        var realDisk = Disk.Current;
        var disk = new SlowDisk(TimeSpan.FromMilliseconds(flushMs));
        Disk.Current = disk;
        try
        {
            using var game = new Playthrough(options with { DataFolder = null, KeepsDiskPace = false });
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

            var waited = AtomicFile.Waited;
            var began = Stopwatch.GetTimestamp();
            new Script(game, TextWriter.Null).Play(File.ReadAllText(ScriptVerbs.TourFile("haul")), "haul.tour");
            var seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
            var gameSeconds = game.FramesPlayed * Runtime.FrameTime;
            var waitedMs = (AtomicFile.Waited - waited).TotalMilliseconds;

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
        finally
        {
            Disk.Current = realDisk;
        }
    }
}
