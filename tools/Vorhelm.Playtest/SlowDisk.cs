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

    public TimeSpan Flush => flush;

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
