namespace Vorhelm.Game;

/// <summary>Closes and opens the cover that hides the screen while the hero is put somewhere else.</summary>
public static class ScreenCover
{
    public static Tween Close() => CameraController.Instance.Wipe(1, 0, 0.25f).SetEase(Ease.Linear);

    public static Tween Open() => CameraController.Instance.Wipe(0, 1, 0.5f).SetEase(Ease.InExpo);
}
