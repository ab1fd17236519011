/*
 * Picks one target at the start and sends staggered gusts at it, or none if no enemy is within
 * reach.
 */
namespace Vorhelm.Game;

/// <summary>Sends three swelling gusts at the closest enemy.</summary>
public sealed class Advance_FanOWind(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_FanOWind/Advance_FanOWind";

    private const float Reach = 7;
    private const int Gusts = 3;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is not { } target)
            return;

        cast.Stagger(Gusts, gap: 0.2f, _ =>
        {
            // The place is worked out anew for each gust, while the target stays the one first
            // found.
            var gust = cast.Place<Projectile>(cast.Beside(ahead: -1, up: 1.2f), target);
            cast.Launch(gust, fromScale: 0.5f, toScale: 1.25f, seconds: 0.5f);
        });
    }
}
