namespace Vorhelm.Content;

/// <summary>Adds the main mission line and its sub missions to a scene.</summary>
[Pending]
public static class MainMissionsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new MissionManager());
        scene.Manager(new SubMissionManager());
    }
}
