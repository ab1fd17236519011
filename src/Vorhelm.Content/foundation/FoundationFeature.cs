namespace Vorhelm.Content;

/// <summary>Adds the buses, pools, helpers, sound and language to a scene.</summary>
public static class FoundationFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new Observer());
        scene.Manager(new ObjectPooling());
        scene.Manager(new FunctionManager());
        scene.Manager(new LocalizeManager());
        scene.Manager(SoundLibrary.BuildManager());
        SharedSprites.Register();
    }
}
