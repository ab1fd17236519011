/*
 * Keeps the challenge shop's offers, sells them and decides when they are rolled anew. Init loads
 * the saved record and must run before Tick does anything; from then on Tick compares the player's
 * progress with currentHighestStage and rerolls on a rise. PurchaseItem checks an offer, charges
 * the wallet, has GiveItemReward grant it, then counts and saves the sale. Paid and free rerolls
 * both end in ResetShopItems and differ in what they use up first. Offers, purchase counts and the
 * free reroll's date live in the ChallengeShopData record, while prices and the current stage are
 * fields here.
 */
namespace Vorhelm.Game;

/// <summary>
/// The lunar challenge's shop: nine offers (seven weapons in three tiers and two skills) paid in ChallengeToken, each
/// sold once. The offers are rolled again when the player finishes a higher stage, and on a reroll: free once a day,
/// else paid. What it grants goes into whichever weapon and skill records are installed.
/// </summary>
public partial class ChallengeShopManager : Manager<ChallengeShopManager>
{
    public const int SlotCount = 9;

    /// <summary>The weapons' tiers, from 1; a skill offer has none.</summary>
    public const int TierCount = 3;

    public int maxSlots = SlotCount;
    public int maxSkillSlots = 2;
    /// <summary>
    /// Prices are copied into an offer when it is rolled, so changing one of these affects later
    /// rolls and leaves offers already in the record at their old price.
    /// </summary>
    public int priceWeaponTier1 = 50;
    public int priceWeaponTier2 = 100;
    public int priceWeaponTier3 = 200;
    public int priceSkillBasic = 75;
    public int priceSkillAdvanced = 150;
    public int priceSkillSuper = 300;
    public Action? onShopRefreshed;
    /// <summary>
    /// Raised after the buyer's own onSuccess, and not for a refused purchase.
    /// </summary>
    public Action? onItemPurchased;
    /// <summary>
    /// Chooses the rarity row when offers are rolled, and is the mark that progress must pass
    /// before Tick rerolls.
    /// </summary>
    public int currentHighestStage = 1;
    public bool isInitialized;

    protected override bool KeepsFirst => true;

    private static ChallengeShopData Record => ChallengeShopData.Instance;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    private static DateTime ServerNow => WorldTimeAPI.Instance.Currentdatetime;

    /// <summary>Runs after the skills are ready, whose record the skill offers are drawn from.</summary>
    public void Init()
    {
        if (isInitialized)
            return;

        Record.Load();
        // Has to precede the generation below, which picks its rarities by currentHighestStage.
        // Offers found in the record are kept as they are; only an empty record is filled.
        UpdateHighestStage();
        if (Record.Items.Count == 0)
            GenerateShopItems();

        isInitialized = true;
        Log.Info($"[ChallengeShop] Initialized. Highest stage: {currentHighestStage}");
    }

    /// <summary>The highest stage of the mode that the player has finished at least once, and 1 before any.</summary>
    public int GetHighestCompletedStage()
    {
        var progress = LNYChallengeData.Instance;
        if (!progress.isLoaded)
        {
            progress.Load();
            // Read again after Load, so that the loop walks the record installed by then.
            progress = LNYChallengeData.Instance;
        }

        var highest = 1;
        foreach (var (stage, finishes) in progress.levelCount_FinishStage)
        {
            // Gaps do not matter: finishes of {1: 2, 2: 0, 4: 1} give 4, since stage 2 is skipped
            // and 4 beats 1.
            if (finishes > 0 && stage > highest)
                highest = stage;
        }

        return highest;
    }

    /// <summary>Writes the stage into the record, which the next save keeps.</summary>
    public void UpdateHighestStage()
    {
        currentHighestStage = GetHighestCompletedStage();
        Record.HighestStage = currentHighestStage;
    }

    public int GetHighestStage() => currentHighestStage;

    /// <summary>
    /// Runs every check before it touches the wallet, so a refusal costs nothing: it calls onFail
    /// and returns false. The callbacks run before the method returns.
    /// </summary>
    public bool PurchaseItem(int slotIndex, Action? onSuccess = null, Action? onFail = null)
    {
        if (GetItemAt(slotIndex) is not { } item)
        {
            Log.Error($"[ChallengeShop] Item {slotIndex} not found");
            return Refuse(onFail);
        }

        // Offers are rolled with a limit of 1, so the first sale brings the count to 1 and the
        // next attempt stops here.
        if (item.PurchaseCount >= item.PurchaseLimit)
        {
            Log.Warning($"[ChallengeShop] Purchase limit reached for item {slotIndex}");
            return Refuse(onFail);
        }

        if (!Wallet.CanAfford(item.PriceCurrency, item.Price))
        {
            Log.Warning($"[ChallengeShop] Not enough currency. Need {item.Price}");
            return Refuse(onFail);
        }

        // A maxed skill would take the price for nothing, and one that does not exist could not be granted.
        if (IsMaxedSkillOffer(item))
        {
            Log.Warning($"[ChallengeShop] Skill {item.SkillId} already max level");
            return Refuse(onFail);
        }

        if (item.ItemType == ChallengeShopItemType.Skill && !SkillExists(item))
        {
            Log.Warning($"[ChallengeShop] Skill {item.SkillId} of rarity {item.Rarity} does not exist");
            return Refuse(onFail);
        }

        Wallet.SubCurrency(item.PriceCurrency, item.Price);
        UIManager.Present?.uiPanelShopChallenge.SetCurrency();
        GiveItemReward(item);
        // Counted before the callbacks below, so that a cell redrawn from onSuccess already finds
        // the offer sold out. The save follows the count, so the sale still stands after a
        // restart.
        item.PurchaseCount++;
        Record.Save();
        FirebaseManager.Instance.LogEventWithOneParam(
            item.ItemType == ChallengeShopItemType.Skill
                ? $"ChallengeShop_Purchase_Skill{item.SkillId}"
                : "ChallengeShop_Purchase_Weapon"
        );
        onSuccess?.Invoke();
        onItemPurchased?.Invoke();
        Log.Info($"[ChallengeShop] Purchased item {slotIndex}");
        return true;
    }

    /// <summary>
    /// Grants without charging or counting, which PurchaseItem does around it. A weapon is created
    /// with random stats, stored, saved and shown; a skill is levelled up if owned and unlocked if
    /// not.
    /// </summary>
    public void GiveItemReward(ChallengeShopItem item)
    {
        var presenter = UiRewardPanelShop.Current;
        if (item.ItemType != ChallengeShopItemType.Skill)
        {
            var armoury = WeaponManager.Instance;
            var weapon = armoury.InitWeapon(item.WeaponType, item.Rarity, canRandomStat: true, eventType: 0);
            armoury.AddAllWeapon(weapon);
            WeaponData.Instance.Save();
            presenter.InitRwWeapon([weapon]);
            presenter.Open();
            Log.Info($"[ChallengeShop] Awarded weapon type {item.WeaponType}, rarity {item.Rarity}");
            return;
        }

        var type = SkillTypeOf(item.Rarity);
        // Null when the rarity has no list or the id lies outside it. Null then takes the unlock
        // branch below, which is why PurchaseItem first checks that the skill exists.
        var skill = StatusesOf(item.Rarity)?.ElementAtOrDefault(item.SkillId);
        // IsMaxed means a level above 5: a skill at level 5 still rises to 6, and one at 6 gets
        // nothing and opens no reward panel.
        if (skill is { status: not SkillLockStatus.Locked } && IsMaxed(skill))
        {
            Log.Info($"[ChallengeShop] Skill {item.SkillId} already max level");
        }
        else
        {
            if (skill is { status: not SkillLockStatus.Locked })
            {
                skill.level++;
                SkillData.Instance.Save();
                Log.Info($"[ChallengeShop] Leveled up skill {item.SkillId} to level {skill.level}");
            }
            else
            {
                SkillManager.Instance.UnlockSkill(item.SkillId, type);
                Log.Info($"[ChallengeShop] Unlocked skill {item.SkillId} - {type}");
            }

            ShowSkillTile(presenter, item.SkillId, type);
            presenter.Open();
        }

        Log.Info($"[ChallengeShop] Awarded skill {item.SkillId} - {type}");
    }

    /// <summary>The record's own list.</summary>
    public List<ChallengeShopItem> GetCurrentItems() => Record.Items;

    public int GetItemCount() => Record.Items.Count;

    /// <summary>
    /// Negative indexes are answered here with null and do not reach the record; callers take null
    /// as no offer.
    /// </summary>
    public ChallengeShopItem? GetItemAt(int index) => index >= 0 ? Record.GetItem(index) : null;

    public bool CanAffordItem(int slotIndex) =>
        GetItemAt(slotIndex) is { } item && Wallet.CanAfford(item.PriceCurrency, item.Price);

    /// <summary>
    /// Falls back to "Unknown" when no weapon manager is present or the index is outside its base
    /// data.
    /// </summary>
    public string GetWeaponTypeName(int weaponType) =>
        WeaponManager.Present?.baseData.ElementAtOrDefault(weaponType) is { } kind && weaponType >= 0
            ? kind.name
            : "Unknown";

    /// <summary>
    /// The range is checked before the cast because an enum value without a name would print as its
    /// number.
    /// </summary>
    public static string GetRarityName(int rarity) =>
        rarity is >= 0 and <= (int)WeaponRarity.Ancient ? ((WeaponRarity)rarity).ToString() : "Unknown";

    public static string GetSkillRarityName(int rarity) =>
        rarity switch
        {
            0 => "Basic",
            1 => "Advanced",
            2 => "Super",
            _ => "Unknown",
        };

    /// <summary>
    /// Rerolls at no charge; the callers that cost something take their payment first.
    /// GenerateShopItems saves the new list.
    /// </summary>
    public void ResetShopItems()
    {
        Log.Info("[ChallengeShop] Resetting shop items...");
        Record.ClearItems();
        GenerateShopItems();
        Log.Info("[ChallengeShop] Shop reset complete");
        onShopRefreshed?.Invoke();
    }

    /// <summary>
    /// Keeps the same offers and clears only how often each was bought, so sold ones can be bought
    /// again.
    /// </summary>
    public void ResetPurchaseCounts()
    {
        Log.Info("[ChallengeShop] Resetting purchase counts...");
        Record.ResetPurchaseCounts();
        Log.Info("[ChallengeShop] Purchase counts reset");
        onShopRefreshed?.Invoke();
    }

    /// <summary>For testers.</summary>
    public void DebugResetShop() => ResetShopItems();

    /// <summary>For testers.</summary>
    public void DebugResetPurchases() => ResetPurchaseCounts();

    /// <summary>Once per server date, whether or not the game restarted in between; a date before the last one is none.</summary>
    public bool IsDailyFreeResetAvailable() => WorldTimeAPI.IsLaterDay(ServerNow, Record.LastFreeResetDate);

    /// <summary>
    /// Saved at once, so that a restart on the same server date does not bring the free reroll
    /// back.
    /// </summary>
    public void ConsumeDailyFreeReset()
    {
        Record.LastFreeResetDate = WorldTimeAPI.DayKey(ServerNow);
        Record.Save();
    }

    /// <summary>
    /// Charges, then rerolls. Too low a balance leaves both wallet and offers untouched, calls
    /// onFail and returns false.
    /// </summary>
    public bool ResetShopWithCost(int cost, CurrencyType currency, Action? onSuccess = null, Action? onFail = null)
    {
        if (!Wallet.CanAfford(currency, cost))
        {
            Log.Warning($"[ChallengeShop] Not enough currency to reset. Need {cost}");
            return Refuse(onFail);
        }

        Wallet.SubCurrency(currency, cost);
        ResetShopItems();
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_Shop_Reset");
        onSuccess?.Invoke();
        Log.Info("[ChallengeShop] Manual reset successful");
        return true;
    }

    /// <summary>
    /// Uses the free reroll when the day still has one, ignoring cost and currency; otherwise it
    /// hands everything, callbacks included, to the paid path.
    /// </summary>
    public bool ResetShopWithDailyFree(int cost, CurrencyType currency, Action? onSuccess = null, Action? onFail = null)
    {
        if (!IsDailyFreeResetAvailable())
            return ResetShopWithCost(cost, currency, onSuccess, onFail);

        // The day is marked as used before the roll, so the free reroll is spent by the time the
        // new offers exist.
        ConsumeDailyFreeReset();
        ResetShopItems();
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_Shop_Reset_Free");
        onSuccess?.Invoke();
        Log.Info("[ChallengeShop] Daily free reset used");
        return true;
    }

    /// <summary>Finishing a higher stage while the shop runs brings offers of that stage.</summary>
    protected override void Tick()
    {
        // Until Init has run, the record may not be loaded, and a reroll would overwrite it.
        if (!isInitialized)
            return;

        var highest = GetHighestCompletedStage();
        if (highest <= currentHighestStage)
            return;

        // Set before the roll, which reads it, and so that the next Tick does not see the same
        // rise again. Going from 3 to 4, for instance, moves weapons to the fourth rarity row. The
        // stage put in the record is saved along with the new offers.
        currentHighestStage = highest;
        Record.HighestStage = highest;
        RegenerateShopItems();
        Log.Info($"[ChallengeShop] Stage upgraded to {highest}, shop regenerated");
    }

    private static bool Refuse(Action? onFail)
    {
        onFail?.Invoke();
        return false;
    }

    /// <summary>
    /// A locked skill never counts as maxed, whatever its level, and an unknown id gives false,
    /// which leaves it to SkillExists.
    /// </summary>
    private static bool IsMaxedSkillOffer(ChallengeShopItem item) =>
        item.ItemType == ChallengeShopItemType.Skill
        && StatusesOf(item.Rarity)?.ElementAtOrDefault(item.SkillId) is { status: not SkillLockStatus.Locked } skill
        && IsMaxed(skill);

    /// <summary>
    /// The id must be in both the player's list and the definitions: with 10 statuses and 8
    /// definitions, ids 0 to 7 pass. A rarity outside 0 to 2 has no definitions, so nothing passes.
    /// </summary>
    private static bool SkillExists(ChallengeShopItem item) =>
        item.SkillId >= 0
        && item.SkillId < Math.Min(StatusesOf(item.Rarity)?.Count ?? 0, DefinedSkillCount(item.Rarity));

    private static void ShowSkillTile(UiRewardPanelShop presenter, int skillId, SkillRarityType type)
    {
        switch (type)
        {
            case SkillRarityType.Supper:
                presenter.InitRwSkill(skillId);
                break;
            case SkillRarityType.Advance:
                presenter.InitRwSkillAdvance(skillId);
                break;
            default:
                presenter.InitRwSkillBasic(skillId);
                break;
        }
    }
}
