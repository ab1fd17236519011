/*
 * Sums the hits of the last ten seconds and shows them as an average. Damage adds to two queues
 * and a running total; Tick takes expired hits out of all three, so the queues must stay in step.
 */
namespace Vorhelm.Game;

/// <summary>A training dummy that shows the damage a second over the last ten.</summary>
public class TestDummy : Component, IDamageable
{
    private const float Window = 10;
    private const float NumberHeight = 3;
    private const float NumberSize = 12;

    public required Text dps_txt;
    public Queue<float> damageTimestamps = [];
    public Queue<float> damageValues = [];
    public float totalDamage;

    /// <summary>
    /// No total of zero or more equals -1, so the first Tick writes the text even before a hit.
    /// </summary>
    private float shownDamage = -1;

    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        totalDamage += damage;
        damageTimestamps.Enqueue(Time.Now);
        damageValues.Enqueue(damage);

        DamageText.Show(damage, Position + Vector3.Up * NumberHeight, isCrit, Color.White, NumberSize);
    }

    protected override void Tick()
    {
        while (damageTimestamps.TryPeek(out var oldest) && Time.Now - oldest > Window)
        {
            damageTimestamps.Dequeue();
            var expired = damageValues.Dequeue();
            // An empty queue sets the total to exactly 0, dropping any rounding left by the
            // subtractions.
            totalDamage = damageValues.Count == 0 ? 0 : totalDamage - expired;
        }

        if (totalDamage == shownDamage)
            return;

        shownDamage = totalDamage;
        // Hits of 30 and 20 within the window show 5.00, however close together they fell.
        dps_txt.Value = FormattableString.Invariant($"DPS: {totalDamage / Window:F2}");
    }
}
