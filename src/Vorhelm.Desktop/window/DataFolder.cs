using Vorhelm.Services;

namespace Vorhelm.Desktop;

/// <summary>
/// The folder that holds the saves, claimed for this copy of the game until it is disposed. A folder that cannot be
/// written to is no reason to stay shut: the game reads what it holds, says in its window that progress is not being
/// saved and why, and keeps trying.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>
    /// Whether the file is the claim on its folder: no save, and not to be copied with them while a copy of the game
    /// holds it, which lets no other open of it through.
    /// </summary>
    public static bool IsClaim(string path) => Path.GetFileName(path) == LockName;

    private readonly FileStream? claim;

    /// <exception cref="StartupException">Another copy is using the folder.</exception>
    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Problem = error;
        }

        claim = Claim(FullPath);
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VorhelmZoduve"
        );

    public string FullPath { get; }

    /// <summary>Why the folder could not be made or claimed for writing, or null.</summary>
    public Exception? Problem { get; private set; }

    public void Dispose() => claim?.Dispose();

    private static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    // The system drops the lock with the process, so a crash leaves nothing stale behind. On a folder that takes no
    // writes the lock is taken on the file that is there already; with none, no copy can write, so none can spoil
    // what another wrote.
    private FileStream? Claim(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            // A named pipe in the lock's place would hold the launch until something wrote to it.
            if (!StoredFile.IsFileOrMissing(path))
                StoredFile.SetAside(path);
            return Lock(path, FileMode.OpenOrCreate, FileAccess.Write);
        }
        catch (Exception error) when (IsRefusal(error) && !IsHeld(error))
        {
            Problem ??= error;
        }

        try
        {
            return File.Exists(path) ? Lock(path, FileMode.Open, FileAccess.Read) : null;
        }
        catch (Exception error) when (IsRefusal(error) && !IsHeld(error))
        {
            return null;
        }
    }

    private static FileStream Lock(string path, FileMode mode, FileAccess access)
    {
        try
        {
            return File.Open(path, mode, access, FileShare.None);
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw new StartupException(
                $"Vorhelm Zoduve is already running on the data folder '{Path.GetDirectoryName(path)}'."
            );
        }
    }

    // What the system says when another process holds the lock: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeld(Exception error) =>
        error is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };
}
