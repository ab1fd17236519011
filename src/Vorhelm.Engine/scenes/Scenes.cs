namespace Vorhelm.Engine;

/// <summary>The scenes that the game knows and those that are loaded.</summary>
public static class Scenes
{
    private static readonly PerLaunch<State> state = new(() => new State());

    /// <summary>Where new objects go: the scene loaded last. Before any is, one that survives all loads.</summary>
    public static Scene Active => state.Value.Loaded[^1];

    /// <summary>The loaded scenes, beginning with the one that holds the objects that survive loads.</summary>
    public static IReadOnlyList<Scene> Loaded => state.Value.Loaded;

    public static bool IsLoading => state.Value.Loading.Count > 0;

    /// <summary>The scenes that are built and will be activated in a coming frame, in the order of their loads.</summary>
    public static IEnumerable<Scene> Built
    {
        get
        {
            foreach (var load in state.Value.Loading)
            {
                if (load.BuiltScene is { } scene)
                    yield return scene;
            }
        }
    }

    /// <summary>Makes a scene loadable by its name and by its index, which is the order of registration.</summary>
    public static void Register(string name, Action<Scene> build) => Register(name, scene => BuildAtOnce(scene, build));

    /// <summary>
    /// The same for a scene built in steps, each yielding how much of the scene is built (0 to 1): a load takes as many
    /// of them in a frame as fit a share of it, so that the frames go on while the scene is built.
    /// </summary>
    public static void Register(string name, Func<Scene, IEnumerable<float>> buildInSteps) =>
        state.Value.Known.Add((name, buildInSteps));

    /// <summary>
    /// Builds the scene next frame (or over the next frames, when it is built in steps) and activates it the frame after.
    /// A single load first unloads the others.
    /// </summary>
    public static SceneLoad Load(int index, bool additive = false)
    {
        var (name, build) = state.Value.Known[index];
        var load = new SceneLoad(new Scene(name, index), build, additive);
        state.Value.Loading.Add(load);
        return load;
    }

    public static SceneLoad Load(string name, bool additive = false)
    {
        var index = state.Value.Known.FindIndex(known => known.Name == name);
        return index >= 0 ? Load(index, additive) : throw new ArgumentException($"There is no scene \"{name}\".");
    }

    public static void Unload(string name)
    {
        if (state.Value.Loaded.Find(scene => scene.Name == name) is { } loaded)
            Unload(loaded);
    }

    /// <summary>
    /// Unloads the scene for the game, as <see cref="Unload(string)"/> does, but leaves its picture on the screen until
    /// the result is disposed: the game's own components go at once, and the engine's widgets stay and are drawn as
    /// they stand. While the game is held (<see cref="Runtime.Hold"/>), that picture is all that the screen shows, and
    /// its tweens are all that plays. Null when no such scene is loaded.
    /// </summary>
    public static IDisposable? UnloadKeepingPicture(string name)
    {
        if (state.Value.Loaded.Find(scene => scene.Name == name) is not { } loaded)
            return null;

        state.Value.Loaded.Remove(loaded);
        loaded.IsPicture = true;
        state.Value.Pictures++;
        foreach (var component in loaded.Root.FindAll<Component>())
        {
            if (component.GetType().Assembly != typeof(Scenes).Assembly)
                component.Destroy();
        }
        return new Picture(loaded);
    }

    /// <summary>Puts an object at the top of the active scene and returns it.</summary>
    public static T Add<T>(T sceneObject)
        where T : SceneObject => Active.Add(sceneObject);

    public static void KeepAcrossLoads(SceneObject survivor) => survivor.SetParent(Loaded[0].Root);

    /// <summary>Every such component of the loaded scenes. It walks them whole: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var scene in Loaded)
            scene.Root.FindAll(found, includeInactive);
        return found;
    }

    internal static void AdvanceLoads()
    {
        var loading = state.Value.Loading;
        for (int i = 0, count = loading.Count; i < count; i++)
            loading[i].Advance();
        loading.RemoveAll(load => load.IsDone);
    }

    internal static void Activate(Scene scene, bool additive)
    {
        while (!additive && Loaded.Count > 1)
            Unload(Active);

        state.Value.Loaded.Add(scene);
        scene.Activate();
        Broadcast(component => component.OnSceneLoaded(scene));
    }

    internal static void Broadcast(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsLive)
                component.Run(hook);
        }
    }

    private static IEnumerable<float> BuildAtOnce(Scene scene, Action<Scene> build)
    {
        build(scene);
        yield return 1;
    }

    private static void Unload(Scene scene)
    {
        state.Value.Loaded.Remove(scene);
        scene.Root.Destroy();
    }

    /// <summary>
    /// While the game is held with a picture kept on the screen, that picture is all that the screen shows: what lies
    /// beneath need not be laid out or drawn.
    /// </summary>
    public static bool ShowOnlyPicture => Runtime.IsHeld && state.Value.Pictures > 0;

    /// <summary>Whether the object belongs to a picture kept of an unloaded scene.</summary>
    internal static bool IsInPicture(object? target) =>
        target switch
        {
            SceneObject sceneObject => sceneObject.Scene is { IsPicture: true },
            Component component => component.Owner?.Scene is { IsPicture: true },
            _ => false,
        };

    private sealed class Picture(Scene scene) : IDisposable
    {
        public void Dispose()
        {
            if (scene.Root.IsDestroyed)
                return;

            scene.Root.Destroy();
            state.Value.Pictures--;
        }
    }

    private sealed class State
    {
        public State() => Loaded[0].Activate();

        public List<(string Name, Func<Scene, IEnumerable<float>> Build)> Known { get; } = [];

        public List<Scene> Loaded { get; } = [new Scene("Lasting", -1)];

        public List<SceneLoad> Loading { get; } = [];

        public int Pictures { get; set; }
    }
}
