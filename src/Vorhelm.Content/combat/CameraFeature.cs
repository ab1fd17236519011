namespace Vorhelm.Content;

/// <summary>Adds the cameras and the off-screen arrows to a scene.</summary>
[Pending]
public static class CameraFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new CameraController());
        scene.Manager(new CameraShake());
    }
}
