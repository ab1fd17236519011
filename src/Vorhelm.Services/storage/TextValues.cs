using System.Text;
using System.Text.Json;

namespace Vorhelm.Services;

/// <summary>Reads a JSON object as named texts: a string as its content, anything else as its JSON.</summary>
internal static class TextValues
{
    /// <summary>The members of the defaults file, replaced by those of the player's file when there is one.</summary>
    /// <exception cref="InvalidDataException">A file is not a JSON object.</exception>
    public static Dictionary<string, string> Read(
        string defaultsPath,
        string overridesPath,
        Action<string>? warn = null
    )
    {
        Dictionary<string, string> values = [];
        ReadInto(values, defaultsPath, File.ReadAllText(defaultsPath));

        // The player's file is read only when it is a file: anything else in its place is set aside.
        if (StoredFile.ReadOrSetAside(overridesPath, warn) is { } overrides)
            ReadInto(values, overridesPath, Encoding.UTF8.GetString(overrides).TrimStart('\uFEFF'));

        return values;
    }

    private static void ReadInto(Dictionary<string, string> values, string path, string text)
    {
        try
        {
            using var file = JsonDocument.Parse(text);
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw BrokenFile.At(path, 1, "the file is not a JSON object");
            foreach (var member in file.RootElement.EnumerateObject())
                values[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetRawText();
        }
        catch (JsonException error)
        {
            throw BrokenFile.At(path, error);
        }
    }
}
