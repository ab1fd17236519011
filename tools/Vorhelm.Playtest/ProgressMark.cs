using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// Tells a watchdog outside the process that the game is still playing: while frames are played, the file named in
/// <see cref="Variable"/>, if any, is touched about once a second. A run that stops playing (a wait that never ends, a
/// frame that never returns) stops touching it, however busy the machine; a slow run keeps touching it.
/// </summary>
internal static class ProgressMark
{
    public const string Variable = "VORHELM_PROGRESS_FILE";

    private static readonly string? File = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path
        ? path
        : null;

    private static readonly TimeSpan Every = TimeSpan.FromSeconds(1);

    private static long touched;

    /// <summary>After a frame.</summary>
    public static void Played()
    {
        if (File == null || Stopwatch.GetElapsedTime(Interlocked.Read(ref touched)) < Every)
            return;

        Interlocked.Exchange(ref touched, Stopwatch.GetTimestamp());
        try
        {
            System.IO.File.SetLastWriteTimeUtc(File, DateTime.UtcNow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The watchdog made the file; without it there is no one to tell.
        }
    }
}
