using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Game;

/// <summary>The bridge to the store. A purchase is finished there only once it has been granted here.</summary>
public sealed partial class IAPManager : Manager<IAPManager>, IStoreListener
{
    public required List<ProductInit> ProductIds;

    /// <summary>False while the next delivery answers a <see cref="Buy"/>, and so is reported to analytics.</summary>
    public bool isRestorePurchase = true;

    /// <summary>Deliveries that wait for the end of start-up.</summary>
    private readonly Queue<Purchase> held = [];

    private IStore? m_StoreController;

    protected override bool SurvivesLoads => true;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    private static bool CanGrant => GameplayManager.Present is { isInit: true };

    public static string ExtractGPAFormReceipt(string receipt) =>
        OrderIdPattern().Match(receipt) is { Success: true } match ? match.Value : "Null";

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        Log.Info("InitializePurchasing");
        foreach (var product in ProductIds)
            Log.Info("tarvicmo:" + product.Id);
        Log.Info("tarvicmo:6");
        Platform.Services.Store.InitializeAsync(ProductIds, this).Forget();
    }

    public bool IsInitialized() => m_StoreController != null;

    public void OnInitialized(IStore store)
    {
        Log.Info("In-App Purchasing successfully initialized");
        m_StoreController = store;
    }

    public void OnInitializeFailed(PurchaseFailureReason reason, string? message) =>
        Log.Info(
            $"Purchasing failed to initialize. Reason: {reason}." + (message is null ? "" : " More details: " + message)
        );

    public void Buy(string productId)
    {
        if (m_StoreController is null)
        {
            ClearPendingIfPowerPackWeaponSelect(productId);
            UIManager.Instance.announcementPopup.ShowAnnouncement("The store is not available right now.", 2);
            return;
        }

        if (TryOpenPowerPackWeaponSelectInsteadOfBuy(productId) || TryGrantPaidChoice(productId))
            return;

        isRestorePurchase = false;
        m_StoreController.PurchaseAsync(productId).Forget();
    }

    public void ProcessPurchase(Purchase purchase)
    {
        if (isRestorePurchase)
            Log.Info("MarloGameStudioPurchase Restore Purchase Complete - Product: " + purchase.ProductId);
        else
            Report(purchase);

        isRestorePurchase = true;
        if (CanGrant)
            Deliver(purchase);
        else
            held.Enqueue(purchase);
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        UIManager.Present?.uiPanelShop.ShowNotice("Cancel Order");
        Log.Info($"Purchase failed - Product: '{productId}', PurchaseFailureReason: {reason}");
        ClearPendingIfPowerPackWeaponSelect(productId);
        isRestorePurchase = false;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureDescription description)
    {
        Log.Info(
            $"Purchase failed - Product: '{productId}', Purchase failure reason: {description.Reason},"
                + $" Purchase failure details: {description.Message}"
        );
        ClearPendingIfPowerPackWeaponSelect(productId);
        isRestorePurchase = true;
    }

    public void RestoringPurchases()
    {
        if (m_StoreController is null)
            Log.Info("Initialize fail, cannnot restore purchases");
        else
            Restore(m_StoreController).Forget();
    }

    public bool CheckPackOnly(string productId) => m_StoreController?.HasReceipt(productId) == true;

    /// <summary>Grants one product again by hand, if the store holds its receipt.</summary>
    public void CheckNC(string productId)
    {
        if (CheckPackOnly(productId))
        {
            Log.Info("Restore Success !: " + productId);
            HandleIAP(productId);
        }
        else
        {
            Log.Info($"checkNC {productId} " + (ProductOf(productId) is null ? "product null" : "hasReceipt false"));
        }
    }

    protected override void Tick()
    {
        if (held.Count > 0 && CanGrant)
            Deliver(held.Dequeue());
    }

    [GeneratedRegex(@"GPA\.\d{4}-\d{4}-\d{4}-\d{5}")]
    private static partial Regex OrderIdPattern();

    private static async Task Restore(IStore store)
    {
        if (!await store.RestoreAsync())
            return;

        UIManager.Present?.PausePopup.btnRestore.SetActive(false);
        GameData.Instance.isRestore = true;
        GameData.Instance.Save();
    }

    private void Deliver(Purchase purchase)
    {
        if (!IAPData.Instance.grantedOrders.Contains(purchase.OrderId))
        {
            if (!HandleIAP(purchase.ProductId, purchase.OrderId))
            {
                AskForMissingChoice(purchase);
                return;
            }

            DataManager.SaveAllDataToCloud(true).Forget();
        }

        // Until its grants are on the disk, the store is to deliver the order again after a crash.
        var store = m_StoreController!;
        DataManager.WhenSaved(() => store.Finish(purchase));
    }

    private void Report(Purchase purchase)
    {
        var product = ProductOf(purchase.ProductId)!;
        var account = GameServiceManager.Instance;
        object user = account.userid == GameServiceManager.NoAccount ? account.GoogleUserID : account.userid;
        var name = "IAP_complete_" + product.Id;
        var analytics = FirebaseManager.Instance;
        analytics.LogEvent("IAP_complete", ("user_id", user), ("transactionID", purchase.Receipt));
        analytics.LogEvent(name, ("product_id", product.Id), ("price", product.Price), ("currency", product.Currency));
        Platform.Services.Attribution.SendEvent(
            name,
            new Dictionary<string, string>
            {
                ["product_id"] = product.Id,
                ["price"] = product.Price.ToString(CultureInfo.InvariantCulture),
                ["currency"] = product.Currency,
            }
        );
    }
}
