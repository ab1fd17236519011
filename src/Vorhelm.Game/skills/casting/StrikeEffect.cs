namespace Vorhelm.Game;

/// <summary>An effect that hits once, a moment after it appears.</summary>
public abstract class StrikeEffect(float delay, float radius, float lifetime) : SkillEffect
{
    public void Damage() => ApplyDamage(damage, force: 0, radius);

    protected override void OnEnabled()
    {
        StartRoutine(DisableAfterTime(lifetime));
        CallAfter(delay, Damage);
    }
}
