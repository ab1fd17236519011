namespace Vorhelm.Game;

/// <summary>One state of an enemy's behaviour.</summary>
public abstract class State
{
    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Exit() { }
}
