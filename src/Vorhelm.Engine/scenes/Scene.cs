namespace Vorhelm.Engine;

/// <summary>A tree of objects that is loaded and unloaded as one.</summary>
[Shared]
public sealed class Scene
{
    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
        Root = new SceneObject(name);
    }

    /// <summary>A scene that is never loaded, for tools that look at what a builder makes.</summary>
    public static Scene Unloaded(string name) => new(name, -1);

    public string Name { get; }

    /// <summary>Its place among the registered scenes, or -1.</summary>
    public int Index { get; }

    public SceneObject Root { get; }

    public bool IsLoaded => Root.ActiveInHierarchy;

    /// <summary>Unloaded for the game, but still drawn (<see cref="Scenes.UnloadKeepingPicture"/>).</summary>
    internal bool IsPicture { get; set; }

    /// <summary>Puts an object at the top of the scene and returns it.</summary>
    public T Add<T>(T sceneObject)
        where T : SceneObject => Root.AddChild(sceneObject);

    internal void Activate()
    {
        Root.RootOf = this;
        Root.RefreshActivity();
    }
}
