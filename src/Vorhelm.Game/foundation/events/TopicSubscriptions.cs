namespace Vorhelm.Game;

/// <summary>One listener's handlers on the event bus, at most one a topic, so that all can be removed at once.</summary>
public sealed class TopicSubscriptions
{
    private readonly Dictionary<string, Observer.CallBackObserver> handlers = [];

    public void Add(string topic, Observer.CallBackObserver handler)
    {
        if (handlers.TryAdd(topic, handler))
            Observer.Instance.AddObserver(topic, handler);
    }

    public void Clear()
    {
        foreach (var (topic, handler) in handlers)
            Observer.Present?.RemoveObserver(topic, handler);
        handlers.Clear();
    }
}
