using System.Buffers;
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
/// <para>
/// It is written a line at a time, each line led by the digest of the rest, so that damage to part of it spoils only
/// the lines that it touches: first the frame's list (each slot with the digests of its new text and of what it held),
/// then one line for each slot's texts, then the list again. Either list tells what each slot should hold; the slots'
/// own lines that are sound let the frame land, or go back, whatever became of the others. Journals of the earlier
/// forms are one JSON object, whole or not at all.
/// </para>
/// </summary>
internal static class SaveJournal
{
    private const string TextMember = "text";
    private const string BeforeMember = "before";
    private const string WasMember = "was";
    private const string SlotMember = "slot";
    private const string FrameMember = "frame";

    // A digest in hexadecimal, and the space after it.
    private const int DigestLength = 64;

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// A slot of a journal: the text that the frame writes, the digest of what the slot held before and that stored text
    /// (<see cref="Was"/>). Journals of the earlier forms have no digest, or no earlier text.
    /// </summary>
    public sealed record Entry(SaveKey Key, string Text, string? Before, string? Was = null);

    /// <summary>A slot of the frame as its list names it: the digests of its new text and of what it held before.</summary>
    public sealed record Slot(SaveKey Key, string Text, string? Before);

    /// <summary>
    /// What a journal tells: the frame's slots (null when no list of them is sound), the slots' lines that are sound,
    /// and what was found damaged (null when it is whole).
    /// </summary>
    public sealed record Contents(List<Slot>? Slots, Dictionary<SaveKey, Entry> Entries, string? Damage);

    public static byte[] Write(IEnumerable<(SaveKey Key, string Text, (string Digest, string Stored) Before)> slots)
    {
        var all = slots.ToList();
        using var journal = new MemoryStream();
        var line = new ArrayBufferWriter<byte>();
        WriteLine(journal, line, writer =>
        {
            writer.WriteStartArray(FrameMember);
            foreach (var (key, text, before) in all)
            {
                writer.WriteStartObject();
                writer.WriteString(SlotMember, key.ToString());
                writer.WriteString(TextMember, Digest(text));
                writer.WriteString(BeforeMember, before.Digest);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        });
        var frame = journal.ToArray();

        foreach (var (key, text, before) in all)
        {
            WriteLine(journal, line, writer =>
            {
                writer.WriteString(SlotMember, key.ToString());
                writer.WriteString(TextMember, text);
                writer.WriteString(BeforeMember, before.Digest);
                writer.WriteString(WasMember, before.Stored);
            });
        }

        journal.Write(frame);
        return journal.ToArray();
    }

    /// <summary>
    /// What a journal tells, in any form. A journal of the line form is read as far as it is sound; one of the earlier
    /// forms is read whole or not at all.
    /// </summary>
    /// <exception cref="JsonException">A journal of an earlier form is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is not a journal that the game writes; the message says why.</exception>
    public static Contents Read(string journal)
    {
        if (journal.StartsWith('{'))
        {
            var entries = ReadEarlierForm(journal);
            return new(
                [.. entries.Select(entry => new Slot(entry.Key, Digest(entry.Text), entry.Before))],
                entries.ToDictionary(entry => entry.Key),
                null
            );
        }

        List<Slot>? frame = null;
        var sound = new Dictionary<SaveKey, Entry>();
        var damage = new List<string>();
        var lines = journal.Split('\n');
        foreach (var (number, line) in lines.Index())
        {
            // The line after the last one's end is empty.
            if (number == lines.Length - 1 && line.Length == 0)
                break;

            try
            {
                using var document = JsonDocument.Parse(Checked(WithoutReturn(line)));
                var read = document.RootElement;
                if (read.ValueKind != JsonValueKind.Object)
                    throw new InvalidDataException("it is not a JSON object");

                if (read.TryGetProperty(FrameMember, out var slots))
                {
                    var named = FrameOf(slots, damage);
                    if (frame is null)
                        frame = named;
                    else if (!frame.SequenceEqual(named))
                        damage.Add("its two lists of slots differ");
                }
                else if (EntryOf(read) is { } entry && !sound.TryAdd(entry.Key, entry))
                {
                    damage.Add($"it holds the slot {entry.Key} twice");
                }
            }
            catch (Exception error) when (error is JsonException or InvalidDataException)
            {
                damage.Add($"line {number + 1} {error.Message}");
            }
        }

        if (frame is null)
            damage.Add("no list of its slots is sound");
        else if (frame.Count + 2 != lines.Length - 1 || frame.Exists(slot => !sound.ContainsKey(slot.Key)))
            damage.Add("it lacks lines");

        // A line sound in itself that holds other texts than its lists name (as one put together from two journals
        // does) is damage like any other.
        foreach (var slot in frame ?? [])
        {
            if (sound.TryGetValue(slot.Key, out var entry) && !Agrees(entry, slot))
            {
                sound.Remove(slot.Key);
                damage.Add($"its line for the slot {slot.Key} holds texts that its lists do not name");
            }
        }

        return new(frame, sound, damage.Count == 0 ? null : string.Join("; ", damage.Distinct()));
    }

    private static bool Agrees(Entry entry, Slot slot) =>
        string.Equals(Digest(entry.Text), slot.Text, StringComparison.Ordinal)
        && string.Equals(entry.Before, slot.Before, StringComparison.Ordinal);

    /// <summary>The digest of a slot's bytes; a missing slot has that of no bytes.</summary>
    public static string Digest(ReadOnlySpan<byte> stored) => Convert.ToHexString(SHA256.HashData(stored));

    public static string Digest(string stored) => Digest(Encoding.UTF8.GetBytes(stored));

    /// <summary>Writes a line: the digest of its JSON object, a space, the object and the line's end.</summary>
    private static void WriteLine(Stream journal, ArrayBufferWriter<byte> line, Action<Utf8JsonWriter> members)
    {
        line.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(line, Compact))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }

        journal.Write(Encoding.ASCII.GetBytes(Digest(line.WrittenSpan)));
        journal.WriteByte((byte)' ');
        journal.Write(line.WrittenSpan);
        journal.WriteByte((byte)'\n');
    }

    /// <summary>
    /// A line as it was written, should an editor have ended it with a carriage return before its line feed: the
    /// writer escapes every control character inside a line's JSON, so a return at its end was never part of it.
    /// </summary>
    private static string WithoutReturn(string line) => line.EndsWith('\r') ? line[..^1] : line;

    /// <summary>A line's JSON, once its digest says that it is as written.</summary>
    private static string Checked(string line)
    {
        if (line.Length <= DigestLength + 1 || line[DigestLength] != ' ')
            throw new InvalidDataException("has no digest");

        var json = line[(DigestLength + 1)..];
        if (!string.Equals(Digest(json), line[..DigestLength], StringComparison.Ordinal))
            throw new InvalidDataException("does not match its digest");
        return json;
    }

    /// <summary>The slots of a list; one that names no slot of this game is damage, and is left out.</summary>
    private static List<Slot> FrameOf(JsonElement slots, List<string> damage)
    {
        if (slots.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("has no list of slots");

        var frame = new List<Slot>();
        foreach (var slot in slots.EnumerateArray())
        {
            if (slot.ValueKind != JsonValueKind.Object || Member(slot, TextMember) is not { } text)
                throw new InvalidDataException("lists a slot without its digest");
            if (KeyOf(slot, damage) is { } key && !frame.Exists(known => known.Key == key))
                frame.Add(new Slot(key, text, Member(slot, BeforeMember)));
        }

        return frame;
    }

    /// <summary>A slot's line; one that names no slot of this game is damage, and gives none.</summary>
    private static Entry? EntryOf(JsonElement entry)
    {
        var damage = new List<string>();
        if (KeyOf(entry, damage) is not { } key)
            throw new InvalidDataException(damage.FirstOrDefault() ?? "names no slot");
        if (Member(entry, TextMember) is not { } text || Member(entry, BeforeMember) is not { } before)
            throw new InvalidDataException($"holds the slot {key} without its text");

        return new Entry(key, text, before, Member(entry, WasMember));
    }

    private static SaveKey? KeyOf(JsonElement entry, List<string> damage)
    {
        var name = Member(entry, SlotMember) ?? "";
        if (Enum.TryParse<SaveKey>(name, out var key) && key.ToString() == name)
            return key;

        damage.Add($"it names {Log.Abridged(name)}, which is no slot");
        return null;
    }

    /// <summary>The slots of a journal of an earlier form: slot name to stored text, or to the text, the digest and what it held.</summary>
    private static List<Entry> ReadEarlierForm(string journal)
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

    private static string? Member(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String
            ? member.GetString()
            : null;
}
