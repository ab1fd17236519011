using System.Buffers;

namespace Vorhelm.Game;

/// <summary>The event bus: features announce topics of <see cref="EventName"/> without knowing who listens.</summary>
public sealed class Observer : Manager<Observer>
{
    // A hash set that is only added to and removed from keeps its order and reuses the latest freed place.
    private readonly Dictionary<string, HashSet<CallBackObserver>> dictObserver = [];

    public delegate void CallBackObserver(object? data);

    public void AddObserver(string topic, CallBackObserver callback) => CreateListObserverForTopic(topic).Add(callback);

    public void RemoveObserver(string topic, CallBackObserver callback) =>
        CreateListObserverForTopic(topic).Remove(callback);

    /// <summary>Calls those who listen now; a callback may add and remove listeners without disturbing the rest.</summary>
    public void Notify(string topic, object? data = null)
    {
        var listeners = CreateListObserverForTopic(topic);
        var count = listeners.Count;
        var snapshot = ArrayPool<CallBackObserver>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
                snapshot[i](data);
        }
        finally
        {
            ArrayPool<CallBackObserver>.Shared.Return(snapshot, clearArray: true);
        }
    }

    private HashSet<CallBackObserver> CreateListObserverForTopic(string topic)
    {
        if (!dictObserver.TryGetValue(topic, out var listeners))
            dictObserver[topic] = listeners = [];
        return listeners;
    }
}
