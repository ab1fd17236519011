namespace Vorhelm.Engine;

/// <summary>A scene on its way in. Its progress holds at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad : Operation
{
    private const float Built = 0.9f;

    private readonly Scene scene;
    private readonly Action<Scene> build;
    private readonly bool additive;

    internal SceneLoad(Scene scene, Action<Scene> build, bool additive) =>
        (this.scene, this.build, this.additive) = (scene, build, additive);

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>There is nothing to go back to, so a failure ends the launch.</summary>
    public bool IsEssential { get; set; }

    /// <summary>The scene's builder threw, so it will never be loaded.</summary>
    public bool Failed { get; private set; }

    internal void Advance()
    {
        if (Progress < Built)
        {
            Build();
        }
        else if (AllowActivation)
        {
            Scenes.Activate(scene, additive);
            Progress = 1;
            Finish();
        }
    }

    private void Build()
    {
        try
        {
            build(scene);
            Progress = Built;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Scene {scene.Name}");
            Failed = true;
            if (IsEssential)
                Runtime.QuitInFailure();
            Finish();
        }
    }
}
