namespace Vorhelm.Services;

/// <summary>A log file that never grows large: when full it replaces its one older part and starts again.</summary>
public sealed class BoundedLog(string path, Action<string>? warn = null)
{
    private const long LargestBytes = 256 * 1024;

    private bool? isFile;

    /// <exception cref="IOException">The disk refused the line, or something that is no file stands in the log's place.</exception>
    public void Append(string line)
    {
        // A named pipe in the log's place would hold the game until something read it.
        isFile ??= StoredFile.IsFileOrMissing(path) || SetAside();
        if (isFile == false)
            throw new IOException($"'{path}' is not a regular file.");

        if (new FileInfo(path) is { Exists: true, Length: > LargestBytes })
            File.Move(path, path + ".old", overwrite: true);

        File.AppendAllText(path, line + "\n");
    }

    /// <summary>For reports that a device drops when it cannot keep them: a full or read-only disk loses the line.</summary>
    public void AppendOrDrop(string line)
    {
        try
        {
            Append(line);
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error)) { }
    }

    private bool SetAside()
    {
        StoredFile.TrySetAside(path, "it is not a regular file", warn);
        return StoredFile.IsFileOrMissing(path);
    }
}
