namespace Vorhelm.Game;

/// <summary>What the game asks of an ad network.</summary>
public interface IAdNetwork
{
    void Init(Action? onComplete);

    void ShowInterstitial(Action? onComplete);

    /// <summary>Calls back only when the player earns the reward, and does nothing while no ad is loaded.</summary>
    void ShowRewardedAd(Action? onComplete);

    void ShowBanner();

    void HideBanner();

    void PerformDisableAds();

    bool IsInterstitialReady();

    bool IsRewardedAdReady();
}
