/*
 * Spawns one beam on the closest enemy within 8; its damage starts only after the effect's own
 * wind-up of 2.7 seconds.
 */
namespace Vorhelm.Game;

/// <summary>Raises a moon over the closest enemy.</summary>
public sealed class Advance_LunarBeam(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_LunarBeam/Advance_LunarBeam";

    private const float Reach = 8;

    protected override void Cast(SkillCast cast) => cast.SpawnOnClosestEnemy(Reach);
}
