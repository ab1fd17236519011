/*
 * Gives the states their machine, their enemy and helpers for pace and reach. Pace is a number
 * handed to the animator, while reach decides when chasing and attacking give way to each other.
 */
namespace Vorhelm.Game;

/// <summary>What the states of a field enemy share.</summary>
public abstract class EnhancedEnemyState(StateManager stateManager, EnhancedEnemy enemy) : State
{
    protected const float Standing = 0;
    protected const float Walking = 0.5f;
    protected const float Running = 1;

    private const float PaceDamping = 0.1f;

    protected readonly StateManager stateManager = stateManager;
    protected readonly EnhancedEnemy enemy = enemy;

    protected static bool IsPaused => GameplayManager.Instance.isPause;

    protected void SetPace(float pace) => enemy._anim.SetFloat(EnhancedEnemy.MoveSpeed, pace);

    /// <summary>
    /// Damped over Time.Delta, so it has to be called on each Update to arrive, whereas SetPace
    /// jumps at once.
    /// </summary>
    protected void EasePace(float pace) => enemy._anim.SetFloat(EnhancedEnemy.MoveSpeed, pace, PaceDamping, Time.Delta);

    /// <summary>Also keeps the distance that it measured.</summary>
    protected bool IsInReach(SceneObject target)
    {
        enemy.m_Distance = Vector3.Distance(enemy.Position, target.Position);
        return enemy.m_Distance <= enemy.AttackRange;
    }
}
