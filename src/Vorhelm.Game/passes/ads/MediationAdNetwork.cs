/*
 * Drives one rewarded ad through loading, showing and loading again. Init hooks up the events and
 * starts the first load; after that a closed ad or a failed display loads the next one at once,
 * and a failed load tries again after a growing delay. ShowRewardedAd stores the reward, which
 * runs when the service raises Rewarded. Before Init there is no ad, and the class reports none
 * ready.
 */
namespace Vorhelm.Game;

/// <summary>Keeps one rewarded ad of the mediation service loaded, and shows no other kind.</summary>
public sealed partial class MediationAdNetwork(IAdMediation service) : IAdNetwork
{
    private const int MostBackOffDoublings = 6;

    private Action? InitCompleteAction;
    private int retryAttemptReward;
    private Action? RewardAction;
    private IRewardedAd? RewardedAd;

    /// <summary>
    /// Call it once, since another call would subscribe the handlers again. They are attached
    /// before the service starts and before the first load, so that no early event is missed.
    /// </summary>
    public void Init(Action? onComplete)
    {
        InitCompleteAction = onComplete;
        service.InitSucceeded += SdkInitializationCompletedEvent;
        service.ImpressionDataReady += ImpressionDataReadyEvent;
        service.Init(Platform.Settings["adsAppKey"]);

        RewardedAd = service.CreateRewardedAd(Platform.Settings["adsRewardedUnitId"]);
        RewardedAd.Loaded += RewardedOnAdLoadedEvent;
        RewardedAd.LoadFailed += RewardedOnAdLoadFailedEvent;
        RewardedAd.DisplayFailed += RewardedOnAdDisplayFailedEvent;
        RewardedAd.Closed += RewardedOnAdClosedEvent;
        RewardedAd.Rewarded += RewardedOnAdRewarded;
        LoadRewardedAd();
    }

    public void ShowRewardedAd(Action? onComplete)
    {
        if (RewardedAd is not { IsReady: true })
            return;

        // Stored before Show, so that the reward is in place whenever Rewarded is raised.
        RewardAction = onComplete;
        RewardedAd.Show();
    }

    public bool IsRewardedAdReady() => RewardedAd is { IsReady: true };

    public void LoadRewardedAd() => RewardedAd?.Load();

    public async Task RetryLoadReward(double delaySeconds)
    {
        await Task.Delay(TimeSpan.FromSeconds(delaySeconds), Clock.Provider);
        LoadRewardedAd();
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onComplete) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void PerformDisableAds() { }

    private void SdkInitializationCompletedEvent() => InitCompleteAction?.Invoke();

    private void RewardedOnAdLoadedEvent() => retryAttemptReward = 0;

    private void RewardedOnAdLoadFailedEvent()
    {
        // Counted before the delay is worked out, so the waits are 2, 4, 8, 16, 32 and then 64
        // seconds for each further failure. A successful load brings the next wait back to 2.
        retryAttemptReward++;
        RetryLoadReward(Math.Pow(2, Math.Min(MostBackOffDoublings, retryAttemptReward))).Forget();
    }

    private void RewardedOnAdDisplayFailedEvent() => LoadRewardedAd();

    private void RewardedOnAdClosedEvent() => LoadRewardedAd();

    private void RewardedOnAdRewarded() => RewardAction?.Invoke();
}
