/*
 * Settles one direction, then staggers ten shots along it, the even ones from the right and the
 * odd ones from the left.
 */
namespace Vorhelm.Game;

/// <summary>Fires ten quick shots from alternate sides, all in one direction.</summary>
public sealed class Basic_QuickDraw(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_QuickDraw/SkillQuickDraw";

    private const float Reach = 6;
    private const int Shots = 10;

    protected override void Cast(SkillCast cast)
    {
        // With no enemy in reach the volley still goes off, along the caster's facing.
        var direction = cast.Caster.FindClosestEnemy(Reach) is { } target
            ? (target.Position - cast.Beside()).Normalized
            : cast.Caster.Body.Forward;
        cast.Stagger(Shots, gap: 0.1f, shot => cast.Aim(cast.Beside(right: shot % 2 == 0 ? 1 : -1), direction));
    }
}
