/*
 * Deals damage in ticks within a radius of 5 for one second, beside a second routine that disables
 * the object after two, when the ticks are over.
 */
namespace Vorhelm.Game;

/// <summary>The ring of blades, which whirls in one place.</summary>
public class Basic_BladeDance_Projectile() : AimedEffect(distance: 1, lift: 0)
{
    private const float totalDuration = 1;
    private const float disableAfter = 2;
    private const float Radius = 5;

    protected override void OnEnabled()
    {
        StartRoutine(DisableAfterTime(disableAfter));
        StartRoutine(SkillTicks.Run(totalDuration, () => ApplyDamage(damage, force: 0, Radius)));
    }
}
