namespace Vorhelm.Engine;

/// <summary>A shape on a scene object that queries find, and that blocks bodies or, as a trigger, reports them.</summary>
public abstract class Collider : Component
{
    [NotCopied]
    private ColliderProxy? proxy;

    /// <summary>The shape's centre in its object's frame.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 WorldCenter => Owner.ToWorld(Center);

    /// <summary>The world-aligned box around it.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Its object's tag.</summary>
    public string Tag => Owner.Tag;

    internal ColliderProxy? Proxy => proxy;

    /// <summary>The shape as it now stands in the world.</summary>
    internal abstract Volume Measure();

    protected override void OnEnabled() => PhysicsWorld.Current.Add(proxy ??= new ColliderProxy(this));

    protected override void OnDisabled() => proxy?.World?.Remove(proxy);

    protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        proxy?.MarkStale();
    }
}
