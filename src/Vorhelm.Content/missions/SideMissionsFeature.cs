namespace Vorhelm.Content;

/// <summary>Adds the side mission chains to a scene.</summary>
[Pending]
public static class SideMissionsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new SideMissionManager());
    }
}
