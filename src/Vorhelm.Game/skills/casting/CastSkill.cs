namespace Vorhelm.Game;

/// <summary>A skill that places effect objects, which then deal its damage by themselves.</summary>
public abstract class CastSkill(SkillInfor skillInfor, SkillType skillType, int skillID, string prefab)
    : TimedSkill(skillInfor, skillType, skillID)
{
    public float powerRatio = skillInfor.spellPower;

    /// <summary>The level that was read at the last cast.</summary>
    public int level;
    public float increaseEachLevel = skillInfor.increaseEachLevel;

    // The cooldown restarts first: a cast that finds no target has still been spent.
    public sealed override void DoSkill()
    {
        level = SkillManager.Instance.GetLevelSkill(skillID, skillType);
        base.DoSkill();
        Perform(HeroCaster.Shared);
    }

    /// <summary>The effect alone, without touching the cooldown.</summary>
    public void Perform(ISkillCaster caster)
    {
        if (SkillManager.Instance.GetCachedSkillPrefab(prefab) is { } template)
            Cast(new SkillCast(this, caster, template));
    }

    protected abstract void Cast(SkillCast cast);
}
