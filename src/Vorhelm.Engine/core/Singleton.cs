namespace Vorhelm.Engine;

/// <summary>The launch's one instance of a type. A destroyed instance reads as absent.</summary>
public static class Singleton<T>
    where T : class
{
    private static T? value;
    private static bool isRegistered;

    /// <summary>The instance, or null when there is none.</summary>
    public static T? Present
    {
        get => value is EngineObject { IsDestroyed: true } ? null : value;
        set
        {
            if (!isRegistered)
                Runtime.ForgetAtStop(Forget);
            isRegistered = true;
            Singleton<T>.value = value;
        }
    }

    /// <summary>The instance, for callers that cannot do without it.</summary>
    public static T Instance => Present ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    private static void Forget() => (value, isRegistered) = (null, false);
}
