/*
 * Unlocks the skills in all three rarity lists, replaces the equipped set with Loadout, then opens
 * the skill gacha and sets its tutorial flags.
 */
namespace Vorhelm.Playtest;

/// <summary>The late save owns every skill, and has five equipped that its weapons allow.</summary>
internal sealed class SkillsStage : StagePart
{
    /// <summary>
    /// Array order becomes the order of currentSkill.
    /// </summary>
    private static readonly (SkillRarityType Type, int Id)[] Loadout =
    [
        (SkillRarityType.Supper, 6),
        (SkillRarityType.Supper, 4),
        (SkillRarityType.Advance, 4),
        (SkillRarityType.Advance, 6),
        (SkillRarityType.Basic, 3),
    ];

    public override void Late()
    {
        var skills = SkillData.Instance;
        Own(skills.skill_basic, lowestLevel: 4);
        Own(skills.skill_advance, lowestLevel: 2);
        Own(skills.skill_super, lowestLevel: 0);
        skills.currentSkill = [.. Loadout.Select(skill => new SkillSaveID { type = skill.Type, id = skill.Id })];
        skills.Save();

        GachaSkillData.Instance.gacha_time = 120;
        GachaSkillManager.Instance.IsUnlockFeature = true;
        GachaSkillManager.Instance.StartLimitBannerCountdownIfNeeded();
        TutorialData.Instance.isUsingGachaSkill = TutorialData.Instance.isEquipSkill = true;
        TutorialData.Instance.Save();
    }

    /// <summary>
    /// Levels cycle with the position in the list: with lowestLevel 4, positions 0 to 3 get 4, 5, 6
    /// and 4. The caller must save SkillData afterwards.
    /// </summary>
    private static void Own(List<SkillStatus> skills, int lowestLevel)
    {
        foreach (var (id, skill) in skills.Index())
            (skill.status, skill.level) = (SkillLockStatus.Unlocked, lowestLevel + id % 3);
    }
}
