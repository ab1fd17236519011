/*
 * Runs a beam as two routines side by side: one deals damage in ticks, the other turns the beam
 * after its target. Cast starts both, and Shut may break them off at any point. They share only
 * the component's pose, so each tick hits wherever the beam points at that moment.
 */
namespace Vorhelm.Game;

/// <summary>A beam that tracks its target too fast to be sidestepped: the way out is beyond its reach.</summary>
public sealed class EyeballMageLazer : Component
{
    public const float WarmUp = 0.5f;
    public const float totalDuration = 2.4f;
    public const float DefaultLength = 6;

    private const float damageInterval = 0.1f;
    private const float AimHeight = 0.5f;
    private const float LeastSquaredDistance = 0.0001f;
    private const float RestSeconds = 0.25f;

    public required ParticleEffect lazerFX;
    public LayerMask layerMask = Layers.PlayerMask;
    public float capsuleRadius = 1;
    public float capsuleLength = DefaultLength;
    public SceneObject? target;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 720;

    public void Cast(float damage, SceneObject? aimedAt)
    {
        target = aimedAt;
        StartRoutine(DealDamageOverTime(damage));
        StartRoutine(RotateTowardsTargetFor(totalDuration));
    }

    /// <summary>
    /// Stopping the routines also stops the swing back to rest, so the rotation is reset here by
    /// hand.
    /// </summary>
    public void Shut()
    {
        StopAllRoutines();
        lazerFX.Clear();
        Owner.LocalRotation = Quaternion.Identity;
    }

    public void ApplyCapsuleDamage(float damage) =>
        HeroHits.InCapsule(Position, Position + Forward * capsuleLength, capsuleRadius, layerMask, damage, Owner);

    private IEnumerator<Wait> DealDamageOverTime(float damage)
    {
        lazerFX.Restart();
        yield return Wait.Seconds(WarmUp);
        // The count begins after the warm-up, and each tick waits first. At 0.1 seconds apart this
        // gives about two dozen ticks.
        for (var elapsed = damageInterval; elapsed < totalDuration; elapsed += damageInterval)
        {
            yield return Wait.Seconds(damageInterval);
            ApplyCapsuleDamage(damage);
        }
    }

    private IEnumerator<Wait> RotateTowardsTargetFor(float seconds)
    {
        // Losing the target ends only the tracking; the damage routine does not look at it.
        for (var elapsed = 0f; elapsed < seconds && target != null; elapsed += Time.Delta)
        {
            var toAim = target.Position + Vector3.Up * AimHeight - Position;
            // A target within 0.01 units gives no usable direction, so the beam keeps its heading.
            // Otherwise it turns at most 720 degrees a second, or 12 in a frame of 1/60 second.
            if (toAim.LengthSquared() > LeastSquaredDistance)
                Rotation = Maths.RotateTowards(Rotation, Quaternion.Look(toAim), rotateSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        var aimed = Owner.LocalRotation;
        yield return Wait.For(
            SkilledBoss.Over(RestSeconds, share => Owner.LocalRotation = Maths.Slerp(aimed, Quaternion.Identity, share))
        );
    }
}
