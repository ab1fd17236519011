namespace Vorhelm.Game;

/// <summary>Loads by resource path and remembers the answer, also when there was nothing.</summary>
public sealed class ResourcesManager : Manager<ResourcesManager>
{
    private readonly Dictionary<string, object?> lstResources = [];

    public T? Load<T>(string path)
        where T : class
    {
        if (!lstResources.TryGetValue(path, out var asset))
            lstResources[path] = asset = Templates.Load<T>(path);
        return (T?)asset;
    }
}
