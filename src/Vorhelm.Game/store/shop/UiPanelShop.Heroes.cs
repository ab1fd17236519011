namespace Vorhelm.Game;

// The heroes tab: heroes for premium currency, and their packs.
public partial class UiPanelShop
{
    public ScrollView contentHeroPanel = null!;
    public SceneObject titleHeroPack = null!;
    public List<ItemBuyHero> listItemBuyHero = [];

    /// <summary>The seven hero packs, in the order of their ids.</summary>
    public List<ItemBuyPack> listItemBuypackHero = [];

    public void OpenHeroStore()
    {
        Open();
        SelectTab(NavbarShopManager.HeroesTab);
        OpenBuyHeroPanel();
    }

    public void OpenBuyHeroPanel()
    {
        ShowSection(buyHeroPanel);
        contentHeroPanel.VerticalPosition = 1;
        StartRoutine(ShowHeroPack());
        CheckPackHeroLimit();
        UpdateUiShop();
    }

    public void CheckUnlockSkin() => listItemBuypackHero.ForEach(card => card.CheckUnlockSkin());

    public void SetAllItemBuyHero() => listItemBuyHero.ForEach(card => card.SetItem());

    /// <summary>Hides the packs of heroes who are owned, and the limited ones outside their windows.</summary>
    public void CheckPackHeroLimit()
    {
        foreach (var card in listItemBuypackHero)
        {
            var isLimited = card.productId is IAPPack.hero_pack_5 or IAPPack.hero_pack_6;
            card.SetActive(
                !card.IsPackBoughtOrReachedLimit()
                    && (
                        isLimited
                            ? LimitOfferManager.Instance.CanBuyLimitedOffer(card.productId)
                            : !SkinManager.Instance.CheckSkinIDAvailabel(card.idSkin)
                    )
            );
        }
    }

    private IEnumerator<Wait> ShowHeroPack() => ScaleIn(listItemBuyHero);

    private void UpdateHeroPackTitle() => titleHeroPack.SetActive(AnyShown(listItemBuypackHero));
}
