namespace Vorhelm.Game;

/// <summary>She stands and spins up an aura, then lets loose a ring of wind.</summary>
public sealed class IrsaBoss_WindMantra(StateManager stateManager, IrsaBoss irsaBoss) : State
{
    public StateManager stateManager = stateManager;
    public IrsaBoss irsaBoss = irsaBoss;

    // Kept for a spin that the skill never starts.
    public Routine? spinRoutine;

    public override void Enter()
    {
        IrsaBoss_WindSlash.StopAgent(irsaBoss);
        irsaBoss.StartRoutine(irsaBoss.ShootWindMantra());
    }

    public override void Update() { }

    public override void Exit() { }
}
