/*
 * Calls a method on a component by its name and the type of the argument. SendTo and IsReceivedBy
 * share one lookup, whose result is cached for all events, including the finding that there is no
 * such method.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorhelm.Engine;

/// <summary>A call by name to the components beside an animator, at a share (0 to 1) of a clip.</summary>
public sealed record ClipEvent(float Share, string Method, object? Argument = null)
{
    private static readonly ConcurrentDictionary<
        (Type Receiver, string Method, Type? Argument),
        MethodInvoker?
    > Invokers = new();

    public bool IsReceivedBy(Component component) => InvokerFor(component) != null;

    internal void SendTo(Component component)
    {
        if (InvokerFor(component) is not { } invoker)
            return;
        if (Argument == null)
            invoker.Invoke(component);
        else
            invoker.Invoke(component, Argument);
    }

    private MethodInvoker? InvokerFor(Component component) =>
        Invokers.GetOrAdd((component.GetType(), Method, Argument?.GetType()), static key =>
        {
            const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Climbs type by type because reflection on a derived type does not return the private
            // methods of its bases. The most derived match wins, and methods declared on Component
            // or Animator are out of reach.
            for (
                var type = key.Receiver;
                type != null && type != typeof(Component) && type != typeof(Animator);
                type = type.BaseType
            )
            {
                if (type.GetMethod(key.Method, AnyInstance, key.Argument == null ? [] : [key.Argument]) is { } method)
                    return MethodInvoker.Create(method);
            }
            return null;
        });
}
