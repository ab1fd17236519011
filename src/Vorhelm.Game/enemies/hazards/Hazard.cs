namespace Vorhelm.Game;

/// <summary>A pooled thing that a skill leaves in the world. Activating it starts its life, so set its damage first.</summary>
public abstract class Hazard : Component
{
    public LayerMask layerMask = Layers.PlayerMask;
    public float damage;

    /// <summary>What the hero is told has hurt it.</summary>
    protected virtual SceneObject Source => Owner;

    /// <summary>Activates a pooled copy of this template.</summary>
    public Hazard Place(Vector3 position, Vector3 facing, float amount, float scale = 1)
    {
        var copy = ObjectPooling.Instance.GetObject(this);
        copy.Owner.SetPose(position, Quaternion.Look(facing));
        copy.Owner.LocalScale = Owner.LocalScale * scale;
        copy.damage = amount;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Its whole life, after which it goes back to the pool.</summary>
    protected abstract IEnumerator<Wait> LifetimeRoutine();

    protected override void OnEnabled() => StartRoutine(LiveAndVanish());

    protected void ApplyDamage(float radius) => HeroHits.InSphere(Position, radius, layerMask, damage, Source);

    private IEnumerator<Wait> LiveAndVanish()
    {
        yield return Wait.For(LifetimeRoutine());
        SetActive(false);
    }
}
