/*
 * Extends the pack card with three reward modes that follow from the product id. In a hero
 * sequence the current step is worked out afresh from the heroes owned, and it decides the visible
 * layout, the buy button and the weapon choice. When a choice is needed, BuyPack opens the popup
 * instead of buying; the chosen types come in through ExecuteBuyWithSelectedWeapons, which records
 * them in the store and then buys. ConsumePendingWeaponRewards later turns that record into
 * weapons.
 */
namespace Vorhelm.Game;

public enum PowerPackRewardMode
{
    WeaponDirect,
    WeaponSelect,
    HeroSequence,
}

/// <summary>The card of a power pack: a fixed weapon, weapons of the player's choice, or a ladder of heroes.</summary>
public class ItemBuyPowerPack : ItemBuyPack
{
    public const int SkinIdEnka = ProductRewards.Enka;
    public const int SkinIdLumi = ProductRewards.Lumi;
    public const int SkinIdDarkVavavi = ProductRewards.DarkVavavi;
    public const int DefaultLimitTicketAmount = 20;

    public int idRarityWeaponSelect = (int)WeaponRarity.Heroic;
    public int numberWeaponSelect = 1;

    /// <summary>The ladder. Its last step gives tickets, and repeats.</summary>
    public List<PowerPackSkinStep> _skinSteps = [];

    /// <summary>
    /// An id that belongs to neither of the two tested groups is treated as a weapon choice.
    /// </summary>
    public PowerPackRewardMode RewardMode =>
        IAPPack.IsPowerPackWeaponDirect(productId) ? PowerPackRewardMode.WeaponDirect
        : IAPPack.IsPowerPackHeroSequence(productId) ? PowerPackRewardMode.HeroSequence
        : PowerPackRewardMode.WeaponSelect;

    public bool UsesSkinSequence => RewardMode == PowerPackRewardMode.HeroSequence && _skinSteps.Count > 0;

    /// <summary>
    /// On the default ladder, owning Enka and Dark Vavavi but not Lumi gives 1, and owning all
    /// three gives 3, the tickets. Without a sequence it is -1.
    /// </summary>
    public int CurrentStepIndex => GetCurrentStepIndex();

    protected override bool IsOnShelf => ShouldShowPowerPackInShop();

    /// <summary>
    /// An id outside the saved list counts as not owned instead of throwing.
    /// </summary>
    public static bool IsSkinOwned(int skinId) =>
        SkinData.Instance.skinID.ElementAtOrDefault(skinId) is { isBuy: true };

    public static bool IsLimitTicketStep(PowerPackSkinStep? step) =>
        step is { rewardKind: PowerPackRewardKind.LimitTicket };

    /// <summary>
    /// Repeating the call on the same list changes nothing more: defaults go only into an empty
    /// list, and normalizing sets the same values again.
    /// </summary>
    public void EnsureDefaultSkinStepsForHeroPack()
    {
        if (RewardMode != PowerPackRewardMode.HeroSequence)
            return;

        if (_skinSteps.Count == 0)
            _skinSteps =
            [
                new() { skinId = SkinIdEnka },
                new() { skinId = SkinIdLumi },
                new() { skinId = SkinIdDarkVavavi },
                new(),
            ];
        NormalizeHeroPackSteps();
    }

    public int GetLimitTicketStepIndex() => _skinSteps.FindLastIndex(IsLimitTicketStep);

    /// <summary>
    /// Ticket steps are left out, so they never hold the ladder back.
    /// </summary>
    public bool AreAllSkinStepsOwned() => !_skinSteps.Exists(IsStillToBuy);

    /// <summary>The first hero who is not owned, by whatever means, and after them the tickets.</summary>
    public int GetCurrentStepIndex() =>
        !UsesSkinSequence ? -1
        : AreAllSkinStepsOwned() ? GetLimitTicketStepIndex()
        : _skinSteps.FindIndex(IsStillToBuy);

    /// <summary>
    /// An index of -1 gives null, which is how the callers recognize a card without steps.
    /// </summary>
    public PowerPackSkinStep? GetCurrentStep() => _skinSteps.ElementAtOrDefault(CurrentStepIndex);

    /// <summary>Negative when the next purchase needs no choice.</summary>
    public int GetActiveRarityWeaponSelect() =>
        GetCurrentStep() switch
        {
            null => RewardMode == PowerPackRewardMode.WeaponSelect ? idRarityWeaponSelect : -1,
            { rewardKind: PowerPackRewardKind.LimitTicket } => -1,
            { idRarityWeaponSelect: >= 0 } step => step.idRarityWeaponSelect,
            _ => idRarityWeaponSelect,
        };

    /// <summary>
    /// A negative rarity means no choice, hence 0. Otherwise a positive count on the step wins, and
    /// the card's own count is raised to at least 1, so a card set to 0 still asks for one weapon.
    /// </summary>
    public int GetRequiredWeaponSelectCount() =>
        GetActiveRarityWeaponSelect() < 0 ? 0
        : GetCurrentStep() is { numberWeaponSelect: > 0 } step ? step.numberWeaponSelect
        : Math.Max(numberWeaponSelect, 1);

    /// <summary>
    /// A hero step without a rarity of its own takes the card's, so it too asks for a choice while
    /// that rarity is 0 or more. Ticket steps and direct weapon packs do not.
    /// </summary>
    public bool RequiresWeaponSelectBeforeBuy() => GetRequiredWeaponSelectCount() > 0;

    /// <summary>
    /// A click may only have opened the choice, so the card stays; on the defeat panel it is hidden
    /// once weapons are chosen.
    /// </summary>
    public override bool ShouldHideOnDefeatPanelAfterClick() => false;

    // A pack that is paid but not chosen keeps its card, which is the way back to the choice.
    public override bool IsPackBoughtOrReachedLimit() =>
        !Store.IsAwaitingChoice(productId) && (limitBuy > 1 ? IsSoldOut : base.IsPackBoughtOrReachedLimit());

    /// <summary>
    /// A lock id outside the boss list, such as NoLock, finds no boss and counts as open; a listed
    /// boss must have been killed at least once.
    /// </summary>
    public bool ShouldShowPowerPackInShop() =>
        !IsPackBoughtOrReachedLimit()
        && BossesData.Instance.bossesInfos.ElementAtOrDefault(idBossKillLock) is null or { killCount: > 0 };

    public override void UpdatePackUI()
    {
        if (GetCurrentStep() is { } step)
            ApplyStepVisual(step);
        base.UpdatePackUI();
        // Overrides the visibility set by the base call, so a card without a counter follows the
        // shop rule too and can reappear.
        SetActive(ShouldShowPowerPackInShop());
    }

    public override void BuyPack()
    {
        // A used-up pack buys nothing; the repaint hides its card.
        if (IsPackBoughtOrReachedLimit())
            UpdatePackUI();
        else if (RequiresWeaponSelectBeforeBuy())
            OpenWeaponSelectPopup();
        else
            ProceedBuyPack();
    }

    public void OpenWeaponSelectPopup() => UIManager.Instance.uiPopupPackWeaponSelect.OpenForPack(this);

    public void OpenWeaponSelectBeforePurchase() => OpenWeaponSelectPopup();

    public void ExecuteBuyWithSelectedWeapon(int idType) => ExecuteBuyWithSelectedWeapons([idType]);

    public void ExecuteBuyWithSelectedWeapons(List<int> idTypes)
    {
        if (idTypes.Count == 0 || !RequiresWeaponSelectBeforeBuy())
            return;

        // The choice is recorded before the purchase starts, because the rewards are later built
        // from this record.
        Store.SetPendingPackWeaponSelection(productId, idTypes, GetActiveRarityWeaponSelect());
        ProceedBuyPack();
        if (UIManager.Instance.defeatPanel.ActiveSelf)
            SetActive(false);
    }

    /// <summary>Turns the pending choice into weapons in the inventory.</summary>
    public List<Weapon> ConsumePendingWeaponRewards()
    {
        // In order of preference, and the first that is 0 or more wins: -1, -1, 2 gives 2. The
        // saved rarity leads because the current step can change once a hero is owned. If none
        // qualifies, the store is not asked and the list is empty.
        int[] rarities =
        [
            Store.GetPendingPackWeaponRarity(productId),
            GetActiveRarityWeaponSelect(),
            idRarityWeaponSelect,
        ];
        return rarities.FirstOrDefault(rarity => rarity >= 0, -1) is >= 0 and var chosen
            ? Store.TryGrantPackWeaponsWithSelection(productId, chosen)
            : [];
    }

    protected override void OnCreated() => EnsureDefaultSkinStepsForHeroPack();

    private static bool IsStillToBuy(PowerPackSkinStep step) => !IsLimitTicketStep(step) && !IsSkinOwned(step.skinId);

    private void NormalizeHeroPackSteps()
    {
        // Needs a list that is not empty, which the caller ensures. Whatever the last step was set
        // to, it becomes the ticket step, so the ladder has an end to fall back on.
        var last = _skinSteps[^1];
        last.rewardKind = PowerPackRewardKind.LimitTicket;
        if (last.limitTicketAmount <= 0)
            last.limitTicketAmount = DefaultLimitTicketAmount;
    }

    private void ApplyStepVisual(PowerPackSkinStep current)
    {
        foreach (var step in _skinSteps)
            step.background?.SetActive(step == current);
        // A ticket step sells no hero, so idSkin keeps its former value.
        if (!IsLimitTicketStep(current))
            idSkin = current.skinId;
        BindActiveBuyButton();
    }

    private void BindActiveBuyButton() => BindBuyButton(ResolveActiveBuyButton());

    /// <summary>
    /// Without a layout, or a button on it, the button already in use stays.
    /// </summary>
    private Button ResolveActiveBuyButton() => GetCurrentStep()?.background?.Find<Button>() ?? btnBuy;
}
