namespace Vorhelm.Game;

/// <summary>Holds an object's current <see cref="State"/> and updates it every frame.</summary>
public class StateManager : Component
{
    public State? currentState;

    /// <summary>How often the state has changed, which tells a state that was entered anew from one that goes on.</summary>
    public int Changes { get; private set; }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(State? newState)
    {
        currentState?.Exit();
        currentState = newState;
        Changes++;
        newState?.Enter();
    }

    public void ClearState() => ChangeState(null);

    protected override void Tick() => currentState?.Update();
}
