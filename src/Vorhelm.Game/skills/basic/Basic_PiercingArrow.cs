/*
 * Aims the arrow along the caster's facing from the caster's own place; the cast looks for no
 * enemy.
 */
namespace Vorhelm.Game;

/// <summary>Looses a great arrow straight ahead.</summary>
public sealed class Basic_PiercingArrow(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_PiercingArrow/SkillArrow";

    protected override void Cast(SkillCast cast) => cast.Aim(cast.Beside(), cast.Caster.Body.Forward);
}
