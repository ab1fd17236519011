/*
 * Fixes one spot at the start of the cast and scatters staggered stars about it.
 */
namespace Vorhelm.Game;

/// <summary>Drops five stars round the spot where the closest enemy stood.</summary>
public sealed class Advance_StarDrop(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_StarDrop/Advance_StarDrop";

    private const float Reach = 7;
    private const int Stars = 5;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is not { } target)
            return;

        // Read once, so the later stars don't follow an enemy that walks away. Each star draws its
        // own heading from the full circle.
        var spot = target.Position;
        cast.Stagger(Stars, gap: (0.1f, 0.2f), _ => cast.Spawn(spot + Vector3.Heading(Rng.Range(0f, 360f))));
    }
}
