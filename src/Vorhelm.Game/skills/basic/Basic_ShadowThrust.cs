/*
 * Places two blades at the caster, lifts them to their perches for a second and only then sets
 * them on the target found at the start. With no enemy in reach, no blade is placed.
 */
namespace Vorhelm.Game;

/// <summary>Raises two blades, which then home in on the closest enemy.</summary>
public sealed class Basic_ShadowThrust(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_ShadowThrust/basic_shadowthrust";

    private const float Reach = 7;
    private const float RiseTime = 1;
    private const float Knockback = 50;

    /// <summary>
    /// Added to the caster's place as they stand, so they don't turn with the caster.
    /// </summary>
    private static readonly Vector3[] Perches = [new(-2, 2, -2), new(2, 2, -2)];

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is not { } target)
            return;

        foreach (var perch in Perches)
        {
            var blade = cast.Place<ShadowThrustProjectile>(cast.Beside());
            blade.SetActive(true);
            // Init waits for the end of the rise, and the power and level are read at that moment.
            blade
                .Owner.MoveTo(cast.Beside() + perch, RiseTime)
                .SetEase(Ease.OutBack)
                .OnComplete(() => blade.Init(target, powerRatio, Knockback, level, increaseEachLevel));
        }
    }
}
