/*
 * Draws one position of the lunar shop and turns taps into purchases. Init sets the position, and
 * RefreshDisplay fetches the item there from LunarShopManager and redraws icon, texts and overlays
 * from it. A tap goes through OnPurchaseClick, which may put an ad in front, to PurchaseItem,
 * which asks the manager to buy and redraws the cell on success. While a claim is cooling down,
 * Tick updates the countdown and redraws the cell when it ends. The manager owns the item;
 * currentItem is only the one last fetched.
 */
namespace Vorhelm.Game;

/// <summary>The cell of one lunar shop item. A tap buys one; the daily claim's cell shows an ad first when it asks for one.</summary>
public sealed class UiItemLunarShop : EventShopCell
{
    /// <summary>
    /// The three grounds are indexes into stageBgSprites, so the sprites must be listed in this
    /// order: dimmed, claim, priced.
    /// </summary>
    private const int DimmedGround = 0;
    private const int ClaimGround = 1;
    private const int PricedGround = 2;
    private const float IconHeight = 100;
    /// <summary>
    /// Positions 3 to 5 of the shop's list are drawn as weapons. These bounds and OwnImage follow
    /// the config's order and must move with it.
    /// </summary>
    private const int FirstWeapon = 3;
    private const int LastWeapon = 5;
    private const int OwnImage = 13;
    private static readonly Color Unaffordable = new(1, 0, 0);

    public int itemIndex;
    public required Image itemWpIcon;
    public required Image frameWpIcon;
    public required Image currencyIcon;
    public required Image currencyIconPrice;
    public required Image frameBg;
    public required Image stageBgImage;
    public required Text nameText;
    public required Text quantityText;
    public required Text priceText;
    public required Text limitText;
    public required SceneObject freeOverlay;
    public required SceneObject adsOverlay;
    public required SceneObject soldOutOverlay;
    public required SceneObject availableOverlay;
    public required SceneObject timeOutClaimOverlay;
    public required Text timeOutClaimText;
    public required Button purchaseButton;
    public required Text buttonText;
    public required List<Sprite> stageBgSprites;
    public LunarShopItem? currentItem;
    /// <summary>
    /// Set by ShowState as well as Tick, so the first countdown step comes a full interval after
    /// the text was first shown.
    /// </summary>
    public float lastUpdateTime;
    public float updateInterval = 1;

    private static LunarShopManager Shop => LunarShopManager.Instance;

    private static UiPanelLunarShop Screen => UIManager.Instance.uiPanelLunarShop;

    private bool IsWeaponCell => itemIndex is >= FirstWeapon and <= LastWeapon;

    public void Init(int index)
    {
        itemIndex = index;
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        // Fetched anew each time, as the other methods work from currentItem. A position with no
        // item hides the cell and leaves its old contents undrawn over.
        currentItem = Shop.GetItemAt(itemIndex);
        SetActive(currentItem != null);
        if (currentItem is not { } item)
            return;

        ShowIcon(item);
        ShowTexts(item);
        ShowState(item);
    }

    public void OnPurchaseClick()
    {
        if (currentItem is not { } item)
            return;

        if (!item.IsClaim)
        {
            PurchaseItem(1);
            return;
        }

        // Asked at the moment of the tap, since the cell may have been drawn before the claim's
        // state changed.
        var (kind, available) = Shop.GetFreeAdsPurchaseInfo();
        if (!available)
            return;

        // The purchase is handed to the ad as a callback, and the manager checks the claim again
        // when it runs. Without an AdsManager the claim goes straight through.
        if (kind == LunarShopCurrencyType.Ads && AdsManager.Present is { } ads)
            ads.ShowReward(() => PurchaseItem(1));
        else
            PurchaseItem(1);
    }

    public void PurchaseItem(int quantity)
    {
        if (currentItem is not { } item)
            return;

        var cost = quantity * item.Price;
        // The manager checks the balance too, but its onFail gives no reason; testing here lets
        // the screen name the missing currency. The fraction is dropped, so 99.5 counts as 99 and
        // cannot pay 100. Free and Ads have no wallet and skip this.
        if (WalletOf(item.CurrencyType) is { } currency && (int)CurrencyManager.Instance.Balance(currency) < cost)
        {
            UIManager.Present?.uiPanelLunarShop.ShowNotEnoughCurrencyPopup(item.CurrencyType);
            return;
        }

        Shop.PurchaseItem(
            itemIndex,
            quantity,
            () =>
            {
                // By now the manager has counted the purchase, so the redraw shows the new limit
                // and state. The log lines use the captured item, not currentItem, which the
                // redraw sets again.
                RefreshDisplay();
                FirebaseManager.Instance.LogEventWithOneParam($"Ft_Lunar_Shop_Buy_{item.Id}");
                Log.Info($"[UiItemLunarShop] Purchased {quantity}x {item.ItemName}");
            },
            () => Log.Warning($"[UiItemLunarShop] Failed to purchase item {itemIndex}")
        );
    }

    /// <summary>The icon of the item at a position of the shop's own list.</summary>
    public static CurrencyType GetItemCurrencyType(int itemId) =>
        itemId switch
        {
            1 or 12 => CurrencyType.GachaTicket,
            2 => CurrencyType.GachaTicketLimit,
            6 => CurrencyType.Runes,
            7 => CurrencyType.Opal,
            8 => CurrencyType.Emerald,
            9 => CurrencyType.Sapphire,
            10 => CurrencyType.Ruby,
            11 => CurrencyType.SweepTicket,
            14 => CurrencyType.WeaponSoul,
            15 => CurrencyType.CoreEnergy,
            16 => CurrencyType.AscendCatalyst,
            17 => CurrencyType.AscendCore,
            _ => CurrencyType.Crystal,
        };

    public long GetCurrentTimeStamp() => Shop.GetCurrentTimeStamp();

    protected override void OnStarted() => purchaseButton.OnClick.Add(OnPurchaseClick);

    protected override void OnDestroyed() => purchaseButton.OnClick.Remove(OnPurchaseClick);

    protected override void Tick()
    {
        // Only a cell showing the cooldown has anything to update, and then no more than once per
        // updateInterval.
        if (!timeOutClaimOverlay.ActiveSelf || Time.Now - lastUpdateTime < updateInterval)
            return;

        lastUpdateTime = Time.Now;
        // A cell without an item counts as finished, which ends the countdown.
        var left = currentItem is { } item ? Shop.GetAdsCooldownRemaining(item) : 0;
        if (left <= 0)
        {
            timeOutClaimOverlay.SetActive(false);
            // The redraw chooses the overlay and ground that now fit, since the cooldown's end
            // changes more than the text.
            RefreshDisplay();
        }
        else
        {
            timeOutClaimText.Value = CooldownText(left);
        }
    }

    /// <summary>
    /// Null for Free and Ads, which cost nothing from the wallet, so no balance is checked and no
    /// currency icon shown.
    /// </summary>
    private static CurrencyType? WalletOf(LunarShopCurrencyType payment) =>
        payment switch
        {
            LunarShopCurrencyType.Lantern => CurrencyType.Lantern,
            LunarShopCurrencyType.Lotus => CurrencyType.Lotus,
            _ => null,
        };

    private static string CooldownText(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        // TotalHours rather than Hours, so a wait past a day does not wrap: 21,600 seconds give
        // "06:00:00" and 90,000 give "25:00:00".
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private void ShowIcon(LunarShopItem item)
    {
        var art = FunctionManager.Instance;
        // Weapon and currency art are separate parts of the cell, and one is switched off as the
        // other is switched on, so a cell given a new position shows no leftovers.
        frameWpIcon.Owner.SetActive(IsWeaponCell);
        currencyIcon.Owner.Parent!.SetActive(!IsWeaponCell);
        Image shown;
        if (IsWeaponCell)
        {
            frameWpIcon.Sprite = art.GetRarityItemBG(item.WeaponRarity);
            var preview = WeaponManager.Instance.GetWeaponBaseInfo(item.WeaponType, item.WeaponRarity, eventType: 2);
            itemWpIcon.Sprite = art.GetIcon(preview);
            shown = itemWpIcon;
        }
        else
        {
            frameBg.Sprite = null;
            // This position keeps the image already set on the cell, and leaves before the
            // resizing below.
            if (itemIndex == OwnImage)
                return;

            // Chosen by position, not by the item's own data, so GetItemCurrencyType must follow
            // the config's order. Positions it does not list get the Crystal icon.
            currencyIcon.Sprite = art.GetCurrencyIcon(GetItemCurrencyType(itemIndex));
            shown = currencyIcon;
        }

        // Native size first, so that the proportions are the new sprite's and not those of the
        // last resize. Then the height becomes 100 and the width follows: 200 by 400 becomes 50 by
        // 100. A zero height is left alone to avoid dividing by it.
        shown.SetNativeSize();
        var size = shown.Widget.Size;
        if (size.Y > 0)
            shown.Widget.Size = new Vector2(size.X * IconHeight / size.Y, IconHeight);
    }

    /// <summary>The price in red while the purse cannot pay it, as in the challenge's shop; the button still answers.</summary>
    public void ShowAffordability()
    {
        // Compares with the price of one, as a tap buys one. No item or no wallet currency counts
        // as affordable, which also turns a red text white again.
        var canAfford =
            currentItem is not { } item
            || WalletOf(item.CurrencyType) is not { } wallet
            || CurrencyManager.Instance.Balance(wallet) >= item.Price;
        priceText.Color = canAfford ? Color.White : Unaffordable;
    }

    private void ShowTexts(LunarShopItem item)
    {
        // The amount joins the name only from 2 up: 5 gives a name ending in " x5", 1 the bare
        // name.
        nameText.Value = item.ItemName + (item.Quantity >= 2 ? $" x{item.Quantity}" : "");
        quantityText.Value = $"x{item.Quantity}";
        priceText.Value = item.CurrencyType switch
        {
            LunarShopCurrencyType.Free => "FREE",
            LunarShopCurrencyType.Ads => "Watch Ad",
            _ => $"{item.Price}",
        };
        var payment = WalletOf(item.CurrencyType);
        ShowAffordability();
        currencyIconPrice.SetActive(payment != null);
        if (payment is { } currency)
            currencyIconPrice.Sprite = FunctionManager.Instance.GetCurrencyIcon(currency);
        // Shows what is left, not what was bought: with 2 of 5 taken it reads "Limit: 3/5". An
        // item without a limit shows nothing.
        limitText.Value = item.EventLimit >= 1 ? $"Limit: {item.PurchasesLeft}/{item.EventLimit}" : "";
    }

    private void ShowState(LunarShopItem item)
    {
        // All off first, so that the branches below need only switch on the one that applies.
        foreach (
            var overlay in (SceneObject[])
                [freeOverlay, adsOverlay, soldOutOverlay, availableOverlay, timeOutClaimOverlay]
        )
            overlay.SetActive(false);

        var canPurchase = item.CanPurchase();
        var claim = Shop.GetFreeAdsPurchaseInfo();
        if (canPurchase && !item.IsClaim)
        {
            availableOverlay.SetActive(true);
            ShowGround(PricedGround);
        }
        else if (canPurchase)
        {
            (claim.kind == LunarShopCurrencyType.Free ? freeOverlay : adsOverlay).SetActive(true);
            ShowGround(ClaimGround);
        }
        else if (item.IsClaim && Shop.GetAdsCooldownRemaining(item) is > 0 and var left)
        {
            timeOutClaimOverlay.SetActive(true);
            timeOutClaimText.Value = CooldownText(left);
            lastUpdateTime = Time.Now;
            ShowGround(DimmedGround);
        }
        else
        {
            soldOutOverlay.SetActive(true);
            ShowGround(DimmedGround);
        }

        buttonText.Value =
            !canPurchase ? "SOLD OUT"
            : !item.IsClaim ? "BUY"
            : claim.kind == LunarShopCurrencyType.Free ? "CLAIM"
            : "WATCH";
    }

    private void ShowGround(int index)
    {
        // With too few sprites in the list the ground simply stays as it was.
        if (index < stageBgSprites.Count)
            stageBgImage.Sprite = stageBgSprites[index];
    }
}
