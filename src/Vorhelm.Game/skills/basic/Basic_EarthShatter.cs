/*
 * Swings the axe from 2 above the caster at the closest enemy within 7, with a knockback of 50;
 * when nobody is in reach, the cast does nothing.
 */
namespace Vorhelm.Game;

/// <summary>Brings a giant axe down towards the closest enemy.</summary>
public sealed class Basic_EarthShatter(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_EarthShatter/basic_earthshartter";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Swing(cast.Beside(up: 2), target, length: 7, angle: 10, knockback: 50);
    }
}
