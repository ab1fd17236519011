/*
 * Runs the currency bubble as a cycle of waiting and showing, and pays the rewards of the other ad
 * buttons. Tick counts timeCountDown down to 0, then spends timeShowAds with the bubble visible. A
 * claim or a bubble left to run out both go through WaitForNextBubble, which rearms the two
 * timers. The other rewards share ShowAdFor and do not touch this cycle.
 */
namespace Vorhelm.Game;

/// <summary>The rewards that ads pay: the HUD's currency bubble, the courier, enrage, camps and the dungeon revive.</summary>
public partial class AdManager : BaseDataManager<AdManager, Table>
{
    /// <summary>Until the next bubble; negative while one shows.</summary>
    public float timeCountDown = 10;
    public float timeShowAds = BaseTimeShowAds;
    public bool adsCurrencyShow;
    public CurrencyType currenyCurrencyType = CurrencyType.Coin;
    public int amountCurrency;

    /// <summary>
    /// The full length of the current showing, against which the slider measures timeShowAds.
    /// </summary>
    private float _timeShowAdsSliderMax = BaseTimeShowAds;
    private bool _didApplyFirstTutorialRewardVisual;

    private static GameplayPanel Hud => UIManager.Instance.GameplayPanel;

    private static bool IsInCurrencyLesson =>
        !TutorialData.Instance.isDoneTutorUpgradeStatNeedCurrency
        && TutorialManager.Present is { stepUpgradeStatNeedCurrency: 1 };

    public void GetAdsCourierPet() =>
        ShowAdFor(() => CourierManager.Instance.SpawnCourier(CourierManager.HireSeconds), "Ads_Reward_CourierPet");

    public void GetEnrageMode() =>
        ShowAdFor(() => GameplayManager.Instance.CurrentPlayer.EnrageMode(EnrageManager.Seconds), "Ads_Reward_Enrage");

    public void GetReviveDungeon() =>
        ShowAdFor(() => GameplayManager.Instance.CurrentPlayer.RespawnDungeon(), "Feature_Dungeon_Revive");

    public void GetTempCamp() =>
        ShowAdFor(() => UIManager.Instance.tempBasePopup.StartActiveTempCamp(), "Ads_Reward_TempCamp");

    /// <summary>Claims what the bubble shows now. A player's first claim needs no ad.</summary>
    public void GetAdsCurrency()
    {
        // Copied now because the ad's callback comes later, when Tick may already have rolled
        // another reward. The player gets what the bubble showed at the click.
        var (currency, amount) = (currenyCurrencyType, amountCurrency);
        FirebaseManager.Instance.LogEventWithOneParam($"Ads_Reward_Click_{currency}");
        if (TutorialData.Instance.hasClaimedFirstRewardAds)
        {
            AdsManager.Instance.ShowReward(() => Grant(currency, amount, isFree: false));
            return;
        }

        // Set and saved before the grant, so that the free claim is used up first.
        TutorialData.Instance.hasClaimedFirstRewardAds = true;
        TutorialData.Instance.Save();
        Grant(currency, amount, isFree: true);
    }

    /// <summary>
    /// Both fields get the same value, so the slider starts full.
    /// </summary>
    public void BeginTimeShowAds(bool afterClaim) =>
        timeShowAds = _timeShowAdsSliderMax = afterClaim ? GetTimeShowAdsAfterClaim() : GetTimeShowAds();

    protected override void Tick()
    {
        // While the feature is locked neither timer moves, so an interrupted wait or showing goes
        // on from where it stopped.
        if (!GameplayPanel.IsRewardAdsFeatureUnlocked())
        {
            HideBubble();
            return;
        }

        timeCountDown -= Time.RealDelta;
        if (timeCountDown > 0)
        {
            HideBubble();
            return;
        }

        // ShowBubble sets adsCurrencyShow, so the reward is rolled on the first tick of a showing
        // and then stays the same until the bubble ends.
        if (!adsCurrencyShow)
            SetReward();
        timeShowAds -= Time.RealDelta;
        if (timeShowAds > 0)
            ShowBubble();
        else
            LetBubbleGo();
    }

    /// <summary>
    /// The effect comes before the cloud save so that the save can include it. Nothing here runs
    /// unless the ad's reward is earned.
    /// </summary>
    private static void ShowAdFor(Action effect, string analyticsEvent) =>
        AdsManager.Instance.ShowReward(() =>
        {
            effect();
            FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);
            DataManager.SaveAllDataToCloud(false).Forget();
        });

    /// <summary>
    /// Called on every tick of the wait; the check lets it do its work only once.
    /// </summary>
    private static void HideBubble()
    {
        if (!Hud.btnAdsCurrency.ActiveSelf)
            return;

        Hud.ResetAdsCurrencyVisuals();
        Hud.btnAdsCurrency.SetActive(false);
    }

    private void ShowBubble()
    {
        adsCurrencyShow = true;
        Hud.btnAdsCurrency.SetActive(true);
        Hud.SetSliderAdsCurrency(timeShowAds, _timeShowAdsSliderMax);
        ApplyFirstTutorialRewardVisualIfNeeded();
    }

    /// <summary>
    /// Marks the bubble as free during the lesson. The flag is never reset, so this happens once in
    /// the life of this manager.
    /// </summary>
    private void ApplyFirstTutorialRewardVisualIfNeeded()
    {
        if (_didApplyFirstTutorialRewardVisual || !IsInCurrencyLesson)
            return;

        Hud.iconAds.SetActive(false);
        Hud.taptogetFree.SetActive(true);
        _didApplyFirstTutorialRewardVisual = true;
    }

    /// <summary>
    /// An ignored bubble also completes the lesson, which would otherwise wait for a bubble that is
    /// gone.
    /// </summary>
    private void LetBubbleGo()
    {
        if (IsInCurrencyLesson)
            TutorialManager.Instance.CompleteUpgradeStatNeedCurrencyTutor();
        WaitForNextBubble(afterClaim: false);
        HideBubble();
    }

    /// <summary>
    /// Clearing adsCurrencyShow makes the next showing roll a new reward. With the base times, a
    /// claim leads to 20 seconds of waiting and 11 of showing, an ignored bubble to 20 and 21.
    /// </summary>
    private void WaitForNextBubble(bool afterClaim)
    {
        adsCurrencyShow = false;
        timeCountDown = GetTimeBetween2RewardAds();
        BeginTimeShowAds(afterClaim);
    }

    /// <summary>
    /// Does not hide the bubble itself: the restarted countdown makes the next Tick do so.
    /// </summary>
    private void Grant(CurrencyType currency, int amount, bool isFree)
    {
        WaitForNextBubble(afterClaim: true);
        var overlimit = currency != CurrencyType.Coin;
        CurrencyManager.Instance.AddCurrencyWithDelayUI((int)currency, amount, CurrencyManager.FlyInSeconds, overlimit);
        DataManager.SaveAllDataToCloud(false).Forget();
        Hud.SpawnItemMissionReward(GetMissionRewardType(currency), amount, Hud.btnAdsCurrency.Owner);
        if (isFree && !TutorialData.Instance.isDoneTutorUpgradeStatNeedCurrency)
            TutorialManager.Present?.CompleteUpgradeStatNeedCurrencyTutor();
        FirebaseManager.Instance.LogEventWithOneParam($"Ads_Reward_Random_{currency}");
    }
}
