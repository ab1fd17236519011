namespace Vorhelm.Game;

/// <summary>A mark on the ground that strikes once, a moment after it appears.</summary>
public abstract class DelayedStrike(float delay, float radius, float lifetime, Jolt? jolt) : Hazard
{
    public float delayDamageTimer = delay;
    public float hitRadius = radius;

    protected override IEnumerator<Wait> LifetimeRoutine()
    {
        yield return Wait.Seconds(delayDamageTimer);
        jolt?.Play();
        ApplyDamage(hitRadius);
        yield return Wait.Seconds(lifetime - delayDamageTimer);
    }
}
