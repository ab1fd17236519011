using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorhelm.Services;

/// <summary>A small piece of state in a file of its own. A missing or damaged file reads as a fresh value.</summary>
public sealed class JsonFile<T>(string path)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public T Value => field ??= Read() ?? new T();

    public void Save() => AtomicFile.Write(path, JsonSerializer.Serialize(Value, Format));

    private T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
