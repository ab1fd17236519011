namespace Vorhelm.Game;

/// <summary>Recycles the copies of templates. An object goes back to the pool by being deactivated.</summary>
public sealed class ObjectPooling : Manager<ObjectPooling>
{
    private readonly Dictionary<SceneObject, List<SceneObject>> _poolObjects = [];

    protected override bool KeepsFirst => true;

    /// <summary>An inactive copy, or a new one. It stays free for others until the caller activates it.</summary>
    /// <param name="isReserved">Tells of inactive copies that their last user still needs.</param>
    public SceneObject GetObject(SceneObject key, Func<SceneObject, bool>? isReserved = null)
    {
        if (!_poolObjects.TryGetValue(key, out var copies))
            _poolObjects[key] = copies = [];

        for (var i = 0; i < copies.Count; i++)
        {
            if (copies[i].IsDestroyed)
                copies.RemoveAt(i--);
            else if (!copies[i].ActiveSelf && isReserved?.Invoke(copies[i]) != true)
                return copies[i];
        }

        var copy = key.Copy();
        copies.Add(copy);
        return copy;
    }

    /// <summary>The same for a template that is known by one of its components.</summary>
    public T GetObject<T>(T key)
        where T : Component => GetObject(key.Owner).Get<T>();

    /// <summary>Takes a copy, places it and activates it, so that an effect plays from its start.</summary>
    public SceneObject Spawn(SceneObject key, Vector3 position, Quaternion? rotation = null)
    {
        var copy = GetObject(key);
        copy.SetActive(false);
        copy.SetPose(position, rotation ?? key.Rotation);
        copy.SetActive(true);
        return copy;
    }

    public T Spawn<T>(T key, Vector3 position, Quaternion? rotation = null)
        where T : Component => Spawn(key.Owner, position, rotation).Get<T>();

    /// <summary>Deactivates every copy that is still out and passes a test.</summary>
    public void Recall(Func<SceneObject, bool> isWanted)
    {
        var copies = _poolObjects.Values.SelectMany(pool => pool);
        foreach (var copy in copies.Where(copy => !copy.IsDestroyed && copy.ActiveSelf && isWanted(copy)).ToList())
            copy.SetActive(false);
    }

    public void ClearPool() => _poolObjects.Clear();
}
