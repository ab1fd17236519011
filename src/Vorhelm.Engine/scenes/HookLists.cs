/*
 * Calls per-frame hooks without visiting components that do not override them. Enlist files a
 * component that goes live under each hook its type overrides; Run first starts the waiting
 * components, then calls one hook down its list and drops those no longer live. ListedIn on the
 * component mirrors its list membership and must change along with the lists. Doomed objects are
 * held until DestroyDoomed.
 */
using System.Reflection;

namespace Vorhelm.Engine;

/// <summary>
/// The values index both lists and calls and serve as bit positions, and the names are looked up as
/// methods of Component, so a new member needs all of these.
/// </summary>
internal enum Hook
{
    Tick,
    LateTick,
    PhysicsTick,
    OnStarted,
}

/// <summary>The live components that override each per-frame hook, in the order they were enabled.</summary>
internal sealed class HookLists
{
    private static readonly PerLaunch<HookLists> current = new(() => new HookLists());
    private static readonly Dictionary<Type, int> overridesByType = [];
    private static readonly Action<Component>[] calls =
    [
        component => component.Tick(),
        component => component.LateTick(),
        component => component.PhysicsTick(),
        component => component.OnStarted(),
    ];

    private readonly List<Component>[] lists =
    [
        [],
        [],
        [],
        [],
    ];
    private readonly List<EngineObject> doomed = [];

    public static HookLists Current => current.Value;

    public void Enlist(Component component)
    {
        var overrides = OverridesOf(component.GetType());
        if ((overrides & Bit(Hook.OnStarted)) == 0)
            component.IsStarted = true;

        // Overriding Tick and OnStarted gives 1 | 8 = 9; if the Tick list still holds it from
        // before, only 8 is missing, which prevents a double entry.
        var missing = overrides & ~component.ListedIn & ~(component.IsStarted ? Bit(Hook.OnStarted) : 0);
        component.ListedIn |= missing;
        for (var hook = 0; missing != 0; hook++, missing >>= 1)
        {
            if ((missing & 1) != 0)
                lists[hook].Add(component);
        }
    }

    public void Run(Hook hook)
    {
        StartWaiting();

        // Components enabled on the way are appended and wait for the next pass; disabled ones drop out here.
        var list = lists[(int)hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.ListedIn &= ~Bit(hook);
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
                component.Run(calls[(int)hook]);
        }

        // With B of A, B, C, D disabled, kept is 3 and the leftover fourth slot goes; entries
        // appended during the pass move up behind D.
        list.RemoveRange(kept, count - kept);
    }

    public void Doom(EngineObject victim) => doomed.Add(victim);

    public void DestroyDoomed()
    {
        // Count is read anew each time, so objects doomed by a destruction go in the same pass.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Destroy();
        doomed.Clear();
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out var bits))
            return bits;

        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            if (type.GetMethod(hook.ToString(), AnyInstance, [])!.DeclaringType != typeof(Component))
                bits |= Bit(hook);
        }

        return overridesByType[type] = bits;
    }

    private void StartWaiting()
    {
        var waiting = lists[(int)Hook.OnStarted];
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            // Cleared even when it will not start now, so that enabling it again can enlist it
            // anew.
            component.ListedIn &= ~Bit(Hook.OnStarted);
            if (!component.IsLive || component.IsStarted)
                continue;

            component.IsStarted = true;
            component.Run(calls[(int)Hook.OnStarted]);
        }

        waiting.Clear();
    }
}
