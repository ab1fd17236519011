/*
 * Holds the rat king's states and deals out its blast and its bombs. The phase controller chooses
 * a state by phase and Rout, and the charge state takes its strength and its indicator from here.
 * A routine throws the bombs one by one, and each then flies and goes off by itself.
 */
namespace Vorhelm.Game;

/// <summary>A boss that charges, hunts the hero from under the ground and throws bombs.</summary>
public sealed class RatKing : PhasedBoss
{
    public const float BlastRadius = 8;
    private const int Bombs = 10;
    private const float BombInterval = 0.1f;
    private const float FarthestBomb = 8;

    /// <summary>
    /// These three are multiples of AttackDamage: with an attack of 100 the blast and the charge
    /// deal 200 and each bomb 60.
    /// </summary>
    public float burrowAttack = 2;
    public float rushAttack = 2;
    public float projectileAttack = 0.6f;
    public required RatKing_Projectile projectilePrefab;
    public required ParticleEffect undergroundFX_in;
    public required ParticleEffect undergroundFX_out;
    public required ParticleEffect groundcrackFX;

    /// <summary>Shows the reach of the blast with which it is about to come up.</summary>
    public required SceneObject blastMark;
    public required SceneObject directionIndicator;
    public Vector3 directionIndicator_scale;

    [SetInPlay]
    public State ratKing_ChaseState = null!;

    [SetInPlay]
    public State ratKing_MeleeState = null!;

    [SetInPlay]
    public State ratKing_ChargeAttackState = null!;

    [SetInPlay]
    public State ratKing_ProjectileAttack = null!;

    [SetInPlay]
    public State ratKing_UndergroundAttackState = null!;

    [SetInPlay]
    public State ratKing_PhaseControllerState = null!;

    public enum RatKingPhase
    {
        Phase1,
        Phase2,
        Phase3,
        Phase4,
    }

    /// <summary>
    /// The conversion goes by number, so RatKingPhase has to keep the order of BossPhase.
    /// </summary>
    public RatKingPhase currentPhase => (RatKingPhase)Phase;
    public override State Chase => ratKing_ChaseState;
    protected override State Controller => ratKing_PhaseControllerState;

    public void HandleAOEAttack() =>
        HeroHits.InSphere(Position, BlastRadius, playerLayer, burrowAttack * AttackDamage, Owner);

    public void HandleShootProjectile() => StartRoutine(FireFanBurstCoroutine());

    protected override void OnStarted()
    {
        // The fields are null until this has run, and Chase, Controller and NextMove return them
        // as they are.
        ratKing_ChaseState = new RatKing_ChaseState(this);
        ratKing_MeleeState = new RatKing_MeleeState(this);
        ratKing_ChargeAttackState = new RatKing_ChargeAttackState(this);
        ratKing_ProjectileAttack = new RatKing_ProjectileAttack(this);
        ratKing_UndergroundAttackState = new RatKing_UndergroundAttackState(this);
        ratKing_PhaseControllerState = new RatKing_PhaseControllerState(this);
    }

    private IEnumerator<Wait> FireFanBurstCoroutine()
    {
        // Ten bombs leave over 0.9 s, each aimed at where the target is at that moment. Losing the
        // target ends the volley.
        for (var i = 0; i < Bombs && Target is { } target; i++)
        {
            // Clamped from the hero's position, not the king's, because the random offset of up to
            // 8 is measured from the hero.
            var landing = Navigation.Clamp(
                target.Position,
                target.Position + StrikePatterns.RandomOffset(FarthestBomb)
            );
            // A spawned bomb has neither a course nor this throw's damage until
            // MoveToTargetWithJump gives it both.
            ObjectPooling
                .Instance.Spawn(projectilePrefab, ShootPosition.Position)
                .MoveToTargetWithJump(landing, projectileAttack * AttackDamage);
            yield return Wait.Seconds(BombInterval);
        }
    }
}
