/*
 * Deals the beam's damage along a capsule in front of it. Enabling it fixes the damage, starts the
 * ticks and schedules DisableSelf, which goes through the creep's EndLazer so that the beam goes
 * out and the next move is chosen together.
 */
namespace Vorhelm.Game;

/// <summary>The eyeball creep's beam: it warms up, burns in ticks and turns itself off.</summary>
public sealed class LazerSkillEBC : Component
{
    public const float WarmUpSeconds = 1;

    public Dungeon_EyeBallCreep enemyTarvic = null!;
    public LayerMask layerMask = Layers.PlayerMask;
    public float damageInterval = 0.2f;
    public float totalDuration = 2;
    public float disableAfter = 3;

    /// <summary>The share of the boss's attack that each tick deals.</summary>
    public float percentDamage = 0.8f;
    public float capsuleRadius = 1;
    public float capsuleLength = 6;
    public float damage;

    public void DisableSelf() => enemyTarvic.EndLazer();

    protected override void OnEnabled()
    {
        damage = enemyTarvic.AttackDamage * percentDamage;
        StartRoutine(BurnInTicks());
        CallAfter(disableAfter, DisableSelf);
    }

    /// <summary>
    /// A call left waiting could end a later beam too early.
    /// </summary>
    protected override void OnDisabled() => CancelCalls();

    private IEnumerator<Wait> BurnInTicks()
    {
        yield return Wait.Seconds(WarmUpSeconds);
        // With the defaults ten ticks burn, from 1 s to 2.8 s after enabling, just before
        // disableAfter ends the beam at 3 s. A longer totalDuration needs a later disableAfter.
        for (var tick = 0; tick * damageInterval < totalDuration; tick++)
        {
            HeroHits.InCapsule(Position, Position + Forward * capsuleLength, capsuleRadius, layerMask, damage, Owner);
            yield return Wait.Seconds(damageInterval);
        }
    }
}
