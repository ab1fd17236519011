namespace Vorhelm.Game;

/// <summary>On the last difficulty: she vanishes, and her clones fight in her place.</summary>
public sealed class IrsaBoss_FinalWind(StateManager stateManager, IrsaBoss irsaBoss) : State
{
    public StateManager stateManager = stateManager;
    public IrsaBoss irsaBoss = irsaBoss;

    public override void Enter()
    {
        IrsaBoss_WindSlash.StopAgent(irsaBoss);
        irsaBoss.StartFinalWind();
    }

    public override void Update() { }

    public override void Exit() { }
}
