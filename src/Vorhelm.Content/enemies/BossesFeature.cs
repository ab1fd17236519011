namespace Vorhelm.Content;

/// <summary>Adds the bosses' gems to a scene.</summary>
[Pending]
public static class BossesFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new BossesGemManager());
    }
}
