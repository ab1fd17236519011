using System.Text.Json;

namespace Vorhelm.Services;

/// <summary>Reads a JSON object as named texts: a string as its content, anything else as its JSON.</summary>
internal static class TextValues
{
    /// <summary>The members of the defaults file, replaced by those of the player's file when there is one.</summary>
    /// <exception cref="InvalidDataException">A file is not a JSON object.</exception>
    public static Dictionary<string, string> Read(string defaultsPath, string overridesPath)
    {
        Dictionary<string, string> values = [];
        ReadInto(values, defaultsPath);
        if (File.Exists(overridesPath))
            ReadInto(values, overridesPath);

        return values;
    }

    private static void ReadInto(Dictionary<string, string> values, string path)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path));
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
