/*
 * Shows one offer and passes clicks on it to ShopDailyManager. Init fixes the slot, and
 * RefreshDisplay fetches the offer anew and redraws goods, price and state. A click is stopped
 * here if the slot is locked and otherwise goes to PurchaseItem, whose callbacks lead to OnBought
 * or OnRefused. OnBought has the whole section redraw, which brings control back to
 * RefreshDisplay.
 */
namespace Vorhelm.Game;

/// <summary>The cell of one offer of the daily market.</summary>
public sealed class UiItemDailyMarket : Component
{
    /// <summary>
    /// These three are positions in stageBgSprites, so the list needs at least three sprites in
    /// this order.
    /// </summary>
    private const int ClosedGround = 0;
    private const int GiftGround = 1;
    private const int PremiumGround = 2;

    public required Image iconCurrency;
    public required Image frameWpRarity;
    public required Image iconWeapon;
    public required Image stageBgImage;
    public required List<Sprite> stageBgSprites;
    public required Text nameItem;
    public required Text quantityText;
    public required Text priceText;
    public required Text salePercentText;
    public required SceneObject holderIconCurrency;
    public required SceneObject holderIconWeapon;
    public required SceneObject soldOutOverlay;
    public required SceneObject freeOverlay;
    public required SceneObject adOverlay;
    public required SceneObject vorhelmiumOverlay;
    public required SceneObject reachLvLayout;
    public required Text reachLvText;
    public required Button purchaseButton;
    public required SceneObject notice;
    public float appearDuration = 0.2f;
    public float appearScaleFrom = 0.9f;
    public Ease appearCurve = Ease.InOutSine;

    private int itemIndex;
    private ShopDailyItem? currentItem;
    private bool isLockedSlot;
    private Tween? appearRoutine;

    private static ShopDailyManager Market => ShopDailyManager.Instance;

    private static UiPanelDailyMarket Section => UIManager.Instance.uiPanelShop.uiPanelDailyMarket;

    public void Init(int index)
    {
        itemIndex = index;
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        // Fetched on each refresh, since a reset or reroll may have put another offer in the slot.
        // Without one the cell hides and clicks do nothing.
        currentItem = Market.GetItemAt(itemIndex);
        SetActive(currentItem != null);
        if (currentItem is not { } item)
            return;

        // Must be set before ShowPrice and ShowState, which both read it.
        isLockedSlot = ShopDailyManager.IsSlotLocked(itemIndex);
        reachLvLayout.SetActive(isLockedSlot);
        reachLvText.Value = isLockedSlot
            ? $"Reach lv.{ShopDailyManager.GetRequiredLevelForSlot(itemIndex)}\nto unlock"
            : "";
        ShowGoods(item);
        ShowPrice(item);
        ShowState(item);
        Section.CheckAndUpdateFreeAdsNotice();
    }

    public void PlayAppearAnimation(float delay)
    {
        if (!ActiveInHierarchy)
            return;

        // Stops the previous run, so that two tweens do not write the same alpha and scale.
        appearRoutine?.Cancel();
        // Applies the starting look at once; otherwise the cell would stand fully visible until
        // its delay is over.
        ShowAppearing(0);
        appearRoutine = Tween.Value(0, 1, appearDuration, ShowAppearing).SetDelay(delay).SetEase(appearCurve);
    }

    public void OnPurchaseClick()
    {
        // The callbacks keep this item, so a purchase that ends after an ad still reports the
        // offer that was clicked, even if currentItem has changed.
        if (currentItem is not { } item)
            return;

        if (isLockedSlot)
            Toast("Reach the required level to unlock.");
        else
            Market.PurchaseItem(itemIndex, () => OnBought(item), () => OnRefused(item));
    }

    protected override void OnCreated() => purchaseButton.OnClick.Add(OnPurchaseClick);

    private static void Toast(string text) =>
        UIManager.Instance.announcementPopup.ShowAnnouncement(text, ShopDailyManager.ToastSeconds);

    /// <summary>
    /// The separator is a space on screen and an underscore in event names. For a weapon,
    /// CurrencyId is read as the rarity.
    /// </summary>
    private static string NameOf(ShopDailyItem item, char separator) =>
        item.ItemType == ShopDailyItemType.RandomWeapon
            ? Market.GetRarityName(item.CurrencyId) + separator + Market.GetWeaponTypeName(item.WeaponType)
            : NameOf((CurrencyType)item.CurrencyId);

    /// <summary>
    /// Names differ from the enum where players know the currency by another word: Crystal is shown
    /// as Vorhelmium. Currencies not listed here become "Item".
    /// </summary>
    private static string NameOf(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Crystal => "Vorhelmium",
            CurrencyType.WeaponSoul => "Soul",
            CurrencyType.SweepTicket => "Sweep Ticket",
            CurrencyType.Coin or CurrencyType.Runes or CurrencyType.Opal => $"{currency}",
            CurrencyType.Emerald or CurrencyType.Sapphire or CurrencyType.Ruby => $"{currency}",
            _ => "Item",
        };

    private void ShowGoods(ShopDailyItem item)
    {
        var art = FunctionManager.Instance;
        var isWeapon = item.ItemType == ShopDailyItemType.RandomWeapon;
        // Only currencies show an amount, such as "Soul x5".
        nameItem.Value = NameOf(item, ' ') + (isWeapon ? "" : $" x{item.Quantity}");
        holderIconWeapon.SetActive(isWeapon);
        holderIconCurrency.SetActive(!isWeapon);
        if (isWeapon)
        {
            frameWpRarity.Sprite = art.GetRarityItemBG(item.CurrencyId);
            iconWeapon.Sprite = art.GetIcon(item.WeaponType, item.CurrencyId, eventType: 0);
        }
        else
        {
            iconCurrency.Sprite = art.GetCurrencyIcon((CurrencyType)item.CurrencyId);
        }
    }

    private void ShowPrice(ShopDailyItem item)
    {
        // The first number is what is left: a limit of 3 with 1 bought reads "Limit 2/3".
        quantityText.Value = isLockedSlot ? "" : $"Limit {item.Limit - item.PurchaseCount}/{item.Limit}";
        priceText.Value = item.HasSale() ? $"<s>{item.Price}</s> {item.GetFinalPrice()}" : $"{item.Price}";
        // Affordable also means that an ad is available, so an ad offer turns red while none is.
        priceText.Color = Market.CanAffordItem(itemIndex) ? Color.White : new Color(1, 0, 0, 1);
        // Switches the parent of the label, so that whatever surrounds the text disappears with
        // it.
        salePercentText.Owner.Parent!.SetActive(item.HasSale() && !isLockedSlot);
        // SalePercent is a fraction: 0.25 reads "-25%".
        salePercentText.Value = $"-{Maths.RoundToInt(item.SalePercent * 100)}%";
    }

    private void ShowState(ShopDailyItem item)
    {
        // A locked slot is not for sale but not sold out either, so it shows none of the overlays
        // below. An unlocked offer at its limit shows only the sold out one.
        var isForSale = !isLockedSlot && item.CanPurchase();
        soldOutOverlay.SetActive(!isLockedSlot && !isForSale);
        freeOverlay.SetActive(isForSale && item.PriceCurrencyType == ShopPriceCurrencyType.Free);
        adOverlay.SetActive(isForSale && item.PriceCurrencyType == ShopPriceCurrencyType.Ads);
        vorhelmiumOverlay.SetActive(isForSale && !item.CostsNoCurrency);
        notice.SetActive(isForSale && item.CostsNoCurrency);
        stageBgImage.Sprite = stageBgSprites[
            !isForSale ? ClosedGround
            : item.CostsNoCurrency ? GiftGround
            : PremiumGround
        ];
    }

    /// <summary>
    /// Halfway, with a starting scale of 0.9, the cell has alpha 0.5 and scale 0.95.
    /// </summary>
    private void ShowAppearing(float progress)
    {
        Get<Group>().Alpha = progress;
        Owner.LocalScale = new Vector3(float.Lerp(appearScaleFrom, 1, progress));
    }

    /// <summary>
    /// Runs after the manager has saved the sale, so the redraw shows the new count and price.
    /// </summary>
    private void OnBought(ShopDailyItem item)
    {
        Section.RefreshAfterPurchase();
        Log.Info($"[UiItemDailyMarket] Purchased item {itemIndex}");
        FirebaseManager.Instance.LogEventWithOneParam("daily_market_purchase_" + NameOf(item, '_'));
    }

    private void OnRefused(ShopDailyItem item)
    {
        Log.Warning($"[UiItemDailyMarket] Failed to purchase item {itemIndex}");
        // Speaks up only when a currency price was the obstacle. PurchaseItem announces a missing
        // ad itself, and an offer at its limit is already marked as sold out.
        if (item.CanPurchase() && !item.CostsNoCurrency)
            Toast("Not enough currency to purchase!");
    }
}
