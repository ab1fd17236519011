/*
 * Answers from two sources: the store's catalog, through m_StoreController, for prices and
 * subscriptions, and the saved IAPData for purchase records and counts. Price texts go through
 * PriceLabel, which replaces a price that cannot be shown with a placeholder. Subscription
 * questions go through TryReadSubscription, which keeps "no subscription" apart from "the store
 * cannot tell".
 */
namespace Vorhelm.Game;

// What the screens ask about a product: its price, its subscription and its purchase record.
public sealed partial class IAPManager
{
    private const string NoPrice = "-";

    /// <summary>
    /// Prefers the store's own text and builds one from currency and number only when that is
    /// empty.
    /// </summary>
    public string GetPriceString(string productId) =>
        PriceLabel(productId, nameof(GetPriceString), product =>
            product.PriceText.Length > 0 ? product.PriceText : Spell(product, product.Price)
        );

    /// <summary>The crossed-out price: 200 shows twice the real one.</summary>
    public string GetPriceOldString(string productId, float discountBonus) =>
        PriceLabel(productId, nameof(GetPriceOldString), product =>
            Spell(product, product.Price * (decimal)discountBonus / 100)
        );

    /// <summary>
    /// Zero when there is no store controller or the product is not in its catalog.
    /// </summary>
    public float GetPrice(string productId) => (float)(ProductOf(productId)?.Price ?? 0);

    /// <summary>
    /// The bonus is a percentage of the real price: 5 with a bonus of 200 gives 10.
    /// </summary>
    public float GetPriceOld(string productId, float discountBonus) => GetPrice(productId) * discountBonus / 100;

    /// <summary>False when the store cannot tell.</summary>
    public bool TryGetSubscriptionStatus(string productId, out bool active)
    {
        var isKnown = TryReadSubscription(productId, nameof(IsSubscriptionActive), out var left);
        active = left != null;
        return isKnown;
    }

    /// <summary>
    /// An unknown status counts as inactive here. TryGetSubscriptionStatus tells the two apart.
    /// </summary>
    public bool IsSubscriptionActive(string productId) => TryGetSubscriptionStatus(productId, out var active) && active;

    /// <summary>Whole days, rounded up; -1 without a subscription.</summary>
    public int GetSubscriptionDaysLeft(string productId) =>
        TryReadSubscription(productId, nameof(GetSubscriptionDaysLeft), out var left) && left is { } time
            ? (int)Math.Ceiling(Math.Max(time.TotalDays, 0))
            : -1;

    /// <summary>
    /// Searches iaps before monthlyPasses and returns the first match, or null when neither has the
    /// product.
    /// </summary>
    public IAP? GetIapInfo(string productId) =>
        IAPData
            .Instance.iaps.Concat(IAPData.Instance.monthlyPasses)
            .FirstOrDefault(record => record.productId == productId);

    /// <summary>
    /// Does nothing without a record, and leaves saving to the caller.
    /// </summary>
    public void AddPurchaseCount(string productId) => GetIapInfo(productId)?.purchaseCount += 1;

    /// <summary>
    /// Looks in iaps alone, so a product recorded only in monthlyPasses gives 0.
    /// </summary>
    public int GetPurchaseCount(string productId) =>
        IAPData.Instance.iaps.Find(record => record.productId == productId)?.purchaseCount ?? 0;

    public bool CheckFirstOpenPackZone(int zone) =>
        zone switch
        {
            1 => IAPData.Instance.firstOpenPackZone1,
            2 => IAPData.Instance.firstOpenPackZone2,
            3 => IAPData.Instance.firstOpenPackZone3,
            4 => IAPData.Instance.firstOpenPackZone4,
            5 => IAPData.Instance.firstOpenPackZone5,
            6 => IAPData.Instance.firstOpenPackZone6,
            _ => false,
        };

    /// <summary>
    /// The check is on the product's own price, not on the one passed in, so an unpriced product
    /// gives the dash for its crossed-out price too.
    /// </summary>
    private static string Spell(StoreProduct product, decimal price) =>
        product is { Currency.Length: > 0, Price: > 0 } ? $"{product.Currency} {price}" : NoPrice;

    private StoreProduct? ProductOf(string productId) => m_StoreController?.Find(productId);

    /// <summary>
    /// An empty id gives a dash and an error, a store that is not ready gives "…", and a product
    /// missing from the catalog gives a dash and a warning. The writer runs only for a product that
    /// was found, and caller serves the log alone.
    /// </summary>
    private string PriceLabel(string productId, string caller, Func<StoreProduct, string> write)
    {
        if (string.IsNullOrEmpty(productId))
        {
            Log.Error($"[IAP] {caller}: idProduct NULL/EMPTY");
            return NoPrice;
        }

        if (!IsInitialized())
            return "…";
        if (ProductOf(productId) is { } product)
            return write(product);

        Log.Warning($"[IAP] {caller}: product not found in catalog: {productId}");
        return NoPrice;
    }

    /// <summary>
    /// The result says whether the store knows the product, and left says whether there is a
    /// subscription. True with a null left means a known product without one.
    /// </summary>
    private bool TryReadSubscription(string productId, string caller, out TimeSpan? left)
    {
        left = null;
        try
        {
            left = m_StoreController?.SubscriptionTimeLeft(productId);
            // Reached only if the query did not throw. A ServiceException leaves left null and
            // returns false, while other exceptions pass to the caller.
            return ProductOf(productId) != null;
        }
        catch (ServiceException error)
        {
            Log.Warning($"[IAP] {caller}({productId}): {error.Message}");
            return false;
        }
    }
}
