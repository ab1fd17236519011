namespace Vorhelm.Game;

/// <summary>A switchable object of a stage: locked or not, with the state it takes at every stage start.</summary>
public class LNYMapObject : Component
{
    public bool lockStateDefault;

    /// <summary>True while locked.</summary>
    public bool lockState;

    public virtual void Lock() { }

    public virtual void Unlock() { }

    public virtual void DefaultState() => lockState = lockStateDefault;

    public virtual void ToggleState()
    {
        var wasLocked = lockState;
        lockState = !lockState;
        if (wasLocked)
            Unlock();
        else
            Lock();
    }
}
