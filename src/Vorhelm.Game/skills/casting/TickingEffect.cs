/*
 * Starts two independent routines on each activation: one deals the hits that a subclass defines,
 * the other deactivates the effect after disableAfter seconds, whether or not the hits are done.
 */
namespace Vorhelm.Game;

/// <summary>An effect that hits again and again.</summary>
public abstract class TickingEffect(float totalDuration, float disableAfter) : SkillEffect
{
    protected override void OnEnabled()
    {
        StartRoutine(DisableAfterTime(disableAfter));
        StartRoutine(DealDamageOverTime());
    }

    protected abstract IEnumerator<Wait> DealDamageOverTime();

    protected Wait Ticks(Action hit) => Wait.For(SkillTicks.Run(totalDuration, hit));
}
