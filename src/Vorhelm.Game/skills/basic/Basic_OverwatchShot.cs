namespace Vorhelm.Game;

/// <summary>Summons a rifle behind the hero that shoots at the farthest enemy in reach.</summary>
public sealed class Basic_OverwatchShot(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_OverwatchShot/Basic_OverwatchShot";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindFarthestEnemy(Reach) is { } target)
            cast.Spawn(cast.Beside(ahead: -5, up: 1.5f), target);
    }
}
