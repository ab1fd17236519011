namespace Vorhelm.Game;

/// <summary>A patch of ground that hurts in ticks for as long as it lasts.</summary>
public abstract class LingeringHazard(float reach, float interval) : Hazard
{
    public float radius = reach;
    public float lifetime = 5;
    public float damageInterval = interval;

    protected virtual float HitRadius => radius;

    protected override IEnumerator<Wait> LifetimeRoutine()
    {
        for (var elapsed = 0f; elapsed < lifetime; elapsed += damageInterval)
        {
            yield return Wait.Seconds(damageInterval);
            if (HurtsAt(elapsed + damageInterval))
                ApplyDamage(HitRadius);
        }
    }

    protected virtual bool HurtsAt(float age) => true;
}
