/*
 * Builds the hero's skills from the save record and fires the equipped ones by itself. Init pads
 * the record, builds the skills and equips the saved slots anew; until it has been called, Tick
 * does nothing. Each Tick then ages the cooldowns of the equipped skills and, while an enemy is
 * near, offers the cast to the slots in order, with one gap shared by them all. Levels and weapons
 * come from the dungeon run while one is on, and from the saved data otherwise.
 */
namespace Vorhelm.Game;

/// <summary>Owns the hero's skills and casts the equipped ones while the hero has a target.</summary>
public partial class SkillManager : Manager<SkillManager>
{
    public const int EquippedSkillSlotCount = 5;

    /// <summary>
    /// These four counts are the lengths to which CompleteRecord pads the saved status lists.
    /// </summary>
    public int max_skill_basic = ContentIds.SkillCounts.Basic;
    public int max_skill_advance = ContentIds.SkillCounts.Advance;
    public int max_skill_super = ContentIds.SkillCounts.Super;
    public int max_skill_boss = ContentIds.SkillCounts.Boss;
    public bool isInit;

    public List<Skill> skill_basic = [];
    public List<Skill> skill_advance = [];
    public List<Skill> skill_super = [];
    public List<Skill> skill_boss = [];

    public required List<SkillInfor> skill_basic_condition;
    public required List<SkillInfor> skill_advance_condition;
    public required List<SkillInfor> skill_super_condition;
    public required List<SkillInfor> skill_boss_condition;

    /// <summary>Seconds since the last cast of any skill.</summary>
    public float timing;

    /// <summary>The shortest gap between two casts.</summary>
    public float time_cooldown = 1;

    private readonly List<Weapon?> loadout = [];

    /// <summary>
    /// False as well when no dungeon manager is present.
    /// </summary>
    private static bool InDungeon => DungeonManager.Present is { isInDungeon: true };

    public void Init()
    {
        isInit = true;
        PreloadSkillPrefabs();
        // Must precede the slot loop, which counts on the padded slot list.
        CompleteRecord();
        BuildSkills();
        CreateTiles();

        // Equipping each again drops a skill that was saved in two slots.
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            // With one skill in slots 1 and 3, the pass at 1 rewrites it in place and the pass at
            // 3 empties 1, so the last slot keeps it.
            if (Slots[slot] is { id: not NoSkill } saved)
                SetSkill(saved.id, saved.type, slot);
        }

        // The refresh does nothing unless the cache is marked, and the loop marks it only when
        // some slot is filled.
        MarkCurrentSkillCacheDirty();
        RefreshCurrentSkillCache();
        UpdateUI();
        if (TutorialData.Instance.isEquipSkill)
            UIManager.Instance.GameplayPanel.btnSkill.SetActive(true);
    }

    public List<SkillInfor> DefinitionsOf(SkillRarityType type) =>
        type switch
        {
            SkillRarityType.Basic => skill_basic_condition,
            SkillRarityType.Advance => skill_advance_condition,
            SkillRarityType.Supper => skill_super_condition,
            SkillRarityType.AdvanceBoss => skill_boss_condition,
            _ => [],
        };

    /// <summary>The level that a skill fires with: the run's own in a dungeon, and -1 when there is none.</summary>
    public int GetLevelSkill(int idSkill, SkillType skillType)
    {
        if (InDungeon)
        {
            return Dungeon_Perk_Manager
                .Instance.tempSkills.Find(held => held.SkillType == idSkill && held.SkillRarity == (int)skillType)
                ?.SkillLevel
                ?? -1;
        }

        // The id is an index into the status list, and the cast relies on both enums giving a
        // rarity the same number. Boss skills get -1 here.
        return skillType is SkillType.basic or SkillType.advanced or SkillType.super
            ? SkillData.Instance.StatusesOf((SkillRarityType)skillType)[idSkill].level
            : -1;
    }

    /// <summary>Whether the hero's weapons meet all of a skill's conditions. One weapon can count for several.</summary>
    public bool CheckCodition(SkillInfor list_condition)
    {
        if (list_condition.list.Count == 0)
            return true;

        IReadOnlyList<Weapon?> weapons = InDungeon
            ? (IReadOnlyList<Weapon?>)Dungeon_Perk_Manager.Instance.tempWeapon
            : WeaponManager.Instance.ReadLoadout(loadout);
        foreach (var condition in list_condition.list)
        {
            // Counts the full loadout afresh for each condition, so no weapon is used up; the
            // first shortfall ends the check.
            if (condition.CountIn(weapons) < condition.numberReqire)
                return false;
        }

        return true;
    }

    /// <summary>
    /// A type outside the enum changes no status, yet the record is still saved and the UI updated.
    /// </summary>
    public void UnlockSkill(int skillId, SkillRarityType type)
    {
        if (Enum.IsDefined(type))
            SkillData.Instance.StatusesOf(type)[skillId].status = SkillLockStatus.Unlocked;
        SkillData.Instance.Save();
        UpdateUI();
    }

    public SkillLockStatus GetLockStatus(int skillId, SkillRarityType type) =>
        (
            Enum.IsDefined(type) ? SkillData.Instance.StatusesOf(type)[skillId] : SkillData.Instance.skill_basic[0]
        ).status;

    /// <summary>
    /// Casts directly, past the readiness, weapon and gap checks in Tick, and leaves the shared gap
    /// as it was.
    /// </summary>
    public void TestSkill0() => skill_super[0].DoSkill();

    public void TestSkill1() => skill_super[1].DoSkill();

    public void TestSkill2() => skill_super[2].DoSkill();

    public void TestSkill3() => skill_super[3].DoSkill();

    public void TestSkill4() => skill_super[4].DoSkill();

    public void TestSkill5() => skill_super[5].DoSkill();

    protected override void Tick()
    {
        if (!isInit || GameplayManager.Instance.isPause)
            return;

        var equipped = GetCurrentSkill();
        foreach (var skill in equipped)
            skill?.Update();
        // Runs on without a target, as the cooldowns do, so a cast can follow at once when an
        // enemy appears. A pause stops both.
        timing += Time.Delta;
        if (GameplayManager.Instance.CurrentPlayer.closestEnemy == null)
            return;

        foreach (var skill in equipped)
        {
            // Cast sets timing to 0, which fails this test for the later slots: with the default
            // gap of 1, one skill at most fires per tick, and the lowest ready slot wins.
            if (timing > time_cooldown && skill != null && skill.IsReadyToDoSkill() && skill.ConditionCheck())
                Cast(skill);
        }
    }

    private void Cast(Skill skill)
    {
        skill.DoSkill();
        UIManager.Instance.GameplayPanel.UseSkill(skill);
        timing = 0;
    }

    private void CompleteRecord()
    {
        var record = SkillData.Instance;
        Extend(record.skill_basic, max_skill_basic);
        Extend(record.skill_advance, max_skill_advance);
        Extend(record.skill_super, max_skill_super);
        Extend(record.skill_boss, max_skill_boss);
        while (Slots.Count < EquippedSkillSlotCount)
            Slots.Add(null);
        record.Save();

        static void Extend(List<SkillStatus> statuses, int length)
        {
            // Only grows the list: 3 entries with a length of 5 gain 2 new ones, while a longer
            // list stays whole.
            while (statuses.Count < length)
                statuses.Add(new SkillStatus());
        }
    }
}
