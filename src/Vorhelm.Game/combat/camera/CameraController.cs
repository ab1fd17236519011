namespace Vorhelm.Game;

/// <summary>Switches and moves the game's cameras.</summary>
[Pending]
public class CameraController : Manager<CameraController>
{
    public VirtualCamera gembaseCamera = Dummy.Of<VirtualCamera>();
    public Material cutscene = new();
    public VirtualCamera playerCamera = Dummy.Of<VirtualCamera>();
    public VirtualCamera lookatCamera = Dummy.Of<VirtualCamera>();
    public Group UIcanvasGroup = Dummy.Of<Group>();
    public Group cargocanvasGroup = Dummy.Of<Group>();

    public void SetFollow(SceneObject target) { }

    public void ToggleCameraBrain(bool showUIOnly) { }

    public void AnimateOffsetZoom(float inValue, float outValue, float transitionTime, float delay) { }

    public void Lookat(
        SceneObject initialTarget,
        SceneObject target,
        float duration,
        float zoomOffset,
        Vector3 rotation,
        Action? action,
        bool canSkip
    ) => action?.Invoke();
}
