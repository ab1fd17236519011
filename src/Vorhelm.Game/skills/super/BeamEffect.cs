/*
 * A subclass supplies only where the capsule starts; the routine here waits out the wind-up, hits
 * once and hands the same hit to Ticks for the repeats.
 */
namespace Vorhelm.Game;

/// <summary>A beam that winds up and then hits along a capsule, again and again.</summary>
public abstract class BeamEffect(float totalDuration, float disableAfter, float knockback)
    : TickingEffect(totalDuration, disableAfter)
{
    public const float WindUp = 1;

    public float capsuleRadius = 1;
    public float capsuleLength = 6;

    protected abstract Vector3 CapsuleStart { get; }

    public void ApplyCapsuleDamage(float damage, float force)
    {
        var found = new Targets();
        var end = CapsuleStart + Forward * capsuleLength;
        // The overlap fills the buffer and returns the count that cuts it, so unused slots are not
        // hit.
        HitAll(found[..Physics.OverlapCapsule(CapsuleStart, end, capsuleRadius, found, layerMask)], damage, force);
    }

    protected override IEnumerator<Wait> DealDamageOverTime()
    {
        yield return Wait.Seconds(WindUp);
        Burn();
        yield return Ticks(Burn);
    }

    private void Burn() => ApplyCapsuleDamage(damage, knockback);
}
