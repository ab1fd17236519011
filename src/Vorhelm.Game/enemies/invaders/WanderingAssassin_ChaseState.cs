/*
 * Brings the assassin to the hero and hands over to an attack state once one is in reach. The
 * shared Update measures the distance and then calls Hunt, which checks the time limit first, then
 * the melee reach, then the ranged one. Both attack states return here when the hero gets away,
 * and Enter restarts the timer, so the limit applies to one unbroken chase.
 */
namespace Vorhelm.Game;

/// <summary>Runs after the hero, faster from afar, and gives up when that takes too long.</summary>
public class WanderingAssassin_ChaseState(WanderingAssassin assassin) : WanderingAssassinState(assassin)
{
    private const float MAX_CHASE_TIME = 20;
    private const float SprintDistance = 20;
    private const float SprintFactor = 3;

    public float chaseTimer;

    public override void Enter()
    {
        chaseTimer = 0;
        wanderingAssassin._agent.IsStopped = false;
    }

    public override void Exit()
    {
        wanderingAssassin._agent.Halt();
        wanderingAssassin.anim.SetFloat(EnhancedEnemy.MoveSpeed, 0);
    }

    protected override void Hunt(Vector3 hero)
    {
        chaseTimer += Time.Delta;
        if (chaseTimer >= MAX_CHASE_TIME)
            wanderingAssassin.Die(isRewarded: false);
        else if (IsInMeleeReach)
            stateManager.ChangeState(wanderingAssassin.wanderingAssassin_MeleeState);
        else if (IsInRangedReach && wanderingAssassin.projectilePrefab != null)
            stateManager.ChangeState(wanderingAssassin.wanderingAssassin_RangeState);
        else
            RunTo(hero);
    }

    private void RunTo(Vector3 hero)
    {
        var agent = wanderingAssassin._agent;
        if (agent.IsOnMesh)
        {
            // At exactly 20 away it still runs at BaseSpeed; beyond that, at three times as much.
            agent.Speed =
                wanderingAssassin.BaseSpeed * (wanderingAssassin.m_Distance > SprintDistance ? SprintFactor : 1);
            agent.SetDestination(hero);
        }

        ShowPace(1);
    }
}
