namespace Vorhelm.Game;

/// <summary>A pooled drifting cloud that hurts the hero. Its effect, not this, ends its life.</summary>
public class EnemyMistSkill : Component
{
    private const float RadiusPerScale = 2;

    public LayerMask layerMask = Layers.PlayerMask;
    public float speed;

    /// <summary>Dealt at every tick.</summary>
    public float damage;
    public float damageInterval = 0.2f;
    public float lifetime;

    private Routine? damageCoroutine;

    /// <summary>Activates a pooled copy of this template.</summary>
    public void Release(Vector3 position, Quaternion heading, float amount) =>
        ObjectPooling.Instance.Spawn(this, position, heading).damage = amount;

    protected override void OnEnabled() => damageCoroutine = StartRoutine(HurtInTicks());

    protected override void OnDisabled() => damageCoroutine?.Stop();

    protected override void Tick() => Position += Forward * (speed * Time.Delta);

    private IEnumerator<Wait> HurtInTicks()
    {
        for (var elapsed = damageInterval; elapsed < lifetime; elapsed += damageInterval)
        {
            yield return Wait.Seconds(damageInterval);
            HeroHits.InSphere(Position, RadiusPerScale * Owner.LocalScale.X, layerMask, damage, Owner);
        }
    }
}
