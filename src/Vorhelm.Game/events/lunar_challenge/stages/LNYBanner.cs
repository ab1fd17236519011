namespace Vorhelm.Game;

/// <summary>The stages' screen banners, which fade in, hold and fade out.</summary>
public static class LNYBanner
{
    private const float InSeconds = 0.25f;
    private const float HoldSeconds = 1.5f;
    private const float OutSeconds = 0.75f;

    public static void Flash(Group banner)
    {
        banner.CancelTweens();
        banner.Alpha = 0;
        banner
            .FadeTo(1, InSeconds)
            .OnComplete(() => banner.FadeTo(0, OutSeconds).SetEase(Ease.InExpo).SetDelay(HoldSeconds));
    }
}
