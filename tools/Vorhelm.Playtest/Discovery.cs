namespace Vorhelm.Playtest;

/// <summary>Finds the tool's checks, benchmarks and galleries, so that adding one is adding a class.</summary>
internal static class Discovery
{
    /// <summary>One of each class that implements <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>"HeroBench" with the ending "Bench" is "hero"; "SaveSlotBench" is "save-slot".</summary>
    public static string NameOf(object found, string ending) =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(found.GetType().Name.Replace(ending, ""));
}
