/*
 * Gives the horror glow its states, its spells and their strength. The phase controller picks a
 * state by phase and Rout, a spell state changes Rout and calls Conjure, and the Handle methods
 * here release the spells themselves.
 */
namespace Vorhelm.Game;

/// <summary>A boss that fights with fans of spikes, poison mist and fans of shots.</summary>
public sealed class HorrorGlow : PhasedBoss
{
    public const float SpellSeconds = 1;
    private static readonly SpikeFan Spikes = new(
        [4, 4, 4, 4, 4, 4, 4, 4],
        Angle: 120,
        Spacing: 3,
        FirstDelay: 0.1f,
        DelayDecay: 0.25f
    );

    /// <summary>
    /// These three are multiples of AttackDamage: with an attack of 100 the mist is given 30, the
    /// spikes and the shots 200.
    /// </summary>
    public float poisonAttack = 0.3f;
    public float spikeupAttack = 2;
    public float projectileAttack = 2;
    public required EnemyMistSkill enemyMistSkill;
    public required EnemyProjectile projectilePrefab;
    public required FinalBossSkill_02_projectile FinalBossSkill_02_projectile;
    public int numberProjectile;

    /// <summary>The width of the fan of shots, in degrees.</summary>
    public float shootAngle;

    [SetInPlay]
    public State horrorGlow_ChaseState = null!;

    [SetInPlay]
    public State horrorGlow_MeleeState = null!;

    [SetInPlay]
    public State horrorGlow_SpikeAttack = null!;

    [SetInPlay]
    public State horrorGlow_PoisonAttack = null!;

    [SetInPlay]
    public State horrorGlow_ProtectileAttack = null!;

    [SetInPlay]
    public State horrorGlow_PhaseControllerState = null!;

    public enum HorrorGlowPhase
    {
        Phase1,
        Phase2,
        Phase3,
        Phase4,
    }

    /// <summary>
    /// Converted by number, so HorrorGlowPhase must list its phases in the same order as BossPhase.
    /// </summary>
    public HorrorGlowPhase currentPhase => (HorrorGlowPhase)Phase;
    public override State Chase => horrorGlow_ChaseState;
    protected override State Controller => horrorGlow_PhaseControllerState;

    public void HandleSpikeAttack() => StartRoutine(SpawnSkillFanChaseTarget());

    public void HandleMistAttack() =>
        enemyMistSkill.Release(ShootPosition.Position, ShootPosition.Rotation, poisonAttack * AttackDamage);

    public void HandleProjectileAttack() =>
        projectilePrefab.FireFan(ShootPosition, numberProjectile, shootAngle, projectileAttack * AttackDamage);

    protected override void OnStarted()
    {
        // Chase, Controller and NextMove hand out these fields, so they must be filled before the
        // first move is chosen.
        horrorGlow_ChaseState = new HorrorGlow_ChaseState(this);
        horrorGlow_MeleeState = new HorrorGlow_MeleeState(this);
        horrorGlow_SpikeAttack = new HorrorGlow_SpikeAttack(this);
        horrorGlow_PoisonAttack = new HorrorGlow_PoisonAttack(this);
        horrorGlow_ProtectileAttack = new HorrorGlow_ProtectileAttack(this);
        horrorGlow_PhaseControllerState = new HorrorGlow_PhaseControllerState(this);
    }

    /// <summary>
    /// Position and damage are read once, as the fan starts. The target is passed as a function, so
    /// that it can be looked up again while the fan spreads.
    /// </summary>
    private IEnumerator<Wait> SpawnSkillFanChaseTarget() =>
        Spikes.Spread(FinalBossSkill_02_projectile, Position, () => Target, spikeupAttack * AttackDamage);
}
