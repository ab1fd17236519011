/*
 * Clones a scene object by walking its object graph with reflection. Copy starts CopyOf at the
 * root, which picks a way by the value's kind: keep the reference, rebind a delegate, rebuild an
 * array or collection, or clone and then repair the fields that a cached Plan names. The copies
 * map, one per copier, ties originals to their copies, so cycles end and shared references stay
 * shared. Only when the whole graph exists is the copy attached, posed and activated.
 */
using System.Collections;
using System.Reflection;

namespace Vorhelm.Engine;

/// <summary>
/// Copies a tree of objects field by field. References into the tree lead to the copies and references out of it stay.
/// Plain objects and collections are copied too; assets and other shared types are not; events lose their subscribers;
/// any other delegate that calls a method of something in the tree calls the copy's.
/// </summary>
internal sealed class Copier(SceneObject root)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), Declared)!
        .CreateDelegate<Func<object, object>>();

    private static readonly Dictionary<Type, Plan> plans = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static T Copy<T>(T original, SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        // A component is copied together with its whole object; its own copy is looked up in the
        // map at the end.
        var root = original as SceneObject ?? ((Component)(object)original).Owner;
        var copier = new Copier(root);
        var copy = (SceneObject)copier.CopyOf(root)!;

        copy.Name = root.Name + "(Clone)";
        copy.Parent = null;
        copy.Attach(parent ?? Scenes.Active.Root);
        if (pose is var (position, rotation))
            copy.SetPose(position, rotation);
        // Comes last, so that hooks set off by activation find the copy in place and posed.
        copy.RefreshActivity();
        return (T)copier.copies[original];
    }

    private static Plan PlanOf(Type type)
    {
        if (plans.TryGetValue(type, out var plan))
            return plan;

        var isLibraryType = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        // Library value types go on to the field scan, since a tuple, for one, can hold references
        // into the tree.
        if (type.IsDefined(typeof(SharedAttribute), inherit: true) || (isLibraryType && !type.IsValueType))
            return plans[type] = new Plan(IsShared: true, [], []);

        List<FieldInfo> cleared = [];
        List<FieldInfo> followed = [];
        // Private fields of a base type are not reported for a derived one, so each level is asked
        // in turn.
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared))
            {
                if (StartsEmpty(field))
                    cleared.Add(field);
                else if (!field.IsDefined(typeof(SharedAttribute)) && MayHoldCopies(field.FieldType))
                    followed.Add(field);
            }
        }

        return plans[type] = new Plan(IsShared: false, [.. cleared], [.. followed]);
    }

    /// <summary>
    /// A field-like event stores its subscribers in a field of the event's own name, which is how
    /// the last test finds it.
    /// </summary>
    private static bool StartsEmpty(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute))
        || field.FieldType.IsDefined(typeof(NotCopiedAttribute), inherit: true)
        || field.DeclaringType!.GetEvent(field.Name, Declared) != null;

    /// <summary>
    /// Spares the walk fields that cannot lead to a copy: Vector3 holds only floats, so its plan is
    /// empty and the shallow copy is enough.
    /// </summary>
    private static bool MayHoldCopies(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && !type.IsEnum && PlanOf(type) is not { Cleared: [], Followed: [] }
            : type != typeof(string) && !type.IsDefined(typeof(SharedAttribute), inherit: true);

    private bool IsInside(EngineObject candidate) =>
        (candidate as SceneObject ?? ((Component)candidate).Owner)?.IsWithin(root) == true;

    private object? CopyOf(object? value)
    {
        if (value is null or string || (value is EngineObject other && (other.IsDestroyed || !IsInside(other))))
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        if (value is Delegate callback)
            return Rebind(callback);
        if (value is Array array)
            return CopyArray(array);

        var type = value.GetType();
        // Must precede PlanOf, which treats library classes as shared. Refilling also hashes
        // copied keys anew, which matters because engine objects hash by identity.
        if (type.IsGenericType && type.Namespace == "System.Collections.Generic" && value is IEnumerable items)
            return CopyCollection(items, type);

        var plan = PlanOf(type);
        if (plan.IsShared)
            return value;

        // Recorded before its fields are followed, so that a component's Owner leading back to the
        // object finds this copy instead of recursing forever.
        var copy = copies[value] = shallowCopy(value);
        // Setting null gives a value-type field its default, so isLive starts as false.
        foreach (var field in plan.Cleared)
            field.SetValue(copy, null);
        foreach (var field in plan.Followed)
            field.SetValue(copy, CopyOf(field.GetValue(value)));
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank == 1 && MayHoldCopies(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyOf(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyCollection(IEnumerable items, Type type)
    {
        var copy = copies[items] = Activator.CreateInstance(type)!;
        if (items is IDictionary pairs)
        {
            foreach (DictionaryEntry pair in pairs)
                ((IDictionary)copy).Add(CopyOf(pair.Key)!, CopyOf(pair.Value));
        }
        else if (copy is IList list)
        {
            foreach (var item in items)
                list.Add(CopyOf(item));
        }
        else
        {
            var push = type.GetMethod(nameof(Stack<>.Push));
            var add = push ?? type.GetMethod(nameof(Queue<>.Enqueue)) ?? type.GetMethod(nameof(HashSet<>.Add));
            // A stack enumerates from the top: after pushes of 1, 2, 3 it yields 3, 2, 1, so it is
            // reversed to keep 3 on top.
            foreach (var item in push is null ? items.Cast<object>() : items.Cast<object>().Reverse())
                add!.Invoke(copy, [CopyOf(item)]);
        }

        return copy;
    }

    private Delegate? Rebind(Delegate callback)
    {
        if (!callback.HasSingleTarget)
            return Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]);

        // A static method or a target outside the tree leaves the callback as it is.
        return callback.Target is EngineObject target && IsInside(target)
            ? callback.Method.CreateDelegate(callback.GetType(), CopyOf(target))
            : callback;
    }

    private sealed record Plan(bool IsShared, FieldInfo[] Cleared, FieldInfo[] Followed);
}
