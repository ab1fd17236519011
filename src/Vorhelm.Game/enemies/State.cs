namespace Vorhelm.Game;

/// <summary>One state of an enemy's behaviour. Its owner makes it once and reuses it on every switch.</summary>
public abstract class State
{
    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Exit() { }
}
