using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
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
    private readonly Socket? name;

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

        name = ClaimName(FullPath);
        try
        {
            claim = Claim(FullPath);
        }
        catch
        {
            name?.Dispose();
            throw;
        }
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

    public void Dispose()
    {
        claim?.Dispose();
        name?.Dispose();
    }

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
            throw AlreadyRunning(Path.GetDirectoryName(path)!);
        }
    }

    private static StartupException AlreadyRunning(string folder) =>
        new($"Vorhelm Zoduve is already running on the data folder '{folder}'.");

    // The lock goes with the folder when another program removes it, and a copy that comes after makes the folder and
    // a lock of its own. So the folder is claimed by its path as well, under a name that the system keeps outside every
    // folder and drops with the process: Linux's abstract socket names. Where there are none, the lock alone claims it.
    private static Socket? ClaimName(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..32];
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint($"\0vorhelm-zoduve/{digest}"));
            return socket;
        }
        catch (SocketException error)
        {
            socket?.Dispose();
            if (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
                throw AlreadyRunning(folder);
            return null;
        }
    }

    // What the system says when another process holds the lock: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeld(Exception error) =>
        error is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };
}
