/*
 * Sells from a price list on disk and records paid orders in a ledger that outlives the launch.
 * InitializeAsync must run first, since it sets the listener and fills the catalogue that the
 * other calls rely on. A purchase goes from PurchaseAsync, which opens the sheet and waits,
 * through Answer to ChargeAsync, which enters the order and delivers it to the listener. The order
 * stays unfinished until Finish is called, and until then it is delivered again rather than
 * charged twice.
 */
using System.Globalization;

namespace Vorhelm.Services;

/// <summary>Stands in for the store with a price list, a sheet that the player answers and a ledger. No money moves.</summary>
/// <remarks>
/// A store that hangs takes the payment and reports it only once it stops hanging, or at the next launch: that is how
/// a purchase is cut off.
/// </remarks>
public sealed class LocalStore(StandIns standIns, string cataloguePath) : IStore
{
    public const string CatalogueFile = "tables/store_products.csv";

    private static readonly TimeSpan SubscriptionLength = TimeSpan.FromDays(30);

    /// <summary>
    /// Orders are only appended, so they stay in order of payment; SubscriptionTimeLeft and the
    /// order numbers depend on that.
    /// </summary>
    private readonly JsonFile<List<Order>> ledger = standIns.State<List<Order>>("store-ledger.json");
    private Dictionary<string, StoreProduct> catalogue = [];
    private IStoreListener listener = null!;
    /// <summary>
    /// Awaited by PurchaseAsync and completed by Answer. It stays set after the sheet closes, so a
    /// repeated answer finds it completed and changes nothing.
    /// </summary>
    private TaskCompletionSource<bool>? answer;

    /// <summary>The product whose sheet waits for the player.</summary>
    public StoreProduct? Asking { get; private set; }

    public IReadOnlyList<Order> Orders => ledger.Value;

    public async Task InitializeAsync(IReadOnlyList<ProductInit> products, IStoreListener listener)
    {
        this.listener = listener;
        if (await standIns.AnswerAsync(Service.Store) is not Fault.None and var fault)
        {
            listener.OnInitializeFailed(PurchaseFailureReason.PurchasingUnavailable, $"{fault}");
            return;
        }

        catalogue = ReadCatalogue(products);
        listener.OnInitialized(this);
        // Purchases that were cut off come back here, after OnInitialized, so that the listener
        // has already been handed the store.
        Deliver(order => !order.IsFinished);
    }

    public StoreProduct? Find(string productId) => catalogue.GetValueOrDefault(productId);

    public async Task PurchaseAsync(string productId)
    {
        if (Deliver(order => order.ProductId == productId && !order.IsFinished))
            return;

        // No obstacle also means that the product is in the catalogue, so the lookup below cannot
        // miss.
        if (ObstacleTo(productId) is { } obstacle)
        {
            listener.OnPurchaseFailed(productId, obstacle);
            return;
        }

        (Asking, answer) = (catalogue[productId], new TaskCompletionSource<bool>());
        if (await answer.Task)
            await ChargeAsync(productId);
        else
            listener.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
    }

    /// <summary>The player's answer to the sheet.</summary>
    public void Answer(bool confirmed)
    {
        // Cleared first, because the waiting purchase may resume inside TrySetResult, and a
        // purchase begun from there would otherwise meet ExistingPurchasePending.
        Asking = null;
        answer?.TrySetResult(confirmed);
    }

    /// <summary>
    /// Throws unless the ledger holds exactly one order with this id.
    /// </summary>
    public void Finish(Purchase purchase)
    {
        ledger.Value.Single(order => order.Id == purchase.OrderId).IsFinished = true;
        ledger.Save();
    }

    public async Task<bool> RestoreAsync()
    {
        if (await standIns.AnswerAsync(Service.Store) != Fault.None)
            return false;

        // Finished orders are delivered too. The result is true even when there was nothing to
        // restore.
        Deliver(order => Find(order.ProductId)?.Type == ProductType.NonConsumable);
        return true;
    }

    public bool HasReceipt(string productId) =>
        Find(productId)?.Type switch
        {
            ProductType.Subscription => SubscriptionTimeLeft(productId) != null,
            ProductType.NonConsumable => ledger.Value.Exists(order => order.ProductId == productId),
            _ => ledger.Value.Exists(order => order.ProductId == productId && !order.IsFinished),
        };

    public TimeSpan? SubscriptionTimeLeft(string productId)
    {
        // Asked every frame (the cargo's limit grows with a pass), so without a closure.
        var orders = ledger.Value;
        var at = orders.Count - 1;
        while (at >= 0 && orders[at].ProductId != productId)
            at--;
        var latest = at >= 0 ? orders[at] : null;
        // Without an order this is null and the comparison below is false. A pass paid 10 days ago
        // has 20 days left; at exactly 30 days nothing is left and the result is null.
        var left = latest?.PaidAt + SubscriptionLength - standIns.Time.GetUtcNow();
        return Find(productId)?.Type == ProductType.Subscription && left > TimeSpan.Zero ? left : null;
    }

    /// <summary>
    /// A consumable does not reach the duplicate case, because PurchaseAsync has already delivered
    /// its unfinished orders. That case stops a second copy of a permanent product and a renewal
    /// while a subscription still runs.
    /// </summary>
    private PurchaseFailureReason? ObstacleTo(string productId) =>
        Asking != null ? PurchaseFailureReason.ExistingPurchasePending
        : Find(productId) is not { Price: > 0 } ? PurchaseFailureReason.ProductUnavailable
        : HasReceipt(productId) ? PurchaseFailureReason.DuplicateTransaction
        : null;

    private async Task ChargeAsync(string productId)
    {
        var order = new Order($"GPA.0000-0000-0000-{ledger.Value.Count + 1:D5}", productId, standIns.Time.GetUtcNow());
        // The payment is entered before the answer is awaited, so a purchase cut off by a hang is
        // already in the ledger for the next launch. Under any other fault nothing is entered.
        if (standIns.FaultOf(Service.Store) is Fault.None or Fault.Hang)
        {
            ledger.Value.Add(order);
            ledger.Save();
        }

        var fault = await standIns.AnswerWhenAwakeAsync(Service.Store);
        if (fault == Fault.None)
            Deliver(paid => paid.Id == order.Id);
        else if (fault == Fault.Refuse)
            listener.OnPurchaseFailed(productId, PurchaseFailureReason.PaymentDeclined);
        else
            listener.OnPurchaseFailed(
                productId,
                new PurchaseFailureDescription(PurchaseFailureReason.PurchasingUnavailable, $"{fault}")
            );
    }

    private bool Deliver(Predicate<Order> wanted)
    {
        // FindAll returns a list of its own, so the listener may finish orders or start a purchase
        // during the loop.
        var orders = ledger.Value.FindAll(wanted);
        foreach (var order in orders)
            listener.ProcessPurchase(
                new Purchase(order.Id, order.ProductId, $"{order.Id} {order.ProductId} {order.PaidAt:u}")
            );
        return orders.Count > 0;
    }

    /// <summary>
    /// A line whose id is not registered is skipped, and a registered id listed twice throws in
    /// ToDictionary. A price cell of 4.99 gives 4.99 and "$4.99"; an empty one gives 0 and no text,
    /// which ObstacleTo reports as ProductUnavailable.
    /// </summary>
    private Dictionary<string, StoreProduct> ReadCatalogue(IReadOnlyList<ProductInit> registered) =>
        (
            from line in File.ReadLines(cataloguePath)
            let cells = line.Split(',')
            join product in registered on cells[0] equals product.Id
            let price = cells[2].Length > 0 ? decimal.Parse(cells[2], CultureInfo.InvariantCulture) : 0
            select new StoreProduct(product.Id, product.Type, cells[3], price, "USD", price > 0 ? "$" + cells[2] : "")
        ).ToDictionary(product => product.Id);

    /// <summary>One line of the ledger.</summary>
    public sealed record Order(string Id, string ProductId, DateTimeOffset PaidAt)
    {
        public bool IsFinished { get; set; }
    }
}
