namespace Vorhelm.Content;

/// <summary>Adds the chapter that new players start in to a scene.</summary>
[Pending]
public static class PrologueFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new QuickChapWorldIntroManager());
    }
}
