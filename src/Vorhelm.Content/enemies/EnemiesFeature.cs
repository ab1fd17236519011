namespace Vorhelm.Content;

/// <summary>Adds what field enemies share to a scene.</summary>
[Pending]
public static class EnemiesFeature
{
    public static void Build(SceneBuilder scene) { }
}
