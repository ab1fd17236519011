/*
 * Takes payment for daily offers and rerolls, then delivers them. PurchaseItem and RerollShop
 * check the limits first and pass the delivery, Sell or Reroll, to TryPay as a callback. TryPay
 * runs it at once for a free or currency payment and hands it to AdsManager for an ad, so an ad
 * purchase may finish after the method has returned. Delivery changes ShopDailyData, saves it and
 * only then calls onSuccess; a refusal ends in Refuse, which calls onFail.
 */
using static Vorhelm.Game.ShopPriceCurrencyType;

namespace Vorhelm.Game;

// Purchases and rerolls. Both answer true when they are done or their ad has started.
public sealed partial class ShopDailyManager
{
    public const float ToastSeconds = 1.5f;

    private const int RewardFrame = 5;

    /// <summary>
    /// Looks at the price only, not at the purchase limit or the slot's level. An index without an
    /// item gives false.
    /// </summary>
    public bool CanAffordItem(int index) =>
        GetItemAt(index) is { } item && CanPay(item.PriceCurrencyType, item.GetFinalPrice());

    public int GetRemainingRerolls() => Math.Max(ShopDailyData.MaxRerolls - Data.RerollCount, 0);

    /// <summary>
    /// IsAffordable is false once the rerolls are used up, whatever the payment is, so callers can
    /// use it alone to enable a button.
    /// </summary>
    public (ShopPriceCurrencyType Payment, int Amount, bool IsAffordable) GetRerollInfo()
    {
        var (payment, amount) = Data.GetRerollCost();
        return (payment, amount, Data.CanReroll() && CanPay(payment, amount));
    }

    public bool PurchaseItem(int itemIndex, Action? onSuccess = null, Action? onFail = null)
    {
        if (GetItemAt(itemIndex) is not { } item)
        {
            Log.Error($"[ShopDaily] Item {itemIndex} not found");
            onFail?.Invoke();
            return false;
        }

        // Checked before TryPay, so that an offer at its limit is never charged.
        if (!item.CanPurchase())
            return Refuse($"Purchase limit reached for item {itemIndex}", onFail);

        var (payment, price) = (item.PriceCurrencyType, item.GetFinalPrice());
        if (TryPay(payment, price, () => Sell(item, itemIndex, onSuccess)))
            return true;

        var (toast, reason) =
            payment == Ads
                ? ("Ads not available.", "Ads not available")
                : ("Not enough Vorhelmium to purchase.", $"Not enough Vorhelmium. Need {price}");
        UIManager.Instance.announcementPopup.ShowAnnouncement(toast, ToastSeconds);
        return Refuse(reason, onFail);
    }

    public bool RerollShop(Action? onSuccess = null, Action? onFail = null)
    {
        if (!Data.CanReroll())
            return Refuse("No more rerolls available", onFail);

        var (payment, price) = Data.GetRerollCost();
        return TryPay(payment, price, () => Reroll(payment, onSuccess))
            || Refuse(
                payment == Ads ? "Ads not available for reroll" : $"Not enough Vorhelmium for reroll. Need {price}",
                onFail
            );
    }

    /// <summary>
    /// Vorhelmium is held as CurrencyType.Crystal. An ad counts as payable only while one is
    /// available, so the answer for the same offer can change from moment to moment.
    /// </summary>
    private static bool CanPay(ShopPriceCurrencyType payment, int price) =>
        payment switch
        {
            Free => true,
            Ads => AdsManager.Instance.IsRewardAvailable(),
            _ => CurrencyManager.Instance.CanAfford(CurrencyType.Crystal, price),
        };

    private static bool TryPay(ShopPriceCurrencyType payment, int price, Action paid)
    {
        // Nothing is taken and the callback is dropped when the payment cannot be made.
        if (!CanPay(payment, price))
            return false;

        // The price is deducted before the goods are delivered. Free and ad payments deduct
        // nothing.
        if (payment == Vorhelmium)
            CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, price);
        if (payment == Ads)
            AdsManager.Instance.ShowReward(paid);
        else
            paid();
        return true;
    }

    private static bool Refuse(string reason, Action? onFail)
    {
        Log.Warning("[ShopDaily] " + reason);
        onFail?.Invoke();
        return false;
    }

    /// <summary>
    /// For a weapon offer CurrencyId holds the rarity, not a currency. The presenter must be filled
    /// by one of the two branches before it is opened.
    /// </summary>
    private static void Grant(ShopDailyItem item)
    {
        var presenter = UiRewardPanelShop.Current;
        if (item.ItemType == ShopDailyItemType.Currency)
        {
            presenter.InitRwGem(item.Quantity, (CurrencyType)item.CurrencyId, RewardFrame);
        }
        else
        {
            var weapon = new FixedWeapon(item.WeaponType, item.CurrencyId).AddToInventory();
            presenter.InitRwWeapon([weapon]);
            Log.Info(
                $"[ShopDaily] Generated weapon: type={weapon.idType}, rarity={weapon.idRarity}, power={weapon.power}"
            );
        }

        presenter.Open();
    }

    private void Sell(ShopDailyItem item, int slot, Action? onSuccess)
    {
        // Read before the offer is repriced below, so that the event and the log name what was
        // really paid.
        var payment = item.PriceCurrencyType;
        Grant(item);
        // The next purchase in these slots costs more. The free slot goes from Free to Ads and
        // stays there; the soul slot goes from Ads to Vorhelmium at priceSoulAds.
        if (slot == FreeSlot && payment == Free)
            item.PriceCurrencyType = Ads;
        else if (slot == SoulSlot && payment == Ads)
            (item.PriceCurrencyType, item.Price) = (Vorhelmium, priceSoulAds);

        item.PurchaseCount++;
        // Stores the new count and the new price together, before onSuccess lets the cells redraw
        // from them.
        Data.Save();
        FirebaseManager.Instance.LogEventWithOneParam($"ShopDaily_Purchase_Item{slot}_{payment}");
        onSuccess?.Invoke();
        Log.Info($"[ShopDaily] Purchased item {slot} with {payment}");
    }

    private void Reroll(ShopPriceCurrencyType payment, Action? onSuccess)
    {
        // Raised before the event is logged, so going from 0 to 1 reports reroll 1. The payment is
        // passed in because it was settled before the count moved.
        Data.RerollCount++;
        GenerateStock();
        Data.Save();
        onShopRefreshed.Invoke();
        Log.Info($"[ShopDaily] Shop rerolled. Reroll count: {Data.RerollCount}");
        FirebaseManager.Instance.LogEventWithOneParam($"ShopDaily_Reroll_{Data.RerollCount}_{payment}");
        onSuccess?.Invoke();
    }
}
