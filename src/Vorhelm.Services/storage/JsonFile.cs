using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorhelm.Services;

/// <summary>
/// A small piece of state in a file of its own. A missing or damaged file reads as a fresh value. With
/// <paramref name="folder"/> and <paramref name="unwritten"/>, a save goes behind the game through the folder, and one
/// that the disk refuses is kept there to be tried again; else it is written at once, and a refusal throws.
/// </summary>
public sealed class JsonFile<T>(string path, SaveFolder? folder = null, UnwrittenFiles? unwritten = null)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Format = Fixed(
        new()
        {
            WriteIndented = true,
            RespectNullableAnnotations = true,
            Converters = { new JsonStringEnumConverter() },
        }
    );

    private static JsonSerializerOptions Fixed(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    private T? value;

    public T Value => value ??= Read() ?? new T();

    public string Path => path;

    /// <summary>Whether the file is to hold the value, as far as this launch knows: it was read from it, or saved.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Writes the value again if it has been read, as when its file went away with its folder.</summary>
    public void SaveAgain()
    {
        if (value != null)
            Save();
    }

    /// <summary>Hands the value to the file writer and goes on; without <c>unwritten</c>, it is on the disk when this returns.</summary>
    public void Save()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(Value, Format);
        IsKept = true;
        if (folder == null)
            SaveFolder.WriteAlone(path, bytes);
        else if (unwritten == null)
            folder.Write(path, bytes);
        else
            folder.WriteBehind(path, bytes, unwritten);
    }

    private T? Read()
    {
        try
        {
            if ((folder == null ? StoredFile.ReadOrSetAside(path) : folder.TryReadAllBytes(path)) is not { } bytes)
                return null;

            IsKept = true;
            return JsonSerializer.Deserialize<T>(bytes, Format);
        }
        catch (Exception error) when (error is JsonException || UnwrittenFiles.IsRefusal(error))
        {
            return null;
        }
    }
}
