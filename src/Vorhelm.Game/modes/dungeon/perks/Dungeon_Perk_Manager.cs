/*
 * Keeps the weapons and skills gained in a run, and the limits on them, apart from the hero's own
 * loadout. HandleSaveCurrentSkill copies the equipped skills, HandleUnequipCurrentSkill then
 * empties the slots, and HandleReEquipSkill puts the copy back. In between, chosen cards reach
 * AddTempWeapon and AddSkills. Taking the last weapon allowed fills the lists of candidate skills,
 * from which new skills are drawn.
 */
namespace Vorhelm.Game;

/// <summary>The weapons and skills that a run has given the hero, while its own are put away. Nothing here is saved.</summary>
public partial class Dungeon_Perk_Manager : Manager<Dungeon_Perk_Manager>
{
    /// <summary>
    /// Both tables are indexed by tier and must stay equally long, as Config checks the tier
    /// against this one only. Tier 0 allows 4 weapons and 3 skills.
    /// </summary>
    private static readonly int[] WeaponLimits = [4, 4, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5];
    private static readonly int[] SkillLimits = [3, 4, 4, 5, 5, 5, 5, 5, 5, 5, 5, 5];

    /// <summary>The first is held, and the others are support weapons.</summary>
    public List<Weapon> tempWeapon = [];

    /// <summary>The highest rarity that a weapon can reach in this dungeon.</summary>
    public int weaponRarity;
    public int StartWeaponRarity;
    public int maxWeapon;

    /// <summary>By skill slot.</summary>
    public List<TempSkills> tempSkills = [];
    public int maxSkill;

    /// <summary>The ids that the run's weapons allow, fixed when the last weapon is taken.</summary>
    public List<int> basicSkill = [];
    public List<int> advanceSkill = [];
    public List<int> superSkill = [];
    public List<SkillSaveID?> savedSkillSlots = [];

    public int currentWeaponCount => tempWeapon.Count;
    public int currentSkillCount => tempSkills.Count;

    private static List<SkillSaveID?> Loadout => SkillData.Instance.currentSkill;

    public void Config(int tier)
    {
        // A tier outside the table leaves the earlier limits in force.
        if (tier >= 0 && tier < WeaponLimits.Length)
            (maxWeapon, maxSkill) = (WeaponLimits[tier], SkillLimits[tier]);
    }

    /// <summary>
    /// Also drops the saved loadout, so HandleReEquipSkill has to run first or it would find
    /// nothing to put back. Limits and rarities are kept.
    /// </summary>
    public void ResetConfig()
    {
        (tempWeapon, tempSkills, savedSkillSlots) = ([], [], []);
        (basicSkill, advanceSkill, superSkill) = ([], [], []);
        ResetUsedWeaponIDs();
        ResetUsedSkillIDs();
    }

    /// <summary>Until <see cref="HandleReEquipSkill"/>, these are the skills that any save writes as equipped.</summary>
    public void HandleSaveCurrentSkill() => SkillData.Instance.Park(savedSkillSlots = [.. Loadout]);

    public void HandleUnequipCurrentSkill()
    {
        Log.Info("HandleUnequipCurrentSkill");
        // Slots are set to null rather than removed, so the list keeps its length for
        // HandleReEquipSkill to fill.
        for (var slot = 0; slot < Loadout.Count; slot++)
            Loadout[slot] = null;

        SkillManager.Instance.MarkCurrentSkillCacheDirty();
    }

    public void HandleReEquipSkill()
    {
        // The shorter list sets the bound, so a differing slot count cannot run past either end.
        for (var slot = 0; slot < Math.Min(Loadout.Count, savedSkillSlots.Count); slot++)
            Loadout[slot] = savedSkillSlots[slot];

        SkillData.Instance.Park(null);
        SkillManager.Instance.MarkCurrentSkillCacheDirty();
        UIManager.Instance.GameplayPanel.UpdateListSkillUI();
    }

    public Weapon? HeldOfType(int idType) => tempWeapon.Find(weapon => weapon.idType == idType);

    /// <summary>Takes a weapon up, or, at the limit, in place of the one of its kind.</summary>
    public void AddTempWeapon(Weapon? newWeapon)
    {
        if (newWeapon is null)
            return;

        if (currentWeaponCount < maxWeapon && !tempWeapon.Contains(newWeapon))
        {
            tempWeapon.Add(newWeapon);
            // Skills are filtered only now because the usable ones depend on the full set of
            // weapons. Later swaps keep the same kinds, so the lists are not built again.
            if (currentWeaponCount == maxWeapon)
                FilterSkills();
        }
        else if (currentWeaponCount == maxWeapon && HeldOfType(newWeapon.idType) is { } weaker)
        {
            // Replaced at the same index, so the held weapon stays first and support weapons keep
            // their order.
            tempWeapon[tempWeapon.IndexOf(weaker)] = newWeapon;
        }

        GameplayManager.Instance.CurrentPlayer.Handle_EquipDungeonWeapon();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList([.. tempWeapon]);
    }

    public void AddSkills(int skillRarity, int skillType, bool canUpgrade)
    {
        if (canUpgrade)
        {
            // The index found here is also the skill's slot in SkillManager, so tempSkills must
            // keep its order.
            var slot = tempSkills.FindIndex(held => held.SkillType == skillType && held.SkillRarity == skillRarity);
            if (slot < 0 || tempSkills[slot].SkillLevel >= TempSkills.MaxLevel)
                return;

            tempSkills[slot].SkillLevel++;
            SkillManager.Instance.SetSkill(skillType, (SkillRarityType)skillRarity, slot);
        }
        else if (currentSkillCount < maxSkill)
        {
            // The count is read before the Add below, so it is the index of the new slot: with two
            // skills held, the third goes to slot 2.
            SkillManager.Instance.SetSkill(skillType, (SkillRarityType)skillRarity, currentSkillCount);
            tempSkills.Add(new TempSkills { SkillRarity = skillRarity, SkillType = skillType });
            usedSkillIds.Add(skillType);
            CandidatesOf(skillRarity).Remove(skillType);
        }
    }

    public void FilterBasicSkills() => basicSkill = Usable(SkillRarityType.Basic);

    public void FilterAdvanceSkills() => advanceSkill = Usable(SkillRarityType.Advance);

    public void FilterSuperSkills() => superSkill = Usable(SkillRarityType.Supper);

    /// <summary>
    /// Index numbers the definitions before the filter, so the ids stay valid positions in the full
    /// list. If only the first and third pass, the result is 0 and 2.
    /// </summary>
    private static List<int> Usable(SkillRarityType rarity) =>
        [
            .. from skill in SkillManager.Instance.DefinitionsOf(rarity).Index()
            where SkillManager.Instance.CheckCodition(skill.Item)
            select skill.Index,
        ];

    private void FilterSkills()
    {
        FilterBasicSkills();
        FilterAdvanceSkills();
        FilterSuperSkills();
    }

    /// <summary>
    /// Hands out the list itself, not a copy, so the Remove in AddSkills takes the skill out of
    /// later draws.
    /// </summary>
    private List<int> CandidatesOf(int rarity) =>
        (SkillRarityType)rarity switch
        {
            SkillRarityType.Supper => superSkill,
            SkillRarityType.Advance => advanceSkill,
            _ => basicSkill,
        };
}
