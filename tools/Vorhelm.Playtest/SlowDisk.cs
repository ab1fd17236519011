using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// The real disk, but every flush of a file or a folder takes at least the given time, as on a spinning disk, an SD
/// card or a network home; it counts the flushes and renames that the game asks of it.
/// </summary>
public sealed class SlowDisk(TimeSpan flush) : Disk
{
    private long flushes;
    private long renames;

    /// <summary>The flush times that the benchmarks measure at, unless <c>--flush-ms</c> gives one.</summary>
    public static readonly double[] FlushTimes = [0, 15, 50];

    public TimeSpan Flush => flush;

    /// <summary>
    /// Measures on a disk of each flush time in turn, which the measure plays on, and names every figure after its
    /// flush time.
    /// </summary>
    public static IEnumerable<Figure> AtEachFlushTime(PlayOptions options, Func<SlowDisk, List<Figure>> measure)
    {
        foreach (var flushMs in options.FlushMs is { } given ? [given] : FlushTimes)
        {
            var figures = measure(new SlowDisk(TimeSpan.FromMilliseconds(flushMs)));

            foreach (var figure in figures)
                yield return figure with
                {
                    Name = $"flush{flushMs}ms.{figure.Name}",
                };
        }
    }

    public long Flushes => Interlocked.Read(ref flushes);

    public long Renames => Interlocked.Read(ref renames);

    public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        var began = Stopwatch.GetTimestamp();
        base.Write(path, bytes, flush);
        if (flush)
            Stall(began);
    }

    public override void Move(string from, string to)
    {
        base.Move(from, to);
        Interlocked.Increment(ref renames);
    }

    public override void FlushFolder(string folder)
    {
        var began = Stopwatch.GetTimestamp();
        base.FlushFolder(folder);
        Stall(began);
    }

    // The real flush counts towards the time: a slow disk's flush takes that long in all.
    private void Stall(long began)
    {
        Interlocked.Increment(ref flushes);
        var left = flush - Stopwatch.GetElapsedTime(began);
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
    }
}
