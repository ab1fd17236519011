namespace Vorhelm.Game;

/// <summary>Runs home, and forgets its target there.</summary>
public class EnhancedEnemy_ReturnState(StateManager machine, EnhancedEnemy owner) : EnhancedEnemyState(machine, owner)
{
    public override void Enter()
    {
        SetOff();
        SetPace(Running);
    }

    public override void Update()
    {
        // An enemy that was sent home in the middle of a knock-back can only set off once it has landed.
        if (!enemy.isReturn)
        {
            SetOff();
        }
        else if (enemy._agent.HasArrived)
        {
            enemy.Target = null;
            enemy.isOutSideBound = false;
            stateManager.ChangeState(enemy.patrolState);
        }
    }

    public override void Exit()
    {
        enemy.isReturn = false;
        SetPace(Standing);
    }

    private void SetOff()
    {
        enemy._agent.Resume();
        enemy.isReturn = enemy._agent.SetDestination(enemy._initialPosition);
    }
}
