namespace Vorhelm.Game;

/// <summary>Offers a help in the field for an ad, or for nothing with the no-ads pass. Play is paused while it is open.</summary>
public abstract class FieldOfferPopup : UIPanel
{
    public required Button closeBttn;
    public required Button watchAds;
    public required Button proBttn;

    /// <summary>A picture of each hero, in the popups that show the current one.</summary>
    public List<SceneObject> charList = [];

    protected static bool HasNoAdsPass => MonthlyPassManager.Instance.HasMonthlyPassNoAds();

    public override void Open()
    {
        base.Open();
        GameplayManager.Instance.isPause = true;
        foreach (var (skin, picture) in charList.Index())
            picture.SetActive(skin == UIManager.Instance.SkinCharacterPanel.currentSkinID);
    }

    public override void Close()
    {
        GameplayManager.Instance.isPause = false;
        base.Close();
    }

    protected override void OnStarted() => closeBttn.OnClick.Add(Close);

    protected void AdvertisePass()
    {
        Close();
        UIManager.Instance.uiPanelMonthlyPassUpdate.Open();
    }
}
