/*
 * Draws one shop offer and sends the player's click on it to ChallengeShopManager. Init ties the
 * cell to an index, and RefreshDisplay reads the offer at that index anew each time, so the cell
 * follows rerolls and sales once it is redrawn. After a click the cell notifies the Observer, and
 * every enabled cell redraws itself in answer. Whether a skill is locked comes from the
 * challenge's finish counts, not from the shop.
 */
namespace Vorhelm.Game;

/// <summary>The cell of one challenge shop offer. Skill offers stay locked until stage III has been finished.</summary>
public sealed class UiItemChallengeShop : EventShopCell
{
    /// <summary>
    /// Indexes into stageBgSprites, whose order must match.
    /// </summary>
    private const int DimmedGround = 0;
    private const int AvailableGround = 1;
    private const int SkillStage = 3;
    private const float PriceIconHeight = 30;
    private static readonly Color Unaffordable = new(1, 0, 0);

    public int itemIndex;
    public required Image iconCurrency;
    public required Image frameWpRarity;
    public required Image iconWeapon;
    public required Image iconSkill;
    public required Image stageBgImage;
    public required Text nameItem;
    public required Text tierText;
    public required Text quantityText;
    public required Text priceText;

    /// <summary>The dimmed ground, then the available one.</summary>
    public required List<Sprite> stageBgSprites;
    public required SceneObject holderIconCurrency;
    public required SceneObject holderIconWeapon;
    public required SceneObject holderIconSkill;
    public required SceneObject soldOutOverlay;
    public required SceneObject availableOverlay;
    public required SceneObject reachLevelLayout;
    public required Text reachLevelText;
    public required Button purchaseButton;
    /// <summary>
    /// The offer as of the last redraw; null hides the cell and makes a click do nothing.
    /// </summary>
    public ChallengeShopItem? currentItem;

    private static ChallengeShopManager Shop => ChallengeShopManager.Instance;

    public void Init(int index)
    {
        itemIndex = index;
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        currentItem = Shop.GetItemAt(itemIndex);
        SetActive(currentItem != null);
        if (currentItem is not { } item)
            return;

        var isLocked = IsLockedByStage();
        ShowNameAndIcon(item);
        // A locked offer gets no price; ShowState puts up the stage it needs instead.
        if (!isLocked)
            ShowPrice(item);
        ShowState(item, isLocked);
    }

    /// <summary>A skill offer waits for stage III to be finished once.</summary>
    public bool IsLockedByStage() =>
        currentItem is { ItemType: ChallengeShopItemType.Skill, MinRequiredStage: >= 1 }
        && LNYChallengeData.Instance.levelCount_FinishStage.GetValueOrDefault(SkillStage) < 1;

    public void OnPurchaseClick()
    {
        // The local keeps the offer that was clicked, so the success event names it even after
        // RefreshDisplay has set currentItem again.
        if (currentItem is not { } item)
            return;

        Shop.PurchaseItem(
            itemIndex,
            () =>
            {
                RefreshDisplay();
                Log.Info($"[UiItemChallengeShop] Purchased item {itemIndex}");
                FirebaseManager.Instance.LogEventWithOneParam(PurchaseEvent(item));
            },
            () =>
            {
                Log.Warning($"[UiItemChallengeShop] Failed to purchase item {itemIndex}");
                UIManager.Instance.uiPanelShopChallenge.ShowNotEnoughCurrencyPopup();
            }
        );
        // PurchaseItem has run its callbacks by now, so the cells redraw with the final balance.
        // It is sent after a refusal too, when the redraw just shows the unchanged state.
        Observer.Instance.Notify(EventName.Challenge_Shop_Purchase_Clicked);
    }

    public static string GetStageName(int stage) => UiPanelShopChallenge.GetStageName(stage);

    protected override void OnStarted() => purchaseButton.OnClick.Add(OnPurchaseClick);

    /// <summary>
    /// Paired with OnDisabled: without the removal, each time the cell is shown again would add
    /// another redraw per purchase.
    /// </summary>
    protected override void OnEnabled() =>
        Observer.Instance.AddObserver(EventName.Challenge_Shop_Purchase_Clicked, RedrawAfterPurchase);

    /// <summary>
    /// Goes through Present with a null check, as the observer may already be gone when the cell is
    /// disabled.
    /// </summary>
    protected override void OnDisabled() =>
        Observer.Present?.RemoveObserver(EventName.Challenge_Shop_Purchase_Clicked, RedrawAfterPurchase);

    protected override void OnDestroyed() => purchaseButton.OnClick.Remove(OnPurchaseClick);

    private static string PurchaseEvent(ChallengeShopItem item) =>
        item.ItemType == ChallengeShopItemType.Skill
            ? $"Ft_Lunar_Challenge_Shop_Buy_Skill_ID_{item.SkillId}_rarity_{ChallengeShopManager.GetSkillRarityName(item.Rarity)}"
            : $"Ft_Lunar_Challenge_Shop_Buy_Weapon_{ChallengeShopManager.GetRarityName(item.Rarity)}_{Shop.GetWeaponTypeName(item.WeaponType)}";

    // Every cell shows the balance that one purchase left.
    private void RedrawAfterPurchase(object? data) => RefreshDisplay();

    /// <summary>
    /// Weapons and skills use separate holders, and both are set on each redraw because a reroll
    /// can change what the cell shows.
    /// </summary>
    private void ShowNameAndIcon(ChallengeShopItem item)
    {
        var art = FunctionManager.Instance;
        var isSkill = item.ItemType == ChallengeShopItemType.Skill;
        holderIconCurrency.SetActive(false);
        holderIconWeapon.SetActive(!isSkill);
        holderIconSkill.SetActive(isSkill);
        if (isSkill)
        {
            nameItem.Value = ChallengeShopManager.GetSkillRarityName(item.Rarity) + " Skill";
            tierText.Value = "";
            iconSkill.Sprite = art.GetSkillIcon(item.SkillId, item.Rarity);
        }
        else
        {
            nameItem.Value = Shop.GetWeaponTypeName(item.WeaponType);
            tierText.Value = $"Tier {item.Tier}";
            frameWpRarity.Sprite = art.GetRarityItemBG(item.Rarity);
            iconWeapon.Sprite = art.GetIcon(item.WeaponType, item.Rarity, eventType: 0);
        }
    }

    private void ShowPrice(ChallengeShopItem item)
    {
        // Shows what is left of the limit: "Limit 1/1" before the purchase and "Limit 0/1" after
        // it.
        quantityText.Value = $"Limit {item.PurchaseLimit - item.PurchaseCount}/{item.PurchaseLimit}";
        priceText.Value = $"{item.Price}";
        var canAfford = CurrencyManager.Instance.Balance(item.PriceCurrency) >= item.Price;
        // Only the colour warns of a low balance; the button stays usable and PurchaseItem does
        // the refusing.
        priceText.Color = canAfford ? Color.White : Unaffordable;
        iconCurrency.Sprite = FunctionManager.Instance.GetCurrencyIcon(item.PriceCurrency);
        // Restores the sprite's own proportions first, as the scaling below would otherwise work
        // from the size left by the last redraw.
        iconCurrency.SetNativeSize();
        var size = iconCurrency.Widget.Size;
        // Fits the icon to a height of 30 and keeps its shape: 60 by 40 becomes 45 by 30. A height
        // of zero is skipped, since it would be the divisor.
        if (size.Y > 0)
            iconCurrency.Widget.Size = new Vector2(size.X * PriceIconHeight / size.Y, PriceIconHeight);
    }

    /// <summary>
    /// Hides all three layers, then shows exactly one. The lock is tested first, so a locked offer
    /// shows its stage even if its limit is used up.
    /// </summary>
    private void ShowState(ChallengeShopItem item, bool isLocked)
    {
        soldOutOverlay.SetActive(false);
        availableOverlay.SetActive(false);
        reachLevelLayout.SetActive(false);
        var isAvailable = item.PurchaseCount < item.PurchaseLimit;
        if (isLocked)
        {
            reachLevelLayout.SetActive(true);
            reachLevelText.Value = "Reach Stage " + GetStageName(item.MinRequiredStage) + "\nto unlock";
            ShowGround(DimmedGround);
        }
        else if (isAvailable)
        {
            availableOverlay.SetActive(true);
            ShowGround(AvailableGround);
        }
        else
        {
            soldOutOverlay.SetActive(true);
            ShowGround(DimmedGround);
        }

        // Only an unlocked offer with purchases left can be pressed.
        purchaseButton.Interactable = !isLocked && isAvailable;
    }

    private void ShowGround(int index)
    {
        // With too few sprites in the list, the ground keeps the one it has.
        if (index < stageBgSprites.Count)
            stageBgImage.Sprite = stageBgSprites[index];
    }
}
