namespace Vorhelm.Game;

/// <summary>A pooled shot that flies along its forward axis from its activation until a hit or its lifetime ends it.</summary>
public abstract class Shot : Component
{
    public float speed;
    public float damage;
    public float lifetime;
    public bool isCrit;
    public bool canPen;

    private readonly Action expire;

    protected Shot() => expire = Expire;

    protected override void OnEnabled() => CallAfter(lifetime, expire);

    protected override void Tick() => Position += Forward * (speed * Time.Delta);

    protected override void OnDisabled() => CancelCalls(expire);

    protected abstract void PlayEndEffect();

    protected void SpawnEffect(SceneObject? template)
    {
        if (template != null)
            ObjectPooling.Instance.Spawn(template, Position);
    }

    private void Expire()
    {
        PlayEndEffect();
        SetActive(false);
    }
}
