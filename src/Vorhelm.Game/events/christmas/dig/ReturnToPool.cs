namespace Vorhelm.Game;

/// <summary>Gives a pooled screen effect back to its pool once its burst is over.</summary>
public sealed class ReturnToPool : Component
{
    [SetInPlay]
    public SceneObjectPool? Pool;

    public required SparkleBurst burst;

    protected override void OnEnabled() => burst.Play();

    protected override void LateTick()
    {
        if (!burst.IsPlaying && Pool is { } pool)
            pool.Pool.Release(Owner);
    }
}
