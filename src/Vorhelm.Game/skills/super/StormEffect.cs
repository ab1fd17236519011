namespace Vorhelm.Game;

/// <summary>A storm over an area. It opens with a token hit, and takes no skill bonuses.</summary>
public abstract class StormEffect(float totalDuration, float disableAfter) : TickingEffect(totalDuration, disableAfter)
{
    private const float OpeningDamage = 10;
    private const float OpeningRadius = 5;

    public override void Init(float powerRatio, int level, float increaseEachLevel) =>
        damage = SkillDamage.Base(powerRatio, level, increaseEachLevel);

    protected Wait Rage(float force, float radius)
    {
        ApplyDamage(OpeningDamage, force, OpeningRadius);
        return Ticks(() => ApplyDamage(damage, force, radius));
    }
}
