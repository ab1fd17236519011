/*
 * Carries out the eyeball creep's attacks and keeps the counters by which its states are chosen. A
 * state starts an attack, the methods here turn it into hits, and EndLazer and, in Phase4, the
 * last ring of a series call Decide to have the next move chosen. Marks and rings share
 * startRadius, so MarkShockwaves must run before the ring it announces.
 */
namespace Vorhelm.Game;

/// <summary>A boss that burns the hero with its gaze, leaps on him and sends out rings of shockwaves.</summary>
public sealed partial class Dungeon_EyeBallCreep : ComboBoss
{
    public const float FirstRingRadius = 4;
    public const float ShockwaveRadius = 4;
    private const int RingsInSeries = 3;
    private const float FirstRingShare = 2;
    private const float ShareLostByRing = 0.5f;

    public float AoERadius = 3;
    public bool canShake;
    public required ParticleEffect roarFX;
    public float castLazerCD = 5;

    /// <summary>The beam's effect. Its parent is the beam.</summary>
    public required ParticleEffect lazer;
    public bool isSpawnLazer;
    public required SceneObject shockwavePrefab;

    /// <summary>Announces a shockwave, and hides itself.</summary>
    public required SceneObject shockwaveMark;
    public int shockwaveCount = 6;

    /// <summary>The radius of the next ring.</summary>
    public float startRadius = FirstRingRadius;
    public float radiusStep = 4;
    public float CastShockwaveCD = 5;
    public int countWaves;
    public bool isShockWaves;

    [SetInPlay]
    public State dungeon_EyeBallCreep_FireLazeState = null!;

    [SetInPlay]
    public State dungeon_EyeBallCreep_CastShockWaveState = null!;

    [SetInPlay]
    public State dungeon_EyeBallCreep_JumpAndShoot = null!;

    public void HandleRoadAOEAttack()
    {
        if (canShake)
            Jolt.Strike.Play();
        roarFX.Restart();
        HeroHits.InSphere(Position, AoERadius, playerLayer, AttackDamage, Owner);
    }

    public void HandleFireLazer() => SetBeam(true);

    public void EndLazer()
    {
        SetBeam(false);
        comboStep_Phase1 = 0;
        Decide();
    }

    public void MarkShockwaves()
    {
        for (var i = 0; i < shockwaveCount; i++)
            ObjectPooling.Instance.Spawn(shockwaveMark, RingPoint(i));
    }

    public void CastShockwave()
    {
        isShockWaves = true;
        SpawnShockwaves();
    }

    public void SpawnShockwaves()
    {
        // The share falls with countWaves: 2, 1.5 and 1 times AttackDamage for the first, second
        // and third ring.
        var damage = AttackDamage * (FirstRingShare - ShareLostByRing * countWaves);
        for (var i = 0; i < shockwaveCount; i++)
        {
            ObjectPooling.Instance.Spawn(shockwavePrefab, RingPoint(i));
            HeroHits.InSphere(RingPoint(i), ShockwaveRadius, playerLayer, damage, Owner);
        }
        // Widened after the hits, so that with the default step the rings lie at 4, 8 and 12, and
        // marks placed from here on show the next ring.
        startRadius += radiusStep;
        if (++countWaves >= RingsInSeries)
            ExitShockWaves();
    }

    public override void Dead()
    {
        SetBeam(false);
        base.Dead();
    }

    protected override StateController NewController()
    {
        dungeon_EyeBallCreep_FireLazeState = new Dungeon_EyeBallCreep_FireLazeState(this);
        dungeon_EyeBallCreep_CastShockWaveState = new Dungeon_EyeBallCreep_CastShockWaveState(this);
        dungeon_EyeBallCreep_JumpAndShoot = new Dungeon_EyeBallCreep_JumpAndShoot(this);
        return new EyeBallCreepStateController(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetBeam(false);
        // A series cut short would otherwise go on later at a wider radius and with a weaker
        // share.
        ResetShockwaves();
        EndLeap();
    }

    /// <summary>
    /// Flag and beam object change in one step, because the fire state starts no new beam while
    /// isSpawnLazer is true.
    /// </summary>
    private void SetBeam(bool isOn) => lazer.Owner.Parent!.SetActive(isSpawnLazer = isOn);

    /// <summary>
    /// The points are evenly spaced from heading 90 downwards: six of them lie at 90, 30, -30, -90,
    /// -150 and -210 degrees.
    /// </summary>
    private Vector3 RingPoint(int index) =>
        Position + Vector3.Heading(90 - 360f * index / shockwaveCount) * startRadius;

    private void ExitShockWaves()
    {
        ResetShockwaves();
        // In the other phases a series ends without a decision here. In Phase4 the step goes back
        // to 0, which leads to the leap.
        if (currentPhase != BossPhase.Phase4)
            return;
        comboStep_Phase4 = 0;
        Decide();
    }

    private void ResetShockwaves() => (countWaves, startRadius, isShockWaves) = (0, FirstRingRadius, false);
}
