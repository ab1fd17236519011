/*
 * Picks the buttons from whether the free try is used, whether the player has the pass and whether
 * the pass has been revealed, then hires through CourierManager or sends the player to an ad. Hire
 * marks the free try as used, whichever way it was reached.
 */
namespace Vorhelm.Game;

/// <summary>Offers the courier pet: free once, then for an ad or with the pass.</summary>
public class PetPopup : DecoratedOfferPopup
{
    public required Text type;
    public required SceneObject adsIcon;

    private static bool UsedFreeTry => CourierData.Instance.courierInfo.isFirstCourierAds;

    public override void Open()
    {
        base.Open();
        FirebaseManager.Instance.LogEventWithOneParam("FeaturePopup_Courier");
        type.Value = UsedFreeTry ? "FREE" : "FREE TRY";
        adsIcon.SetActive(UsedFreeTry);
        watchAds.SetActive(!UsedFreeTry || !HasNoAdsPass);
        // After the free try, pass holders see this button in place of the ad. Others see it
        // beside the ad once the pass has been revealed, and for them it advertises the pass.
        proBttn.SetActive(UsedFreeTry && (HasNoAdsPass || IAPData.Instance.isShowMonthSub));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        watchAds.OnClick.Add(HireForFreeOrAd);
        proBttn.OnClick.Add(HireWithPass);
    }

    private void HireForFreeOrAd()
    {
        if (!UsedFreeTry)
        {
            Hire();
            return;
        }

        Close();
        AdManager.Instance.GetAdsCourierPet();
    }

    private void HireWithPass()
    {
        if (HasNoAdsPass)
            Hire();
        else
            AdvertisePass();
    }

    private void Hire()
    {
        CourierManager.Instance.SpawnCourier(CourierManager.HireSeconds);
        CourierData.Instance.courierInfo.isFirstCourierAds = true;
        CourierData.Instance.Save();
        Close();
    }
}
