using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>
/// The file through which the slots of one frame land together. For each slot it holds the stored text that the frame
/// writes, what the slot held before and its digest, so that a launch can tell a journal that its slots have moved on
/// from (one whose removal never reached the disk, or one copied in with an older folder) from one cut short, and can
/// put back what a frame cut short had replaced when the journal cannot be finished. A digest holds whatever the clock
/// or a copy does to the files' times.
/// </summary>
internal static class SaveJournal
{
    private const string TextMember = "text";
    private const string BeforeMember = "before";
    private const string WasMember = "was";

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// A slot of a journal: the text that the frame writes, the digest of what the slot held before and that stored text
    /// (<see cref="Was"/>). Journals of the earlier forms have no digest, or no earlier text.
    /// </summary>
    public sealed record Entry(SaveKey Key, string Text, string? Before, string? Was = null);

    public static string Write(IEnumerable<(SaveKey Key, string Text, (string Digest, string Stored) Before)> slots)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
        {
            writer.WriteStartObject();
            foreach (var (key, text, before) in slots)
            {
                writer.WriteStartObject(key.ToString());
                writer.WriteString(TextMember, text);
                writer.WriteString(BeforeMember, before.Digest);
                writer.WriteString(WasMember, before.Stored);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The slots of a journal, in any form: slot name to stored text, or to the text, the digest and what it held.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is not a journal that the game writes; the message says why.</exception>
    public static List<Entry> Read(string journal)
    {
        using var document = JsonDocument.Parse(journal);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it is not a JSON object");

        var entries = new List<Entry>();
        foreach (var slot in document.RootElement.EnumerateObject())
        {
            if (!Enum.TryParse<SaveKey>(slot.Name, out var key) || key.ToString() != slot.Name)
                throw new InvalidDataException($"it names {Log.Abridged(slot.Name)}, which is no slot");
            if (entries.Exists(entry => entry.Key == key))
                throw new InvalidDataException($"it names the slot {key} twice");

            entries.Add(
                slot.Value switch
                {
                    { ValueKind: JsonValueKind.String } text => new Entry(key, text.GetString()!, null),
                    { ValueKind: JsonValueKind.Object } entry
                        when Member(entry, TextMember) is { } text && Member(entry, BeforeMember) is { } before =>
                        new Entry(key, text, before, Member(entry, WasMember)),
                    _ => throw new InvalidDataException($"the slot {key} has no text"),
                }
            );
        }

        return entries;
    }

    /// <summary>The digest of a slot's bytes; a missing slot has that of no bytes.</summary>
    public static string Digest(ReadOnlySpan<byte> stored) => Convert.ToHexString(SHA256.HashData(stored));

    public static string Digest(string stored) => Digest(Encoding.UTF8.GetBytes(stored));

    private static string? Member(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String
            ? member.GetString()
            : null;
}
