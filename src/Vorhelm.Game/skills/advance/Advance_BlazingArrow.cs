/*
 * Spawns the bow 4 behind the caster and 1 up, aimed at the closest enemy within reach; with none
 * there, the cast spawns nothing.
 */
namespace Vorhelm.Game;

/// <summary>Summons a bow of fire behind the hero.</summary>
public sealed class Advance_BlazingArrow(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_BlazingArrow/Advance_BlazingArrow";

    private const float Reach = 8;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(cast.Beside(ahead: -4, up: 1), target);
    }
}
