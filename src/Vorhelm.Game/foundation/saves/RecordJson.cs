using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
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
