namespace Vorhelm.Game;

/// <summary>Sets a ring of blades whirling some way ahead.</summary>
public sealed class Basic_BladeDance(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_BladeDance/SkillBladeDance";

    protected override void Cast(SkillCast cast) => cast.Aim(cast.Beside(ahead: 3), cast.Caster.Body.Forward);
}
