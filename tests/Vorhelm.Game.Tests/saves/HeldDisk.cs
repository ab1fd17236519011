using System.Diagnostics;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The real disk, slow to take its first flush, as a slow disk is: the file writer waits there until it is let go
/// on, so that what the frames save meanwhile waits for the landing on its way and joins the next.
/// </summary>
public sealed class HeldDisk(Func<bool> goesOn) : Disk
{
    /// <summary>The most that a flush is held, should the game stop playing frames meanwhile.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(30);

    private int held;

    public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        base.Write(path, bytes, flush);
        if (flush)
            HoldOnce();
    }

    public override void FlushFolder(string folder)
    {
        base.FlushFolder(folder);
        HoldOnce();
    }

    /// <summary>Waits on the writer's thread until the game has gone on far enough.</summary>
    public static void Hold(Func<bool> goesOn)
    {
        for (var began = Stopwatch.GetTimestamp(); !goesOn() && Stopwatch.GetElapsedTime(began) < LongestHold; )
            Thread.Sleep(1);
    }

    private void HoldOnce()
    {
        if (Interlocked.Exchange(ref held, 1) == 0)
            Hold(goesOn);
    }
}
