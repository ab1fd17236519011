/*
 * Spawns the crossbow 1 behind the caster and 2 up, aimed at the closest enemy within 7; without a
 * target in reach it spawns nothing.
 */
namespace Vorhelm.Game;

/// <summary>Summons a crossbow that looses a fan of arrows.</summary>
public sealed class Basic_ArrowBarrage(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_ArrowBarrage/Basic_ArrowBarrage";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(cast.Beside(ahead: -1, up: 2), target);
    }
}
