using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Shows rewarded ads, or spends a ticket in their place.</summary>
public class AdsManager : Manager<AdsManager>
{
    private const float OfflineNoticeSeconds = 2;

    public float timeCheckInternetAvailable = 2;
    public required SceneObject popupCheckInternet;
    public bool AdsRemovedStatus;

    /// <summary>Keeps the no-internet notice up for as long as the device is offline.</summary>
    public bool CheckInternetAvailable;
    public int firstAdsInter_Level = 16;
    public int firstAdsInter_LevelInterval = 1;
    public int currentInterAds_Count;

    private readonly IAdNetwork adNetwork = new MediationAdNetwork(Platform.Services.Ads);
    private Action? _pendingRewardCallback;

    protected override bool SurvivesLoads => true;

    private static UiPopupSkipAdsTicket? TicketPopup => UIManager.Present?.uiPopupSkipAdsTicket;

    /// <summary>
    /// The reward runs once it is earned; never for an ad that is missing, fails or is closed early, nor while a save
    /// file cannot be read, since the launch would not keep it: then neither an ad nor a ticket is offered.
    /// </summary>
    public void ShowReward(Action? reward)
    {
        if (reward is null || UnsavedProgressNotice.RefusedWhileNothingIsKept("[Ads] No rewarded ad"))
            return;

        if (HasSkipAdsTicket())
            ShowSkipAdsTicketPopup(reward);
        else
            adNetwork.ShowRewardedAd(reward);
    }

    /// <summary>An ad is loaded. Tickets do not count.</summary>
    public bool IsRewardAvailable() => adNetwork.IsRewardedAdReady();

    public bool HasSkipAdsTicket() => CurrencyManager.Present?.CanAfford(CurrencyType.SkipAdsTicket, 1) == true;

    /// <summary>Also tells the player when there is no network.</summary>
    public bool IsAvailableNework()
    {
        if (Platform.IsOnline)
            return true;

        popupCheckInternet.SetActive(true);
        CallAfter(OfflineNoticeSeconds, () => popupCheckInternet.SetActive(false));
        return false;
    }

    public void ShowSkipAdsTicketPopup(Action reward)
    {
        _pendingRewardCallback = reward;
        if (TicketPopup is not { } popup)
        {
            ConsumeSkipAdsTicketAndGrantReward();
            return;
        }

        popup.Open(ConsumeSkipAdsTicketAndGrantReward, WatchAdInstead, () => EndTicketOffer());
        ShowCampDecoration(false);
    }

    public void ConsumeSkipAdsTicketAndGrantReward()
    {
        if (HasSkipAdsTicket())
            CurrencyManager.Instance.SubCurrency(CurrencyType.SkipAdsTicket, 1);
        EndTicketOffer()?.Invoke();
    }

    public void CloseSkipAdsTicketPopup()
    {
        TicketPopup?.Close();
        ShowCampDecoration(true);
    }

    public void CheckAvailableNetwork()
    {
        if (CheckInternetAvailable)
            popupCheckInternet.SetActive(!Platform.IsOnline);
        CallAfter(timeCheckInternetAvailable, CheckAvailableNetwork);
    }

    public void ShowInterstitial(Action? callback)
    {
        FirebaseManager.Instance.LogEventWithOneParam("ads_inter_request_success");
        adNetwork.ShowInterstitial(callback);
    }

    public bool IsInterstitialAvailable() => adNetwork.IsInterstitialReady();

    public void ShowBanner() => adNetwork.ShowBanner();

    public void HideBanner() => adNetwork.HideBanner();

    public void PerformDisableAds()
    {
        Log.Info("PerformDisableAds");
        AdsRemovedStatus = true;
        adNetwork.PerformDisableAds();
    }

    protected override void OnStarted()
    {
        CallAfter(timeCheckInternetAvailable, CheckAvailableNetwork);
        ReadRemote("FirstAdsInter_Level", level => firstAdsInter_Level = level);
        ReadRemote("FirstAdsInter_LevelInterval", levels =>
            currentInterAds_Count = firstAdsInter_LevelInterval = levels
        );
        adNetwork.Init(null);
    }

    private static void ReadRemote(string key, Action<int> use) =>
        FirebaseManager
            .Instance.GetValueRemote(key, value =>
                use(int.TryParse(value.StringValue, CultureInfo.InvariantCulture, out var number) ? number : 0)
            )
            .Forget();

    private static void ShowCampDecoration(bool shown)
    {
        if (UIManager.Present?.tempBasePopup is { ActiveSelf: true } camp)
            camp.DecElement.SetActive(shown);
    }

    private void WatchAdInstead()
    {
        if (EndTicketOffer() is { } reward)
            adNetwork.ShowRewardedAd(reward);
    }

    /// <returns>The reward that was waiting.</returns>
    private Action? EndTicketOffer()
    {
        CloseSkipAdsTicketPopup();
        var reward = _pendingRewardCallback;
        _pendingRewardCallback = null;
        return reward;
    }
}
