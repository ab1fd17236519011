using System.Buffers;

namespace Vorhelm.Engine;

/// <summary>
/// A node of the hierarchy: a pose, children and components. A new one is detached and runs no hooks until it is put
/// under an object of a scene; a template is an object that never is.
/// </summary>
public partial class SceneObject(string name) : EngineObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    [NotCopied]
    private List<Routine>? routines;

    [NotCopied]
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics and drawing layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            TellWatchers();
        }
    }

    /// <summary>The object's own flag. Setting it is <see cref="SetActive"/>.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            if (field != value)
                Parent?.OnChildrenChanged();
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>It and all its ancestors are active, and it is in a scene.</summary>
    [field: NotCopied]
    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent { get; internal set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene it is in, or null for a detached object.</summary>
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>The names from the top of its tree down to it.</summary>
    public string Path => Parent is null or { RootOf: not null } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; a later widget is drawn over an earlier one.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    [field: NotCopied]
    internal Scene? RootOf { get; set; }

    public void SetActive(bool active) => ActiveSelf = active;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves it under another object, or with null to the top of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Scenes.Active.Root;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        if (ReferenceEquals(parent, Parent))
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Attach(parent);
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Puts a child under it, keeping the child's local pose, and returns the child.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts a component on it and returns the component.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot also be put on {Path}.");

        component.Owner = this;
        components.Add(component);
        OnComponentsChanged();
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of this type or interface; throws when it has none.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on it or an ancestor.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on it or a descendant, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>Every such component on it and its descendants, active or not, in hierarchy order.</summary>
    public List<T> FindAll<T>(List<T>? into = null, bool includeInactive = true)
        where T : class
    {
        into ??= [];
        if (!includeInactive && !ActiveInHierarchy)
            return into;

        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }

        foreach (var child in children)
            child.FindAll(into, includeInactive);
        return into;
    }

    /// <summary>The first descendant of this name, at any depth.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>It and all its descendants, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>It is this object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsWithin(ancestor) == true;

    public sealed override void Destroy()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        EndLife();
        Attach(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnComponentsChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Attach(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        InvalidateWorldPose();
        OnParentChanged();
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        OnComponentsChanged();
    }

    internal void Track(Routine routine) => (routines ??= []).Add(routine);

    internal void Untrack(Routine routine) => routines?.Remove(routine);

    /// <summary>Stops the routines of one component, or with null all of the object's.</summary>
    internal void StopRoutines(Component? owner)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (owner is null || ReferenceEquals(routines![i].Owner, owner))
                routines![i].Stop();
        }
    }

    /// <summary>
    /// Flags first, then every creation, then the other hooks: so an enable hook finds the whole tree, and at scene load
    /// every manager, already there.
    /// </summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        var affected = new Batch();
        Propagate(ref affected);
        foreach (var component in affected.Items)
            component.CreateIfDue();
        foreach (var component in affected.Items)
            component.Refresh();
        affected.Release();
    }

    private bool ShouldBeActive() => ActiveSelf && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? RootOf != null);

    private void Propagate(ref Batch affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            StopRoutines(null);
        foreach (var component in components)
            affected.Add(component);
        foreach (var child in children)
            child.Propagate(ref affected);
    }

    private void EndLife()
    {
        isBeingDestroyed = true;
        foreach (var component in components.ToArray())
            component.EndLife();
        foreach (var child in children.ToArray())
            child.EndLife();
        IsDestroyed = true;
    }

    /// <summary>A snapshot of components, in borrowed memory, that their hooks cannot disturb.</summary>
    private struct Batch()
    {
        private Component[] buffer = ArrayPool<Component>.Shared.Rent(32);
        private int count;

        public readonly ReadOnlySpan<Component> Items => buffer.AsSpan(0, count);

        public void Add(Component component)
        {
            if (count == buffer.Length)
            {
                var larger = ArrayPool<Component>.Shared.Rent(count * 2);
                Items.CopyTo(larger);
                Release();
                buffer = larger;
            }

            buffer[count++] = component;
        }

        public readonly void Release()
        {
            Array.Clear(buffer, 0, count);
            ArrayPool<Component>.Shared.Return(buffer);
        }
    }
}
