namespace Vorhelm.Engine;

/// <summary>
/// Idle copies of one object, handed out and taken back. It keeps at most <see cref="MaxIdle"/> idle copies, and
/// destroys one that comes back beyond that.
/// </summary>
public sealed class ObjectPool(
    Func<SceneObject> create,
    Action<SceneObject> onTake,
    Action<SceneObject> onReturn,
    Action<SceneObject> onDestroy,
    int capacity,
    int maxIdle
)
{
    private readonly Stack<SceneObject> idle = new(capacity);

    public int MaxIdle => maxIdle;

    public int IdleCount => idle.Count;

    /// <summary>An idle copy, or a new one when none waits.</summary>
    public SceneObject Get()
    {
        var copy = NextIdle() ?? create();
        onTake(copy);
        return copy;
    }

    /// <summary>Takes a copy back. Giving one back twice is a fault of the caller.</summary>
    public void Release(SceneObject copy)
    {
        if (idle.Contains(copy))
            throw new InvalidOperationException($"{copy} was given back to its pool twice.");

        onReturn(copy);
        if (idle.Count < maxIdle)
            idle.Push(copy);
        else
            onDestroy(copy);
    }

    private SceneObject? NextIdle()
    {
        while (idle.TryPop(out var copy))
        {
            if (!copy.IsDestroyed)
                return copy;
        }

        return null;
    }
}
