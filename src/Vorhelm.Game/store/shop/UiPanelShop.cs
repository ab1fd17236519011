/*
 * Runs the shop from setup to closing: purchase records are filled in, buttons are wired once, and
 * opening pauses play and refreshes the contents before the panel fades in. Closing resumes play
 * at once but finishes only after the fade. Tabs lead to ShowSection, which leaves one of four
 * sections active. The fade, label and card-growing helpers are shared with the shop's tabs.
 */
using static Vorhelm.Game.NavbarShopManager;

namespace Vorhelm.Game;

/// <summary>The shop: skill draws, offers, heroes and premium currency. Play is paused while it is open.</summary>
public partial class UiPanelShop : UIPanel
{
    private const float FadeTime = 0.2f;

    public UiRewardPanelShop uiRewardPanelShop = null!;
    public NavbarShopManager navbarShopManager = null!;

    /// <summary>Every product that has a purchase record.</summary>
    public List<string> listProductId = [];

    public SceneObject tittleShop = null!;
    public Text vorhelmiumCurent = null!;
    public Text coinCurent = null!;
    public Button vorhelmPassBtn = null!;

    public SceneObject gachaPanel = null!;
    public SceneObject buyOfferPanel = null!;
    public SceneObject buyHeroPanel = null!;
    public SceneObject buyVorhelmiumPanel = null!;

    private static IAPManager Store => IAPManager.Instance;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    public void Init()
    {
        var data = IAPData.Instance;
        // Except also drops repeats: with a, b, b listed and a record for a, one record for b is
        // added. ConvertAll has copied the ids before the loop starts, so adding to iaps does not
        // disturb it.
        foreach (var id in listProductId.Except(data.iaps.ConvertAll(record => record.productId)))
            data.iaps.Add(new IAP { productId = id });
        data.isFirstBuy = false;
        data.Save();
    }

    public override void Open()
    {
        base.Open();
        GameplayManager.Instance.isPause = true;
        OpenBuyOfferPanel();
        SelectTab(OffersTab);
        vorhelmPassBtn.SetActive(
            !IAPData.Instance.isShowMonthSub && !MonthlyPassManager.Instance.ShouldShowNewMonthlyPassIcon()
        );
        scrollViewBuyXmas.SetCarouselType(CarouselType.XmasPack);
        scrollViewBuyOffer.SetCarouselType(CarouselType.Offer);
        UpdateScrollOffer();
        UpdateScrollXmas();
        UpdateButtonGachaStt();
        SetCurenncy();
        ShowPity();
        FadeIn(Get<Group>());
    }

    public override void Close()
    {
        DrawScene.SetActive(false);
        GameplayManager.Instance.isPause = false;
        uiPanelDailyMarket.isOpen = false;
        // The base close waits for the fade to end, since closing at once would cut it short, and
        // the tutorial steps come after it.
        FadeOut(Get<Group>(), () =>
        {
            base.Close();
            TutorialManager.Instance.Solve_Tutorial_GachaSkill(0);
            TutorialManager.Instance.SolveUnlockGachaSkill(5);
        });
    }

    /// <summary>
    /// Also refreshes the exchange dots, which depend on what the wallet can afford, so call it
    /// after a balance changes.
    /// </summary>
    public void SetCurenncy()
    {
        vorhelmiumCurent.Value = FunctionManager.Instance.FormatCurrency(Wallet.Balance(CurrencyType.Crystal));
        coinCurent.Value = FunctionManager.Instance.FormatCurrency(Wallet.Balance(CurrencyType.Coin));
        ShowExchangeDots(CheckNotiVorhelmshop());
    }

    public void UpdateUiShop()
    {
        SetAllItemBuyHero();
        btnLockGacha.SetActive(!GachaSkillManager.Instance.IsUnlockFeature);
        UpdateHeroPackTitle();
        UpdatePrices();
        UpdateXmasSection();
        UpdateListPackPower();
        UpdateListPackZone();
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second run would make one tap on a pack buy twice.
    /// </summary>
    protected override void OnStarted()
    {
        BindTabs();
        BindVorhelmiumTab();
        BindGacha();
        vorhelmPassBtn.OnClick.Add(Close);
        vorhelmPassBtn.OnClick.Add(() => UIManager.Instance.uiPanelMonthlyPass.Open());
        OnBtnOpenGachaStandard();
    }

    protected override void Tick()
    {
        TickExchangeCountdown();
        TickGachaCountdown();
    }

    private static void FadeIn(Group group)
    {
        group.CancelTweens();
        group.SetActive(true);
        group.FadeIn(FadeTime);
    }

    /// <summary>
    /// A callback replaces the deactivation at the end, so it must hide the group itself; Close
    /// leaves that to base.Close.
    /// </summary>
    private static void FadeOut(Group group, Action? then = null)
    {
        group.CancelTweens();
        group.FadeTo(0, FadeTime).OnComplete(then ?? (() => group.SetActive(false)));
    }

    /// <summary>
    /// The caller keeps the last text in shown. Writing the label elsewhere leaves that copy stale,
    /// and the next equal text is then skipped.
    /// </summary>
    private static void SetTextIfChanged(Text label, ref string shown, string text)
    {
        if (shown != text)
            label.Value = shown = text;
    }

    private static IEnumerator<Wait> ScaleIn(IReadOnlyList<Component> cards)
    {
        const float growTime = 0.1f;
        const float interval = 0.05f;

        // Shrinking the cards first keeps later ones from showing at full size before their turn.
        // Starts are 0.05 s apart and growth takes 0.1 s, so neighbours overlap: the sixth card
        // starts at about 0.25 s and is full at about 0.35 s.
        foreach (var card in cards)
            card.Owner.LocalScale = Vector3.Zero;
        foreach (var card in cards)
        {
            card.Owner.ScaleTo(1, growTime);
            yield return Wait.Seconds(interval);
        }
    }

    private void BindTabs()
    {
        var tabs = navbarShopManager.navbarShopButtons;
        tabs[GachaTab].button.OnClick.Add(OpenGachaPanel);
        tabs[GachaTab].button.OnClick.Add(() => TutorialManager.Instance.SolveUnlockGachaSkill(3));
        tabs[OffersTab].button.OnClick.Add(OpenBuyOfferPanel);
        tabs[HeroesTab].button.OnClick.Add(OpenBuyHeroPanel);
        tabs[VorhelmiumTab].button.OnClick.Add(OpenPacksAndMarket);
    }

    private void SelectTab(int tab) => navbarShopManager.navbarShopButtons[tab].OnClickBtn();

    private void ShowSection(SceneObject shown)
    {
        // Leaving the exchange for another tab must bring the title back and hide the coin
        // balances.
        ShowExchangeHeader(false);
        foreach (var section in (SceneObject[])[gachaPanel, buyOfferPanel, buyHeroPanel, buyVorhelmiumPanel])
            section.SetActive(section == shown);
    }
}
