/*
 * Uses the closest enemy only as a condition: once one is in reach, projectiles are placed at one
 * spot, each turned to its own heading and launched while it grows to full size.
 */
namespace Vorhelm.Game;

/// <summary>Sends six crescents out in fixed directions, if an enemy is near.</summary>
public sealed class Super_StarfallCleave(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_StarfallCleave/Super_StarfallCleave";

    private const float Reach = 7;
    private const int Crescents = 6;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) == null)
            return;

        for (var i = 0; i < Crescents; i++)
        {
            var crescent = cast.Place<Projectile>(cast.Beside(ahead: -1, up: 1.2f));
            // Splits the circle evenly, which gives 0, 60, 120, 180, 240 and 300 degrees.
            crescent.Rotation = Quaternion.Euler(0, 360f * i / Crescents, 0);
            cast.Launch(crescent, fromScale: 0, toScale: 1, seconds: 0.25f);
        }
    }
}
