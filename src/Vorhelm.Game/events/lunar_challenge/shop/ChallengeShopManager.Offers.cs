using System.Globalization;

namespace Vorhelm.Game;

// How the nine offers are rolled: rarities by the highest completed stage, weapon kinds that would complete a merge,
// and skills that the player lacks.
public partial class ChallengeShopManager
{
    private const int MergeGroupSize = 2;
    private const float MergeChance = 0.5f;
    private const int FirstSkillStage = 3;
    private const int HighestMaxedLevel = 5;
    public const int WeaponKindCount = 12;
    private static readonly int[] RowOnlyWeaponKinds = [2, 3];

    /// <summary>Rarity bounds by stage: the first bound that the draw is below gives its rarity, else the last.</summary>
    private static readonly (float Below, int Rarity)[][] WeaponRarityRows =
    [
        [(1.1f, 0)],
        [(0.8f, 0), (1.1f, 1)],
        [(0.5f, 0), (0.9f, 1), (1.1f, 2)],
        [(0.7f, 1), (0.95f, 2), (1.1f, 3)],
        [(0.6f, 1), (0.95f, 2), (1.1f, 3)],
        [(0.4f, 1), (0.9f, 2), (1.1f, 3)],
        [(0.7f, 2), (0.9f, 3), (1.1f, 4)],
        [(0.4f, 2), (0.8f, 3), (1.1f, 4)],
        [(0.7f, 3), (0.95f, 4), (1.1f, 5)],
        [(0.6f, 3), (0.9f, 4), (1.1f, 5)],
    ];

    /// <summary>Skill rarity bounds from stage 3 on: basic below the first, advanced below the second, else super.</summary>
    private static readonly (float Basic, float Advanced)[] SkillRarityRows =
    [
        (0.875f, 0.995f),
        (0.8425f, 0.9925f),
        (0.791f, 0.991f),
        (0.69f, 0.99f),
        (0.63f, 0.98f),
        (0.575f, 0.95f),
        (0.53f, 0.93f),
        (0.5f, 0.9f),
    ];

    /// <summary>The nine slots in the order that the screen shows them.</summary>
    private static List<ShopItemSlot> SlotTemplates() =>
        [
            new(0, ChallengeShopItemType.WeaponTier1, 1),
            new(1, ChallengeShopItemType.WeaponTier1, 1),
            new(2, ChallengeShopItemType.WeaponTier1, 1),
            new(3, ChallengeShopItemType.WeaponTier1, 1),
            new(4, ChallengeShopItemType.WeaponTier2, 2),
            new(5, ChallengeShopItemType.WeaponTier2, 2),
            new(6, ChallengeShopItemType.WeaponTier3, 3),
            new(7, ChallengeShopItemType.Skill, 0),
            new(8, ChallengeShopItemType.Skill, 0),
        ];

    /// <summary>Replaces every offer, bought or not, and saves the new list at once.</summary>
    public void GenerateShopItems()
    {
        Record.ClearItems();
        foreach (var slot in SlotTemplates())
            Record.Items.Add(GenerateItemForSlot(slot));

        Record.LastGenerateTime = WorldTimeAPI.Instance.Currentdatetime.ToString("o", CultureInfo.InvariantCulture);
        Record.Save();
        Log.Info($"[ChallengeShop] Generated {Record.Items.Count} items");
        onShopRefreshed?.Invoke();
    }

    public void RegenerateShopItems()
    {
        GenerateShopItems();
        onShopRefreshed?.Invoke();
    }

    /// <summary>For testers.</summary>
    public void ForceRegenerateShop()
    {
        RegenerateShopItems();
        Log.Info("[ChallengeShop] Force regenerated");
    }

    public ChallengeShopItem GenerateItemForSlot(ShopItemSlot slot)
    {
        var item = new ChallengeShopItem { SlotIndex = slot.index };
        if (slot.type == ChallengeShopItemType.Skill)
            GenerateSkillItem(item);
        else
            GenerateWeaponItem(item, slot.type, slot.tier);
        return item;
    }

    public void GenerateWeaponItem(ChallengeShopItem item, ChallengeShopItemType tierType, int tier)
    {
        item.ItemType = tierType;
        item.Tier = tier;
        item.Rarity = AdjustRarityForTier(RollWeaponRarity(currentHighestStage), tier);
        item.WeaponType = GetSmartWeaponType(item.Rarity);
        FillPrice(item, GetWeaponPrice(tier));
        Log.Info($"[ChallengeShop] Generated weapon tier {tier} - rarity {item.Rarity}, type {item.WeaponType}");
    }

    public void GenerateSkillItem(ChallengeShopItem item)
    {
        item.ItemType = ChallengeShopItemType.Skill;
        item.MinRequiredStage = FirstSkillStage;
        var rarity = RollSkillRarity(Math.Max(currentHighestStage, FirstSkillStage));
        item.SkillId = GetRandomSkill(rarity);
        item.Rarity = rarity;
        FillPrice(item, GetSkillPrice(rarity));
        Log.Info(
            $"[ChallengeShop] Generated skill - minStage {item.MinRequiredStage}, rarity {rarity}, skill ID {item.SkillId}"
        );
    }

    public int RollWeaponRarity(int stage)
    {
        var row = WeaponRarityRows[Math.Clamp(stage, 1, WeaponRarityRows.Length) - 1];
        var draw = Rng.Value;
        return row.First(bound => draw < bound.Below).Rarity;
    }

    /// <summary>A tier-2 offer is at least Uncommon and a tier-3 one at least Rare; none is above Mythic.</summary>
    public int AdjustRarityForTier(int rarity, int tier)
    {
        var lowest = tier switch
        {
            2 => (int)WeaponRarity.Uncommon,
            3 => (int)WeaponRarity.Rare,
            _ => (int)WeaponRarity.Common,
        };
        return Math.Min(Math.Max(rarity, lowest), (int)WeaponRarity.Mythic);
    }

    /// <summary>-1 below stage 3, where the shop sells no skills.</summary>
    public int RollSkillRarity(int stage)
    {
        if (stage < FirstSkillStage)
            return -1;

        var (basic, advanced) = SkillRarityRows[Math.Min(stage, FirstSkillStage + SkillRarityRows.Length - 1) - 3];
        var draw = Rng.Value;
        return draw < basic ? 0
            : draw < advanced ? 1
            : 2;
    }

    /// <summary>Half the time a kind of which exactly two weapons of this rarity are owned; else any kind that drops.</summary>
    public int GetSmartWeaponType(int rarity)
    {
        var needs = FindMergeNeeds(rarity);
        if (needs.Count > 0 && Rng.Value < MergeChance)
            return Rng.Pick(needs);

        int kind;
        do kind = Rng.Range(0, WeaponKindCount);
        while (RowOnlyWeaponKinds.Contains(kind));
        return kind;
    }

    public List<int> FindMergeNeeds(int rarity)
    {
        if (rarity > (int)WeaponRarity.Heroic || WeaponData.Instance.weapons is not { } weapons)
            return [];

        return
        [
            .. weapons
                .Where(weapon => weapon.idRarity == rarity && weapon.eventType == 0)
                .GroupBy(weapon => weapon.idType)
                .Where(group => group.Count() == MergeGroupSize)
                .Select(group => group.Key),
        ];
    }

    /// <summary>Mostly a skill not yet owned, else one that can still level up, else any skill that exists.</summary>
    public int GetRandomSkill(int skillRarity)
    {
        var defined = DefinedSkillCount(skillRarity);
        var skills = StatusesOf(skillRarity) ?? [];
        var all = Enumerable.Range(0, Math.Min(skills.Count, defined)).ToList();
        if (all.Count == 0)
            return Rng.Range(0, Math.Max(defined, 1));

        var missing = all.FindAll(id => skills[id].status == SkillLockStatus.Locked);
        var upgradable = all.FindAll(id => skills[id].status != SkillLockStatus.Locked && !IsMaxed(skills[id]));
        var draw = Rng.Value;
        if (draw < 0.7f && missing.Count > 0)
            return Rng.Pick(missing);
        if (draw < 0.9f && upgradable.Count > 0)
            return Rng.Pick(upgradable);
        return Rng.Pick(all);
    }

    public int GetWeaponPrice(int tier) =>
        tier switch
        {
            3 => priceWeaponTier3,
            2 => priceWeaponTier2,
            _ => priceWeaponTier1,
        };

    public int GetSkillPrice(int skillRarity) =>
        skillRarity switch
        {
            2 => priceSkillSuper,
            1 => priceSkillAdvanced,
            _ => priceSkillBasic,
        };

    private static int DefinedSkillCount(int skillRarity) =>
        skillRarity is >= 0 and <= 2 ? SkillManager.Instance.DefinitionsOf(SkillTypeOf(skillRarity)).Count : 0;

    private static bool IsMaxed(SkillStatus skill) => skill.level > HighestMaxedLevel;

    private static SkillRarityType SkillTypeOf(int rarity) =>
        rarity switch
        {
            1 => SkillRarityType.Advance,
            2 => SkillRarityType.Supper,
            _ => SkillRarityType.Basic,
        };

    /// <summary>The installed skill record's list for a shop rarity, which only skills that exist fill.</summary>
    private static List<SkillStatus>? StatusesOf(int skillRarity) =>
        skillRarity is >= 0 and <= 2 ? SkillData.Instance.StatusesOf(SkillTypeOf(skillRarity)) : null;

    private static void FillPrice(ChallengeShopItem item, int price)
    {
        item.Quantity = 1;
        item.PriceCurrency = CurrencyType.ChallengeToken;
        item.Price = price;
        item.PurchaseLimit = 1;
    }
}

/// <summary>One of the nine places of the shop, built anew for every generation.</summary>
public sealed record ShopItemSlot(int index, ChallengeShopItemType type, int tier);
