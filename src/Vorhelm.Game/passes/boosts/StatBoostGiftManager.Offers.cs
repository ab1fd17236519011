/*
 * Takes a collected gift's offers from the popup to a running boost. The popup calls OnClickOffer,
 * which locks the slot and branches on the cost: an ad offer is claimed in the reward callback, a
 * currency offer right after paying. Both ways end in Claim, while a refusal shows a short message
 * and unlocks the slot.
 */
namespace Vorhelm.Game;

// The offers of a collected gift, and how they are paid for.
public partial class StatBoostGiftManager
{
    private const float ToastSeconds = 1;

    /// <summary>
    /// World 2, zone 5 and "_purchase_complete" give "Ft_Boost_2_5_purchase_complete". Needs a
    /// current world and player.
    /// </summary>
    public static void LogEvent(string suffix)
    {
        var game = GameplayManager.Instance;
        FirebaseManager.Instance.LogEventWithOneParam(
            $"Ft_Boost_{game.currentWorld.ID}_{game.CurrentPlayer.idZoneStanding}{suffix}"
        );
    }

    /// <summary>
    /// Ad offers count as affordable even when no ad is loaded; ClaimForAd checks that at the
    /// click.
    /// </summary>
    public bool CanAffordOffer(StatBoostOfferEntry offer) =>
        offer.costType == StatBoostCostType.Ads
        || CurrencyManager.Instance.CanAfford(_offerConfig.vorhelmiumCurrencyType, offer.price);

    public void OnClickOffer(StatBoostOfferEntry offer, StatBoostOfferSlotView slotView)
    {
        // Locked before anything else, so that a second tap cannot start a second purchase.
        slotView.SetInteractable(false);
        if (offer.costType == StatBoostCostType.Ads)
            ClaimForAd(offer, slotView);
        else
            ClaimForVorhelmium(offer, slotView);
    }

    private static void Refuse(StatBoostOfferSlotView slot, string reason)
    {
        UIManager.Instance.announcementPopup.ShowAnnouncement(reason, ToastSeconds);
        slot.SetInteractable(true);
    }

    private void OpenOfferPopup() =>
        _offerPopup.Open(
            _offerConfig.BuildOffers(),
            CanAffordOffer,
            OnClickOffer,
            onClose: null,
            _offerConfig.revealDurationSeconds,
            _offerConfig.allowCloseDelaySeconds
        );

    private void ClaimForAd(StatBoostOfferEntry offer, StatBoostOfferSlotView slot)
    {
        // ShowReward does not report back when no ad is loaded, so this is checked first, while
        // the slot can still be unlocked.
        if (!AdsManager.Instance.IsRewardAvailable())
        {
            Refuse(slot, "Ads not available");
            return;
        }

        LogEvent("_purchaseAd" + offer.statType);
        AdsManager.Instance.ShowReward(() =>
        {
            Claim(offer, slot);
            LogEvent("_purchase_complete");
        });
    }

    private void ClaimForVorhelmium(StatBoostOfferEntry offer, StatBoostOfferSlotView slot)
    {
        // Checked again at the click, as the balance may have changed since the popup opened.
        if (!CanAffordOffer(offer))
        {
            Refuse(slot, "Not enough Vorhelmium");
            return;
        }

        LogEvent("_purchaseVorh" + offer.statType);
        // Paid before the boost starts. A negative price costs nothing.
        CurrencyManager.Instance.SubCurrency(_offerConfig.vorhelmiumCurrencyType, Math.Max(offer.price, 0));
        Claim(offer, slot);
    }

    private void Claim(StatBoostOfferEntry offer, StatBoostOfferSlotView slot)
    {
        ApplyOrRefreshBoost(offer);
        _offerPopup.MarkClaimed(slot);
        _offerPopup.Close();
    }
}
