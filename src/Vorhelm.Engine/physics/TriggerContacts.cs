using System.Runtime.InteropServices;

namespace Vorhelm.Engine;

/// <summary>Remembers which colliders are inside which triggers, and raises enter, stay and exit.</summary>
internal sealed class TriggerContacts
{
    /// <summary>A longer move in one step is a teleport, and touches nothing on the way.</summary>
    private const float LongestSweep = 4;

    private readonly List<Contact> contacts = [];
    private readonly HashSet<long> known = [];
    private readonly List<(Contact Contact, TriggerEvent Event)> due = [];

    /// <summary>Ends and begins contacts. Pairs in which neither collider is awake stay as they were, untested.</summary>
    public void Update(PhysicsWorld world, List<ColliderProxy> awake)
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var holds = contact.IsLive && StillTouches(world.Matrix, contact.A, contact.B);
            due.Add((contact, holds ? TriggerEvent.Stay : TriggerEvent.Exit));
            if (holds)
                contacts[kept++] = contact;
        }
        contacts.RemoveRange(kept, contacts.Count - kept);

        // Ended pairs are forgotten only afterwards, or a sweep out of a trigger would enter it again.
        var ongoing = due.Count;
        foreach (var proxy in awake)
        {
            if (proxy.World != null)
                FindContacts(world, proxy);
        }
        for (var i = 0; i < ongoing; i++)
        {
            if (due[i].Event == TriggerEvent.Exit)
                known.Remove(due[i].Contact.Key);
        }
    }

    /// <summary>A hook may deactivate anything, and what is deactivated hears and causes no more.</summary>
    public void RaiseHooks()
    {
        foreach (var (contact, kind) in due)
        {
            if (!contact.IsLive)
                continue;

            // Both sides hear of a contact even when the first ends it, as a shot does by hitting.
            var (a, b) = (contact.A.Collider, contact.B.Collider);
            Tell(a.Owner, kind, b);
            if (a != null)
                Tell(b.Owner, kind, a);
        }
        due.Clear();
    }

    private static void Tell(SceneObject listener, TriggerEvent kind, Collider other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is { IsLive: true } component && component.Hears(kind))
                component.RaiseTrigger(kind, other);
        }
    }

    private static bool StillTouches(LayerMatrix matrix, ColliderProxy a, ColliderProxy b) =>
        !(a.IsAwake || b.IsAwake)
        || ((a.IsTrigger || b.IsTrigger) && matrix[a.Layer].Contains(b.Layer) && a.Volume.Overlaps(b.Volume));

    private void FindContacts(PhysicsWorld world, ColliderProxy proxy)
    {
        var volume = proxy.Volume;
        var from = proxy.SweepFrom ?? volume.Center;
        var travelled = Vector3.Distance(from, volume.Center);
        var isSwept = travelled > volume.InnerRadius && travelled <= LongestSweep;
        var sweep = isSwept ? Volume.Capsule(from, volume.Center, volume.InnerRadius) : volume;
        var layers = world.Matrix[proxy.Layer];
        var (min, max) = (Vector3.Min(volume.Min, sweep.Min), Vector3.Max(volume.Max, sweep.Max));

        var first = due.Count;
        foreach (var other in world.Near(min, max, proxy.IsTrigger ? layers : LayerMask.None, layers))
        {
            if (!(proxy.IsMobile || other.IsMobile) || proxy.SharesCarrierWith(other))
                continue;
            if (!volume.Overlaps(other.Volume) && !(isSwept && sweep.Overlaps(other.Volume)))
                continue;
            var distance = Vector3.DistanceSquared(from, other.Volume.Center);
            var contact = new Contact(proxy, other, proxy.Serial, other.Serial, distance);
            if (!known.Add(contact.Key))
                continue;
            contacts.Add(contact);
            due.Add((contact, TriggerEvent.Enter));
        }

        // A shot that crosses two enemies in one step hits the nearer first.
        if (due.Count > first + 1)
            CollectionsMarshal.AsSpan(due)[first..].Sort(static (x, y) => x.Contact.Order.CompareTo(y.Contact.Order));
    }

    private readonly record struct Contact(ColliderProxy A, ColliderProxy B, int SerialA, int SerialB, float Distance)
    {
        public bool IsLive => A.Serial == SerialA && B.Serial == SerialB;
        public (float, int) Order => (Distance, SerialB);

        // Mixed, because a long's hash would otherwise be alike for all pairs of neighbouring serials.
        public long Key => (long)Math.Min(SerialA, SerialB) * int.MaxValue + Math.Max(SerialA, SerialB);
    }
}
