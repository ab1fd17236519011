/*
 * Drives the card of a store product from showing it to sending the purchase. On enabling, it
 * applies the zone lock, binds the buy button, paints the card and hides it if the pack is used
 * up; Tick then watches for a pending purchase. A click runs OnBuyButtonClicked, BuyPack and
 * ProceedBuyPack in turn, and the last opens a hero preview or goes straight to the store.
 * Subclasses override the limit, visibility and purchase steps within that flow.
 */
namespace Vorhelm.Game;

/// <summary>The card of a store pack: its price, sale, limit and locks. It refreshes itself whenever it is shown.</summary>
public class ItemBuyPack : Component
{
    protected const int NoLock = -1;

    /// <summary>The heroes that the third lunar pack offers in turn, one for each layout but its last.</summary>
    public static readonly IReadOnlyList<int> LunarHeroes =
    [
        ProductRewards.Enka,
        ProductRewards.GunslingerRei,
        ProductRewards.PhantomNyx,
    ];

    public string productId = "";
    public Button btnBuy = null!;
    public Text pricePack = null!;
    public Text? textCountBuy;
    /// <summary>
    /// Below 2, a bought record in the store also counts as sold out, whatever the purchase count
    /// says.
    /// </summary>
    public int limitBuy = 1;
    public int idBossKillLock = NoLock;
    public int idZone = NoLock;
    public int idSkin;
    public List<SceneObject> packLunar3Custom = [];

    public bool canSale;
    public SceneObject? tagSale;
    public Text? txtSalePercent;
    public Text? txtBasePrice;
    public Text? timeSale;
    public Text? timeleftLimit;

    /// <summary>
    /// The button that carries the click handler now, kept so that a rebinding can take the handler
    /// off it.
    /// </summary>
    private Button? _boundBuyButton;
    /// <summary>
    /// The waiting state last painted, so that Tick touches the card only when the state changes.
    /// </summary>
    private bool isShowingWait;

    /// <summary>By the purchase record alone, whatever receipts the store holds.</summary>
    public bool IsSoldOut =>
        PurchaseCount >= limitBuy || (limitBuy < 2 && Store.GetIapInfo(productId) is { isBuy: true });

    protected static IAPManager Store => IAPManager.Instance;

    protected int PurchaseCount => Store.GetPurchaseCount(productId);

    /// <summary>Whether a card that shows its stock belongs on the shelf.</summary>
    protected virtual bool IsOnShelf =>
        !IsPackBoughtOrReachedLimit() && (idBossKillLock == NoLock || BossesData.Instance.WasKilled(idBossKillLock));

    /// <summary>
    /// Null for a product that is not a hero pack, which sends ProceedBuyPack straight to the
    /// store.
    /// </summary>
    private UiPackHero3D? Preview =>
        productId switch
        {
            IAPPack.hero_pack_1 => UIManager.Instance.packNyx3D,
            IAPPack.hero_pack_2 => UIManager.Instance.packLeona3D,
            IAPPack.hero_pack_3 => UIManager.Instance.packRei3D,
            IAPPack.hero_pack_4 => UIManager.Instance.packEnka3D,
            IAPPack.hero_pack_5 => UIManager.Instance.packVavaviDarkness,
            IAPPack.hero_pack_6 => UIManager.Instance.packTriss,
            IAPPack.hero_pack_7 => UIManager.Instance.packIrsa,
            _ => null,
        };

    /// <summary>
    /// Two days and three hours give "2d 3hrs", exactly 24 hours still give "24h 00m", and the last
    /// 30 seconds read "0h 01m" rather than zero.
    /// </summary>
    public static string SaleTimeText(TimeSpan left) =>
        left <= TimeSpan.Zero ? ""
        : left.TotalHours > 24 ? $"{left.Days}d {left.Hours}hrs"
        : $"{(int)left.TotalHours}h {(left.TotalMinutes < 1 ? 1 : left.Minutes):D2}m";

    public virtual void OnBuyButtonClicked()
    {
        BuyPack();
        FirebaseManager.Instance.LogEventWithOneParam("IAP_Click_" + productId);
        if (ShouldHideOnDefeatPanelAfterClick())
            SetActive(false);
    }

    public virtual bool ShouldHideOnDefeatPanelAfterClick() => UIManager.Instance.defeatPanel.ActiveSelf;

    public virtual bool IsPackBoughtOrReachedLimit() => Store.CheckPackOnly(productId) || IsSoldOut;

    public virtual void UpdatePackUI()
    {
        // Has to come before ShowPrice, because it replaces the text that the price is written to.
        if (productId == IAPPack.lunar_pack_3)
            ShowLunarLayout();
        ShowPrice();

        // With a limit of 3 and one purchase this reads "2/3"; purchases beyond the limit show 0,
        // not a negative number.
        textCountBuy?.Value = $"{Math.Max(limitBuy - PurchaseCount, 0)}/{limitBuy}";
        // A card with a counter is shown or hidden by its shelf rule. One without is only ever
        // hidden here, so a lock that hid it is not undone.
        if (textCountBuy != null)
            SetActive(IsOnShelf);
        else if (IsSoldOut)
            SetActive(false);
    }

    public virtual void BuyPack() => ProceedBuyPack();

    /// <summary>Hero packs are bought from their preview, and all others at once.</summary>
    public virtual void ProceedBuyPack()
    {
        if (Preview is not { } preview)
        {
            // A sale card buys the product found by the same lookup that ShowPrice uses for the
            // sale price.
            Store.Buy(canSale ? Store.GetProductIdForDisplay(productId) : productId);
            return;
        }

        var previews = UIManager.Instance.packSkin3DController;
        (previews.isShowFirstTime, previews.isFromShop) = (false, true);
        preview.Open();
        preview.openType = 0;
    }

    /// <summary>Hides a zone's card until its boss has fallen or its offer has been introduced.</summary>
    public void CheckLockIdWorld()
    {
        if (idBossKillLock == NoLock || idZone == NoLock)
            return;

        var isLocked = !BossesData.Instance.WasKilled(idBossKillLock) && Store.CheckFirstOpenPackZone(idZone);
        SetActive(!isLocked && !IsSoldOut);
    }

    /// <summary>Gives back the hero of a pack that was bought earlier.</summary>
    public void CheckUnlockSkin()
    {
        if (!IsPackBoughtOrReachedLimit())
            return;

        SetActive(false);
        SkinManager.Present?.UnlockSkin(idSkin);
    }

    protected override void OnEnabled()
    {
        // This may hide the card while it is being enabled; the check below then stops before
        // anything is bound or painted.
        CheckLockIdWorld();
        if (!ActiveSelf)
            return;

        BindBuyButton(btnBuy);
        UpdatePackUI();
        // Checked again because UpdatePackUI hides a card without a counter by IsSoldOut alone,
        // which leaves out CheckPackOnly.
        if (IsPackBoughtOrReachedLimit())
            SetActive(false);
        timeleftLimit?.Value = LimitOfferManager.Instance.GetRemainingTimeTextByIapId(productId);
    }

    // A purchase that the store has not answered reads as waiting, and cannot be made twice.
    protected override void Tick()
    {
        var isWaiting = Store.IsWaitingFor(productId);
        if (isWaiting == isShowingWait)
            return;

        // Stored before repainting. When the wait ends, UpdatePackUI puts the price back and
        // checks the stock again.
        isShowingWait = isWaiting;
        btnBuy.Interactable = !isWaiting;
        if (isWaiting)
            pricePack.Value = IAPManager.WaitingText;
        else
            UpdatePackUI();
    }

    /// <summary>Makes a button the card's only buy button.</summary>
    protected void BindBuyButton(Button button)
    {
        // The card rebinds each time it is enabled, often to the same button. Without this removal
        // the handlers would pile up and one click would buy several times.
        _boundBuyButton?.OnClick.Remove(OnBuyButtonClicked);
        btnBuy = _boundBuyButton = button;
        button.OnClick.Add(OnBuyButtonClicked);
    }

    private void ShowLunarLayout()
    {
        // Counts owned heroes from the front and stops at the first gap: Enka owned but not Rei
        // gives 1, even if Nyx is owned. All three give 3, the last layout, with idSkin falling to
        // 0, so the list of layouts needs one entry more than LunarHeroes.
        var layout = LunarHeroes.TakeWhile(SkinManager.Instance.CheckSkinIDAvailabel).Count();
        idSkin = LunarHeroes.ElementAtOrDefault(layout);
        foreach (var (index, variant) in packLunar3Custom.Index())
            variant.SetActive(index == layout);
        // The shown layout must contain a button, and that button a text; they become the card's
        // own from here on.
        BindBuyButton(packLunar3Custom[layout].FindInChildren<Button>()!);
        pricePack = btnBuy.Owner.FindInChildren<Text>()!;
    }

    private void ShowPrice()
    {
        var percent = canSale ? Store.GetLimitedSaleDiscountPercent(productId) : 0;
        var isOnSale = percent > 0;
        // During a sale this is the price of the display product, while the struck-through base
        // price stays that of productId.
        pricePack.Value = Store.GetPriceString(isOnSale ? Store.GetProductIdForDisplay(productId) : productId);
        tagSale?.SetActive(isOnSale);
        txtSalePercent?.Value = isOnSale ? $"-{percent:0}%" : "";
        txtBasePrice?.SetActive(isOnSale);
        txtBasePrice?.Value = isOnSale ? $"<s>{Store.GetPriceString(productId)}</s>" : "";
        // Switches the timer's parent, not just its text, so the timer must have one.
        timeSale?.Owner.Parent!.SetActive(isOnSale);
        timeSale?.Value = isOnSale
            ? SaleTimeText(TimeSpan.FromSeconds(Store.GetLimitedSaleRemainingSeconds(productId)))
            : "";
    }
}
