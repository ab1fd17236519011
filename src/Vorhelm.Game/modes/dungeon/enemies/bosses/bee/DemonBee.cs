/*
 * Holds the demon bee's settings and spells and builds its states. The controller state picks each
 * move from the phase and Rout, and the moves hand back to it through Decide. HandleRangeAttack
 * casts the spells as routines of the bee, so they run alongside its states.
 */
namespace Vorhelm.Game;

/// <summary>The boss of the first tiers: it stings, charges, and summons rings of shots and a rain of lightning.</summary>
public sealed class DemonBee : PhasedBoss
{
    private const float SpellShare = 0.2f;
    private const int Strikes = 60;
    private const float StrikeInterval = 0.1f;
    private const float NearestStrike = 2;
    private const float FarthestStrike = 15;
    /// <summary>
    /// Shots 24 degrees apart, over 1.5 s in all; the dense ring below has them 12 degrees apart,
    /// over 2.25 s.
    /// </summary>
    private static readonly RingVolley FirstVolley = new(Count: 15, Radius: 2, Interval: 0.1f);
    private static readonly RingVolley DenseVolley = new(Count: 30, Radius: 2, Interval: 0.075f);

    public required EnemyProjectile projectilePrefab;
    public required DemonBee_Lightning demonBee_Lightning;
    public required SceneObject directionIndicator;
    public Vector3 directionIndicator_scale;

    [SetInPlay]
    public State demonBee_ChaseState = null!;

    [SetInPlay]
    public State demonBee_MeleeState = null!;

    [SetInPlay]
    public State demonBee_ChargeAttackState = null!;

    [SetInPlay]
    public State demonBee_SummonSmallBeeState = null!;

    [SetInPlay]
    public State demonBee_BerserkState = null!;

    [SetInPlay]
    public State demonBee_PhaseControllerState = null!;

    public enum BeePhase
    {
        Phase1,
        Phase2,
        Phase3,
        Phase4,
    }

    /// <summary>
    /// The cast goes by position, so BeePhase must keep the same order as BossPhase.
    /// </summary>
    public BeePhase currentPhase => (BeePhase)Phase;
    public override State Chase => demonBee_ChaseState;
    protected override State Controller => demonBee_PhaseControllerState;

    public void HandleRangeAttack()
    {
        StartRoutine(ShootProjectilesOneByOne());
        // Both routines run side by side: the lightning goes on for about 6 s (60 strikes, 0.1 s
        // apart), well after the ring is complete.
        if (currentPhase == BeePhase.Phase4)
            StartRoutine(ShootLightning());
    }

    protected override void OnStarted()
    {
        demonBee_ChaseState = new DemonBee_ChaseState(this);
        demonBee_MeleeState = new DemonBee_MeleeState(this);
        // The dash states take the indicator and its scale as they are built, so a scale changed
        // later does not reach them.
        demonBee_ChargeAttackState = new DemonBee_ChargeAttackState(this);
        demonBee_SummonSmallBeeState = new DemonBee_SummonSmallBeeState(this);
        demonBee_BerserkState = new DemonBee_BerserkState(this);
        demonBee_PhaseControllerState = new DemonBee_PhaseControllerState(this);
    }

    private IEnumerator<Wait> ShootProjectilesOneByOne()
    {
        // This is no iterator itself: phase, centre and damage are read once, at the call, and a
        // ring under way keeps them even if the bee moves or changes phase.
        var volley = currentPhase == BeePhase.Phase2 ? FirstVolley : DenseVolley;
        return volley.OneByOne(projectilePrefab, ShootPosition.Position, SpellShare * AttackDamage);
    }

    private IEnumerator<Wait> ShootLightning()
    {
        for (var i = 0; i < Strikes; i++)
        {
            // Normalizing leaves only a direction, so the distance comes from the range alone, 2
            // to 15. Position is read again for each strike, and the rain follows the bee.
            var offset = Rng.InsideCircle.Normalized.OnGround() * Rng.Range(NearestStrike, FarthestStrike);
            demonBee_Lightning.Place(Position + offset, Vector3.Forward, SpellShare * AttackDamage);
            yield return Wait.Seconds(StrikeInterval);
        }
    }
}
