namespace Vorhelm.Services;

/// <summary>Keys and addresses: defaults from the assets, overridden by a file of the same name in the data folder.</summary>
public sealed class Settings(string defaultsPath, string overridesPath)
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> values = TextValues.Read(defaultsPath, overridesPath);

    public string this[string name] =>
        values.TryGetValue(name, out var value)
            ? value
            : throw new KeyNotFoundException($"{defaultsPath} has no \"{name}\".");
}
