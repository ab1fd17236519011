namespace Vorhelm.Engine;

/// <summary>Templates and assets by path. Each is built on first use and kept for the launch.</summary>
public static class Templates
{
    private static readonly PerLaunch<Dictionary<string, Func<object>>> builders = new(() => []);
    private static readonly PerLaunch<Dictionary<string, object>> built = new(() => []);

    /// <summary>Every registered path, for the content check.</summary>
    public static IEnumerable<string> Paths => builders.Value.Keys;

    public static void Register(string path, Func<object> build) => builders.Value[path] = build;

    /// <summary>The one template of this path, for builders that several others draw on.</summary>
    public static T Shared<T>(string path, Func<T> build)
        where T : class
    {
        builders.Value.TryAdd(path, build);
        return Load<T>(path) ?? throw new InvalidOperationException($"Template \"{path}\" is no {typeof(T).Name}.");
    }

    /// <summary>The template, its object or one of its components, whichever is a <typeparamref name="T"/>; null when missing.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!built.Value.TryGetValue(path, out var template))
        {
            if (!builders.Value.TryGetValue(path, out var build))
                return null;
            built.Value[path] = template = build();
        }

        var owner = template as SceneObject ?? (template as Component)?.Owner;
        return template as T ?? owner as T ?? owner?.Find<T>();
    }

    /// <summary>Copies the template into the scene on a later frame. A missing or broken one fails the request.</summary>
    public static TemplateRequest Instantiate(string address, SceneObject? parent = null) => new(address, parent);

    /// <summary>Drops the built template, so that its memory can be reclaimed.</summary>
    internal static void Forget(string path) => built.Value.Remove(path);
}
