namespace Vorhelm.Game;

/// <summary>Holds an object's current <see cref="State"/> and updates it every frame.</summary>
public class StateManager : Component
{
    public State? currentState;

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(State? newState)
    {
        currentState?.Exit();
        currentState = newState;
        newState?.Enter();
    }

    public void ClearState() => ChangeState(null);

    protected override void Tick() => currentState?.Update();
}
