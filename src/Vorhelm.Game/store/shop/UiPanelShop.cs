namespace Vorhelm.Game;

/// <summary>The shop.</summary>
[Pending]
public class UiPanelShop : UIPanel
{
    public UiRewardPanelShop uiRewardPanelShop = Dummy.Of<UiRewardPanelShop>();
    public NavbarShopManager navbarShopManager = Dummy.Of<NavbarShopManager>();
    public Text vorhelmiumCurent = Dummy.Of<Text>();
    public Text coinCurent = Dummy.Of<Text>();
    public Button btnOpenGacha1 = Dummy.Of<Button>();
    public Button btnRightOffer = Dummy.Of<Button>();
    public Button btnLeftOffer = Dummy.Of<Button>();
    public Button btnRightEvent = Dummy.Of<Button>();
    public Button btnLeftEvent = Dummy.Of<Button>();
    public List<ItemBuyPack> listItemBuyOffer = [];
    public List<ItemBuyPack> listItemXmasPack = [];

    public void Init() { }

    public void CheckUnlockSkin() { }

    public void SetNoticeOffer() { }

    public void SetCurenncy() { }

    public void UpdateUiShop() { }

    public void UpdateButtonGachaStt() { }

    public void UpdatePityGacha(int pityAdv, int pityPower) { }

    public void UpdatePityGachaLimit(int pityAdv, int pityPower) { }

    public void OpenBuyHeroPanel() { }

    public void OpenBuyOfferPanel() { }

    public void ShowNotice(string text) { }

    public void SetDotActive(int index) { }

    public void SetDotXmasActive(int index) { }

    public void SpawnItemMissionRewardShop(int type, int amount, SceneObject target) { }
}
