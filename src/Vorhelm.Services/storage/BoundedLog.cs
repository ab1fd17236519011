namespace Vorhelm.Services;

/// <summary>A log file that never grows large: when full it replaces its one older part and starts again.</summary>
public sealed class BoundedLog(string path)
{
    private const long LargestBytes = 256 * 1024;

    public void Append(string line)
    {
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
}
