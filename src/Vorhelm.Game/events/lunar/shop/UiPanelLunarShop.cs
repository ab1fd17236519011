/*
 * Shows the lunar shop and keeps it current while it is open. RefreshShopDisplay binds each cell
 * to the shop position of the same number; Tick then rewrites the countdown and balances at their
 * own intervals, and purchases arrive through the manager's events, subscribed in OnStarted and
 * dropped in OnDestroyed. Cells call ShowNotEnoughCurrencyPopup when the wallet falls short. The
 * shop is looked up on each use and may be absent, in which case the methods that need it do
 * nothing.
 */
namespace Vorhelm.Game;

/// <summary>The lunar shop's screen: its cells, the Lantern and Lotus balances, the countdown and the two notices.</summary>
public sealed class UiPanelLunarShop : EventShopPanel
{
    private const float AppearStagger = 0.03f;
    private const float SwayDegrees = 15;
    private const int TestAmount = 1000;

    public required List<UiItemLunarShop> itemSlots;
    public required Text timerText;
    public required Text timerLabelText;
    public required Text lanternAmountText;
    public required Text lotusAmountText;
    public required Text shopTitleText;
    public required ScrollView contentScroll;
    public required SceneObject popupNoticeNotEnoughCurrencyLantern;
    public required SceneObject popupNoticeNotEnoughCurrencyLotus;
    public required Button btnOkayPopup;
    public required SceneObject lanternLeft;
    public required SceneObject lanternRight;
    public required SceneObject tittleShop;

    /// <summary>
    /// The countdown changes once a second, so looking five times a second keeps it close to the
    /// clock; the cached texts keep the extra looks from writing anything.
    /// </summary>
    private readonly float _timerUpdateInterval = 0.2f;
    private readonly float _currencyUpdateInterval = 0.5f;
    /// <summary>
    /// Both times start at zero, so the first Tick on an open screen updates at once.
    /// </summary>
    private float _nextTimerUpdateTime;
    private float _nextCurrencyUpdateTime;
    /// <summary>
    /// The four caches hold what this screen last wrote, so text set on these fields elsewhere
    /// would not be noticed until the value changes.
    /// </summary>
    private string _lastTimerText = "";
    private string _lastTimerLabelText = "";
    private string _lastLanternAmountText = "";
    private string _lastLotusAmountText = "";
    /// <summary>
    /// Remembers whether the shop was there at start, so OnDestroyed removes only handlers that
    /// were added.
    /// </summary>
    private bool isSubscribed;

    private static LunarShopManager? Shop => LunarShopManager.Present;

    public override void RefreshShopDisplay()
    {
        // The flag stops a refresh that is triggered from within another one.
        if (isRefreshing || Shop is not { } shop)
            return;

        isRefreshing = true;
        foreach (var (slot, cell) in itemSlots.Index())
        {
            // Cells beyond the item count are hidden; items beyond the cell count are not shown.
            if (slot < shop.GetItemCount())
            {
                cell.Init(slot);
                // The value grows with the slot, 0 for the first cell and 10 × 0.03 = 0.3 for slot
                // 10, so the cells appear one after another.
                cell.PlayAppearAnimation(slot * AppearStagger);
            }
            else
            {
                cell.SetActive(false);
            }
        }

        contentScroll.VerticalPosition = 1;
        shopTitleText.Value = "Lunar Event Shop";
        UpdateTimer();
        UpdateCurrencyDisplay();
        lanternLeft.Sway(SwayDegrees);
        lanternRight.Sway(-SwayDegrees);
        tittleShop.RevealTitle();
        isRefreshing = false;
        Log.Info("[UiPanelLunarShop] Shop display refreshed");
    }

    public void UpdateTimer()
    {
        if (Shop is not { } shop)
            return;

        var left = shop.GetTimeRemaining();
        SetTextIfChanged(timerText, ref _lastTimerText, left);
        // Only the long form of GetTimeRemaining contains "d:": "1d:01h:00m" reads "Time
        // Remaining", "23:59:59" reads "Closes In". A change of that format must be matched here.
        SetTextIfChanged(timerLabelText, ref _lastTimerLabelText, left.Contains("d:") ? "Time Remaining" : "Closes In");
    }

    public void UpdateCurrencyDisplay()
    {
        var (wallet, art) = (CurrencyManager.Instance, FunctionManager.Instance);
        SetTextIfChanged(
            lanternAmountText,
            ref _lastLanternAmountText,
            art.FormatCurrency(wallet.Balance(CurrencyType.Lantern))
        );
        SetTextIfChanged(
            lotusAmountText,
            ref _lastLotusAmountText,
            art.FormatCurrency(wallet.Balance(CurrencyType.Lotus))
        );
    }

    /// <summary>Writes a text only when it changed since it was last written.</summary>
    public void SetTextIfChanged(Text text, ref string cache, string value)
    {
        // Each text needs its own cache; sharing one would make two texts suppress or repeat each
        // other's writes.
        if (cache == value)
            return;

        text.Value = value;
        cache = value;
    }

    public void ShowNotEnoughCurrencyPopup(LunarShopCurrencyType currencyType)
    {
        // Any currency other than Lotus gets the Lantern notice.
        var notice =
            currencyType == LunarShopCurrencyType.Lotus
                ? popupNoticeNotEnoughCurrencyLotus
                : popupNoticeNotEnoughCurrencyLantern;
        notice.SetActive(true);
        var group = notice.Get<Group>();
        // A hide just before may still be fading the notice out, which would work against the
        // fade-in.
        group.CancelTweens();
        group.FadeIn(0.3f).SetEase(Ease.OutQuad);
        if (PanelOf(notice) is { } panel)
        {
            // Stops a shrink left over from a recent hide, whose completion switches the notice
            // off.
            panel.CancelTweens();
            panel.PopIn(0.35f);
        }

        Log.Info($"[UiPanelLunarShop] Showing not enough currency popup: {currencyType}");
    }

    public void HideNotEnoughCurrencyPopup()
    {
        // Closes both without asking which is showing, so one button serves either notice.
        foreach (var notice in (SceneObject[])[popupNoticeNotEnoughCurrencyLantern, popupNoticeNotEnoughCurrencyLotus])
        {
            notice.Get<Group>().FadeTo(0, 0.2f).SetEase(Ease.InQuad);
            if (PanelOf(notice) is not { } panel)
            {
                // With no panel there is no shrink to wait for, so the notice goes off at once.
                // Otherwise it stays active until the 0.25-second shrink ends, which outlasts the
                // 0.2-second fade.
                notice.SetActive(false);
                continue;
            }

            panel.CancelTweens();
            panel.ScaleTo(0, 0.25f).SetEase(Ease.InBack).OnComplete(() => notice.SetActive(false));
        }

        Log.Info("[UiPanelLunarShop] Hiding not enough currency popups");
    }

    public void OnShopRefreshed()
    {
        // A closed screen has nothing to redraw.
        if (isOpen)
            RefreshShopDisplay();
    }

    /// <summary>A purchase may leave nothing more to take, which the hub's badges show.</summary>
    public void OnItemPurchased()
    {
        UpdateCurrencyDisplay();
        // One purchase lowers the balance for all cells, so each price colour is checked again. A
        // full refresh would also replay the appear animations; the bought cell redraws itself.
        foreach (var cell in itemSlots)
            cell.ShowAffordability();
        EventManager.Broadcast(new UpdateLunarHUbNotice());
    }

    /// <summary>Opens the main shop on the offers that sell Lantern and Lotus.</summary>
    public void GoToShopFromEvent()
    {
        var shop = UIManager.Instance.uiPanelShop;
        shop.Open();
        shop.OpenBuyOfferPanel();
        shop.navbarShopManager.navbarShopButtons[1].OnClickBtn();
    }

    /// <summary>For testers.</summary>
    public void AddTestLantern() => AddTest(CurrencyType.Lantern);

    /// <summary>For testers.</summary>
    public void AddTestLotus() => AddTest(CurrencyType.Lotus);

    public void OnManualRefreshClick() => RefreshShopDisplay();

    protected override void OnStarted()
    {
        // Without a shop the screen still starts, with its notices hidden and their button
        // working, but hears of no purchases.
        if (Shop is { } shop)
        {
            shop.onShopRefreshed += OnShopRefreshed;
            shop.onItemPurchased += OnItemPurchased;
            isSubscribed = true;
        }

        btnOkayPopup.OnClick.Add(HideNotEnoughCurrencyPopup);
        popupNoticeNotEnoughCurrencyLantern.SetActive(false);
        popupNoticeNotEnoughCurrencyLotus.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (!isSubscribed || Shop is not { } shop)
            return;

        // The shop may outlive this screen, and a handler left behind would be called on a
        // destroyed one.
        shop.onShopRefreshed -= OnShopRefreshed;
        shop.onItemPurchased -= OnItemPurchased;
    }

    protected override void Tick()
    {
        if (!isOpen)
            return;

        var now = Time.RealNow;
        if (now >= _nextTimerUpdateTime)
        {
            _nextTimerUpdateTime = now + _timerUpdateInterval;
            UpdateTimer();
        }

        if (now >= _nextCurrencyUpdateTime)
        {
            _nextCurrencyUpdateTime = now + _currencyUpdateInterval;
            // Polled as well as updated on purchase, because balances can also change outside this
            // shop.
            UpdateCurrencyDisplay();
        }
    }

    /// <summary>
    /// Relies on the notice's layout: the panel is its second child. Null when there are fewer than
    /// two, and callers then leave out the scaling.
    /// </summary>
    private static SceneObject? PanelOf(SceneObject notice) => notice.Children.ElementAtOrDefault(1);

    private void AddTest(CurrencyType currency)
    {
        CurrencyManager.Instance.AddCurrency(currency, TestAmount);
        UpdateCurrencyDisplay();
    }
}
