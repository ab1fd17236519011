namespace Vorhelm.Game;

/// <summary>Raises a moon over the closest enemy.</summary>
public sealed class Advance_LunarBeam(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_LunarBeam/Advance_LunarBeam";

    private const float Reach = 8;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(target.Position + Vector3.Up * 0.5f);
    }
}
