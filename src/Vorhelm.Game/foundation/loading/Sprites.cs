namespace Vorhelm.Game;

/// <summary>Sprites by resource path: one that Content registered as a template, else assets/icons/PATH.svg.</summary>
public static class Sprites
{
    private static readonly PerLaunch<Dictionary<string, Sprite?>> drawings = new(() => []);

    /// <summary>Null when the path names no sprite.</summary>
    public static Sprite? Load(string path)
    {
        if (Templates.Load<Sprite>(path) is { } registered)
            return registered;

        if (!drawings.Value.TryGetValue(path, out var drawing))
            drawings.Value[path] = drawing = AssetFiles.Exists($"icons/{path}.svg") ? Sprite.Icon(path) : null;
        return drawing;
    }
}
