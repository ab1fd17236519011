namespace Vorhelm.Game;

/// <summary>Reads a boss's phase off its health, and hands over to the move that is due in it.</summary>
public abstract class PhaseControllerState(PhasedBoss boss) : State
{
    public override void Enter()
    {
        boss.UpdatePhase();
        boss.stateManager.ChangeState(NextMove());
    }

    protected abstract State NextMove();
}
