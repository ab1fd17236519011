using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorhelm.Playtest;

/// <summary>
/// Every value of every save slot, by its path ("WeaponData.weapons[4].power"), for telling what a launch changed of
/// what play made. A text that holds JSON of its own, as some records keep their lists, is read into its values too.
/// </summary>
internal sealed class SavedValues
{
    /// <summary>
    /// What a launch may change of a save, each with why. A value is named by its slot and its member's own name,
    /// wherever that member lies in the slot.
    /// </summary>
    private static readonly (SaveKey Slot, string Member, Leeway Leeway, string Why)[] MayChange =
    [
        (SaveKey.GameData, "lastin_time", Leeway.Any, "the moment of this launch"),
        (SaveKey.GameData, "lastout_time", Leeway.Any, "the moment that the game last lost focus"),
        (SaveKey.CharacterStatData, "hp", Leeway.Any, "every launch sets the hero at full health"),
        (SaveKey.SettingData, "currentdayintenday", Leeway.Any, "the day of the ten-day cycle, read off the clock"),
        // The lunar energy comes back one at a time, every so many minutes, also while the game is away.
        (SaveKey.LunarEnergyData, "lastRecoveryTime", Leeway.Any, "the moment that energy last came back"),
        (
            SaveKey.CurrencyData,
            $"Currency[{(int)CurrencyType.Energy}].num",
            Leeway.Recovers,
            "the energy that came back"
        ),
        // The countdowns of the world, which count the time that the game was away as well.
        (SaveKey.BossesData, "respawnTime", Leeway.RunsDown, "a fallen boss's wait for its return"),
        (SaveKey.EnrageData, "timeLeft", Leeway.RunsDown, "the wait for the next enrage"),
        (SaveKey.SpecialEnemyData, "timeLeft", Leeway.RunsDown, "the wait for the next special enemy"),
        (SaveKey.CourierData, "timeLeft", Leeway.RunsDown, "the hired courier's time"),
        (SaveKey.BaseData, "timeLeft", Leeway.RunsDown, "a camp's time"),
        (SaveKey.BaseData, "cdTime", Leeway.RunsDown, "a camp's wait before it can be set again"),
        (SaveKey.MimicData, "timeLeft", Leeway.RunsDown, "a mimic chest's lock"),
        (SaveKey.SettingData, "timeLeft", Leeway.RunsDown, "the wait before the unstuck button works again"),
    ];

    /// <summary>How far a value may move over a launch.</summary>
    private enum Leeway
    {
        /// <summary>Anything: a moment or the hero's current health.</summary>
        Any,

        /// <summary>A countdown, which runs down by the seconds that passed and never up, but from its end to 0.</summary>
        RunsDown,

        /// <summary>The lunar energy, which grows when its recovery moment has moved on.</summary>
        Recovers,
    }

    private readonly Dictionary<string, string> values = [];
    private readonly DateTimeOffset taken = Clock.World.GetUtcNow();

    private SavedValues() { }

    /// <summary>What every loaded record of the running game would write into its slot now.</summary>
    public static SavedValues InRecords()
    {
        var saved = new SavedValues();
        foreach (var (key, text) in RecordTexts())
            saved.Read(key, text);
        return saved;
    }

    /// <summary>
    /// The values that differ in <paramref name="later"/>, but those that a launch may change. A slot that only one of
    /// them holds is left out: a record that is read later in the launch, or one that play had not yet written.
    /// </summary>
    public List<string> ChangesIn(SavedValues later)
    {
        var slots = Slots.Intersect(later.Slots).ToHashSet();
        var seconds = (later.taken - taken).TotalSeconds;
        List<string> changes = [];
        foreach (var path in values.Keys.Union(later.values.Keys).Where(path => slots.Contains(SlotOf(path))))
        {
            var (before, after) = (values.GetValueOrDefault(path, Gone), later.values.GetValueOrDefault(path, Gone));
            if (before != after && !IsFree(path, before, after, seconds, later))
                changes.Add($"{path} {before} -> {after}");
        }
        return changes;
    }

    private const string Gone = "(none)";

    private IEnumerable<string> Slots => values.Keys.Select(SlotOf).Distinct();

    private static string SlotOf(string path) => path.IndexOfAny(['.', '[']) is >= 0 and var end ? path[..end] : path;

    private bool IsFree(string path, string before, string after, double seconds, SavedValues later)
    {
        foreach (var (slot, member, leeway, _) in MayChange)
        {
            if (!path.StartsWith(slot + ".", Ordinal) || !path.EndsWith("." + member, Ordinal))
                continue;
            if (leeway == Leeway.Any)
                return true;
            if (Number(before) is not { } was || Number(after) is not { } now)
                return false;
            if (leeway == Leeway.Recovers)
                return now > was && HasMoved(later, EnergyRecovered);

            // One that has run out is done with, and starts again from nothing.
            return now <= was ? was - now <= seconds + CountdownSlack : was <= 0 && now == 0;
        }
        return false;
    }

    private static readonly string EnergyRecovered = $"{SaveKey.LunarEnergyData}.lastRecoveryTime";

    private bool HasMoved(SavedValues later, string path) =>
        values.GetValueOrDefault(path, Gone) != later.values.GetValueOrDefault(path, Gone);

    // The time away is counted from moments that the records keep to the second, and over the launch's own frames.
    private const double CountdownSlack = 5;

    private static double? Number(string text) =>
        double.TryParse(
            text,
            System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : null;

    private static StringComparison Ordinal => StringComparison.Ordinal;

    private void Read(SaveKey key, string text)
    {
        try
        {
            Flatten(key.ToString(), JsonNode.Parse(text));
        }
        catch (JsonException)
        {
            values[key.ToString()] = text;
        }
    }

    private void Flatten(string path, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, member) in members)
                    Flatten($"{path}.{name}", member);
                break;
            case JsonArray entries:
                values[$"{path}.Count"] = entries.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                foreach (var (index, entry) in entries.Index())
                    Flatten($"{path}[{index}]", entry);
                break;
            case JsonValue value when value.TryGetValue<string>(out var text) && HoldsJson(text, out var inner):
                Flatten(path, inner);
                break;
            default:
                values[path] = node?.ToJsonString() ?? "null";
                break;
        }
    }

    private static bool HoldsJson(string text, out JsonNode? inner)
    {
        inner = null;
        if (text.Length < 2 || text[0] is not ('{' or '['))
            return false;
        try
        {
            inner = JsonNode.Parse(text);
            return inner is JsonObject or JsonArray;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static IEnumerable<(SaveKey Key, string Text)> RecordTexts()
    {
        var written = new HashSet<SaveKey>();
        foreach (var type in RecordTypes.Value)
        {
            var instance = SharedOf(type);
            if (instance is not IStoredRecord record || !written.Add(record.Slot) || !IsLoaded(instance))
                continue;

            var toJson = instance.GetType().GetMethod("ToJson", BindingFlags.Instance | BindingFlags.NonPublic)!;
            yield return (record.Slot, (string)toJson.Invoke(instance, null)!);
        }
    }

    // The nearest "Instance" up the record's classes: a swappable record declares its own over the shared one.
    private static object? SharedOf(Type type)
    {
        for (var level = type; level != null; level = level.BaseType)
        {
            var shared = level.GetProperty(
                "Instance",
                BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly
            );
            if (shared != null)
                return shared.GetValue(null);
        }
        return null;
    }

    private static bool IsLoaded(object record) =>
        record.GetType().GetField("isLoaded", BindingFlags.Public | BindingFlags.Instance)?.GetValue(record) is true;

    private static readonly Lazy<List<Type>> RecordTypes = new(() =>
        [
            .. typeof(IStoredRecord)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsAbstract: false, IsGenericTypeDefinition: false }
                    && typeof(IStoredRecord).IsAssignableFrom(type)
                    && type.GetConstructor(Type.EmptyTypes) is not null
                ),
        ]
    );
}
