/*
 * Holds the prefab path and a reach of 7; SpawnOnClosestEnemy does the rest, from finding the
 * target to placing the effect.
 */
namespace Vorhelm.Game;

/// <summary>Raises a blizzard on the closest enemy.</summary>
public sealed class Super_BlizzardStorm(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_BlizzardStorm/Super_BlizzardStorm";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast) => cast.SpawnOnClosestEnemy(Reach);
}
