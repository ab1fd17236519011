namespace Vorhelm.Engine;

/// <summary>What the physics world knows of one collider.</summary>
internal sealed class ColliderProxy(Collider collider) : IPlacementWatcher
{
    public readonly Collider Collider = collider;

    /// <summary>The world it is in, while the collider is active.</summary>
    public PhysicsWorld? World;

    /// <summary>Counts up with every activation: it orders results, and tells this life of a pooled object from its last.</summary>
    public int Serial;
    public Volume Volume;
    public int Layer;
    public bool IsTrigger;

    /// <summary>The body or agent's object that carries it. Colliders of one carrier ignore each other.</summary>
    public SceneObject? Carrier;

    /// <summary>Whether it has a carrier or has ever moved. Two colliders that are both scenery raise no hooks.</summary>
    public bool IsMobile;

    /// <summary>Whether <see cref="Volume"/> is out of date.</summary>
    public bool IsStale;

    /// <summary>Whether it has changed since contacts were last looked for.</summary>
    public bool IsAwake;

    /// <summary>Where it was when contacts were last looked for; nowhere after an activation or a teleport.</summary>
    public Vector3? SweepFrom;

    public ColliderGroup? Group;
    public int IndexInGroup;
    public CellSpan Cells;
    public int LastQuery;
    public float QueryDistance;

    public void MarkStale()
    {
        if (!IsStale)
            World?.MarkStale(this);
    }

    public bool SharesCarrierWith(ColliderProxy other) =>
        ReferenceEquals(Collider.Owner, other.Collider.Owner)
        || (Carrier is not null && ReferenceEquals(Carrier, other.Carrier));

    void IPlacementWatcher.OnPlacementChanged() => MarkStale();
}
