namespace Vorhelm.Game;

/// <summary>What the ad stand-in shows in place of an ad. The game stands still behind it, as it would behind a real one.</summary>
public sealed class AdPlacard : Component
{
    public const float Seconds = 5;

    public required SceneObject placard;
    public required Image progress;
    public required Text countdown;
    public required SceneObject waiting;
    public required SceneObject claim;

    private float secondsLeft;
    private int secondsShown;
    private float interruptedTimeScale;

    private static LocalRewardedAd? Ad => (Platform.Services.Ads as LocalAdMediation)?.Showing;

    public void Click() => Ad?.Click();

    public void Close()
    {
        placard.SetActive(false);
        Time.Scale = interruptedTimeScale;
        Ad?.Close(watchedToTheEnd: secondsLeft <= 0);
    }

    protected override void LateTick()
    {
        if (Ad is null)
            return;

        if (!placard.ActiveSelf)
        {
            (secondsLeft, interruptedTimeScale) = (Seconds, Time.Scale);
            placard.SetActive(true);
        }

        // A slow motion may end behind the placard; the speed that it sets is then the one to go back to.
        if (Time.Scale != 0)
            (interruptedTimeScale, Time.Scale) = (Time.Scale, 0);

        secondsLeft = Math.Max(secondsLeft - Time.RealDelta, 0);
        ShowProgress();
    }

    private void ShowProgress()
    {
        progress.FillAmount = 1 - secondsLeft / Seconds;
        waiting.SetActive(secondsLeft > 0);
        claim.SetActive(secondsLeft <= 0);
        var whole = (int)MathF.Ceiling(secondsLeft);
        if (whole != secondsShown)
            countdown.Value = $"{secondsShown = whole}";
    }
}
