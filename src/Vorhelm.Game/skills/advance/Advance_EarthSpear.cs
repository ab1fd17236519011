namespace Vorhelm.Game;

/// <summary>Drives a spear of rock up under the closest enemy.</summary>
public sealed class Advance_EarthSpear(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_EarthSpear/Advance_EarthSpear";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(target.Position);
    }
}
