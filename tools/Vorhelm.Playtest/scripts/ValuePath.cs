/*
 * Turns a text path into a live place in the running game by reflection. Steps cuts the path up,
 * and Resolve walks it from a type or scene object through Element and Member to a last Place,
 * which Get, Set or Call then uses. The steps before the last are read on the way, so a method in
 * the middle of a path runs even for a Set. Parse makes typed values from text and comes back to
 * Get when an argument is itself a path.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vorhelm.Playtest;

/// <summary>
/// Reads, writes and calls into the running game by a path such as <c>CurrencyManager.GetCurrency(Coin)</c> or
/// <c>WeaponData.list[0].power</c>. A path starts at a type, which stands for its static members, its instance or the
/// one such component of the scene; or at <c>@Name</c>, a scene object, whose components are reached by type name.
/// </summary>
public static class ValuePath
{
    /// <summary>
    /// DeclaredOnly keeps each lookup to one type, because MembersOf climbs the base types itself.
    /// That puts a derived member before the base one it hides, and also reaches private members of
    /// base types.
    /// </summary>
    private const BindingFlags Any =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly PerLaunch<Dictionary<Type, Component>> inactive = new(() => []);
    /// <summary>
    /// Keyed by simple name: nested types cannot start a path, and of two types with one name the
    /// first in assembly order is used.
    /// </summary>
    private static readonly ILookup<string, Type> types = new[] { typeof(GameLauncher), typeof(Runtime) }
        .Select(type => type.Assembly)
        .Concat([Assembly.Load("Vorhelm.Game"), Assembly.Load("Vorhelm.Services"), typeof(ValuePath).Assembly])
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsNested)
        .ToLookup(type => type.Name);

    public static object? Get(string path) => Resolve(Steps(path)).Get();

    public static void Set(string path, string value)
    {
        var place = Resolve(Steps(path));
        (place.Set ?? throw new PlaytestException($"{path} cannot be set."))(Parse(value, place.Type));
    }

    public static object? Call(string path, IEnumerable<string> arguments)
    {
        var steps = Steps(path);
        // Parentheses in the path win: only a last step without them takes the separate arguments.
        // Those are not split at commas, so 1,2,3 can reach a Vector3 parameter whole.
        return Resolve([.. steps[..^1], steps[^1] with { Arguments = steps[^1].Arguments ?? [.. arguments] }]).Get();
    }

    /// <summary>
    /// The string case must precede IEnumerable, or a text would come out as a list of letters. A
    /// point of 1.5, 0 and -2.25 becomes 1.5,0,-2.25, a form that Parse reads back.
    /// </summary>
    public static string Format(object? value) =>
        value switch
        {
            null or EngineObject { IsDestroyed: true } => "null",
            bool flag => flag ? "true" : "false",
            string text => text,
            Vector3 point => FormattableString.Invariant($"{point.X:0.###},{point.Y:0.###},{point.Z:0.###}"),
            IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Format))}]",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    /// <summary>
    /// WeaponData.list[0].power gives four steps: WeaponData, list, index 0 with an empty name, and
    /// power. Arguments are null without parentheses but an empty array for (), and Member relies
    /// on that to tell a field or property from a call.
    /// </summary>
    private static Step[] Steps(string path) =>
        [
            .. Regex
                .Matches(path, @"\[(?<index>[^\]]*)\]|(?<name>[@\w/-]+)(?:\((?<arguments>[^)]*)\))?")
                .Select(match => new Step(
                    match.Groups["name"].Value,
                    match.Groups["arguments"] is { Success: true } arguments
                        ? arguments.Value.Split(
                            ',',
                            StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
                        )
                        : null,
                    match.Groups["index"] is { Success: true } index ? index.Value : null
                )),
        ];

    private static Place Resolve(Step[] steps)
    {
        var head = steps[0].Name;
        object start = head.StartsWith('@')
            ? SceneSearch.Named(head[1..]).FirstOrDefault()
                ?? throw new PlaytestException($"There is no object {head[1..]}.")
            : types[head].FirstOrDefault() ?? throw new PlaytestException($"There is no type {head}.");
        if (steps.Length == 1 && start is Type only)
            start = InstanceOf(only);

        var place = new Place(start.GetType(), () => start, null);
        foreach (var step in steps[1..])
        {
            var holder = place.Get()
                ?? throw new PlaytestException($"The value before {step.Name}{step.Index} is null.");
            var next = step.Index != null ? Element(holder, step.Index) : Member(holder, step);

            // A struct is read as a copy, so a change to it has to be written back.
            place =
                holder.GetType().IsValueType && place.Set is { } writeBack && next.Set is { } write
                    ? next with
                    {
                        Set = value =>
                        {
                            // The boxed copy has to change before it is stored. For a struct
                            // inside a struct, writeBack is itself such a pair, so the change
                            // travels outwards.
                            write(value);
                            writeBack(holder);
                        },
                    }
                    : next;
        }

        return place;
    }

    private static Place Element(object holder, string index)
    {
        if (holder is IDictionary pairs)
        {
            var kinds = holder.GetType().GenericTypeArguments;
            var key = Parse(index, kinds[0])!;
            return new(kinds[1], () => pairs[key], value => pairs[key] = value);
        }

        var at = (int)Parse(index, typeof(int))!;
        var item = ((IEnumerable)holder).Cast<object?>().ElementAt(at);
        // Set parses new text as the type of the element now in place; a null element gives
        // object, for which Parse returns an int or the text. A holder that is no IList can only
        // be read.
        return new(
            item?.GetType() ?? typeof(object),
            () => item,
            holder is IList list ? value => list[at] = value : null
        );
    }

    private static Place Member(object holder, Step step)
    {
        var type = holder as Type ?? holder.GetType();
        // The first member that fits wins, from the type itself up through its bases. An overload
        // whose arguments do not bind is passed over.
        foreach (var member in MembersOf(type, step.Name))
        {
            switch (member)
            {
                case FieldInfo field when step.Arguments == null:
                    return new(
                        field.FieldType,
                        () => field.GetValue(Target(field.IsStatic)),
                        value => field.SetValue(Target(field.IsStatic), value)
                    );
                case PropertyInfo property when step.Arguments == null:
                    var isStatic = property.GetAccessors(true)[0].IsStatic;
                    return new(
                        property.PropertyType,
                        () => property.GetValue(Target(isStatic)),
                        value => property.SetValue(Target(isStatic), value)
                    );
                // Arguments are bound here, but the method runs only when the place is read.
                // DoNotWrapExceptions lets its own exception through as it was thrown.
                case MethodInfo method when TryBind(method, step.Arguments ?? [], out var values):
                    return new(
                        method.ReturnType,
                        () =>
                            method.Invoke(
                                Target(method.IsStatic),
                                BindingFlags.DoNotWrapExceptions,
                                null,
                                values,
                                null
                            ),
                        null
                    );
            }
        }

        // The name is tried as a component type on the same scene object only after no member
        // fits, so a member hides a component of that name.
        var owner = holder as SceneObject ?? (holder as Component)?.Owner;
        if (
            types[step.Name].FirstOrDefault() is { } wanted
            && owner?.Components.FirstOrDefault(wanted.IsInstanceOfType) is { } component
        )
            return new(wanted, () => component, null);
        throw new PlaytestException($"{type.Name} has no {step.Name} that takes these arguments.");

        // A path that starts at a type looks for the instance only here, so static members work
        // without one.
        object? Target(bool isStatic) =>
            isStatic ? null
            : holder is Type whole ? InstanceOf(whole)
            : holder;
    }

    private static IEnumerable<MemberInfo> MembersOf(Type? type, string name) =>
        type == null ? [] : type.GetMember(name, Any).Concat(MembersOf(type.BaseType, name));

    private static object InstanceOf(Type type)
    {
        // Only the first static property found is read. If it gives null or an object of another
        // type, the scene is searched, active components before inactive ones.
        var declared = new[] { "Present", "Instance", "instance" }
            .SelectMany(name => MembersOf(type, name))
            .OfType<PropertyInfo>()
            .FirstOrDefault(property => property.GetMethod!.IsStatic)
            ?.GetValue(null);
        if (type.IsInstanceOfType(declared))
            return declared;

        return Scenes.FindAll<Component>().Find(type.IsInstanceOfType) ?? InactiveOf(type);
    }

    // Remembered, because a script may wait on a closed screen for minutes and the closed screens are many.
    private static Component InactiveOf(Type type) =>
        inactive.Value[type] = inactive.Value.GetValueOrDefault(type).OrNull()
            ?? Scenes.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType)
            ?? throw new PlaytestException($"There is no {type.Name} in the scene.");

    private static bool TryBind(MethodInfo method, string[] arguments, out object?[] values)
    {
        var parameters = method.GetParameters();
        values = [];
        if (
            method.IsGenericMethod
            || arguments.Length > parameters.Length
            || parameters[arguments.Length..].Any(rest => !rest.IsOptional)
        )
            return false;

        try
        {
            // With two parameters, the second optional, one argument gives its parsed value and
            // Type.Missing, which reflection replaces with the default.
            values =
            [
                .. parameters.Select(
                    (parameter, i) => i < arguments.Length ? Parse(arguments[i], parameter.ParameterType) : Type.Missing
                ),
            ];
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or PlaytestException)
        {
            return false;
        }
    }

    /// <summary>A literal of the wanted type; for any other type, a path.</summary>
    private static object? Parse(string text, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (text == "null")
            return null;
        // Enums are IConvertible too, but Convert.ChangeType cannot make one from a string, so
        // they are handled before that case.
        if (type.IsEnum)
            return Enum.Parse(type, text, ignoreCase: true);
        if (type == typeof(Vector3) && text.Split(',') is [var x, var y, var z])
            return new Vector3(new Word(x, false).Number, new Word(y, false).Number, new Word(z, false).Number);
        if (type == typeof(object))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : text;
        if (type.IsAssignableTo(typeof(IConvertible)))
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

        // A path that leads to null is refused as well, since null is an instance of no type; only
        // the literal null passes.
        var value = Get(text);
        return type.IsInstanceOfType(value) ? value : throw new PlaytestException($"{text} is no {type.Name}.");
    }

    private sealed record Step(string Name, string[]? Arguments, string? Index);

    /// <summary>
    /// Type is what Set parses new text into. A null Set marks a place that can only be read.
    /// </summary>
    private sealed record Place(Type Type, Func<object?> Get, Action<object?>? Set);
}
