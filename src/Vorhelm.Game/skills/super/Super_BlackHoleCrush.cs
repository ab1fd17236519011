/*
 * Holds the prefab path and a reach of 7, and leaves the search for a target and the spawning to
 * SpawnOnClosestEnemy.
 */
namespace Vorhelm.Game;

/// <summary>Opens a black hole on the closest enemy.</summary>
public sealed class Super_BlackHoleCrush(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_BlackHoleCrush/Super_BlackHoleCrush";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast) => cast.SpawnOnClosestEnemy(Reach);
}
