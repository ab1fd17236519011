/*
 * Describes one offer: what it gives, its price, how often it may be bought and the stage it
 * needs. Each property passes straight through to a short-named field, with no range check and no
 * save. ItemType tells which values identify the offer, as ToString shows: SkillId for a skill,
 * Tier and WeaponType for a weapon.
 */
namespace Vorhelm.Game;

/// <summary>One offer of the challenge shop. The fields are the short stored names; use the properties.</summary>
public sealed class ChallengeShopItem
{
    public int si;
    public ChallengeShopItemType t;
    public int tr;
    public int r;
    public int wt;
    public int sid;
    public int q;
    public CurrencyType pc;
    public int p;
    public int pl;
    /// <summary>
    /// ChallengeShopData allows 0 to pl here, so an offer with pl 0 can only hold 0.
    /// </summary>
    public int pct;
    public int mrs;

    public int SlotIndex
    {
        get => si;
        set => si = value;
    }
    public ChallengeShopItemType ItemType
    {
        get => t;
        set => t = value;
    }
    public int Tier
    {
        get => tr;
        set => tr = value;
    }
    public int Rarity
    {
        get => r;
        set => r = value;
    }
    public int WeaponType
    {
        get => wt;
        set => wt = value;
    }
    public int SkillId
    {
        get => sid;
        set => sid = value;
    }
    public int Quantity
    {
        get => q;
        set => q = value;
    }
    public CurrencyType PriceCurrency
    {
        get => pc;
        set => pc = value;
    }
    public int Price
    {
        get => p;
        set => p = value;
    }
    public int PurchaseLimit
    {
        get => pl;
        set => pl = value;
    }
    public int PurchaseCount
    {
        get => pct;
        set => pct = value;
    }
    public int MinRequiredStage
    {
        get => mrs;
        set => mrs = value;
    }

    public override string ToString() =>
        t == ChallengeShopItemType.Skill ? $"Skill {sid} - Rarity {r}" : $"Weapon Tier {tr} - Type {wt} - Rarity {r}";
}

/// <summary>What an offer gives.</summary>
public enum ChallengeShopItemType
{
    /// <summary>
    /// This value is 0, so a new item whose t is not set counts as WeaponTier1.
    /// </summary>
    WeaponTier1,
    WeaponTier2,
    WeaponTier3,
    Skill,
}
