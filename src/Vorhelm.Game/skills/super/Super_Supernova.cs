namespace Vorhelm.Game;

/// <summary>Lights a star in front of the hero that burns towards the closest enemy.</summary>
public sealed class Super_Supernova(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_Supernova/Super_Supernova";

    private const float Reach = 8;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(cast.Beside(ahead: 2, up: 1.5f), target);
    }
}
