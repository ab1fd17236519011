/*
 * Fills the offers tab and hides whatever has nothing to sell. RefreshOffers updates cards first;
 * CheckContentInOffer then works upwards from the sections to their common holder and the no-offer
 * panel. That order matters, because each level reads the visibility set by the one below. The
 * lunar and xmas sections also need their event or pass to be active and a boss killed or a gem
 * activated. Each pager is refreshed after its cards, so that it works from their current state.
 */
namespace Vorhelm.Game;

// The offers tab: sections of pack cards, each shown only while it has something to sell.
public partial class UiPanelShop
{
    private const int LunarBoss = 6;
    private const int XmasGem = 2;

    public ScrollView contentOfferPanel = null!;
    public SceneObject holderContent = null!;
    public SceneObject panelNoOffer = null!;
    public SceneObject notiBtnOffer = null!;
    public List<CheckHaveItem> listContentPackoffer = [];

    /// <summary>The starter deal, which is no part of the carousel, and then the four hunter deals.</summary>
    public List<ItemBuyPack> listItemBuyOffer = [];
    public List<ItemBuyPack> listItemBuyZoduve = [];
    public List<ItemBuyPack> listItemBuyPackZone = [];
    public List<ItemBuyPack> listPackPremium = [];
    public List<ItemBuyPack> listPackPower = [];
    public List<ItemBuyPack> listPackLunar = [];
    public List<ItemBuyPack> listItemXmasPack = [];

    public SnapPager scrollZoduvePack = null!;
    public SnapPager scrollPackZone = null!;
    public SnapPager scrollPremiumPack = null!;
    public SnapPager scrollPowerPack = null!;
    public SnapPager scrollLunarPack = null!;
    public SnapPager scrollXmasPack = null!;

    public SceneObject holderPowerPack = null!;
    public SceneObject holderLunarPack = null!;
    public SceneObject holderXmasPack = null!;
    public Text txtTimeReaminingLunarPack = null!;

    public float duration = 0.2f;
    public Vector2 startScale = new(0, 1);
    public Vector2 endScale = Vector2.One;

    public SwipeToScroll scrollViewBuyOffer => scrollZoduvePack.swipe;
    public SwipeToScroll scrollViewBuyXmas => scrollXmasPack.swipe;
    /// <summary>
    /// These accessors expect arrow buttons on the offer and xmas pagers, although the pager type
    /// allows them to be null.
    /// </summary>
    public Button btnRightOffer => scrollZoduvePack.btnRight!;
    public Button btnLeftOffer => scrollZoduvePack.btnLeft!;
    public Button btnRightEvent => scrollXmasPack.btnRight!;
    public Button btnLeftEvent => scrollXmasPack.btnLeft!;

    private static bool IsLunarSaleOn =>
        LunarLoginManager.Instance.isEventActive && BossesData.Instance.WasKilled(LunarBoss);

    public void OpenBuyOfferPanel()
    {
        ShowSection(buyOfferPanel);
        // Opening the tab counts as having seen the new offer: with the flag cleared, a later
        // SetNoticeOffer turns both dots off.
        if (TutorialData.Instance.haveNewIapOffer)
        {
            TutorialData.Instance.haveNewIapOffer = false;
            notiBtnOffer.SetActive(false);
        }

        RefreshOffers();
        contentOfferPanel.VerticalPosition = 1;
    }

    public void SetNoticeOffer()
    {
        notiBtnOffer.SetActive(TutorialData.Instance.haveNewIapOffer);
        UIManager.Instance.ShowShopNotice(ShopNoticeSource.Offers, TutorialData.Instance.haveNewIapOffer);
    }

    public void UpdateListPackZone() => RefreshList(listItemBuyPackZone, scrollPackZone);

    public void UpdateListPackZoduve() => RefreshList(listItemBuyZoduve, scrollZoduvePack);

    public void UpdateListPackPremium() => RefreshList(listPackPremium, scrollPremiumPack);

    public void UpdateListPackPower()
    {
        RefreshList(listPackPower, scrollPowerPack);
        // Read after the refresh, so that the section follows any change UpdatePackUI makes to the
        // cards.
        holderPowerPack.SetActive(AnyShown(listPackPower));
    }

    public void UpdateListPackLunar()
    {
        if (IsLunarSaleOn)
        {
            var lunar = LunarLoginManager.Instance;
            RefreshList(listPackLunar, scrollLunarPack);
            // With 1.5 days left the days string is used; from exactly 1 day down, the other one.
            txtTimeReaminingLunarPack.Value =
                lunar.GetEventTimeRemaining().TotalDays > 1
                    ? lunar.GetEventTimeRemainingDaysString()
                    : lunar.GetEventTimeRemainingString();
        }

        holderLunarPack.SetActive(IsLunarSaleOn && AnyShown(listPackLunar));
    }

    public void CheckContentInOffer()
    {
        foreach (var section in listContentPackoffer)
            section.SetActive(section.Check());
        // Set after the loop, so the lunar rule has the last word if its holder is also in the
        // list.
        holderLunarPack.SetActive(IsLunarSaleOn && AnyShown(listPackLunar));
        // The check reads each child's own flag, not the holder's, so a hidden holder can come
        // back as soon as one section is on again.
        holderContent.SetActive(CheckChildrenActive(holderContent));
        panelNoOffer.SetActive(!holderContent.ActiveSelf);
    }

    public void UpdateScrollOffer() => Rewind(scrollZoduvePack);

    public void UpdateScrollXmas() => Rewind(scrollXmasPack);

    public void SetDotActive(int index) => scrollZoduvePack.LightDot(index);

    public void SetDotXmasActive(int index) => scrollXmasPack.LightDot(index);

    /// <summary>Unrolls the deal cards, one a frame.</summary>
    public IEnumerator<Wait> ShowOfferPack()
    {
        foreach (var card in listItemBuyOffer)
        {
            // Nothing waits for the tween, 0.2 s by default, so the cards overlap: each starts a
            // frame after the one before. UpdateUiShop follows a frame after the last start.
            ScrollItemIntoView(card.Owner);
            yield return Wait.Frame;
        }

        UpdateUiShop();
    }

    private static bool CheckChildrenActive(SceneObject holder) => holder.Children.Any(child => child.ActiveSelf);

    private static bool AnyShown(List<ItemBuyPack> cards) => cards.Exists(card => card.ActiveSelf);

    private static void RefreshList(List<ItemBuyPack> cards, SnapPager pager)
    {
        cards.ForEach(card => card.UpdatePackUI());
        pager.Refresh();
    }

    private static void Rewind(SnapPager pager)
    {
        pager.Refresh();
        pager.JumpTo(0);
    }

    private void RefreshOffers()
    {
        UpdateUiShop();
        UpdateListPackLunar();
        UpdateListPackZoduve();
        UpdateListPackPremium();
        CheckContentInOffer();
    }

    private void UpdateXmasSection()
    {
        RefreshList(listItemXmasPack, scrollXmasPack);
        // The gem is the third entry; a shorter list yields a default that fails the pattern,
        // which counts as no gem instead of throwing.
        var hasGem = BossesGemData.Instance.bossesGemInfo.ElementAtOrDefault(XmasGem) is { isActivated: true };
        holderXmasPack.SetActive(XmasPassManager.Instance.IsPassActive() && hasGem && AnyShown(listItemXmasPack));
    }

    private void ScrollItemIntoView(SceneObject card)
    {
        // With the default scales the card grows from no width to full width at constant height: x
        // goes from 0 to 1 while y stays 1.
        card.LocalScale = new Vector3(startScale, 0);
        card.ScaleTo(new Vector3(endScale, 0), duration)
            .SetEase(Ease.OutQuad)
            .OnStart(() => Log.Info("Paper roll started."))
            .OnComplete(() => Log.Info("Paper roll completed."));
    }
}
