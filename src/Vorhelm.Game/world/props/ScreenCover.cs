namespace Vorhelm.Game;

/// <summary>Closes and opens the cover that hides the screen while the hero is put somewhere else.</summary>
public static class ScreenCover
{
    public static Tween Close() => Slide(1, 0, 0.25f).SetEase(Ease.Linear);

    public static Tween Open() => Slide(0, 1, 0.5f).SetEase(Ease.InExpo);

    private static Tween Slide(float from, float to, float seconds)
    {
        var cover = CameraController.Instance.cutscene;
        return Tween.Value(from, to, seconds, height => cover.SetFloat("_Height", height));
    }
}
