using System.Text;

namespace Vorhelm.Services;

/// <summary>Keys and addresses: defaults from the assets, overridden by a file of the same name in the data folder.</summary>
public sealed class Settings(string defaultsPath, string overridesPath, Action<string>? warn = null)
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> values = TextValues.Read(defaultsPath, overridesPath, warn);

    public string this[string name] =>
        values.TryGetValue(name, out var value) ? value : throw Error(name, "is missing");

    /// <summary>A reader's complaint about a value, with the file and the line that gave it.</summary>
    public InvalidDataException Error(string name, string problem)
    {
        var path = LineOf(name, overridesPath) > 0 ? overridesPath : defaultsPath;
        return BrokenFile.At(path, LineOf(name, path), $"\"{name}\" {problem}");
    }

    // 0 when the value is on no line of the file, or the file cannot be read.
    private static int LineOf(string name, string path)
    {
        string text;
        try
        {
            text = Encoding.UTF8.GetString(StoredFile.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }

        return Array.FindIndex(text.Split('\n'), line => line.Contains($"\"{name}\"")) + 1;
    }
}
