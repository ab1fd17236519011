/*
 * Aims the burst along the caster's facing, with no search for an enemy; the effect hits shortly
 * afterwards.
 */
namespace Vorhelm.Game;

/// <summary>Bursts a shell just ahead.</summary>
public sealed class Basic_ShrapnelBurst(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_ShrapnelBurst/SkillShrapnelBurst";

    protected override void Cast(SkillCast cast) => cast.Aim(cast.Beside(), cast.Caster.Body.Forward);
}
