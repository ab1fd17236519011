using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vorhelm.Game;

/// <summary>The game's JSON: public fields by name in declaration order, enumerations as numbers, no properties.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // One bad float must not make a whole record unwritable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
        Converters = { new PositionConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };
    private static readonly JsonSerializerOptions Rounded = new(Compact)
    {
        Converters = { new FixedDecimalsConverter("F2") },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields, KeepBonusThousandths } },
    };

    // As Indented, but a member that the type does not store fails the read, so that the careful read names it.
    private static readonly JsonSerializerOptions Strict = new(Indented)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    // The names by which older forms of a type are read beside its stored members: its properties and the parameters
    // of its constructors.
    private static readonly ConcurrentDictionary<Type, HashSet<string>> OlderNames = new();

    private static int isPrepared;

    /// <summary>
    /// Works out, on another thread, how every saved record is read and written. The first launch of a process would
    /// otherwise do that on the main thread, one record at a time, while the player waits for control.
    /// </summary>
    public static void PrepareRecords()
    {
        if (Interlocked.Exchange(ref isPrepared, 1) == 1)
            return;

        Task.Run(() =>
        {
            var records = typeof(RecordJson)
                .Assembly.GetTypes()
                .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && IsRecord(type));
            foreach (var type in records)
            {
                try
                {
                    Indented.GetTypeInfo(type);
                    Strict.GetTypeInfo(type);
                    // A fresh record written and read back, so that the code that writes and reads each of its
                    // members is made here too rather than on the main thread at the first read.
                    JsonSerializer.Deserialize(
                        JsonSerializer.Serialize(Activator.CreateInstance(type), type, Indented),
                        type,
                        Strict
                    );
                }
                catch (Exception)
                {
                    // The real read of such a record reports what is wrong with it.
                }
            }
        });

        static bool IsRecord(Type? type)
        {
            for (; type != null; type = type.BaseType)
            {
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveRecord<>))
                    return true;
            }
            return false;
        }
    }

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Indented);

    public static string WriteCompact(object value) => JsonSerializer.Serialize(value, value.GetType(), Compact);

    /// <summary>
    /// Compact, with every fractional number rounded to two decimals, but a weapon's bonus stats: the forge rolls them
    /// to three, and with two each launch would move them by up to half a percent.
    /// </summary>
    public static string WriteRounded(object value) => JsonSerializer.Serialize(value, value.GetType(), Rounded);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Indented);

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string text) => (T?)Read(text, typeof(T));

    /// <summary>
    /// Reads a slot's text as <see cref="Read(string, Type)"/> does, but one member of the wrong type (a number where a
    /// text belongs, an entry of a list that is not one) goes back to its default instead of failing the whole record:
    /// an entry of a <see cref="PositionalAttribute"/> list where it stands, one of any other list by leaving it.
    /// <paramref name="mended"/> names each such member, with what it held, and each member that this build does not
    /// know (as a later build may write), which the record read leaves out.
    /// </summary>
    /// <exception cref="JsonException">
    /// The text is not JSON, is not an object of that shape, or holds nothing of it: an object none of whose members
    /// is one of the type's, as another record's text is.
    /// </exception>
    public static object? ReadMending(string text, Type type, List<string> mended)
    {
        object? record;
        try
        {
            record = JsonSerializer.Deserialize(text, type, Strict);
        }
        catch (JsonException error)
        {
            record = ReadTakingOut(text, type, mended) ?? throw error;
        }

        if (!HoldsItsMembers(text, type))
            throw new JsonException($"It holds none of the members of {type.Name}.");
        return record;
    }

    // Null when what does not read cannot be taken out, or when nothing of the record would be left.
    private static object? ReadTakingOut(string text, Type type, List<string> mended)
    {
        try
        {
            var root = JsonNode.Parse(text);
            var found = new List<string>();
            if (root is not (JsonObject or JsonArray))
                return null;
            LeaveOutUnknown(root, type, "", found);
            if (!KeepReadable(root, type, "", found))
                return null;
            if (root is JsonObject left && StoredCount(left, type) == 0)
                return null;

            var record = root.Deserialize(type, Indented);
            mended.AddRange(found);
            return record;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // No JSON, or a member named twice, which a node cannot hold.
            return null;
        }
    }

    // Whether an object's text names at least one of the type's members, or none at all ("{}"); another record's text
    // names only its own. Most texts answer with their first member.
    private static bool HoldsItsMembers(string text, Type type)
    {
        if (Indented.GetTypeInfo(type) is not { Kind: JsonTypeInfoKind.Object } info)
            return true;

        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return true;

        var named = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (StoredMember(info, reader.GetString()!) is not null)
                return true;
            named = true;
            reader.Read();
            reader.Skip();
        }
        return !named;
    }

    // How many of the object's members a read of the type takes: those of its fields, or every entry of a dictionary.
    private static int StoredCount(JsonObject members, Type type) =>
        Indented.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object } info
            ? members.Count(member => StoredMember(info, member.Key) is not null)
            : members.Count;

    // The stored member of that name that a read sets; one that is only written (a key written for other readers) is
    // not the record's.
    private static JsonPropertyInfo? StoredMember(JsonTypeInfo info, string name) =>
        info.Properties.FirstOrDefault(member => member.Name == name && member.Set is not null);

    /// <summary>
    /// Takes out of the node what does not read as its member or entry, until it reads as the type; false when it
    /// cannot be made to (a number where an object belongs). Each member taken out is named in <paramref name="mended"/>.
    /// </summary>
    private static bool KeepReadable(
        JsonNode? node,
        Type type,
        string path,
        List<string> mended,
        bool isPositional = false
    )
    {
        if (Reads(node, type))
            return true;

        var info = Indented.GetTypeInfo(type);
        switch (node)
        {
            case JsonObject members when info.Kind == JsonTypeInfoKind.Object:
                foreach (var (name, value) in members.ToList())
                {
                    var field = path.Length == 0 ? name : $"{path}.{name}";
                    if (
                        StoredMember(info, name) is { } member
                        && !KeepReadable(value, member.PropertyType, field, mended, IsPositional(member))
                    )
                        TakeOut(members, name, field, mended);
                }
                break;
            case JsonObject entries when info.Kind == JsonTypeInfoKind.Dictionary:
                foreach (var (name, value) in entries.ToList())
                {
                    if (!KeepReadable(value, info.ElementType!, $"{path}[{name}]", mended))
                        TakeOut(entries, name, $"{path}[{name}]", mended);
                }
                break;
            case JsonArray entries when info.Kind == JsonTypeInfoKind.Enumerable:
                var fresh = isPositional ? FreshNode(info.ElementType!) : null;
                for (var i = entries.Count - 1; i >= 0; i--)
                {
                    if (KeepReadable(entries[i], info.ElementType!, $"{path}[{i}]", mended))
                        continue;

                    if (fresh is not null)
                    {
                        mended.Add($"{path}[{i}] {Shown(entries[i])} -> default");
                        entries[i] = fresh.DeepClone();
                    }
                    else
                    {
                        mended.Add($"{path}[{i}] {Shown(entries[i])} -> {RecordDomain.LeftOut}");
                        entries.RemoveAt(i);
                    }
                }
                break;
            default:
                return false;
        }

        return Reads(node, type);
    }

    /// <summary>Takes out of the node each member that its type does not know, and names it in <paramref name="mended"/>.</summary>
    private static void LeaveOutUnknown(JsonNode? node, Type type, string path, List<string> mended)
    {
        var info = Indented.GetTypeInfo(type);
        switch (node)
        {
            case JsonObject members when info.Kind == JsonTypeInfoKind.Object:
                foreach (var (name, value) in members.ToList())
                {
                    var field = path.Length == 0 ? name : $"{path}.{name}";
                    if (info.Properties.FirstOrDefault(member => member.Name == name) is { } member)
                    {
                        LeaveOutUnknown(value, member.PropertyType, field, mended);
                    }
                    else if (!OlderNamesOf(type).Contains(name))
                    {
                        mended.Add($"{field} {Shown(value)} -> not known, {RecordDomain.LeftOut}");
                        members.Remove(name);
                    }
                }
                break;
            case JsonObject entries when info.Kind == JsonTypeInfoKind.Dictionary:
                foreach (var (name, value) in entries)
                    LeaveOutUnknown(value, info.ElementType!, $"{path}[{name}]", mended);
                break;
            case JsonArray entries when info.Kind == JsonTypeInfoKind.Enumerable:
                foreach (var (index, entry) in entries.Index())
                    LeaveOutUnknown(entry, info.ElementType!, $"{path}[{index}]", mended);
                break;
        }
    }

    private static HashSet<string> OlderNamesOf(Type type) =>
        OlderNames.GetOrAdd(type, owner =>
            [
                .. owner.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(property => property.Name),
                .. owner
                    .GetConstructors()
                    .SelectMany(make => make.GetParameters())
                    .Select(parameter => parameter.Name)
                    .OfType<string>(),
            ]
        );

    private static bool IsPositional(JsonPropertyInfo member) =>
        member.AttributeProvider?.IsDefined(typeof(PositionalAttribute), false) == true;

    // A fresh entry as its list stores it; null where none can be made, and the entry leaves the list.
    private static JsonNode? FreshNode(Type entry) =>
        PositionalAttribute.FreshEntry(entry) is { } made
            ? JsonSerializer.SerializeToNode(made, entry, Indented)
            : null;

    private static void TakeOut(JsonObject owner, string name, string field, List<string> mended)
    {
        mended.Add($"{field} {Shown(owner[name])} -> default");
        owner.Remove(name);
    }

    private static string Shown(JsonNode? value) => Log.Abridged(value?.ToJsonString() ?? "null", 40);

    private static bool Reads(JsonNode? node, Type type)
    {
        try
        {
            node.Deserialize(type, Indented);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>For texts from outside: null when the text is not JSON of that shape.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepStoredFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var stored = type.Properties.Where(IsStored).OrderBy(member => Depth(member.DeclaringType)).ToList();
        type.Properties.Clear();
        foreach (var member in stored)
        {
            // A null in a file leaves the field's default, so no list or text is ever absent.
            if (!member.PropertyType.IsValueType && member.Set is { } set)
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                        set(owner, value);
                };

            type.Properties.Add(member);
        }
    }

    private static bool IsStored(JsonPropertyInfo member) =>
        member.AttributeProvider is { } source
        && (source is FieldInfo || source.IsDefined(typeof(JsonIncludeAttribute), false));

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private sealed class PositionConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var stored = JsonSerializer.Deserialize<StoredPosition>(ref reader, options);
            return new Vector3(stored.x, stored.y, stored.z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(
                writer,
                new StoredPosition
                {
                    x = value.X,
                    y = value.Y,
                    z = value.Z,
                },
                options
            );

        private struct StoredPosition
        {
            public float x;
            public float y;
            public float z;
        }
    }

    private static void KeepBonusThousandths(JsonTypeInfo type)
    {
        if (type.Type != typeof(StatType))
            return;

        foreach (var member in type.Properties.Where(member => member.Name == nameof(StatType.bonusStat)))
            member.CustomConverter = new FixedDecimalsConverter("F3");
    }

    private sealed class FixedDecimalsConverter(string format) : JsonConverter<float>
    {
        private const int LongestFloat = 48;

        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value))
            {
                writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            }
            else if (value == (int)value)
            {
                writer.WriteNumberValue((int)value);
            }
            else
            {
                Span<byte> digits = stackalloc byte[LongestFloat];
                value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
                writer.WriteRawValue(digits[..length], skipInputValidation: true);
            }
        }
    }
}
