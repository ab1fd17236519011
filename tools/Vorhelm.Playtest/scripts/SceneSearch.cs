namespace Vorhelm.Playtest;

/// <summary>Finds scene objects by the names that scripts use.</summary>
public static class SceneSearch
{
    public static IEnumerable<SceneObject> Everything => Scenes.Loaded.SelectMany(scene => scene.Root.Subtree());

    /// <summary>Every object of this name, the active ones first.</summary>
    public static IEnumerable<SceneObject> Named(string name) =>
        Everything.Where(candidate => IsNamed(candidate, name)).OrderByDescending(found => found.ActiveInHierarchy);

    /// <summary>"Popup/Close" is a Close at any depth under a Popup. The "(Clone)" of a copy does not count.</summary>
    public static bool IsNamed(SceneObject candidate, string name)
    {
        var split = name.LastIndexOf('/');
        if (candidate.Name.Replace("(Clone)", "") != name[(split + 1)..])
            return false;

        for (var above = candidate.Parent; split >= 0 && above != null; above = above.Parent)
        {
            if (IsNamed(above, name[..split]))
                return true;
        }

        return split < 0;
    }
}
