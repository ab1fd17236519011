namespace Vorhelm.Game;

/// <summary>Walks up to the target until one of the enemy's attacks reaches it.</summary>
public abstract class ApproachState(Dungeon_Enemy walker) : State
{
    protected abstract State Melee { get; }

    /// <summary>Null for an enemy that has nothing to shoot.</summary>
    protected virtual State? Ranged => null;

    public override void Enter() => walker.navMeshAgent.Resume();

    public override void Update()
    {
        if (walker.Target is not { } target)
            return;
        walker.m_Distance = Vector3.Distance(walker.Position, target.Position);
        if (walker.m_Distance <= walker.AttackMeleeDistance)
        {
            walker.stateManager.ChangeState(Melee);
        }
        else if (walker.m_Distance <= walker.AttackRangeDistance && Ranged is { } ranged)
        {
            walker.stateManager.ChangeState(ranged);
        }
        else
        {
            walker.navMeshAgent.SetDestination(target.Position);
            walker.ShowPace(1);
        }
    }
}
