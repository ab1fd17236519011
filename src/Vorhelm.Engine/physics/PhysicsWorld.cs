/*
 * Keeps collider proxies in groups by layer, solids apart from triggers, and brings them up to
 * date only when needed. A changed proxy waits in stale until Refresh, which runs in each step and
 * before each query, measures it again and lists it in awake. A step moves the bodies, refreshes,
 * compares the awake proxies for trigger contacts, and raises the hooks last.
 */
namespace Vorhelm.Engine;

/// <summary>Holds a launch's colliders and bodies and steps them. Only what has moved costs anything.</summary>
internal sealed class PhysicsWorld() : EngineSystem(FramePhase.Physics)
{
    private readonly ColliderGroup?[] solids = new ColliderGroup?[LayerMask.LayerCount];
    private readonly ColliderGroup?[] triggers = new ColliderGroup?[LayerMask.LayerCount];
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> awake = [];
    private readonly List<ColliderProxy> found = [];
    private readonly TriggerContacts contacts = new();
    private uint layersInUse;
    private int serial;
    private int query;

    public static PhysicsWorld Current => Runtime.System<PhysicsWorld>();

    public LayerMatrix Matrix { get; set; } = LayerMatrix.Everything();
    public List<Body> Bodies { get; } = [];

    protected internal override void Run()
    {
        foreach (var body in Bodies)
            body.Simulate(this, Time.PhysicsStep);

        // Emptying stale here also keeps the Refresh inside Near from adding to awake while
        // contacts.Update loops over it, which would throw.
        Refresh();
        contacts.Update(this, awake);
        foreach (var proxy in awake)
        {
            proxy.IsAwake = false;
            proxy.SweepFrom = proxy.Volume.Center;
        }
        awake.Clear();
        // Hooks come after awake is cleared, so that a collider they move and a query places stays
        // listed for the next step.
        contacts.RaiseHooks();
    }

    public void Add(ColliderProxy proxy)
    {
        proxy.World = this;
        // A fresh serial here and 0 after Remove let a contact notice that its collider has left,
        // even if it came back.
        proxy.Serial = ++serial;
        proxy.SweepFrom = null;
        proxy.Collider.Owner.Watch(proxy);
        proxy.MarkStale();
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Collider.Owner.Unwatch(proxy);
        proxy.Group?.Remove(proxy);
        proxy.World = null;
        proxy.Serial = 0;
    }

    public void MarkStale(ColliderProxy proxy)
    {
        proxy.IsStale = true;
        stale.Add(proxy);
    }

    /// <summary>The colliders whose bounds touch a box, each once. The list is reused by the next call.</summary>
    public List<ColliderProxy> Near(Vector3 min, Vector3 max, LayerMask solidLayers, LayerMask triggerLayers)
    {
        Refresh();
        found.Clear();
        Gather(solids, solidLayers, min, max);
        Gather(triggers, triggerLayers, min, max);

        // The query number marks what this call has seen, so a proxy gathered from several cells
        // is kept once. Kept ones move to the front of the same list.
        query++;
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            var proxy = found[i];
            if (proxy.LastQuery != query && proxy.Volume.BoundsTouch(min, max))
                found[kept++] = proxy;
            proxy.LastQuery = query;
        }
        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    private void Gather(ColliderGroup?[] groups, LayerMask layers, Vector3 min, Vector3 max)
    {
        // Clearing the lowest set bit each time visits only set layers: 0b0110 gives layer 1, then
        // 2, then stops.
        for (var bits = layers.Bits & layersInUse; bits != 0; bits &= bits - 1)
            groups[BitOperations.TrailingZeroCount(bits)]?.Gather(min, max, found);
    }

    private void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.World != null)
                Place(proxy);
        }
        stale.Clear();
    }

    private void Place(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        if (proxy.Group == null)
            proxy.Carrier = CarrierOf(collider.Owner);
        proxy.Volume = collider.Measure();
        proxy.Layer = collider.Owner.Layer;
        proxy.IsTrigger = collider.IsTrigger;
        // Mobility is only ever switched on here: by a carrier, or by a centre that differs from
        // the one at the last step.
        proxy.IsMobile |= proxy.Carrier is not null || (proxy.SweepFrom is { } from && from != proxy.Volume.Center);
        layersInUse |= 1u << proxy.Layer;

        var group = (proxy.IsTrigger ? triggers : solids)[proxy.Layer] ??= new ColliderGroup();
        if (!group.HoldsInPlace(proxy))
        {
            proxy.Group?.Remove(proxy);
            group.Add(proxy);
        }
        // Several placings between two steps list the proxy once.
        if (!proxy.IsAwake)
            awake.Add(proxy);
        proxy.IsAwake = true;
    }

    private static SceneObject? CarrierOf(SceneObject? part)
    {
        while (part is not null && part.Find<Body>() is null && part.Find<NavAgent>() is null)
            part = part.Parent;
        return part;
    }
}
