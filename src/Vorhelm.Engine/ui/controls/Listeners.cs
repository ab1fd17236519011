namespace Vorhelm.Engine;

/// <summary>
/// Who hears a control, in order: first those that the scene bound, then those that code added in play.
/// One that throws is logged and the rest still run.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    private TListener? bound;

    [NotCopied]
    private TListener? added;

    public bool IsEmpty => bound is null && added is null;

    /// <summary>
    /// For builders: the listener survives <see cref="Clear"/> and copying. Pass a component's method rather than a
    /// lambda, and a copy of the template calls its own copy of that component.
    /// </summary>
    public void Bind(TListener listener) => bound = (TListener)Delegate.Combine(bound, listener);

    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void Remove(TListener listener) => added = (TListener?)Delegate.Remove(added, listener);

    /// <summary>Removes every listener that was added in play.</summary>
    public void Clear() => added = null;

    /// <summary>Makes this the only listener added in play.</summary>
    public void Set(TListener listener) => added = listener;

    protected void CallEach<T>(T value, Action<TListener, T> call)
    {
        foreach (var group in (ReadOnlySpan<TListener?>)[bound, added])
        {
            foreach (var listener in Delegate.EnumerateInvocationList(group))
            {
                try
                {
                    call(listener, value);
                }
                catch (Exception error)
                {
                    Log.Exception(error, listener.Target);
                }
            }
        }
    }
}

public sealed class Listeners : ListenerList<Action>
{
    public void Invoke() => CallEach(0, static (listener, _) => listener());
}

public sealed class Listeners<T> : ListenerList<Action<T>>
{
    public void Invoke(T value) => CallEach(value, static (listener, argument) => listener(argument));
}
