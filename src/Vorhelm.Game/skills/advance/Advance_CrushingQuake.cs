/*
 * Spawns a single quake on the closest enemy within 7; the effect itself deals its one hit only
 * after its build-up.
 */
namespace Vorhelm.Game;

/// <summary>Starts a quake where the closest enemy stands.</summary>
public sealed class Advance_CrushingQuake(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_CrushingQuake/Advance_CrushingQuake";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast) => cast.SpawnOnClosestEnemy(Reach);
}
