namespace Vorhelm.Game;

// What the cards offer.
public partial class Dungeon_Perk_Manager
{
    private const int SkillRarityCount = 3;

    private static readonly CardTypes[] WeightedTypes = [CardTypes.WeaponCard, CardTypes.SkillCard, CardTypes.StatCard];

    public int weaponRate = 60;
    public int skillRate = 30;
    public int statRate = 10;
    public int basicSkillRate = 60;
    public int advanceSkillRate = 35;
    public int superSkillRate = 5;

    /// <summary>The kinds already on a card of the set being drawn.</summary>
    public HashSet<int> usedWeaponIds = [];
    public HashSet<int> usedSkillIds = [];

    /// <summary>Opens the popup. It offers only weapons until the hero has all that it can carry.</summary>
    public void RandomizeCards()
    {
        var popup = Dungeon_UI_Manager.Instance.dungeon_Perk_Popup;
        popup.animator.Enabled = true;
        if (currentWeaponCount < maxWeapon)
            popup.UpdateSlots(CardTypes.WeaponCard, CardTypes.WeaponCard, CardTypes.WeaponCard);
        else
            popup.UpdateSlots(GetWeightedPerkType(), GetWeightedPerkType(), GetWeightedPerkType());
    }

    public CardTypes GetWeightedPerkType() => WeightedTypes[DrawWeighted(weaponRate, skillRate, statRate)];

    public int GetWeightedSkillRarity() => DrawWeighted(basicSkillRate, advanceSkillRate, superSkillRate);

    /// <summary>A new kind below the weapon limit; at the limit, a held kind one rarity higher.</summary>
    public (int Rarity, int IdType) RandomizeWeapon()
    {
        var wantsNew = currentWeaponCount < maxWeapon;
        var kinds = ContentIds
            .WeaponKinds.All.Where(kind => HeldOfType(kind) is null == wantsNew && !usedWeaponIds.Contains(kind))
            .ToList();
        if (kinds.Count == 0)
            return (0, 0);

        var drawn = Rng.Pick(kinds);
        usedWeaponIds.Add(drawn);
        return (HeldOfType(drawn) is { } held ? Math.Min(held.idRarity + 1, weaponRarity) : StartWeaponRarity, drawn);
    }

    /// <summary>A new skill below the skill limit; at the limit, a level of a held one. Null when there is none.</summary>
    public (int Rarity, int SkillId, bool IsUpgrade)? RandomizeSkill()
    {
        if (currentSkillCount >= maxSkill)
        {
            var growing = tempSkills.FindAll(skill => skill.SkillLevel < TempSkills.MaxLevel);
            return growing.Count > 0 && Rng.Pick(growing) is var held ? (held.SkillRarity, held.SkillType, true) : null;
        }

        foreach (var rarity in Enumerable.Range(0, SkillRarityCount).Prepend(GetWeightedSkillRarity()))
        {
            if (CandidatesOf(rarity).FindAll(IsUntaken) is [_, ..] ids)
                return (rarity, Rng.Pick(ids), false);
        }

        return null;
    }

    public void ResetUsedWeaponIDs() => usedWeaponIds.Clear();

    public void ResetUsedSkillIDs() => usedSkillIds.Clear();

    /// <returns>0, 1 or 2; 0 when no weight is set.</returns>
    private static int DrawWeighted(int first, int second, int third)
    {
        var total = first + second + third;
        if (total <= 0)
            return 0;

        var roll = Rng.Range(0, total);
        return roll < first ? 0
            : roll < first + second ? 1
            : 2;
    }

    private bool IsUntaken(int id) => !usedSkillIds.Contains(id) && !tempSkills.Exists(held => held.SkillType == id);
}
