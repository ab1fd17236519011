namespace Vorhelm.Engine;

/// <summary>Something that is told when an object's layer changes, or its world pose has since it was last read.</summary>
internal interface IPlacementWatcher
{
    void OnPlacementChanged();
}

public partial class SceneObject
{
    [NotCopied]
    private List<IPlacementWatcher>? watchers;

    internal void Watch(IPlacementWatcher watcher) => (watchers ??= []).Add(watcher);

    internal void Unwatch(IPlacementWatcher watcher) => watchers?.Remove(watcher);

    private void TellWatchers()
    {
        for (var i = 0; i < watchers?.Count; i++)
            watchers[i].OnPlacementChanged();
    }
}
