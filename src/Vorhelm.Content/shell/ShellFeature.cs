namespace Vorhelm.Content;

/// <summary>Adds what the game's shell keeps in the world scene to a scene.</summary>
public static class ShellFeature
{
    public static void Build(SceneBuilder scene) { }
}
