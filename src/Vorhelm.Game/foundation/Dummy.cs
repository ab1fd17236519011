namespace Vorhelm.Game;

/// <summary>Detached stand-ins for the references of placeholders, so that calls through them do nothing.</summary>
[Pending]
public static class Dummy
{
    public static T Of<T>()
        where T : EngineObject
    {
        var name = typeof(T).Name;
        if (typeof(T).IsAssignableTo(typeof(Component)))
            return (T)(object)new Widget(name).Add((Component)Activator.CreateInstance(typeof(T))!);

        return (T)Activator.CreateInstance(typeof(T), name)!;
    }
}
