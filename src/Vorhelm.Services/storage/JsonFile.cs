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

    /// <summary>Hands the value to the file writer and goes on; without <c>unwritten</c>, it is on the disk when this returns.</summary>
    public void Save()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(Value, Format);
        if (unwritten == null)
            AtomicFile.Write(path, bytes);
        else
            AtomicFile.WriteBehind(path, bytes, unwritten);
    }

    private T? Read()
    {
        try
        {
            return AtomicFile.Exists(path)
                ? JsonSerializer.Deserialize<T>(AtomicFile.ReadAllBytes(path), Format)
                : null;
        }
        catch (Exception error) when (error is JsonException || UnwrittenFiles.IsRefusal(error))
        {
            return null;
        }
    }
}
