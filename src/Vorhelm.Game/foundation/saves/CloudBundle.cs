using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>
/// Builds the one text in which the whole save travels. Cloud saves happen constantly in play, so each slot's member is
/// kept until that slot is written again.
/// </summary>
internal sealed class CloudBundle
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<SaveKey, string> writtenSinceBuild = [];
    private readonly Dictionary<SaveKey, string?> members = [];
    private readonly ArrayBufferWriter<byte> scratch = new();

    public void SlotWritten(SaveKey key, string text) => writtenSinceBuild[key] = text;

    public string Build() => $"{{{string.Join(',', DataManager.keyList.Select(MemberOf).OfType<string>())}}}";

    /// <summary>The slots that a bundle holds, in the order of the key list.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static List<(SaveKey Key, string Text)> Unpack(string bundle)
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bundle)
            ?? throw new JsonException("The bundle is not a JSON object.");
        var slots = new List<(SaveKey, string)>();
        foreach (var key in DataManager.keyList)
        {
            if (stored.TryGetValue(key.ToString(), out var value))
                slots.Add((key, value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText()));
        }

        return slots;
    }

    private string? MemberOf(SaveKey key)
    {
        if (writtenSinceBuild.Remove(key, out var text))
            return members[key] = Pack(key, text);

        if (!members.TryGetValue(key, out var member))
            member = members[key] = Pack(key, DataManager.TryDecipher(key));

        return member;
    }

    /// <summary>Null for a slot that cannot be read: it is left out.</summary>
    private string? Pack(SaveKey key, string? text)
    {
        if (text is null)
            return null;

        try
        {
            using var record = JsonDocument.Parse(string.IsNullOrWhiteSpace(text) ? "null" : text);
            scratch.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(scratch, Compact))
                record.WriteTo(writer);

            // Compact JSON holds no control characters, so these two are all that a string must escape.
            var escaped = Encoding.UTF8.GetString(scratch.WrittenSpan).Replace("\\", "\\\\").Replace("\"", "\\\"");
            return $"\"{key}\":\"{escaped}\"";
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
