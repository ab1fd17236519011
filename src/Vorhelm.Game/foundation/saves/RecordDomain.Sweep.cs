/*
 * Walks the public fields of a record by reflection and resets or removes what cannot be a sound
 * value. SweepObject goes through an object's fields and SweepHeld chooses the way by the kind of
 * value; lists, dictionaries and nested objects lead back into it. Each change adds a line to
 * mended, which Json also counts to decide whether to write its text back, so a change made
 * without a line could be lost.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vorhelm.Game;

// The domains that every record shares, found by walking its stored fields.
public sealed partial class RecordDomain
{
    private static readonly ConcurrentDictionary<Type, StoredField[]> Fields = new();
    /// <summary>
    /// One instance per owner type is kept and shared, or null where none can be made. It is read
    /// only for fields that held an unsound number, vector or enum.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, object?> Defaults = new();

    /// <summary>Walks a record and everything that it holds.</summary>
    public void Sweep(object record) => SweepObject(record, "");

    /// <summary>
    /// The path is the prefix of the names in mended: empty at the record itself, then for example
    /// "slots[2].", so that a field level there is named slots[2].level.
    /// </summary>
    private void SweepObject(object owner, string path)
    {
        foreach (var stored in FieldsOf(owner.GetType()))
        {
            var field = stored.Field;
            var name = path + field.Name;
            var value = field.GetValue(owner);
            if (Unsound(value, field.FieldType))
            {
                var fallback = DefaultOf(owner.GetType(), field);
                mended.Add($"{name} {Shown(value)} -> {Shown(fallback)}");
                field.SetValue(owner, fallback);
            }
            else if (value is not null)
            {
                SweepHeld(value, name, stored.HoldsEmptyEntries, stored.IsPositional);
            }
        }
    }

    /// <summary>
    /// Nothing remembers which objects were visited, so a record must not lead back to itself. The
    /// two flags come from the field's declaration and reach only its outermost list; a list within
    /// a list gets false for both.
    /// </summary>
    private void SweepHeld(object value, string name, bool holdsEmptyEntries = false, bool isPositional = false)
    {
        switch (value)
        {
            case string:
                return;
            case IDictionary entries:
                SweepEntries(entries, name);
                return;
            case IList list:
                SweepList(list, name, holdsEmptyEntries, isPositional);
                return;
            default:
                // A struct arrives here boxed, so a mend inside it would change only the box.
                if (IsOurs(value.GetType()) && !value.GetType().IsValueType)
                    SweepObject(value, name + ".");
                return;
        }
    }

    // An empty entry leaves the list, or in a list told by places becomes a fresh entry where it stands.
    private void SweepList(IList list, string name, bool holdsEmptyEntries, bool isPositional)
    {
        var item = list.GetType().GetGenericArguments().FirstOrDefault() ?? typeof(object);
        // Runs from the end because RemoveAt shifts only the entries after it: in [a, null, b,
        // null] index 3 goes, then 1, and both notes carry the index at which the entry was
        // stored.
        for (var index = list.Count - 1; index >= 0; index--)
        {
            var entry = list[index];
            if (entry is null && holdsEmptyEntries)
                continue;

            // Where no fresh entry can be made, the null falls to the next branch and leaves the
            // list.
            if (entry is null && isPositional && PositionalAttribute.FreshEntry(item) is { } fresh)
            {
                mended.Add($"{name}[{index}] null -> default");
                list[index] = fresh;
            }
            else if (entry is null)
            {
                mended.Add($"{name}[{index}] null -> {Dropped}");
                list.RemoveAt(index);
            }
            else if (Unsound(entry, item))
            {
                // Reset rather than removed, so the other entries keep their places: floats [1,
                // NaN, 3] become [1, 0, 3].
                var fallback = item.IsValueType ? Activator.CreateInstance(item) : null;
                mended.Add($"{name}[{index}] {Shown(entry)} -> {Shown(fallback)}");
                list[index] = fallback;
            }
            else
            {
                SweepHeld(entry, $"{name}[{index}]");
            }
        }
    }

    private void SweepEntries(IDictionary entries, string name)
    {
        var types = entries.GetType().GetGenericArguments();
        // The keys are copied first because the loop removes entries.
        foreach (var key in entries.Keys.Cast<object>().ToList())
        {
            var entry = entries[key];
            // Unlike in a list, an unsound entry is dropped instead of reset, and a null one goes
            // even if declared nullable.
            if (entry is null || Unsound(key, types[0]) || Unsound(entry, types[1]))
            {
                mended.Add($"{name}[{Shown(key)}] {Shown(entry)} -> {Dropped}");
                entries.Remove(key);
            }
            else
            {
                SweepHeld(entry, $"{name}[{Shown(key)}]");
            }
        }
    }

    /// <summary>
    /// Null passes as sound, so callers test for it themselves. Flags enums pass too, since a
    /// combination such as 1 | 2 = 3 may have no member of its own and would fail IsDefined.
    /// </summary>
    private static bool Unsound(object? value, Type declared) =>
        value switch
        {
            float number => !float.IsFinite(number),
            double number => !double.IsFinite(number),
            Vector3 position => !(
                float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z)
            ),
            Enum member => !member.GetType().IsDefined(typeof(FlagsAttribute), false)
                && !Enum.IsDefined(member.GetType(), member),
            _ => false,
        };

    private static bool IsOurs(Type type) => type.Assembly == typeof(RecordDomain).Assembly;

    /// <summary>
    /// The reflection result is cached by type. Inherited public fields are included; readonly and
    /// JsonIgnore fields are left alone.
    /// </summary>
    private static StoredField[] FieldsOf(Type type) => Fields.GetOrAdd(type, owner =>
        {
            var nullability = new NullabilityInfoContext();
            return
            [
                .. owner
                    .GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(JsonIgnoreAttribute)))
                    .Select(field => new StoredField(
                        field,
                        HoldsEmptyEntries(nullability.Create(field)),
                        field.IsDefined(typeof(PositionalAttribute), false)
                    )),
            ];
        });

    // A list whose entries are declared nullable keeps its empty entries: an empty slot, say.
    private static bool HoldsEmptyEntries(NullabilityInfo field) =>
        field.GenericTypeArguments is [{ ReadState: NullabilityState.Nullable }];

    // The value that a fresh owner gives the field; types that need arguments to be made give the type's own default.
    private static object? DefaultOf(Type owner, FieldInfo field)
    {
        var fresh = Defaults.GetOrAdd(owner, type =>
            type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes)
                is { } make
                ? make.Invoke(null)
                : null
        );
        // A float field that its owner initializes to 2 goes from NaN back to 2; without a
        // parameterless constructor on the owner it goes to 0.
        return fresh is not null ? field.GetValue(fresh)
            : field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType)
            : null;
    }

    private sealed record StoredField(FieldInfo Field, bool HoldsEmptyEntries, bool IsPositional);
}
