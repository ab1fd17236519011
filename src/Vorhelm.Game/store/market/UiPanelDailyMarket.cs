/*
 * Draws the daily market from the state of ShopDailyManager and starts rerolls. RefreshShopDisplay
 * rebuilds everything with the entry animation, while RefreshAfterPurchase only updates values in
 * place. While open, Tick renews the countdown and the reroll button whenever the shown second
 * changes. The cells call back into CheckAndUpdateFreeAdsNotice when they refresh, which sets the
 * notices outside this section.
 */
namespace Vorhelm.Game;

/// <summary>The daily market's section of the shop: its cells, its countdown and the reroll.</summary>
public sealed class UiPanelDailyMarket : UIPanel
{
    /// <summary>
    /// In seconds per slot, so the ninth cell, slot 8, starts 0.24 seconds after the first.
    /// </summary>
    private const float AppearStagger = 0.03f;

    public required List<UiItemDailyMarket> itemSlots;
    public required Button rerollButton;
    public required Text rerollCostText;
    public required SceneObject rerollFreeOverlay;
    public required SceneObject rerollAdOverlay;
    public required SceneObject rerollVorhelmiumOverlay;
    public required SceneObject rerollDisabledOverlay;
    public required Text timerText;
    public required Text rerollCountText;
    public required ScrollView contentScroll;
    public bool isOpen;

    private bool isRefreshing;
    /// <summary>
    /// Starts at -1 so that the first tick draws the timer even when 0 seconds are left.
    /// </summary>
    private int shownSeconds = -1;

    private static ShopDailyManager Market => ShopDailyManager.Instance;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    public override void Open()
    {
        base.Open();
        isOpen = true;
        RefreshShopDisplay();
    }

    public void RefreshShopDisplay()
    {
        // A call that arrives during a refresh is dropped rather than started inside it.
        if (isRefreshing)
            return;

        isRefreshing = true;
        foreach (var (slot, cell) in itemSlots.Index())
        {
            // Init comes first because it shows or hides the cell, and the animation skips a cell
            // that is not active.
            cell.Init(slot);
            cell.PlayAppearAnimation(slot * AppearStagger);
        }

        contentScroll.VerticalPosition = 1;
        RefreshRerollButton();
        UpdateInfoTexts();
        CheckAndUpdateFreeAdsNotice();
        isRefreshing = false;
    }

    /// <summary>A purchase changes what else the player can afford.</summary>
    public void RefreshAfterPurchase()
    {
        itemSlots.ForEach(cell => cell.RefreshDisplay());
        RefreshRerollButton();
        Shop.SetCurenncy();
    }

    public void RefreshRerollButton()
    {
        var (payment, amount, isAffordable) = Market.GetRerollInfo();
        // Null stands for no rerolls left. That differs from a price the player cannot pay, which
        // stays visible while the button is disabled.
        ShopPriceCurrencyType? price = Market.GetRemainingRerolls() > 0 ? payment : null;
        rerollFreeOverlay.SetActive(price == ShopPriceCurrencyType.Free);
        rerollAdOverlay.SetActive(price == ShopPriceCurrencyType.Ads);
        rerollVorhelmiumOverlay.SetActive(price == ShopPriceCurrencyType.Vorhelmium);
        rerollDisabledOverlay.SetActive(price == null);
        // Covers both cases, as the manager reports a used-up reroll as not affordable.
        rerollButton.Interactable = isAffordable;
        rerollCostText.Value = price switch
        {
            null => "No Rerolls Left",
            ShopPriceCurrencyType.Free => "FREE",
            ShopPriceCurrencyType.Ads => "Ad",
            _ => $"{amount}",
        };
    }

    /// <summary>
    /// With a maximum of 5 and 2 rerolls used, this reads "Reset 3/5".
    /// </summary>
    public void UpdateInfoTexts() =>
        rerollCountText.Value = $"Reset {Market.GetRemainingRerolls()}/{ShopDailyData.MaxRerolls}";

    public void UpdateTimer()
    {
        // Remembers the whole second that is shown; Tick compares against it to avoid rebuilding
        // the text every frame.
        shownSeconds = (int)Market.timeUntilReset;
        timerText.Value = Market.GetTimeUntilReset();
    }

    public void CheckAndUpdateFreeAdsNotice()
    {
        var isWaiting = Market
            .GetCurrentItems()
            .Where((item, slot) => item.CostsNoCurrency && !ShopDailyManager.IsSlotLocked(slot))
            .Any(item => item.CanPurchase());
        Shop.noticeBtnShopVorhelmium.SetActive(isWaiting);
        Shop.noticeBtnShopVorhelmCoin.SetActive(isWaiting);
        UIManager.Instance.ShowShopNotice(ShopNoticeSource.DailyMarket, isWaiting);
    }

    /// <summary>
    /// With an ad as payment, OnRerolled runs only when AdsManager calls back, not within the
    /// click.
    /// </summary>
    public void OnRerollClick() =>
        Market.RerollShop(OnRerolled, () => Log.Warning("[UiPanelDailyMarket] Failed to reroll shop"));

    public void OnShopReset()
    {
        // A closed panel needs no redraw here, because Open refreshes it.
        if (isOpen)
            RefreshShopDisplay();
    }

    public void OnManualRefreshClick() => RefreshShopDisplay();

    protected override void OnCreated() => rerollButton.OnClick.Add(OnRerollClick);

    protected override void Tick()
    {
        if (!isOpen || shownSeconds == (int)Market.timeUntilReset)
            return;

        UpdateTimer();

        // The next ad finishes loading some time after the last was watched.
        RefreshRerollButton();
    }

    private void OnRerolled()
    {
        RefreshShopDisplay();
        // The reroll may have cost Vorhelmium, so the shop's balance display is renewed too.
        Shop.SetCurenncy();
        FirebaseManager.Instance.LogEventWithOneParam("daily_market_reroll");
        Log.Info("[UiPanelDailyMarket] Shop rerolled successfully");
    }
}
