namespace Vorhelm.Game;

/// <summary>A blast in front of the caster that hits once, almost at once.</summary>
public abstract class BlastEffect(float distance) : AimedEffect(distance, lift: 1.25f)
{
    private const float HitDelay = 0.1f;
    private const float Radius = 5;
    private const float Lifetime = 1.5f;

    protected override void OnEnabled()
    {
        StartRoutine(DisableAfterTime(Lifetime));
        CallAfter(HitDelay, () => ApplyDamage(damage, force: 0, Radius));
    }
}
