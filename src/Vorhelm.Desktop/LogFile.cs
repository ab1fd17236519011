namespace Vorhelm.Desktop;

/// <summary>Writes the engine log of this run to the data folder, and its errors to the console as well.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const int MostEntries = 5000;

    private readonly StreamWriter file;
    private int entries;

    public LogFile(string folder)
    {
        file = new StreamWriter(Path.Combine(folder, "game.log")) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        lock (file)
        {
            if (++entries > MostEntries)
                return;
            file.WriteLine($"{entry.Level}: {entry.Message}");
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        }
    }
}
