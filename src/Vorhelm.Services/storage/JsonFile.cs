using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorhelm.Services;

/// <summary>
/// A small piece of state in a file of its own. A missing or damaged file reads as a fresh value. With
/// <paramref name="unwritten"/>, a save that the disk refuses is kept there to be tried again, else it throws.
/// </summary>
public sealed class JsonFile<T>(string path, UnwrittenFiles? unwritten = null)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public T Value => field ??= Read() ?? new T();

    public void Save()
    {
        if (unwritten == null)
            Write();
        else
            unwritten.Write(path, Write);
    }

    // A retry writes what the value holds by then.
    private void Write() => AtomicFile.Write(path, JsonSerializer.Serialize(Value, Format));

    private T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception error) when (error is JsonException || UnwrittenFiles.IsRefusal(error))
        {
            return null;
        }
    }
}
