/*
 * Carries out the skills she uses on the throne, in steps that follow the clips started by the
 * state classes. The vines and the shockwave each end in Rest, which calls NextSkill after a
 * pause. The vine skill picks one of three patterns at random and waits for it to finish before
 * resting. WatchTarget keeps her looking at the hero in the meantime.
 */
namespace Vorhelm.Game;

// The skills of her first phase.
public sealed partial class QueenofThornsBoss
{
    public const float ShockwaveRadius = 20;

    /// <summary>
    /// A multiplier of AttackDamage, not an amount. The landing of the air assault uses it too.
    /// </summary>
    private const float HeavyDamage = 5;
    private const float RingStep = 3;
    /// <summary>
    /// Grows in step with the radius, so wide rings are not thinner than narrow ones: ring 1 has
    /// radius 3 and 3 strikes, ring 4 has radius 12 and 12 strikes.
    /// </summary>
    private const int StrikesPerRingStep = 3;
    private const int RingCount = 4;
    private const int FanRepeats = 3;
    private const float RestAfterVines = 3;

    private static readonly Wait BetweenWaves = Wait.Seconds(0.25f);
    private static readonly Jolt Rumble = new(1, 2.7f);

    public required EnemyProjectile ConeBurstprojectile;
    public required ParticleEffect ConeBurstFlash;
    public required FinalBossSkill_02_projectile FinalBossSkill_02_projectile;
    public required ParticleEffect VineThrushCast;
    public required ParticleEffect DarkShockwave;

    /// <summary>Turns her on her throne, if she sees the hero.</summary>
    public bool WatchTarget()
    {
        if (Target is null)
            return false;
        // Stored before the range test, so m_Distance is also fresh when the hero is too far away
        // to be seen.
        m_Distance = Vector3.Distance(Position, Target.Position);
        if (m_Distance > ViewRange)
            return false;
        // Turns only the body. DashAndSlash and ResetFight set this rotation back.
        model.TurnTowards(Target.Position, TurnSharpness);
        return true;
    }

    public void HandleConeBurst()
    {
        ConeBurstFlash.Restart();
        Run(FireFanBurstCoroutine(ConeBurstprojectile, count: 30, angle: 360, interval: 0.05f));
    }

    public void HandleVineThrush_Charge()
    {
        VineThrushCast.Restart();
        Zoom(seconds: 1, hold: 2);
    }

    public void HandleVineThrush()
    {
        if (Target != null)
            Run(ThrustVines(Target));
    }

    public void HandleDarkShockWave_Charge()
    {
        ShowHud(false);
        Zoom(seconds: 0.75f, hold: 4);
        Rumble.Play();
        ObjectPooling.Instance.Spawn(DarkShockwave, Center.Position);
    }

    public void HandleDarkShockWave_Cast()
    {
        Blast.Play();
        // The blow comes last: if it kills the hero, the reset must find the rest there to cancel.
        HandleCooldownPhase01();
        AOEDamage(ShockwaveRadius, HeavyDamage);
    }

    public void HandleCooldownPhase01() => Run(Rest(phase_01_cooldown));

    private IEnumerator<Wait> ThrustVines(SceneObject target)
    {
        // An iterator's body does not run until it is first stepped, so listing SpawnFans here
        // leaves the fan fields alone unless it is the one picked.
        IEnumerator<Wait>[] patterns = [SpawnSkill(), SpawnSkillVariant(target), SpawnFans(target)];
        yield return Wait.For(Rng.Pick(patterns));
        // Rest ends in NextSkill, so it must come after the pattern, or the next skill would
        // overlap the vines.
        yield return Wait.For(Rest(RestAfterVines));
    }

    private IEnumerator<Wait> SpawnSkill() =>
        FinalBossSkill_02_projectile.Scatter(Owner, count: 30, radius: 15, interval: 0.01f, AttackDamage);

    /// <summary>Rings that spread from the hero and then close in again.</summary>
    private IEnumerator<Wait> SpawnSkillVariant(SceneObject target)
    {
        FinalBossSkill_02_projectile.Place(target.Position, Vector3.Forward, AttackDamage);
        yield return BetweenWaves;
        // Waves 1 to 8 use rings 1, 2, 3, 4, 4, 3, 2, 1: wave 5 gives 2 * 4 + 1 - 5 = 4, and wave
        // 8 gives 1. The centre is read anew for each wave, so the rings move with the hero. With
        // the wait before the loop, the last strike comes 9 * 0.25 = 2.25 seconds after the first.
        for (var wave = 1; wave <= 2 * RingCount; wave++)
        {
            var isClosing = wave > RingCount;
            var ring = isClosing ? 2 * RingCount + 1 - wave : wave;
            FinalBossSkill_02_projectile.Ring(
                target.Position,
                RingStep * ring,
                StrikesPerRingStep * ring,
                AttackDamage,
                isClosing
            );
            yield return BetweenWaves;
        }
        FinalBossSkill_02_projectile.Place(target.Position, Vector3.Back, AttackDamage);
    }

    private IEnumerator<Wait> SpawnFans(SceneObject target)
    {
        // These settings are fields, not locals, and SpawnSkillFanChaseTarget is handed only the
        // target, so they must be set before the first fan.
        spikeSkill = FinalBossSkill_02_projectile;
        ringCounts = [3, 6, 6, 6, 6, 6, 7, 8];
        (angleRange, distanceStep, initialDelay, delayDecay) = (60, 4, 0.2f, 0.85f);
        for (var i = 0; i < FanRepeats; i++)
        {
            yield return Wait.For(SpawnSkillFanChaseTarget(target));
            yield return BetweenWaves;
        }
    }
}
