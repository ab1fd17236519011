/*
 * Deals the blows and effects of the second phase, while the state classes start the clips and
 * count the skills. The vine trail and the landing of the air assault both end in Rest, which
 * calls NextSkill and so keeps the fight going. DashAndSlashAttack only hurts, because the dash
 * state's own routine moves on by itself. The longer parts go through Run, so CancelSkills can
 * stop them.
 */
namespace Vorhelm.Game;

// The skills of her second phase.
public sealed partial class QueenofThornsBoss
{
    public const float LandingRadius = 15;

    private const int GroundVines = 15;
    private const float GroundVineInterval = 0.15f;
    private const float RestAfterGroundVines = 1;
    private const float EffectHeight = 0.5f;

    private static readonly Jolt Landing = new(3, 1);

    public required FinalBossSkill_02_projectile FinalBossSkill_02_projectile_02;
    public required SceneObject directionIndicator;
    public Vector3 directionIndicator_scale = Vector3.One;
    /// <summary>
    /// The zero depth lets ShowLane stretch the mark out from nothing.
    /// </summary>
    public Vector3 directionIndicator_InitialScale = new(1, 1, 0);
    public required ParticleEffect meleeSlashFX;
    public float DashAndSlashAttackRadius;
    public required ParticleEffect explodeFX;
    public required ParticleEffect jumpFX;
    public required SceneObject circleIndicator;
    public Vector3 circleIndicator_scale = Vector3.One;

    public void DashAndSlashAttack()
    {
        meleeSlashFX.Restart();
        // Measured from MeleePosition, unlike AOEDamage, which measures from her own position.
        HeroHits.InSphere(MeleePosition.Position, DashAndSlashAttackRadius, playerLayer, AttackDamage, Owner);
    }

    public void HandleGroundVine()
    {
        Jolt.Quake.Play();
        Run(SpawnGroundVine());
    }

    public void HandleAirAssaultCharge() => ObjectPooling.Instance.Spawn(jumpFX, Position + Vector3.Up * EffectHeight);

    public void HandleAirAssaultExplode()
    {
        _coll.Enabled = true;
        Landing.Play();
        ObjectPooling.Instance.Spawn(explodeFX, Position + Vector3.Up * EffectHeight);
        StunFX.Restart();
        // The rest is started before the blow, as in HandleDarkShockWave_Cast, so that a reset set
        // off by the hero's death finds it and cancels it.
        HandleCooldownPhase02();
        AOEDamage(LandingRadius, HeavyDamage);
    }

    public void HandleCooldownPhase02() => Run(Rest(phase_02_cooldown));

    private IEnumerator<Wait> SpawnGroundVine()
    {
        // The target is looked up again for each vine, so the trail follows the hero. A full trail
        // lasts 15 * 0.15 = 2.25 seconds; losing the target cuts it short, but the end clip and
        // the rest still follow.
        for (var i = 0; i < GroundVines && Target != null; i++)
        {
            FinalBossSkill_02_projectile_02.Place(Target.Position, Vector3.Forward, AttackDamage);
            yield return Wait.Seconds(GroundVineInterval);
        }
        Perform(QueenThorn_GroundVine.EndTrigger);
        // Waits on Rest directly to get 1 second in place of phase_02_cooldown.
        yield return Wait.For(Rest(RestAfterGroundVines));
    }
}
