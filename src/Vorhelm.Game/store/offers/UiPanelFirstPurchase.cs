/*
 * Refreshes the cards of the zone bounties on opening and derives the rest of the panel from them:
 * whether the gift can be claimed, which page is shown and whether the empty notice appears. Claim
 * works once, as its flag is kept in IAPData.
 */
namespace Vorhelm.Game;

/// <summary>Lists the zone bounties, and hands out a gift once the player has bought any of them.</summary>
public sealed class UiPanelFirstPurchase : UIPanel
{
    public required Button btnClose;
    public required Button btnClaim;
    public required List<ItemBuyPack> listItemBountyPack;
    public required SnapPager pager;
    public required SceneObject noBounty;
    public required Group canvasGroup;
    public float fadeDuration = 0.25f;

    public static bool IsPackPurchased(ItemBuyPack item) => item.IsSoldOut;

    public override void Open()
    {
        base.Open();
        UpdateUI();
        canvasGroup.CancelTweens();
        canvasGroup.FadeIn(fadeDuration).InRealTime();
    }

    public void UpdateUI()
    {
        // The cards come first, because the claim button and the count below read their state.
        listItemBountyPack.ForEach(card => card.UpdatePackUI());
        btnClaim.Interactable = !IAPData.Instance.isClaimFirstPurchase && listItemBountyPack.Exists(IsPackPurchased);
        pager.Refresh();
        var shown = listItemBountyPack.Count(card => card.ActiveSelf);
        pager.JumpTo(shown - 1);
        noBounty.SetActive(shown == 0);
    }

    public void Claim()
    {
        // Marked and saved before the gift is presented, so an interruption in between cannot lead
        // to a second one.
        IAPData.Instance.isClaimFirstPurchase = true;
        IAPData.Instance.Save();
        ProductRewards.Present(ProductRewards.FirstPurchaseGift);
        UIManager.Instance.GameplayPanel.btnFirstPurchase.SetActive(false);
        Close();
    }

    protected override void OnCreated()
    {
        btnClose.OnClick.Add(Close);
        btnClaim.OnClick.Add(Claim);
    }
}
