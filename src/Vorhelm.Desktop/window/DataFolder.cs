namespace Vorhelm.Desktop;

/// <summary>The folder that holds the saves, claimed for this copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            var probe = Path.Combine(FullPath, Path.GetRandomFileName());
            File.WriteAllBytes(probe, [0]);
            File.Delete(probe);
            claim = Claim(FullPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {error.Message}");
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

    public void Dispose() => claim.Dispose();

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    private static FileStream Claim(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Vorhelm Zoduve is already running on the data folder '{folder}'.");
        }
    }
}
