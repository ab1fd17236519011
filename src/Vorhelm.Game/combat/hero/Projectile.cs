/*
 * Adds hits, piercing and trails to the flight and lifetime that Shot provides. A hit damages the
 * enemy first and weakens the shot afterwards, so the first enemy takes the full damage.
 */
namespace Vorhelm.Game;

/// <summary>A shot of the hero or a skill. A piercing one weakens with every enemy that it passes through.</summary>
public class Projectile : Shot
{
    public const float penetrationFactor = 0.9f;
    public const float minDamageThreshold = 1;
    private const int DamageType = 1;

    public float knockback;
    public float lifeSteal;
    public SceneObject? impactEffectPrefab;
    public List<TrailRenderer> trailRenderers = [];

    public void PlayImpactEffect() => SpawnEffect(impactEffectPrefab);

    protected override void PlayEndEffect() => PlayImpactEffect();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A pooled shot reappears elsewhere, and an old trail would stretch across the gap.
        ClearTrails();
    }

    protected override void OnDisabled()
    {
        ClearTrails();
        base.OnDisabled();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Enemy)
            return;

        other.Find<IDamageable>()?.Damage(DamageType, damage, isCrit, knockback, lifeSteal);
        PlayImpactEffect();
        if (canPen)
            damage *= penetrationFactor;
        // A piercing shot of 10 damage ends at its 22nd hit, when 10 × 0.9^22 falls to about 0.98.
        if (!canPen || damage < minDamageThreshold)
            SetActive(false);
    }

    private void ClearTrails() => trailRenderers.ForEach(static trail => trail.Clear());
}
