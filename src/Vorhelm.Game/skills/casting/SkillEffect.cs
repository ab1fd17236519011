namespace Vorhelm.Game;

/// <summary>What a cast leaves in the world. It deals its damage and returns to the pool by deactivating itself.</summary>
public abstract class SkillEffect : Component
{
    protected const int MostTargets = 64;

    private const int AreaHitType = 1;

    public LayerMask layerMask = Layers.EnemyMask;
    public float damage;

    public virtual void Init(float powerRatio, int level, float increaseEachLevel) =>
        damage = SkillDamage.Full(powerRatio, level, increaseEachLevel);

    public void DisableSelf() => SetActive(false);

    protected static void Hit(Collider target, float damage, float knockback = 0, int type = AreaHitType) =>
        target.Find<IDamageable>()?.Damage(type, damage, isCrit: false, knockback, lifeSteal: 0);

    protected static void HitAll(ReadOnlySpan<Collider> targets, float damage, float knockback)
    {
        foreach (var target in targets)
            Hit(target, damage, knockback);
    }

    protected static void ShakeCamera(float strength = 4, float seconds = 0.15f) =>
        CameraShake.Instance.Shake(strength, seconds);

    /// <summary>Hits everything within a radius of the effect.</summary>
    public void ApplyDamage(float damage, float force, float radius) => HitSphere(Position, radius, damage, force);

    protected void HitSphere(Vector3 center, float radius, float damage, float knockback = 0)
    {
        var found = new Targets();
        HitAll(found[..Physics.OverlapSphere(center, radius, found, layerMask)], damage, knockback);
    }

    protected IEnumerator<Wait> DisableAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DisableSelf();
    }

    /// <summary>Fades a mesh out, and leaves it whole again for the next use.</summary>
    protected void Dissolve(Material material) =>
        Tween
            .Value(0, 1, seconds: 1, amount => material.Dissolve = amount)
            .SetTarget(this)
            .OnComplete(() =>
            {
                material.Dissolve = 0;
                DisableSelf();
            });

    /// <summary>Room on the stack for what one hit finds, since a hit may set off another.</summary>
    [System.Runtime.CompilerServices.InlineArray(MostTargets)]
    protected struct Targets
    {
        private Collider first;
    }
}
