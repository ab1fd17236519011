namespace Vorhelm.Game;

/// <summary>A pooled shot that flies along its forward axis from its activation until a hit or its lifetime ends it.</summary>
public abstract class Shot : Component
{
    public float speed;
    public float damage;
    public float lifetime;
    public bool isCrit;
    public bool canPen;

    private Routine? lifetimeCoroutine;

    protected override void OnEnabled() => lifetimeCoroutine = StartRoutine(Expire());

    protected override void Tick() => Position += Forward * (speed * Time.Delta);

    protected override void OnDisabled()
    {
        lifetimeCoroutine?.Stop();
        lifetimeCoroutine = null;
    }

    protected abstract void PlayEndEffect();

    protected void SpawnEffect(SceneObject? template)
    {
        if (template != null)
            ObjectPooling.Instance.Spawn(template, Position);
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(lifetime);
        PlayEndEffect();
        SetActive(false);
    }
}
