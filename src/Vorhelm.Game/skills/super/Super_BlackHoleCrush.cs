namespace Vorhelm.Game;

/// <summary>Opens a black hole on the closest enemy.</summary>
public sealed class Super_BlackHoleCrush(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_BlackHoleCrush/Super_BlackHoleCrush";

    private const float Reach = 7;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is { } target)
            cast.Spawn(target.Position + Vector3.Up * 0.5f);
    }
}
