using Vorhelm.Services;

namespace Vorhelm.Desktop;

/// <summary>
/// Writes the engine log of this run to the data folder, and its errors to the console as well. A folder or disk that
/// refuses the log leaves only the console: the game says in its window that it cannot write there.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const int MostEntries = 5000;

    private readonly Lock gate = new();
    private readonly StreamWriter? file;
    private int entries;

    public LogFile(string folder)
    {
        try
        {
            // A named pipe in the log's place would hold the window back until something read it.
            var path = Path.Combine(folder, "game.log");
            if (!StoredFile.IsFileOrMissing(path))
                StoredFile.SetAside(path);
            file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written to the data folder: {error.Message}");
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What the disk did not take of the log's end is lost with it.
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (++entries > MostEntries)
                return;
            try
            {
                file?.WriteLine($"{entry.Level}: {entry.Message}");
            }
            catch (IOException)
            {
                // A full disk takes no more lines; the console keeps the errors.
            }
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        }
    }
}
