namespace Vorhelm.Game;

/// <summary>The typed event hub: a broadcast record reaches every listener of its type.</summary>
public static class EventManager
{
    public static void AddListener<T>(Action<T> listener) => EventReference<T>.OnEventRaised.Value += listener;

    public static void RemoveListener<T>(Action<T> listener) => EventReference<T>.OnEventRaised.Value -= listener;

    public static void Broadcast<T>(T record) => EventReference<T>.OnEventRaised.Value?.Invoke(record);

    private static class EventReference<T>
    {
        public static readonly PerLaunch<Action<T>?> OnEventRaised = new(() => null);
    }
}
