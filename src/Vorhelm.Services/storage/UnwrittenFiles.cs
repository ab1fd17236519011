using System.Collections.Immutable;

namespace Vorhelm.Services;

/// <summary>Why the disk took no more writes.</summary>
public enum WriteRefusal
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    DiskFull,

    /// <summary>The folder is read-only, or this player may not write to it.</summary>
    ReadOnly,

    /// <summary>The folder takes writes, but a file in it may not be replaced (<see cref="ReplaceRefusedException"/>).</summary>
    FileRefused,

    /// <summary>Anything else: a name taken by a file, a folder that went away.</summary>
    Other,
}

/// <summary>
/// The writes of this launch that the disk refused, each kept to be tried again until it lands. What they would have
/// written stays in memory meanwhile, so play goes on; the game tells the player that it is not being kept.
/// </summary>
public sealed class UnwrittenFiles
{
    // The error numbers of the platforms: Linux's first, then the macOS and Windows ones that differ.
    private static readonly ImmutableArray<int> FullCodes =
    [
        28,
        122,
        69,
        unchecked((int)0x80070070),
        unchecked((int)0x80070027),
    ];
    private static readonly ImmutableArray<int> ReadOnlyCodes = [30, 13, 1, unchecked((int)0x80070013)];

    // The file writer reports here too, from a thread of its own.
    private readonly Lock guard = new();
    private readonly List<(string Key, Action Write)> waiting = [];

    /// <summary>The error that refused the latest write still waiting; null once everything has landed.</summary>
    public Exception? Refusal
    {
        get
        {
            lock (guard)
                return field;
        }
        private set;
    }

    public bool IsWaiting
    {
        get
        {
            lock (guard)
                return waiting.Count > 0;
        }
    }

    /// <summary>Whether the exception is the disk refusing a write, rather than a fault of the game.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    public static WriteRefusal KindOf(Exception error) =>
        error is ReplaceRefusedException ? WriteRefusal.FileRefused
        : error is UnauthorizedAccessException || ReadOnlyCodes.Contains(error.HResult) ? WriteRefusal.ReadOnly
        : FullCodes.Contains(error.HResult) ? WriteRefusal.DiskFull
        : WriteRefusal.Other;

    /// <summary>Writes now; when the disk refuses, keeps <paramref name="write"/> under its key to be tried again.</summary>
    public void Write(string key, Action write)
    {
        try
        {
            write();
            Landed(key);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Refused(key, write, error);
        }
    }

    /// <summary>Keeps a write that failed, replacing any earlier one of the same key.</summary>
    public void Refused(string key, Action retry, Exception error)
    {
        lock (guard)
            Keep(key, retry, error);
    }

    private void Keep(string key, Action retry, Exception error)
    {
        var place = waiting.FindIndex(entry => entry.Key == key);
        if (place >= 0)
            waiting[place] = (key, retry);
        else
            waiting.Add((key, retry));
        Refusal = error;
    }

    public bool IsWaitingFor(string key)
    {
        lock (guard)
            return waiting.Exists(entry => entry.Key == key);
    }

    /// <summary>The write of this key has landed by another way.</summary>
    public void Landed(string key)
    {
        lock (guard)
        {
            if (waiting.Count == 0)
                return;

            waiting.RemoveAll(entry => entry.Key == key);
            if (waiting.Count == 0)
                Refusal = null;
        }
    }

    /// <summary>Tries every waiting write again, in the order in which they were first refused.</summary>
    public void RetryAll()
    {
        List<(string Key, Action Write)> again;
        lock (guard)
            again = [.. waiting];
        foreach (var (key, write) in again)
            Write(key, write);
    }
}
