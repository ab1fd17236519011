/*
 * Sells the lunar event's items and keeps what the player has bought or claimed. Init builds the
 * list from the config, lays the saved progress over it, works out the closing time and renews the
 * daily claim; the order matters, since later steps read or overwrite what earlier ones set.
 * PurchaseItem checks the limit, takes the payment or the claim, gives the reward, then saves and
 * tells listeners. Progress lives in the items during play, and SaveShopData copies it whole into
 * LunarShopData. Times are Unix seconds from WorldTimeAPI.
 */
namespace Vorhelm.Game;

/// <summary>
/// The lunar event's shop: eighteen items paid in Lantern and Lotus, each with a limit for the whole event, and a daily
/// claim at position 0 that is free once a day and then pays for rewarded ads. It stays open a week after the event.
/// </summary>
public sealed partial class LunarShopManager : Manager<LunarShopManager>
{
    private const long SecondsPerDay = 86_400;
    private const long SecondsPerHour = 3_600;
    private const int ShopDaysAfterEvent = 7;

    /// <summary>
    /// Added to the last ad claim's time on every read, so a change also moves a cooldown that is
    /// already running.
    /// </summary>
    public int adsRewardCooldownHours = 6;

    /// <summary>The base weapon of weapon items that name none.</summary>
    public required int jadefeatherWeaponType;

    /// <summary>Screens listen to both; the shop itself raises only <see cref="onItemPurchased"/>.</summary>
    public Action? onShopRefreshed;
    public Action? onItemPurchased;

    public List<LunarShopItem> shopItems = [];
    public bool isInitialized;

    /// <summary>Unix seconds at which the shop closes.</summary>
    public long shopEndTime;

    protected override bool KeepsFirst => true;

    private static LunarShopData Record => LunarShopData.Instance;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    public void Init()
    {
        if (isInitialized)
            return;

        LoadShopConfig();
        // Needs the items from LoadShopConfig, and must come before CheckDailyReset, which may
        // save: saving items that had not been loaded yet would overwrite the stored purchases
        // with zeros.
        LoadShopData();
        CalculateShopEndTime();
        CheckDailyReset();
        isInitialized = true;
        Log.Info($"[LunarShopManager] Initialized with {shopItems.Count} items");
    }

    /// <summary>
    /// A new list around the same item objects: adding or removing entries leaves the shop alone,
    /// but changing an item changes the shop's own.
    /// </summary>
    public List<LunarShopItem> GetAllItems() => [.. shopItems];

    public LunarShopItem? GetItemAt(int index) => index >= 0 && index < shopItems.Count ? shopItems[index] : null;

    public int GetItemCount() => shopItems.Count;

    public long GetCurrentTimeStamp() => UnixSeconds(WorldTimeAPI.Instance.Currentdatetime);

    public bool IsShopAvailable() => GetCurrentTimeStamp() < shopEndTime;

    /// <summary>The time until the shop closes, never below zero.</summary>
    public TimeSpan GetTimeLeft() => TimeSpan.FromSeconds(Math.Max(shopEndTime - GetCurrentTimeStamp(), 0));

    /// <summary>Days, hours and minutes while more than a day is left, then hours, minutes and seconds.</summary>
    public string GetTimeRemaining()
    {
        var left = GetTimeLeft();
        // Exactly 24 hours still takes the short form, "24:00:00", hence TotalHours there; 90,000
        // seconds give "1d:01h:00m". UiPanelLunarShop looks for "d:" in this text to choose its
        // label.
        return left.TotalHours > 24
            ? $"{left.Days}d:{left.Hours:00}h:{left.Minutes:00}m"
            : $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>Which claim the daily item offers, and whether it can be taken now.</summary>
    public (LunarShopCurrencyType kind, bool available) GetFreeAdsPurchaseInfo()
    {
        if (ClaimItem is not { } item)
            return (LunarShopCurrencyType.Free, false);
        if (!item.HasUsedFree)
            return (LunarShopCurrencyType.Free, true);
        if (!item.HasUsedAds)
            return (LunarShopCurrencyType.Ads, true);
        // The first ad of the day needs no wait; later ones wait until the cooldown has run down.
        // The remainder goes negative once it is over, so the test is for zero or less.
        return (LunarShopCurrencyType.Ads, GetAdsCooldownRemaining(item) <= 0);
    }

    /// <summary>Seconds until the next ad claim after the last one.</summary>
    public long GetAdsCooldownRemaining(LunarShopItem item) =>
        item.HasUsedAds
            ? item.LastAdsCooldownTime + adsRewardCooldownHours * SecondsPerHour - GetCurrentTimeStamp()
            : 0;

    /// <summary>
    /// Every check comes before anything is taken, so a refused purchase changes nothing and only
    /// calls onFail. On success the state is saved before any listener runs, and onItemPurchased
    /// comes before the caller's onSuccess.
    /// </summary>
    public void PurchaseItem(int index, int quantity, Action? onSuccess = null, Action? onFail = null)
    {
        if (GetItemAt(index) is not { } item || quantity < 1)
        {
            onFail?.Invoke();
            return;
        }

        // A limit below 1 means no limit. With a limit of 5 and 4 already bought, a quantity of 2
        // makes 6 and is refused whole, not cut down to 1.
        if (item.EventLimit >= 1 && item.PurchaseCount + quantity > item.EventLimit)
        {
            Log.Warning($"[LunarShopManager] Purchase exceeds limit for item {item.Id}");
            onFail?.Invoke();
            return;
        }

        if (!item.IsClaim)
        {
            if (!CanAfford(item.CurrencyType, quantity * item.Price))
            {
                Log.Warning($"[LunarShopManager] Cannot afford item {item.Id}");
                onFail?.Invoke();
                return;
            }

            DeductCurrency(item.CurrencyType, quantity * item.Price);
        }
        else if (!TakeClaim(item))
        {
            onFail?.Invoke();
            return;
        }

        GiveReward(item, quantity);
        item.PurchaseCount += quantity;
        SaveShopData();
        onItemPurchased?.Invoke();
        onSuccess?.Invoke();
        Log.Info($"[LunarShopManager] Purchased {quantity}x {item.ItemName}");
    }

    /// <summary>
    /// Currencies that are not kept in the wallet, Free and Ads, count as affordable at any amount;
    /// whether a claim may be taken is decided by TakeClaim instead.
    /// </summary>
    public bool CanAfford(LunarShopCurrencyType currencyType, int amount) =>
        WalletCurrencyOf(currencyType) is not { } currency || amount <= Wallet.Balance(currency);

    /// <summary>
    /// Does not look at the balance itself, so call CanAfford first. Does nothing for Free and Ads.
    /// </summary>
    public void DeductCurrency(LunarShopCurrencyType currencyType, int amount)
    {
        if (WalletCurrencyOf(currencyType) is { } currency)
            Wallet.SubCurrency(currency, amount);
    }

    public int GetMaxPurchaseQuantity(int index)
    {
        if (GetItemAt(index) is not { } item || (item.EventLimit >= 1 && item.PurchasesLeft == 0))
            return 0;
        // A claim is taken one at a time, and whether it is ready now is for
        // GetFreeAdsPurchaseInfo to say.
        if (WalletCurrencyOf(item.CurrencyType) is not { } currency)
            return 1;

        // The cast applies to the balance before the division, so both steps round down: a balance
        // of 250.7 at a price of 100 gives 2. A price of zero gives 0 rather than dividing by it.
        var affordable = item.Price > 0 ? (int)Wallet.Balance(currency) / item.Price : 0;
        return item.EventLimit >= 1 ? Math.Min(affordable, item.PurchasesLeft) : affordable;
    }

    public bool HasPurchaseableItems() =>
        shopItems.Any(item =>
            item.CanPurchase()
            && (item.IsClaim ? GetFreeAdsPurchaseInfo().available : CanAfford(item.CurrencyType, item.Price))
        );

    /// <summary>For testers: forgets every purchase and claim.</summary>
    public void ClearShopData()
    {
        Record.Delete();
        // The items hold their own copy of the progress, so they are reset too; otherwise the next
        // save would write the old counts back.
        foreach (var item in shopItems)
        {
            item.PurchaseCount = 0;
            (item.HasUsedFree, item.HasUsedAds) = (false, false);
            (item.LastAdsCooldownTime, item.LastResetDate) = (0, 0);
        }

        Log.Info("[LunarShopManager] Shop data cleared");
    }

    /// <summary>
    /// Found by its kind, not by position; null when the config has no claim, and the callers then
    /// offer or reset nothing.
    /// </summary>
    private LunarShopItem? ClaimItem => shopItems.Find(item => item.IsClaim);

    /// <summary>
    /// Takes the clock reading as it stands, without a time zone conversion, and drops fractions of
    /// a second.
    /// </summary>
    private static long UnixSeconds(DateTime time) =>
        (long)(DateTime.SpecifyKind(time, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Null means that no wallet currency is involved, which callers take as nothing to compare or
    /// deduct.
    /// </summary>
    private static CurrencyType? WalletCurrencyOf(LunarShopCurrencyType currencyType) =>
        currencyType switch
        {
            LunarShopCurrencyType.Lantern => CurrencyType.Lantern,
            LunarShopCurrencyType.Lotus => CurrencyType.Lotus,
            _ => null,
        };

    /// <summary>
    /// Marks the claim as used in memory only; PurchaseItem saves it afterwards. Each ad claim
    /// stamps the time anew and so starts the next cooldown.
    /// </summary>
    private bool TakeClaim(LunarShopItem item)
    {
        var (kind, available) = GetFreeAdsPurchaseInfo();
        if (!available)
            return false;

        if (kind == LunarShopCurrencyType.Ads)
            (item.HasUsedAds, item.LastAdsCooldownTime) = (true, GetCurrentTimeStamp());
        else
            item.HasUsedFree = true;
        return true;
    }

    private void LoadShopConfig()
    {
        // An item's Id is its place in Configs, and saved progress is matched by that Id.
        // Reordering the entries would hand one item's purchases to another, and would also shift
        // the positions UiItemLunarShop uses to choose icons.
        shopItems =
        [
            .. Configs.Select(
                (config, id) =>
                    new LunarShopItem
                    {
                        Id = id,
                        ItemType = config.itemType,
                        ItemName = config.itemName,
                        Quantity = config.quantity,
                        Price = config.price,
                        CurrencyType = config.currencyType,
                        EventLimit = config.eventLimit,
                        WeaponType = config.weaponType != 0 ? config.weaponType : jadefeatherWeaponType,
                        WeaponRarity = config.weaponRarity,
                        GemType = config.gemType,
                    }
            ),
        ];
        Log.Info($"[LunarShopManager] Loaded {shopItems.Count} shop items (Lantern + Lotus)");
    }

    private void LoadShopData()
    {
        Record.Load();
        foreach (var item in shopItems)
        {
            // An item with no saved state keeps its fresh values: nothing bought, nothing claimed.
            if (Record.GetState(item.Id) is not { } state)
                continue;

            item.PurchaseCount = state.pc;
            (item.HasUsedFree, item.HasUsedAds) = (state.huf, state.hua);
            (item.LastAdsCooldownTime, item.LastResetDate) = (state.lact, state.lrd);
        }

        // The closing time from an earlier run stands in until CalculateShopEndTime can work out a
        // new one.
        shopEndTime = Record.EventEndTime;
    }

    /// <summary>Also run when the event windows arrive, which at start-up is only after <see cref="Init"/>.</summary>
    public void CalculateShopEndTime()
    {
        if (
            LunarLoginManager.Present?.GetLunarEventConfig() is not { } window
            || LimitOfferManager.Present is not { } offers
        )
            return;

        // With two days of the event left the shop closes in 172,800 + 7 × 86,400 = 777,600
        // seconds. Without the event window or the offers manager the method has already returned,
        // leaving the loaded time in place.
        var eventLeft = offers.TimeRemaining(window);
        shopEndTime = GetCurrentTimeStamp() + (long)eventLeft.TotalSeconds + ShopDaysAfterEvent * SecondsPerDay;
        Record.EventEndTime = shopEndTime;
        Record.Save();
        Log.Info(
            $"[LunarShopManager] Shop end time set to: {DateTime.UnixEpoch.AddSeconds(shopEndTime):yyyy-MM-dd HH:mm:ss}"
        );
    }

    private void CheckDailyReset()
    {
        if (ClaimItem is not { } item)
            return;

        var now = GetCurrentTimeStamp();
        // Compares whole day numbers, not elapsed time: a reset at second 86,399 (day 0) is
        // followed by another at 86,400 (day 1). A clock that went back resets nothing, and a new
        // item's 0 makes the first start a reset.
        if (item.LastResetDate / SecondsPerDay >= now / SecondsPerDay)
            return;

        // The last ad time can stay, because GetAdsCooldownRemaining returns 0 while HasUsedAds is
        // false. PurchaseCount stays too, as limits cover the whole event.
        item.LastResetDate = now;
        (item.HasUsedFree, item.HasUsedAds) = (false, false);
        SaveShopData();
        Log.Info("[LunarShopManager] Daily reset: Free/Ads item reset to available state");
    }

    private void SaveShopData()
    {
        // The old states are cleared first, as the full set is added again and would otherwise
        // pile up as duplicates.
        Record.ClearStates();
        Record.States.AddRange(
            shopItems.Select(item => new LunarShopItemState
            {
                i = item.Id,
                pc = item.PurchaseCount,
                huf = item.HasUsedFree,
                hua = item.HasUsedAds,
                lact = item.LastAdsCooldownTime,
                lrd = item.LastResetDate,
            })
        );
        Record.Save();
    }
}
