/*
 * Holds the game paused while the player chooses how to come back, and carries out that choice.
 * Open fixes the price for this death and refreshes the labels and buttons. Paying and watching an
 * ad both end in FinishRevive, while continuing closes the panel behind the screen cover and
 * respawns the hero. All three routes check isClick, which Open clears, so that one opening leads
 * to one choice.
 */
namespace Vorhelm.Game;

/// <summary>After the hero's death: revive on the spot for an ad or a price, or continue from a base.</summary>
public class DefeatPanel : UIPanel
{
    private const float FadeTime = 0.5f;
    private const float RespawnDelay = 1;
    private const float InvincibleTime = 1;
    private const float ToastTime = 1.5f;

    public required Button btnclose;

    /// <summary>A choice is being carried out.</summary>
    public bool isClick;
    public Action? onClose;
    public Button? btnReviveVorhelmium;
    public Button? btnReviveAds;
    public required Text txtCountReviveAds;
    public required Text txtReviveVorhelmiumCost;
    public int reviveVorhelmiumCost = 30;

    /// <summary>Counted over a whole day, despite its name.</summary>
    public int maxReviveAdsPerDefeat = 3;

    /// <summary>
    /// Clamped at zero, so with a limit of 3 and a count of 4 the label reads 0/3 and not -1/3.
    /// </summary>
    private int AdRevivesLeft => Math.Max(maxReviveAdsPerDefeat - LoginData.Instance.countReviveAds, 0);
    private bool CanReviveByAd => AdRevivesLeft > 0 && AdsManager.Present != null;
    private bool CanPay => CurrencyManager.Instance.Balance(CurrencyType.Crystal) >= reviveVorhelmiumCost;

    public override void Open()
    {
        isClick = false;
        // Must come before RefreshReviveUI: the label, CanPay and the later charge all use the
        // price stored here.
        reviveVorhelmiumCost = LoginData.Instance.RegisterDeathAndGetRevivePrice();
        GameplayManager.Instance.isPause = true;
        Get<Group>().FadeTo(1, FadeTime);
        base.Open();
        RefreshReviveUI();
    }

    public override void Close()
    {
        GameplayManager.Instance.isPause = false;
        // A fade-in that is still running would raise the alpha again after it is set to zero, so
        // it is cancelled first.
        Get<Group>().CancelTweens();
        Get<Group>().Alpha = 0;
        base.Close();
        // Runs last, when the game is no longer paused and the panel has closed.
        onClose?.Invoke();
    }

    public void RefreshReviveUI()
    {
        // The daily reset comes before the counts are read. The price is not read again here; it
        // stays as Open stored it.
        LoginData.Instance.EnsureRevivePriceDailyReset();
        txtCountReviveAds.Value = $"{AdRevivesLeft}/{maxReviveAdsPerDefeat}";
        txtReviveVorhelmiumCost.Value = $"{reviveVorhelmiumCost}";
        btnReviveAds?.Interactable = CanReviveByAd;
        btnReviveVorhelmium?.Interactable = CanPay;
    }

    public void OnClickContinue()
    {
        if (isClick)
            return;

        isClick = true;
        ScreenCover.Close().OnComplete(Close);
        // The delay counts from the click, not from the moment the cover has closed.
        CallAfter(RespawnDelay, () => GameplayManager.Instance.CurrentPlayer.Respawn());
    }

    public void OnClickReviveByAds()
    {
        // Checked again here because the button's state dates from the last refresh.
        if (isClick || !CanReviveByAd)
            return;

        // The guard is set only with the reward: an ad that is closed early never calls back.
        if (AdsManager.Instance.IsRewardAvailable())
            AdsManager.Instance.ShowReward(ReviveForAd);
        else
            UIManager.Instance.announcementPopup.ShowAnnouncement("Ads not available!", ToastTime);
    }

    public void OnClickReviveByVorhelmium()
    {
        if (isClick || !CanPay)
            return;

        CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, reviveVorhelmiumCost);
        FinishRevive("Feature_Revive_Vorhelmium");
    }

    public void RevivePlayer()
    {
        // Closing first lifts the pause before the hero is revived.
        Close();
        GameplayManager.Instance.CurrentPlayer.ReviveFromDefeat(InvincibleTime);
    }

    protected override void OnStarted()
    {
        btnclose.OnClick.Add(OnClickContinue);
        btnReviveAds?.OnClick.Add(OnClickReviveByAds);
        btnReviveVorhelmium?.OnClick.Add(OnClickReviveByVorhelmium);
    }

    private void ReviveForAd()
    {
        // The reward can arrive after another choice was made; it then revives nobody and uses up
        // none of the day's ad revives.
        if (isClick)
            return;

        LoginData.Instance.countReviveAds++;
        LoginData.Instance.Save();
        FinishRevive("Feature_Revive_Ads");
    }

    private void FinishRevive(string analyticsEvent)
    {
        // Set before the revive, so a reward that arrives later finds the choice already taken.
        isClick = true;
        RevivePlayer();
        FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);
        // Not awaited, so play goes on while the save runs.
        DataManager.SaveAllDataToCloud(false).Forget();
    }
}
