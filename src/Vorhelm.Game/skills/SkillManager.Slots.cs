namespace Vorhelm.Game;

// The five slots and what is equipped in them.
public partial class SkillManager
{
    public const int NoSkill = -1;

    /// <summary>The hero level at which each slot opens.</summary>
    public static readonly IReadOnlyList<int> SlotLevels = [0, 13, 24, 29, 34];

    private readonly List<Skill?> _currentSkillCache = [.. new Skill?[EquippedSkillSlotCount]];
    private bool _isCurrentSkillCacheDirty = true;

    public int numberUnlockSlot =>
        InDungeon || LNYChallengeManager.Present != null
            ? EquippedSkillSlotCount
            : SlotLevels.Count(level => level <= CharacterLevelsManager.Instance.level);

    private static List<SkillSaveID?> Slots => SkillData.Instance.currentSkill;

    /// <summary>The skill of each slot, null where it is empty. The list is reused.</summary>
    public List<Skill?> GetCurrentSkill()
    {
        RefreshCurrentSkillCache();
        return _currentSkillCache;
    }

    /// <summary>For whoever writes the record's slots directly.</summary>
    public void MarkCurrentSkillCacheDirty() => _isCurrentSkillCacheDirty = true;

    public void RefreshCurrentSkillCache()
    {
        if (!_isCurrentSkillCacheDirty)
            return;

        for (var slot = 0; slot < EquippedSkillSlotCount; slot++)
        {
            _currentSkillCache[slot] = Slots.ElementAtOrDefault(slot) is { } saved
                ? SkillsOf(saved.type).ElementAtOrDefault(saved.id)
                : null;
        }

        _isCurrentSkillCacheDirty = false;
    }

    /// <summary>The slot that holds a skill, or -1.</summary>
    public int SlotOf(int skillId, SkillRarityType type) =>
        Slots.FindIndex(saved => saved is { id: not NoSkill } && saved.id == skillId && saved.type == type);

    /// <summary>Moves a skill into a slot, in place of what was there. A dungeon's skills never reach the save.</summary>
    public void SetSkill(int skillId, SkillRarityType type, int slotID)
    {
        if (SlotOf(skillId, type) is >= 0 and var previous)
            Slots[previous] = null;
        Slots[slotID] = new SkillSaveID { id = skillId, type = type };

        if (InDungeon)
            MarkCurrentSkillCacheDirty();
        else
            CommitSlots();
    }

    public void UnequipSkill(int slotID)
    {
        Slots[slotID] = null;
        CommitSlots();
    }

    /// <summary>Equips into the first free slot, or else into the first.</summary>
    public void SetSkillAutomatic(int skillId, SkillRarityType type)
    {
        var free = Slots.FindIndex(0, numberUnlockSlot, saved => saved is null or { id: NoSkill });
        Slots[Math.Max(free, 0)] = new SkillSaveID { id = skillId, type = type };
        CommitSlots();
    }

    private void CommitSlots()
    {
        MarkCurrentSkillCacheDirty();
        SkillData.Instance.Save();
        UpdateUI();
    }
}
