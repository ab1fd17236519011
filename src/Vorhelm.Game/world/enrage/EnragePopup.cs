/*
 * Offers the hero a timed enrage through three buttons: a free guided one, one that goes through
 * an ad, and one for holders of the pass. Open chooses the buttons and starts a preview in which
 * the weapons dissolve into view before the flames light, and Close hides that preview again. The
 * guided and pass buttons meet in HandleEnrage, which closes the popup and then starts the mode on
 * the hero, while the ad button closes it and hands over to AdManager.
 */
namespace Vorhelm.Game;

/// <summary>Offers the enrage mode: a guided first taste, then for an ad or with the pass.</summary>
public class EnragePopup : FieldOfferPopup
{
    private const float AppearSeconds = 0.75f;

    public required Button firstTime;

    /// <summary>The weapons on show, and the flames that light once they have appeared.</summary>
    public required List<MeshRenderer> meshRenderers;
    public required List<SceneObject> firefx;

    private List<Material> materials = [];
    private Tween? appearing;

    /// <summary>
    /// Inverted: the offer is guided for as long as isFirstEnrage is false. It is read anew on each
    /// use.
    /// </summary>
    private static bool IsGuided => !Enragedata.Instance.enrageInfo.isFirstEnrage;

    public override void Open()
    {
        base.Open();
        HandleFirstTimeEnrage();
        if (IsGuided)
        {
            TutorialManager.Instance.SolveEnrageMode(0);
            closeBttn.Interactable = false;
        }

        FirebaseManager.Instance.LogEventWithOneParam("Enrage_OpenPopup");
        // Must come before HidePreview, which sets these materials to the tween's starting amount
        // of 1.
        materials = meshRenderers.ConvertAll(renderer => renderer.Material);
        HidePreview();
        appearing = Tween.Value(1, 0, AppearSeconds, Dissolve).SetTarget(this).OnComplete(() => ShowFlames(true));
    }

    public override void Close()
    {
        // HandleEnrage also passes through here before it calls EnrageMode, so isEnrage does not
        // yet tell of the mode about to start.
        if (
            IsGuided
            && EnrageManager.Present is { isEnrage: false }
            && TutorialManager.Instance.MissionActiveEnrage == 0
        )
            TutorialManager.Instance.CancelEnrageTutorialInPopup();
        closeBttn.Interactable = true;
        base.Close();
        HidePreview();
    }

    public void HandleFirstTimeEnrage()
    {
        firstTime.SetActive(IsGuided);
        watchAds.SetActive(!IsGuided && !HasNoAdsPass);
        // Without the pass, isShowMonthSub can put this button beside the ad button; with the pass
        // it stands alone.
        proBttn.SetActive(!IsGuided && (HasNoAdsPass || IAPData.Instance.isShowMonthSub));
    }

    public void HandleEnrage(float time)
    {
        EnrageManager.Instance.missionEnrage = IsGuided;

        // Closed first, because the camera refuses to pan onto the hero while play is paused.
        Close();
        GameplayManager.Instance.CurrentPlayer.EnrageMode(time);
        FirebaseManager.Instance.LogEventWithOneParam("Enrage_Start_Free");
    }

    public void HandleEnragePro(float time)
    {
        if (HasNoAdsPass)
            HandleEnrage(time);
        else
            AdvertisePass();
    }

    public void HandleEnrage_Ads()
    {
        Close();
        AdManager.Instance.GetEnrageMode();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        watchAds.OnClick.Add(HandleEnrage_Ads);
        proBttn.OnClick.Add(() => HandleEnragePro(EnrageManager.Seconds));
        firstTime.OnClick.Add(() =>
        {
            TutorialManager.Instance.SolveEnrageMode(1);
            HandleEnrage(EnrageManager.GuidedSeconds);
        });
    }

    private void HidePreview()
    {
        // Cancelled before the reset, or a tween still running would write its own amount over the
        // 1 set next.
        appearing?.Cancel();
        Dissolve(1);
        ShowFlames(false);
    }

    private void Dissolve(float amount)
    {
        foreach (var material in materials)
            material.Dissolve = amount;
    }

    private void ShowFlames(bool lit) => firefx.ForEach(flame => flame.SetActive(lit));
}
