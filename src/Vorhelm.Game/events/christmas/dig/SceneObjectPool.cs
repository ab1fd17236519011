namespace Vorhelm.Game;

/// <summary>Copies of one template, handed out active and taken back inactive under this object.</summary>
public sealed class SceneObjectPool : Component
{
    public required SceneObject Template;
    public int initialSize = 10;

    /// <summary>The most idle copies kept; one given back beyond that is destroyed.</summary>
    public int max = 50;

    public event Action<SceneObject>? OnTake;
    public event Action<SceneObject>? OnReturn;
    public event Action<SceneObject>? Destroyed;

    [NotCopied]
    private ObjectPool? pool;

    public ObjectPool Pool => pool ??= new ObjectPool(Create, HandOut, TakeBack, Discard, initialSize, max);

    protected override void OnCreated() => _ = Pool;

    private SceneObject Create()
    {
        var copy = Template.Copy(Owner.Position, Template.Rotation, Owner);
        if (copy.Find<ReturnToPool>() is { } returner)
            returner.Pool = this;
        return copy;
    }

    private void HandOut(SceneObject copy)
    {
        OnTake?.Invoke(copy);
        copy.SetActive(true);
    }

    private void TakeBack(SceneObject copy)
    {
        OnReturn?.Invoke(copy);
        copy.SetActive(false);
        copy.SetParent(Owner);
    }

    private void Discard(SceneObject copy)
    {
        Destroyed?.Invoke(copy);
        copy.Destroy();
    }
}
