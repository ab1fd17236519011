/*
 * Drives the premium-currency section in layers: the section is shown first, then one of its two
 * pages, and then that page's cards grow in. Showing a page hides the other and swaps the shop
 * header to match. The notification dots are set from the wallet and the exchange's stock when
 * balances are refreshed, and cleared on entering the section. The countdown is ticked from the
 * panel's frame update and does its work only while the exchange is in view.
 */
using static Vorhelm.Game.NavbarShopManager;

namespace Vorhelm.Game;

// The premium-currency tab: one page with the daily market and the packs, and one with the exchange.
public partial class UiPanelShop
{
    private const float _vorhelmCoinTimerUpdateInterval = 1;

    public SceneObject vorhelmiumTab = null!;
    public ScrollView contentScrollVorhelmiumTab = null!;
    public UiPanelDailyMarket uiPanelDailyMarket = null!;
    public List<ItemBuyVorhelmium> listItemBuyVorhelmium = [];
    public Button btnBuyPackSkipAds1 = null!;
    public Button btnBuyPackSkipAds2 = null!;
    public Button btnBuyPackSkipAds3 = null!;

    public SceneObject vorhelmCoinTab = null!;
    public ScrollView contentPanelVorhelmCoin = null!;
    public List<ItemBuyVorhelmCoin> listItemBuyVorhelmCoinSilver = [];
    public List<ItemBuyVorhelmCoin> listItemBuyVorhelmCoinGold = [];
    public SceneObject coinSilverHold = null!;
    public SceneObject coinGoldHold = null!;
    public Text timeLeftRsShop = null!;
    public Button btnVorhelmShop = null!;

    public SceneObject notiBtnVorhlem = null!;
    public SceneObject notiBtnExchage = null!;
    public SceneObject noticeBtnShopVorhelmium = null!;
    public SceneObject noticeBtnShopVorhelmCoin = null!;

    private double _nextVorhelmCoinTimerUpdateTime;
    private string _lastVorhelmCoinTimerText = "";

    /// <summary>
    /// Built anew at each read, silver before gold, which is also the order the cards grow in.
    /// </summary>
    private List<ItemBuyVorhelmCoin> ExchangeCards => [.. listItemBuyVorhelmCoinSilver, .. listItemBuyVorhelmCoinGold];

    /// <summary>Opens the shop with the premium packs in view, once the player has a shop.</summary>
    public void ShowShopBuyIAPPackVorhelmium()
    {
        if (!UIManager.Instance.GameplayPanel.btnShop.ActiveSelf)
            return;

        // Open lands on the offers tab, so the premium section must be opened after it, and the
        // scroll comes last, once the packs page is active.
        Open();
        OpenPacksAndMarket();
        ScrollToPacks();
    }

    /// <summary>
    /// Leaves the daily market unopened: OpenPacksAndMarket adds that, while OpenVorhelmShop goes
    /// straight on to the exchange.
    /// </summary>
    public void OpenBuyVorhelmiumPanel()
    {
        ShowSection(buyVorhelmiumPanel);
        SelectTab(VorhelmiumTab);
        ShowPage(PacksPage);
        StartRoutine(ScaleItemBuyVorhelmium());
        ShowExchangeDots(false);
    }

    /// <summary>
    /// Switches only the page, so the premium section must already be showing; from elsewhere, go
    /// through OpenVorhelmShop.
    /// </summary>
    public void OpenBuyVorhelmCoinPanel()
    {
        ShowPage(ExchangePage);
        UpdateUiVorhelmCoin();
        contentPanelVorhelmCoin.VerticalPosition = 1;
        StartRoutine(ScaleItemBuyVorhelmCoin());
    }

    public void OpenVorhelmShop()
    {
        OpenBuyVorhelmiumPanel();
        OpenBuyVorhelmCoinPanel();
    }

    public void UpdateUiVorhelmCoin()
    {
        coinSilverHold.FindInChildren<Text>()!.Value = ShortNumber.Whole(Wallet.Balance(CurrencyType.VorhelmiumDust));
        coinGoldHold.FindInChildren<Text>()!.Value = ShortNumber.Whole(Wallet.Balance(CurrencyType.VorhelmiumFragment));
        ExchangeCards.ForEach(card => card.UpdateUi());
    }

    /// <summary>Whether the exchange has something in stock that the player can afford.</summary>
    public bool CheckNotiVorhelmshop()
    {
        var exchange = ShopGachaCoinManager.Instance;
        return AnyAffordable(listItemBuyVorhelmCoinSilver, exchange.listSilverCoinItem, CurrencyType.VorhelmiumDust)
            || AnyAffordable(listItemBuyVorhelmCoinGold, exchange.listGoldCoinItem, CurrencyType.VorhelmiumFragment);

        // The card's id is its index in the item list of the same coin: id 2 is priced from
        // items[2], and an id past the end throws. Stock is checked only for cards the player can
        // afford.
        bool AnyAffordable(List<ItemBuyVorhelmCoin> cards, List<ItemShopGachaCoin> items, CurrencyType coin) =>
            cards.Exists(card =>
                Wallet.CanAfford(coin, items[card.id].price) && exchange.CheckCanBuy(card.id, card.vorhelmCoinType)
            );
    }

    private void BindVorhelmiumTab()
    {
        var pages = navbarShopManager.navbarShopCurrencyButtons;
        pages[PacksPage].button.OnClick.Add(OpenPacksAndMarket);
        pages[ExchangePage].button.OnClick.Add(OpenBuyVorhelmCoinPanel);
        btnVorhelmShop.OnClick.Add(OpenVorhelmShop);
        btnBuyPackSkipAds1.OnClick.Add(() => Store.Buy(IAPPack.skip_ads_ticket_1));
        btnBuyPackSkipAds2.OnClick.Add(() => Store.Buy(IAPPack.skip_ads_ticket_2));
        btnBuyPackSkipAds3.OnClick.Add(() => Store.Buy(IAPPack.skip_ads_ticket_3));
    }

    private void OpenPacksAndMarket()
    {
        OpenBuyVorhelmiumPanel();
        uiPanelDailyMarket.Open();
    }

    private void ScrollToPacks()
    {
        // The page may have only just been activated, so its layout is rebuilt before the scroll
        // relies on it. The target is the parent of the first pack card, so the list must not be
        // empty.
        contentScrollVorhelmiumTab.Widget.RebuildLayout();
        contentScrollVorhelmiumTab.CenterOn((Widget)listItemBuyVorhelmium[0].Owner.Parent!);
    }

    private void ShowPage(int page)
    {
        navbarShopManager.navbarShopCurrencyButtons[page].OnClickBtn();
        vorhelmiumTab.SetActive(page == PacksPage);
        vorhelmCoinTab.SetActive(page == ExchangePage);
        ShowExchangeHeader(page == ExchangePage);
    }

    private void ShowExchangeHeader(bool show)
    {
        tittleShop.SetActive(!show);
        coinSilverHold.SetActive(show);
        coinGoldHold.SetActive(show);
    }

    private void ShowExchangeDots(bool show)
    {
        notiBtnExchage.SetActive(show);
        notiBtnVorhlem.SetActive(show);
    }

    private IEnumerator<Wait> ScaleItemBuyVorhelmium() => ScaleIn(listItemBuyVorhelmium);

    private IEnumerator<Wait> ScaleItemBuyVorhelmCoin() => ScaleIn(ExchangeCards);

    private void TickExchangeCountdown()
    {
        // After a write at 10.0 s the next is due at 11.0, so a frame at 10.5 stops here. If the
        // next frame to pass comes at 11.2, the one after is due at 12.2: late frames are not made
        // up for.
        if (!vorhelmCoinTab.ActiveInHierarchy || Time.RealTotal < _nextVorhelmCoinTimerUpdateTime)
            return;

        _nextVorhelmCoinTimerUpdateTime = Time.RealTotal + _vorhelmCoinTimerUpdateInterval;
        SetTextIfChanged(timeLeftRsShop, ref _lastVorhelmCoinTimerText, ShopGachaCoinManager.Instance.GetTimeLeft());
    }
}
