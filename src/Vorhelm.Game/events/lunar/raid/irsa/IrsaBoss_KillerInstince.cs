namespace Vorhelm.Game;

/// <summary>She casts the spell at the arena's centre, and moves on three seconds later while it still fires.</summary>
public sealed class IrsaBoss_KillerInstince(StateManager stateManager, IrsaBoss irsaBoss) : State
{
    private const float StateSeconds = 3;

    public StateManager stateManager = stateManager;
    public IrsaBoss irsaBoss = irsaBoss;

    public override void Enter()
    {
        IrsaBoss_WindSlash.StopAgent(irsaBoss);
        irsaBoss.anim.SetFloat(IrsaBoss.SpeedParam, 0);
        irsaBoss.anim.SetTrigger(IrsaBoss.KillerInstinceTrigger);
        irsaBoss.pattern_rout++;
        irsaBoss.CallAfter(StateSeconds, () => stateManager.ChangeState(irsaBoss.irsaBoss_PhaseControllerState));
    }

    public override void Update() { }

    public override void Exit() { }
}
