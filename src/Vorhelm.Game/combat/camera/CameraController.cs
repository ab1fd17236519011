namespace Vorhelm.Game;

/// <summary>Switches and moves the game's cameras, and puts the HUD away while they look at something else.</summary>
public sealed partial class CameraController : Manager<CameraController>
{
    public const int PlayerPriority = 10;
    public const float Pitch = 55;

    private const float RevealSeconds = 1;

    public Group cargocanvasGroup = null!;
    public required Group UIcanvasGroup;
    public required CameraBrain MaingameBrain;
    public required CameraBrain UICameraBrain;

    /// <summary>Shows no world, for the screens that cover it.</summary>
    public required Camera UIcamera;
    public required VirtualCamera gembaseCamera;
    public required VirtualCamera playerCamera;
    public required VirtualCamera lookatCamera;

    /// <summary>The look-at camera's; a negative z pulls back.</summary>
    public required CameraOffset offset;
    public required CameraOffset offset_playercam;

    /// <summary>The cover over the whole window: its "_Height" is 1 when clear and 0 when covered.</summary>
    public required Material cutscene;

    private static GameplayManager Game => GameplayManager.Instance;

    public void SetFollow(SceneObject target) => playerCamera.Follow = target;

    /// <summary>Moves the cover between two heights.</summary>
    public Tween Wipe(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, height => cutscene.SetFloat(ScreenWipe.Height, height)).SetTarget(this);

    /// <summary>Covers the window at once, and uncovers it after a while.</summary>
    public void Reveal(float delay)
    {
        cutscene.SetFloat(ScreenWipe.Height, 0);
        Wipe(0, 1, RevealSeconds).SetEase(Ease.InExpo).SetDelay(delay);
    }

    public void ToggleCameraBrain(bool showUIOnly)
    {
        var inRaid = RaidbossManager.Present is { isInRaidboss: true };
        cargocanvasGroup.SetActive(!showUIOnly);
        UIManager.Instance.GameplayPanel.SetActive(inRaid ? showUIOnly : !showUIOnly);
        MaingameBrain.SetActive(!showUIOnly);
        Game.joystick.Enabled = !showUIOnly;
        UICameraBrain.SetActive(showUIOnly);
        if (LunarRealmManager.Present is { isInEvent: true })
            UIManager.Instance.exitEventBttn.SetActive(!showUIOnly);
    }

    /// <summary>Zooms the player camera to one offset, holds it for <paramref name="delay"/>, and zooms on to another.</summary>
    public void AnimateOffsetZoom(float inValue, float outValue, float transitionTime, float delay) =>
        ZoomPlayerCamera(offset_playercam.Offset.Z, inValue, transitionTime)
            .OnComplete(() => CallAfter(delay, () => ZoomPlayerCamera(inValue, outValue, transitionTime)));

    protected override void OnStarted() => cutscene.SetFloat(ScreenWipe.Height, 1);

    private Tween ZoomPlayerCamera(float from, float to, float seconds) =>
        Tween
            .Value(from, to, seconds, zoom => offset_playercam.Offset = Vector3.Forward * zoom)
            .SetEase(Ease.InOutSine)
            .SetTarget(this);
}
