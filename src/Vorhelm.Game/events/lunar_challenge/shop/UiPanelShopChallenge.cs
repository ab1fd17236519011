/*
 * Fills the shop screen from ChallengeShopManager and passes the player's reroll and pack clicks
 * on to the managers. OnStarted subscribes to the shop's two events and binds the buttons; after
 * that, RefreshShopDisplay redraws the screen when the shop reports a refresh, a reroll succeeds
 * or Tick sees a new highest stage. A purchase, through OnItemPurchased, only brings the reroll
 * button up to date. The isRefreshing flag keeps one redraw from starting inside another, and
 * lastHighestStage links the redraw to Tick. Without a shop manager the offers stay as they are.
 */
namespace Vorhelm.Game;

/// <summary>
/// The challenge shop's screen: nine offer cells under four headings, the ChallengeToken balance, the energy counter
/// with its store pack, the reroll button (free once a day, else paid) and the not-enough notice.
/// </summary>
public sealed class UiPanelShopChallenge : EventShopPanel
{
    private const float AppearStagger = 0.03f;
    private const float SwayDegrees = 15;
    private const int TestAmount = 1000;

    public required List<UiItemChallengeShop> itemSlots;
    public required Text shopTitleText;
    public required Text highestStageText;
    public required Text stageInfoText;
    public required ScrollView contentScroll;
    public required Text tier1Label;
    public required Text tier2Label;
    public required Text tier3Label;
    public required Text skillLabel;
    public required Button resetButton;
    public required Text resetCostText;

    /// <summary>Its parent holds the paid look of the reroll button.</summary>
    public required SceneObject iconCurrencyReset;
    public required SceneObject txtFreeReset;
    /// <summary>
    /// The affordability test and the reroll request both read this price and the currency below,
    /// so the button's state and the request agree.
    /// </summary>
    public int resetCost = 100;
    public CurrencyType resetCurrency = CurrencyType.ChallengeToken;
    public required Button btnClose;

    /// <summary>The shop's stage that the last refresh showed.</summary>
    public int lastHighestStage = -1;

    /// <summary>Its second child is the card that springs in.</summary>
    public required SceneObject popupNoticeNotEnoughCurrency;
    public required Button btnOkay;
    public required Text txtCoinLunar;
    public required SceneObject lanternLeft;
    public required SceneObject lanternRight;
    public required SceneObject tittleShop;
    public required Text txtEnergyLunar;
    public required Button btnBuyPackEnergy;
    public required Text pricePackEnergy;
    public required SceneObject holderPack;

    /// <summary>
    /// Set only when the shop manager existed at start, so that OnDestroyed removes just the
    /// handlers that were added.
    /// </summary>
    private bool isSubscribed;

    private static ChallengeShopManager? Shop => ChallengeShopManager.Present;

    public override void RefreshShopDisplay()
    {
        // Runs ahead of the guard, so the balance is brought up to date even when the redraw is
        // skipped.
        SetCurrency();
        if (isRefreshing || Shop is not { } shop)
            return;

        isRefreshing = true;
        foreach (var (index, cell) in itemSlots.Index())
        {
            // A cell's place in the list is its offer's index. With seven offers, the cells at
            // index 7 and 8 are hidden.
            if (index < shop.GetItemCount())
            {
                cell.Init(index);
                // Each cell is given 0.03 more than the one before, 0 for the first and 0.12 for
                // index 4, so they appear in turn.
                cell.PlayAppearAnimation(index * AppearStagger);
            }
            else
            {
                cell.SetActive(false);
            }
        }

        // Without an energy manager the pack's holder and price keep the state they had.
        if (LunarEnergyManager.Present != null)
        {
            holderPack.SetActive(true);
            pricePackEnergy.Value = IAPManager.Instance.GetPriceString(IAPPack.lunar_pack_energy);
        }

        contentScroll.VerticalPosition = 1;
        shopTitleText.Value = "Challenge Shop";
        highestStageText.Value = $"Stage {shop.currentHighestStage}";
        stageInfoText.Value = "Highest: " + GetStageName(shop.currentHighestStage);
        tier1Label.Value = "TIER 1 WEAPONS";
        tier2Label.Value = "TIER 2 WEAPONS";
        tier3Label.Value = "TIER 3 WEAPON";
        skillLabel.Value = "SKILLS";
        UpdateResetButtonDisplay();
        // Tells Tick that this stage is already on screen; otherwise an open panel would redraw
        // once more on its next tick.
        lastHighestStage = shop.currentHighestStage;
        isRefreshing = false;
        lanternLeft.Sway(SwayDegrees);
        lanternRight.Sway(-SwayDegrees);
        tittleShop.RevealTitle();
    }

    public void SetCurrency()
    {
        txtCoinLunar.Value = ShortNumber.Whole(CurrencyManager.Instance.Balance(CurrencyType.ChallengeToken));
        // The maximum is cut to a whole number, so 30.9 shows as 30. With no energy manager the
        // old text stays.
        if (LunarEnergyManager.Present is { } energy)
            txtEnergyLunar.Value = $"{energy.GetCurrentEnergy()}/{(int)energy.maxEnergyFree}";
    }

    public void ShowNotEnoughCurrencyPopup()
    {
        var notice = popupNoticeNotEnoughCurrency;
        notice.SetActive(true);
        var group = notice.Get<Group>();
        // A hide still fading out would switch the notice off when it ended, so its tween is
        // stopped before the fade in.
        group.CancelTweens();
        group.FadeIn(0.3f).SetEase(Ease.OutQuad);
        if (notice.Children.ElementAtOrDefault(1) is { } card)
        {
            card.CancelTweens();
            card.PopIn(0.4f);
        }
    }

    /// <summary>
    /// The notice stays active until its fade has ended, since switching it off first would cut the
    /// fade short. Without a Group there is nothing to fade, and it goes at once.
    /// </summary>
    public void HideNotEnoughCurrencyPopup()
    {
        var notice = popupNoticeNotEnoughCurrency;
        if (notice.Find<Group>() is { } group)
        {
            group.CancelTweens();
            group.FadeTo(0, 0.15f).SetEase(Ease.InQuad).OnComplete(() => notice.SetActive(false));
        }
        else
        {
            notice.SetActive(false);
        }

        Log.Info("[UiPanelShopChallenge] Hiding not enough currency popup");
    }

    /// <summary>
    /// A free reroll makes the button usable whatever the balance; otherwise the player must be
    /// able to afford resetCost. With no shop manager the reroll counts as paid.
    /// </summary>
    public void UpdateResetButtonDisplay()
    {
        var isFree = Shop?.IsDailyFreeResetAvailable() ?? false;
        iconCurrencyReset.Parent!.SetActive(!isFree);
        txtFreeReset.SetActive(isFree);
        resetButton.Interactable = isFree || CurrencyManager.Instance.CanAfford(resetCurrency, resetCost);
    }

    public void OnResetButtonClick()
    {
        if (Shop is not { } shop)
            return;

        // The price goes along even while the button shows a free reroll. The shop answers through
        // the two callbacks: the first redraws the offers, the second opens the notice.
        shop.ResetShopWithDailyFree(
            resetCost,
            resetCurrency,
            () =>
            {
                RefreshShopDisplay();
                Log.Info("[UiPanelShopChallenge] Shop reset successfully");
            },
            () =>
            {
                Log.Warning("[UiPanelShopChallenge] Failed to reset shop - not enough currency");
                ShowNotEnoughCurrencyPopup();
            }
        );
    }

    public void OnBtnBuyPackEnergy()
    {
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_BuySta_IAP");
        IAPManager.Instance.Buy(IAPPack.lunar_pack_energy);
    }

    public void OnShopRefreshed()
    {
        // A closed panel ignores the event, so nothing is redrawn out of sight.
        if (isOpen)
            RefreshShopDisplay();
    }

    /// <summary>
    /// Spending may leave too little for a paid reroll, so the button's state is worked out again.
    /// </summary>
    public void OnItemPurchased() => UpdateResetButtonDisplay();

    /// <summary>"I" to "X" for the ten stages.</summary>
    public static string GetStageName(int stage) =>
        stage is >= 1 and <= LNYChallengeData.StageCount
            ? FunctionManager.Instance.IntToRoman(stage)
            : $"Stage {stage}";

    /// <summary>For testers.</summary>
    public void AddTestCoinLunar()
    {
        CurrencyManager.Instance.AddCurrency(CurrencyType.ChallengeToken, TestAmount);
        SetCurrency();
    }

    /// <summary>For testers.</summary>
    public void OnManualRefreshClick() => RefreshShopDisplay();

    /// <summary>For testers.</summary>
    public void ForceRegenerateShop()
    {
        // With no shop manager this call is skipped, and the redraw below gets no further than the
        // balances.
        Shop?.ForceRegenerateShop();
        RefreshShopDisplay();
    }

    protected override void OnStarted()
    {
        // The shop manager must exist by now for its events to reach the panel, as this is the one
        // place that subscribes.
        if (Shop is { } shop)
        {
            shop.onShopRefreshed += OnShopRefreshed;
            shop.onItemPurchased += OnItemPurchased;
            isSubscribed = true;
        }

        // The pack's button tells analytics too, so it is bound to the handler that does both.
        btnBuyPackEnergy.OnClick.Add(OnBtnBuyPackEnergy);
        resetButton.OnClick.Add(OnResetButtonClick);
        btnOkay.OnClick.Add(HideNotEnoughCurrencyPopup);
        btnClose.OnClick.Add(Close);
        // Switched off directly, without the fade of a normal hide, so that the notice does not
        // linger at start.
        popupNoticeNotEnoughCurrency.SetActive(false);
        UpdateResetButtonDisplay();
    }

    protected override void OnDestroyed()
    {
        resetButton.OnClick.Remove(OnResetButtonClick);
        // The manager may be gone before the panel, and then there is nothing to unsubscribe from.
        if (!isSubscribed || Shop is not { } shop)
            return;

        shop.onShopRefreshed -= OnShopRefreshed;
        shop.onItemPurchased -= OnItemPurchased;
    }

    /// <summary>A stage finished while the shop is open brings its offers.</summary>
    protected override void Tick()
    {
        // The events do not have to report a new stage, because it is polled here. After a redraw
        // at stage 3, nothing happens until the shop's stage differs, say 4.
        if (isOpen && Shop is { } shop && shop.currentHighestStage != lastHighestStage)
        {
            // Recorded before the call, so that a refresh that returns early is not asked for
            // again on each tick.
            lastHighestStage = shop.currentHighestStage;
            RefreshShopDisplay();
        }
    }
}
