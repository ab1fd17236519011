/*
 * Swaps one store product for a cheaper one during a limited number of hours, counted in server
 * time. EnsureLimitedSaleStarted writes the start once into the saved IAPData, and the other
 * methods compare it with WorldTimeAPI's present time, so no timer has to run or survive a
 * restart. GetProductIdForDisplay leads from the base product to the sale product while the sale
 * is active, and GetBaseProductIdForReward leads back.
 */
namespace Vorhelm.Game;

/// <summary>A cheaper product that is sold in another's place for some hours.</summary>
public sealed record LimitedSaleConfig(string baseProductId, string saleProductId, float saleDurationHours);

// Timed sales. Each runs once per player, in server time, and is always addressed by its base product.
public sealed partial class IAPManager
{
    private const string _remoteSaleGlobalEnableKey = "iap_sale_enable_all";

    public required List<LimitedSaleConfig> limitedSaleConfigs;

    public LimitedSaleConfig? GetLimitedSaleConfig(string baseId) =>
        limitedSaleConfigs.Find(sale => sale.baseProductId == baseId);

    /// <summary>
    /// Fails open: a product without a sale counts as enabled, and so does one with a sale until
    /// the remote values have been fetched. Only a fetched false switches the sales off.
    /// </summary>
    public bool IsLimitedSalePackEnabled(string baseId) =>
        !string.IsNullOrEmpty(baseId)
        && (
            GetLimitedSaleConfig(baseId) is null
            || FirebaseManager.Present is not { isFetchDOne: true } remote
            || remote.GetConfigValueRemoteAsync(_remoteSaleGlobalEnableKey).BooleanValue
        );

    public LimitedSaleState? GetLimitedSaleState(string baseId, bool createIfMissing)
    {
        var data = IAPData.Instance;
        var state = data.limitedSaleStates.Find(sale => sale.productId == baseId);
        if (state is null && createIfMissing)
        {
            data.limitedSaleStates.Add(state = new LimitedSaleState { productId = baseId });
            data.Save();
        }

        return state;
    }

    /// <summary>
    /// A start time that is already stored is never replaced, so a second call, even after the sale
    /// has run out, does not begin it again.
    /// </summary>
    public void EnsureLimitedSaleStarted(string baseId)
    {
        if (
            GetLimitedSaleConfig(baseId) is not { saleDurationHours: > 0 }
            || GetLimitedSaleState(baseId, createIfMissing: true) is not { saleStartTime: "" } state
        )
            return;

        state.saleStartTime = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime);
        IAPData.Instance.Save();
    }

    /// <summary>
    /// For a sale that has not started SecondsIntoSale is null, and null &gt;= 0 is false. The same
    /// test rejects a start that lies ahead of the server's clock, for which the remaining time
    /// alone would be positive.
    /// </summary>
    public bool IsLimitedSaleActive(string baseId) =>
        IsLimitedSalePackEnabled(baseId) && SecondsIntoSale(baseId) >= 0 && GetLimitedSaleRemainingSeconds(baseId) > 0;

    /// <summary>
    /// A sale of 24 hours that began an hour ago gives 86400 - 3600 = 82800. Zero stands for ended,
    /// not started and not configured alike.
    /// </summary>
    public double GetLimitedSaleRemainingSeconds(string baseId) =>
        GetLimitedSaleConfig(baseId) is { saleDurationHours: > 0 } sale && SecondsIntoSale(baseId) is { } elapsed
            ? Math.Max(TimeSpan.FromHours(sale.saleDurationHours).TotalSeconds - elapsed, 0)
            : 0;

    public string GetProductIdForDisplay(string baseId) =>
        GetLimitedSaleConfig(baseId) is { saleProductId.Length: > 0 } sale && IsLimitedSaleActive(baseId)
            ? sale.saleProductId
            : baseId;

    /// <summary>
    /// A normal price of 10 and a sale price of 7 give 30. Without an active sale both lookups find
    /// the same product, so the result is 0, and a dearer sale product is also held at 0.
    /// </summary>
    public float GetLimitedSaleDiscountPercent(string baseId) =>
        ProductOf(baseId) is { Price: > 0 } normal && ProductOf(GetProductIdForDisplay(baseId)) is { Price: > 0 } sale
            ? MathF.Max(MathF.Round((float)((1 - sale.Price / normal.Price) * 100)), 0)
            : 0;

    /// <summary>
    /// An id that is no sale product comes back unchanged, so callers may pass either kind.
    /// </summary>
    public string GetBaseProductIdForReward(string productId) =>
        limitedSaleConfigs.Find(sale => sale.saleProductId.Length > 0 && sale.saleProductId == productId)?.baseProductId
        ?? productId;

    private double? SecondsIntoSale(string baseId) =>
        WorldTimeAPI.TryParseDateTime(GetLimitedSaleState(baseId, createIfMissing: false)?.saleStartTime, out var start)
            ? (WorldTimeAPI.Instance.Currentdatetime - start).TotalSeconds
            : null;
}
