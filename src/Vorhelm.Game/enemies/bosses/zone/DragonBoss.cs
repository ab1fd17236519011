/*
 * Offers two skill states to ZoneBoss, and runs the routine behind each: HandleCastSkill starts
 * the fire and HandleCastLightning the bolts. Both routines shake the camera, place pooled
 * hazards, wait out a short recovery and then call EndSkill. Damage is a share of AttackDamage.
 */
namespace Vorhelm.Game;

/// <summary>Either breathes fire all around or calls down lightning.</summary>
public sealed class DragonBoss() : ZoneBoss(period: 10)
{
    private const float ConeDamage = 2;
    private const float PulseDamage = 0.1f;
    private const float PulseInterval = 0.2f;
    private const float LightningDamage = 0.5f;
    private const float LightningInterval = 0.1f;

    private static readonly Wait BreathRecovery = Wait.Seconds(0.25f);
    private static readonly Wait LightningRecovery = Wait.Seconds(0.2f);
    private static readonly Jolt Thunder = new(2, 0.3f);

    public required DragonSkill SkillPrefab;
    public required DragonLightningSkill LightningPrefab;
    public int lightningCount = 8;
    public float lightningRadius = 10;
    public ParticleEffect? pulseVFX;
    public float pulseRadius = 3;
    public float pulseDuration = 2;
    public LayerMask pulseTargetLayer = Layers.PlayerMask;
    public DragonBoss_FireBreath? fireBreath;
    public DragonBoss_Lightning? lightning;

    public void HandleCastSkill() => Run(SpawnSkillsAround());

    public void HandleCastLightning() => Run(SpawnLightnings());

    protected override BossSkillState[] CreateSkills() => [fireBreath = new(this), lightning = new(this)];

    private IEnumerator<Wait> SpawnSkillsAround()
    {
        Jolt.Quake.Play();
        SkillPrefab.Star(Position, ConeDamage * AttackDamage);
        // Runs beside this routine and is not awaited, so EndSkill is reached after 0.25 seconds,
        // not after the two seconds of pulses.
        Run(PulseAoEAtBoss());
        yield return BreathRecovery;
        EndSkill();
    }

    private IEnumerator<Wait> PulseAoEAtBoss()
    {
        // The first pulse comes at once; at 0.2 seconds apart over 2 seconds that makes about ten,
        // each for a tenth of AttackDamage.
        for (var elapsed = 0f; elapsed < pulseDuration; elapsed += PulseInterval)
        {
            pulseVFX?.Restart();
            HeroHits.InSphere(Position, pulseRadius, pulseTargetLayer, PulseDamage * AttackDamage, Owner);
            yield return Wait.Seconds(PulseInterval);
        }
    }

    private IEnumerator<Wait> SpawnLightnings()
    {
        Thunder.Play();
        var damage = LightningDamage * AttackDamage;
        // Placing 8 bolts 0.1 seconds apart takes 0.8 seconds, so with the recovery EndSkill comes
        // after about one second.
        yield return Wait.For(
            LightningPrefab.Scatter(Owner, lightningCount, lightningRadius, LightningInterval, damage)
        );
        yield return LightningRecovery;
        EndSkill();
    }
}
