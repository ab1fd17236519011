using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Game;

/// <summary>The bridge to the store. A purchase is finished there only once it has been granted here.</summary>
public sealed partial class IAPManager : Manager<IAPManager>, IStoreListener
{
    public required List<ProductInit> ProductIds;

    /// <summary>False while the next delivery answers a <see cref="Buy"/>, and so is reported to analytics.</summary>
    public bool isRestorePurchase = true;

    public const string CancelledText = "Cancel Order";
    public const string DeclinedText = "The payment was declined. Nothing was bought.";
    public const string FailedText = "The purchase could not be completed. Please try again later.";
    public const string StillWaitingText =
        "The store has not answered yet. Your purchase will arrive as soon as it does.";
    public const string WaitingText = "Waiting…";

    /// <summary>How long a purchase may wait for the store before the player is told that it still waits.</summary>
    private const float Patience = 5;

    /// <summary>Deliveries that wait for the end of start-up, or of a dialog.</summary>
    private readonly Queue<Purchase> held = [];

    /// <summary>Products bought in this launch that the store has not answered yet, by their base id, with when they were bought.</summary>
    private readonly Dictionary<string, double> waiting = [];

    private IStore? m_StoreController;

    protected override bool SurvivesLoads => true;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    // A delivery's card covers the screen: over a dialog, such as the one that a launch in the opening chapter begins
    // with, it would hide the dialog's tap, and a player reads the dialog first.
    // While a save file cannot be read the launch keeps nothing: a grant would be lost with it, and the order, never
    // finished, would come again at every launch. It waits for a launch that can keep it.
    private static bool CanGrant =>
        GameplayManager.Present is { isInit: true }
        && DialogManager.Present is not { isInDialog: true }
        && DataManager.UnreadSlots.Count == 0;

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
        if (RefusedWhileNothingIsKept(productId))
        {
            ClearPendingIfPowerPackWeaponSelect(productId);
            return;
        }

        if (m_StoreController is null)
        {
            ClearPendingIfPowerPackWeaponSelect(productId);
            UIManager.Instance.announcementPopup.ShowAnnouncement("The store is not available right now.", 2);
            return;
        }

        if (TryOpenPowerPackWeaponSelectInsteadOfBuy(productId) || TryGrantPaidChoice(productId))
            return;

        isRestorePurchase = false;
        waiting[GetBaseProductIdForReward(productId)] = Time.RealTotal;
        m_StoreController.PurchaseAsync(productId).Forget();
    }

    /// <summary>A purchase of the product was made in this launch and the store has not answered it yet.</summary>
    public bool IsWaitingFor(string productId) =>
        waiting.Count > 0 && waiting.ContainsKey(GetBaseProductIdForReward(productId));

    public void ProcessPurchase(Purchase purchase)
    {
        EndWait(purchase.ProductId);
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
        EndWait(productId);
        TellPlayer(
            reason switch
            {
                PurchaseFailureReason.UserCancelled => CancelledText,
                PurchaseFailureReason.PaymentDeclined => DeclinedText,
                _ => FailedText,
            }
        );
        Log.Info($"Purchase failed - Product: '{productId}', PurchaseFailureReason: {reason}");
        ClearPendingIfPowerPackWeaponSelect(productId);
        isRestorePurchase = false;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureDescription description)
    {
        EndWait(productId);
        TellPlayer(FailedText);
        Log.Info(
            $"Purchase failed - Product: '{productId}', Purchase failure reason: {description.Reason},"
                + $" Purchase failure details: {description.Message}"
        );
        ClearPendingIfPowerPackWeaponSelect(productId);
        isRestorePurchase = true;
    }

    public void RestoringPurchases()
    {
        if (RefusedWhileNothingIsKept("the restore"))
            return;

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
        TellOfLongWaits();
    }

    /// <summary>
    /// On the screen where the purchase was made: a cancel in the shop's own brief notice there, everything else, and a
    /// cancel anywhere else, as a toast over the screen that is shown.
    /// </summary>
    private static void TellPlayer(string text)
    {
        if (UIManager.Present is not { } ui)
            return;
        if (text == CancelledText && ui.uiPanelShop.ActiveInHierarchy)
            ui.uiPanelShop.ShowNotice(text);
        else
            ui.announcementPopup.ShowAnswer(text, NoticeSeconds);
    }

    private const float NoticeSeconds = 3;

    /// <summary>While a save file cannot be read, nothing bought would be kept: no payment is asked for.</summary>
    private static bool RefusedWhileNothingIsKept(string what) =>
        UnsavedProgressNotice.RefusedWhileNothingIsKept($"[IAP] No payment for {what}");

    // The notice that a purchase still waits goes once no purchase that it told of waits any more.
    private void EndWait(string productId)
    {
        if (waiting.Remove(GetBaseProductIdForReward(productId), out var since) && double.IsNaN(since))
        {
            if (!waiting.Values.Any(double.IsNaN))
                UIManager.Present?.announcementPopup.Withdraw(StillWaitingText);
        }
    }

    // Once for each purchase: it stays waiting, and arrives when the store answers, or at the next launch.
    private void TellOfLongWaits()
    {
        // While the store's own sheet is up, it waits for the player, not the player for the store.
        if (Platform.Services.Store is LocalStore { Asking: not null })
        {
            foreach (var product in waiting.Keys.Where(product => !double.IsNaN(waiting[product])).ToList())
                waiting[product] = Time.RealTotal;
            return;
        }

        foreach (var (product, since) in waiting)
        {
            if (double.IsNaN(since) || Time.RealTotal - since < Patience)
                continue;
            waiting[product] = double.NaN;
            TellPlayer(StillWaitingText);
            Log.Info($"[IAP] The store has not answered the purchase of {product} yet.");
            return;
        }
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
