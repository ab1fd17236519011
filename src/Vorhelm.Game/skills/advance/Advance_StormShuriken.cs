/*
 * Spawns the shuriken 1 above the caster without looking for an enemy, then hands it the body to
 * follow, which its Tick needs to move.
 */
namespace Vorhelm.Game;

/// <summary>Spins a giant shuriken about the hero.</summary>
public sealed class Advance_StormShuriken(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_StormShuriken/Advance_StormShuriken";

    protected override void Cast(SkillCast cast) =>
        cast.Spawn(cast.Beside(up: 1)).Get<StormShuriken>().follow = cast.Caster.Body;
}
