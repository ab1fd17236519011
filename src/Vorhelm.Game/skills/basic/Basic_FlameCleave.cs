namespace Vorhelm.Game;

/// <summary>Sweeps a blade of flame round the hero.</summary>
public sealed class Basic_FlameCleave(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_FlameCleave/SkillFlameCleave";

    protected override void Cast(SkillCast cast) => cast.Aim(cast.Beside(), cast.Caster.Body.Forward);
}
