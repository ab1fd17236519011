namespace Vorhelm.Game;

/// <summary>A switchable object of a stage: locked or not, with the state it takes at every stage start.</summary>
public class LNYMapObject : Component
{
    public bool lockStateDefault;
    public bool lockState;

    public virtual void Lock() { }

    public virtual void Unlock() { }

    public virtual void DefaultState() => lockState = lockStateDefault;
}
