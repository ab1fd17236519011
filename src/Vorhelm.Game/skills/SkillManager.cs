namespace Vorhelm.Game;

/// <summary>Equips the hero's skills and casts them.</summary>
[Pending]
public class SkillManager : Manager<SkillManager>
{
    public List<SkillInfor> skill_basic_condition = [];
    public List<SkillInfor> skill_advance_condition = [];
    public List<SkillInfor> skill_super_condition = [];
    public List<Component> item_skill = [];
    public int numberUnlockSlot;

    public void Init() { }

    public List<Skill?> GetCurrentSkill() => [];

    public bool CheckCodition(SkillInfor infor) => true;

    public int GetLevelSkill(int id, SkillRarityType rarity) => 0;

    public void SetSkill(int id, SkillRarityType rarity, int slot) { }

    public void UnequipSkill(int slot) { }

    public void UnlockSkill(int id, SkillRarityType rarity) { }

    public void MarkCurrentSkillCacheDirty() { }

    public void UpdateUI() { }
}
