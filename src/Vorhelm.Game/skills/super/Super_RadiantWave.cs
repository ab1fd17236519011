namespace Vorhelm.Game;

/// <summary>Sends a fan of light towards the farthest enemy in reach.</summary>
public sealed class Super_RadiantWave(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_RadiantWave/Super_RadiantWave";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindFarthestEnemy(Reach) is { } target)
            cast.Spawn(cast.Beside(ahead: -1), target);
    }
}
