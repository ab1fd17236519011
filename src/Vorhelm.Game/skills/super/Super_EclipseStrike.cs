namespace Vorhelm.Game;

/// <summary>Darkens a sun over the hero, which cuts along the line to the closest enemy.</summary>
public sealed class Super_EclipseStrike(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_EclipseStrike/Super_EclipseStrike";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(cast.Beside(ahead: -1, up: 1.2f), target);
    }
}
