namespace Vorhelm.Services;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    DuplicateTransaction,
    UserCancelled,
    PaymentDeclined,
}

/// <summary>A product that the game registers with the store.</summary>
public sealed record ProductInit(string Id, ProductType Type);

/// <summary>A product as the store lists it. One that is not on sale costs 0 and has no price text.</summary>
public sealed record StoreProduct(
    string Id,
    ProductType Type,
    string Title,
    decimal Price,
    string Currency,
    string PriceText
);

/// <summary>One paid order.</summary>
public sealed record Purchase(string OrderId, string ProductId, string Receipt);

public sealed record PurchaseFailureDescription(PurchaseFailureReason Reason, string Message);

/// <summary>Takes the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);
    void OnInitializeFailed(PurchaseFailureReason reason, string? message);

    /// <summary>The store delivers a purchase again at every launch until it is finished.</summary>
    void ProcessPurchase(Purchase purchase);
    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
    void OnPurchaseFailed(string productId, PurchaseFailureDescription description);
}

/// <summary>The in-app purchase service.</summary>
public interface IStore
{
    Task InitializeAsync(IReadOnlyList<ProductInit> products, IStoreListener listener);
    StoreProduct? Find(string productId);
    Task PurchaseAsync(string productId);
    void Finish(Purchase purchase);

    /// <summary>Delivers the permanent products that were bought earlier. False when the store cannot be asked.</summary>
    Task<bool> RestoreAsync();

    /// <summary>A consumable has a receipt only until it is finished, and a subscription until it runs out.</summary>
    bool HasReceipt(string productId);

    /// <summary>Null unless the player is subscribed.</summary>
    TimeSpan? SubscriptionTimeLeft(string productId);
}
