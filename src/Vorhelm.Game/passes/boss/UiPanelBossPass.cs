namespace Vorhelm.Game;

/// <summary>The boss pass's screen: a page for each of the three passes.</summary>
public class UiPanelBossPass : UIPanel
{
    private static readonly string[] OfferEvents =
    [
        "Feature_Bosspass_Premium_Open",
        "Feature_Bosspass2_Premium_Open",
        "Feature_Bosspass3_Premium_Open",
    ];

    public required List<BossPassPage> pages;
    public required TapPager tapPager;
    public required Text txtCrystal;
    public int idCurentHunt;

    public SceneObject popupPurchasePass1 => pages[0].popupPurchasePass;

    public override void Open()
    {
        GameplayManager.Instance.isPause = true;
        Show();
        SnapToCurrentWorld();
    }

    /// <summary>Shows the end of every page, where the best rewards are, and does not pause.</summary>
    public void OpenFromInventory()
    {
        Show();
        tapPager.SnapTo(0);
        var rowsBefore = 0;
        foreach (var page in pages)
        {
            rowsBefore += page.rows.Count - 1;
            page.ShowEnd(rowsBefore);
        }
    }

    public override void Close()
    {
        ClosePopupPurchasePass();
        base.Close();
        GameplayManager.Instance.isPause = false;
        Fairy.Instance.CheckBossPassNotice();
    }

    public void UpdateUi()
    {
        idCurentHunt = BossPassManager.Instance.GetCurrentBossHunt();
        pages.ForEach(page => page.UpdateUi(idCurentHunt));
        RefreshCrystalText();
    }

    /// <summary>The pager calls this whenever it settles on a page.</summary>
    public void SwitchPageBossPass(int idPage)
    {
        foreach (var page in pages)
        {
            page.SetActive(page.pass == idPage);
            page.btnPurchasePass.SetActive(page.pass == idPage);
        }

        ((Widget)Owner).RebuildLayout();
        UpdateUi();
    }

    /// <summary>Opens the purchase popup of a pass, counted from 0.</summary>
    public void OfferPass(int pass)
    {
        pages[pass].ShowOffer();
        if (pass == 0)
            SnapToCurrentWorld();
        FirebaseManager.Instance.LogEventWithOneParam(OfferEvents[pass]);
    }

    public void ClosePopupPurchasePass() => pages.ForEach(page => page.popupPurchasePass.SetActive(false));

    public void RefreshCrystalText() =>
        txtCrystal.Value = FunctionManager.Instance.FormatCurrency(
            CurrencyManager.Instance.Balance(CurrencyType.Crystal)
        );

    protected override void OnStarted()
    {
        foreach (var page in pages)
        {
            page.btnPurchasePass.OnClick.Add(() => OfferPass(page.pass));
            page.btnBuyPass.OnClick.Add(page.Buy);
            page.btnBuyPass.OnClick.Add(ClosePopupPurchasePass);
        }
    }

    private void Show() => base.Open();

    private void SnapToCurrentWorld() =>
        tapPager.SnapTo(BossPassManager.PassOfWorld(GameplayManager.Instance.currentWorld.ID));
}
