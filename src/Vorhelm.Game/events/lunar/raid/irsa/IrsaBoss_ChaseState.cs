/*
 * Steers the boss's agent to the hero's current position each frame and measures the distance
 * left. Once that is within minAttackDistance, it changes to the phase controller, which starts
 * the skill cycle. Without a target she waits.
 */
namespace Vorhelm.Game;

/// <summary>The opening run at the hero, which hands over to the phase controller once she is close.</summary>
public sealed class IrsaBoss_ChaseState(StateManager stateManager, IrsaBoss irsaBoss) : State
{
    private const float SpeedDamping = 0.1f;

    public StateManager stateManager = stateManager;
    public IrsaBoss irsaBoss = irsaBoss;

    public override void Enter()
    {
        var agent = irsaBoss.navMeshAgent;
        if (agent.IsOnMesh)
            agent.IsStopped = false;
    }

    public override void Update()
    {
        if (irsaBoss.Target is not { } target)
            return;
        var agent = irsaBoss.navMeshAgent;
        irsaBoss.m_Distance = Vector3.Distance(agent.Position, target.Position);
        // Tested before the mesh check, so she can begin her skills even when her agent is off the
        // mesh.
        if (irsaBoss.m_Distance <= irsaBoss.minAttackDistance)
        {
            stateManager.ChangeState(irsaBoss.irsaBoss_PhaseControllerState);
            return;
        }
        if (!agent.IsOnMesh)
            return;
        agent.SetDestination(target.Position);
        irsaBoss.anim.SetFloat(IrsaBoss.SpeedParam, 1, SpeedDamping, Time.Delta);
    }

    public override void Exit() { }
}
