using System.Reflection;

namespace Vorhelm.Engine;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}

public abstract partial class Component
{
    /// <summary>A collider of this very object and another have begun to overlap, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Once in every physics step after the one in which they met.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They have moved apart. Deactivating or disabling either raises nothing.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Which of the three hooks each type overrides, as bits of <see cref="TriggerEvent"/>, and one bit for known.</summary>
    private static readonly Dictionary<Type, int> triggerHooksByType = [];

    private const int TriggerHooksKnown = 1 << 3;

    [NotCopied]
    private int triggerHooks;

    /// <summary>
    /// Whether it overrides the hook of this kind of contact. A crowd that stands in a few triggers makes thousands of
    /// contacts a step, and most of its components listen to none of them.
    /// </summary>
    internal bool Hears(TriggerEvent kind)
    {
        if (triggerHooks == 0)
            triggerHooks = TriggerHooksOf(GetType());
        return (triggerHooks & (1 << (int)kind)) != 0;
    }

    private static int TriggerHooksOf(Type type)
    {
        if (triggerHooksByType.TryGetValue(type, out var bits))
            return bits;

        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bits = TriggerHooksKnown;
        foreach (var kind in Enum.GetValues<TriggerEvent>())
        {
            var hook = type.GetMethod($"OnTrigger{kind}", AnyInstance, [typeof(Collider)])!;
            if (hook.DeclaringType != typeof(Component))
                bits |= 1 << (int)kind;
        }

        return triggerHooksByType[type] = bits;
    }

    internal void RaiseTrigger(TriggerEvent kind, Collider other)
    {
        try
        {
            if (kind == TriggerEvent.Stay)
                OnTriggerStay(other);
            else if (kind == TriggerEvent.Enter)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
