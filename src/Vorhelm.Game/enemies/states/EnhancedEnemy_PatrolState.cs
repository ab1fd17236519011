/*
 * Alternates between walking an unfinished path and resting for patrolInterval seconds, after
 * which enemy.Patrol is called for the next stroll. A target set by the vision sphere ends this on
 * the next Update.
 */
namespace Vorhelm.Game;

/// <summary>Strolls about the patrol area, resting at every point, until it has a target.</summary>
public class EnhancedEnemy_PatrolState(StateManager machine, EnhancedEnemy owner) : EnhancedEnemyState(machine, owner)
{
    public float patrolTimer;
    public float patrolInterval = 2;

    public override void Enter()
    {
        // An old target would otherwise send the enemy straight back into the chase.
        enemy.Target = null;
        enemy._agent.Resume();
        SetPace(Standing);
        patrolTimer = 0;
    }

    public override void Update()
    {
        if (IsPaused)
            return;
        if (enemy.Target != null)
            stateManager.ChangeState(enemy.chaseState);
        else if (enemy._agent.HasPath && !enemy._agent.HasArrived)
            EasePace(Walking);
        else
            Rest();
    }

    private void Rest()
    {
        EasePace(Standing);
        patrolTimer += Time.Delta;
        if (patrolTimer < patrolInterval)
            return;
        enemy.Patrol();
        patrolTimer = 0;
    }
}
