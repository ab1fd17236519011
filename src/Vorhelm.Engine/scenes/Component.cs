namespace Vorhelm.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : EngineObject
{
    private bool enabled = true;

    [NotCopied]
    private bool isCreated;

    [NotCopied]
    private bool isLive;

    /// <summary>The object it sits on. Null only for a component that was never added to one.</summary>
    [SetInPlay]
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive => isLive;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public Vector3 Forward => Owner.Forward;

    public bool ActiveSelf => Owner.ActiveSelf;

    public bool ActiveInHierarchy => Owner.ActiveInHierarchy;

    [field: NotCopied]
    internal bool IsStarted { get; set; }

    /// <summary>The hook lists that hold it, as <see cref="Hook"/> bits.</summary>
    [field: NotCopied]
    internal int ListedIn { get; set; }

    /// <summary>Shows or hides the whole object.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    public T Get<T>()
        where T : class => Owner.Get<T>();

    public T? Find<T>()
        where T : class => Owner.Find<T>();

    /// <summary>Runs a routine up to its first wait. It dies when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Current.Start(this, steps);

    public void StopAllRoutines() => Owner?.StopRoutines(this);

    /// <summary>Calls back after some game seconds, also while the object is inactive, unless cancelled or destroyed.</summary>
    public void CallAfter(float seconds, Action call) => Delay.Schedule(seconds, call, this);

    /// <summary>Cancels this component's delayed calls, or only those of one method.</summary>
    public void CancelCalls(Action? call = null) => Delay.Cancel(this, call);

    /// <summary>Removes this component and leaves its object.</summary>
    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;

        enabled = false;
        Refresh();
        StopAllRoutines();
        EndLife();
        Owner?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path ?? "no object"}";

    /// <summary>The object has become active in the hierarchy for the first time.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, just before the first tick.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void Tick() { }

    protected internal virtual void LateTick() { }

    protected internal virtual void PhysicsTick() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnSceneLoaded(Scene scene) { }

    internal virtual void Register() { }

    internal void CreateIfDue()
    {
        if (isCreated || IsDestroyed || Owner is not { ActiveInHierarchy: true })
            return;

        isCreated = true;
        Register();
        if (!IsDestroyed)
            Run(static component => component.OnCreated());
    }

    /// <summary>Runs whichever hooks bring the component in step with its flags; they may change the flags again.</summary>
    internal void Refresh()
    {
        CreateIfDue();
        var shouldLive = enabled && !IsDestroyed && Owner is { ActiveInHierarchy: true };
        if (shouldLive == isLive)
            return;

        isLive = shouldLive;
        if (shouldLive)
        {
            HookLists.Current.Enlist(this);
            Run(static component => component.OnEnabled());
        }
        else
        {
            Run(static component => component.OnDisabled());
        }
    }

    internal void EndLife()
    {
        if (isCreated && !IsDestroyed)
            Run(static component => component.OnDestroyed());
        IsDestroyed = true;
    }

    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
