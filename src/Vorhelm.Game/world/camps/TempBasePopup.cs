namespace Vorhelm.Game;

/// <summary>Offers a temporary camp: free once, then for an ad or with the pass.</summary>
public class TempBasePopup : DecoratedOfferPopup
{
    private const float UnpackDelay = 0.25f;
    private const float PitchDelay = 0.1f;

    public required Button free;

    private static bool IsFree => !TempBaseData.Instance.tempBaseAdsData.isFirstTime;

    public override void Open()
    {
        base.Open();
        FirebaseManager.Instance.LogEventWithOneParam("FeaturePopup_TempCamp");
        free.SetActive(IsFree);
        proBttn.SetActive(!IsFree && HasNoAdsPass);
        watchAds.SetActive(!IsFree && !HasNoAdsPass);
    }

    /// <summary>Closing resumes play, which must not end a pause that is another screen's.</summary>
    public void CloseIfOpen()
    {
        if (ActiveSelf)
            Close();
    }

    /// <summary>Opens the camp that the hero stands at now, even if the hero has left by the time it is pitched.</summary>
    public void StartActiveTempCamp()
    {
        if (BaseManager.Instance.currentOpenTempCampZone is not { } spot)
            return;

        BaseManager.Instance.currentOpenTempCampZone = null;
        CloseIfOpen();
        FunctionManager.Instance.DelayFunction(UnpackDelay, () => Unpack(spot));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        watchAds.OnClick.Add(Choose);
        free.OnClick.Add(Choose);
        proBttn.OnClick.Add(Choose);
    }

    private static void Unpack(OpenTempCampZone spot)
    {
        ObjectPooling.Instance.Spawn(GameplayManager.Instance.dustFX, spot.InactiveCamp.Position);
        spot.ShowPacked(false);
        FirebaseManager.Instance.LogEventWithOneParam($"Ads_Reward_{spot.ActiveCamp.Owner.Name}");
        FunctionManager.Instance.DelayFunction(PitchDelay, () => spot.ActiveCamp.OpenFor(BaseManager.CampSeconds));
    }

    private void Choose()
    {
        Log.Info($"TempCamp -> FirstTime: {IsFree}, MonthlyPass: {HasNoAdsPass}");
        if (IsFree)
        {
            FirebaseManager.Instance.LogEventWithOneParam("TempCamp_Trial");
            TempBaseData.Instance.tempBaseAdsData.isFirstTime = true;
            TempBaseData.Instance.Save();
            StartActiveTempCamp();
        }
        else if (HasNoAdsPass)
        {
            StartActiveTempCamp();
        }
        else
        {
            AdManager.Instance.GetTempCamp();
        }
    }
}
