/*
 * Renews the path at intervals instead of on each frame, checks the reach on the same beat, and
 * hands over to the attack state when the target is close enough.
 */
namespace Vorhelm.Game;

/// <summary>Runs after the target until it is in reach.</summary>
public class EnhancedEnemy_ChaseState(StateManager machine, EnhancedEnemy owner) : EnhancedEnemyState(machine, owner)
{
    public float pathUpdateInterval = 0.3f;
    public float lastPathUpdateTime;

    public override void Enter() => enemy._agent.Resume();

    public override void Update()
    {
        if (enemy.Target is not { } target || IsPaused)
            return;
        if (Time.Now - lastPathUpdateTime >= pathUpdateInterval)
            Pursue(target);
        EasePace(Running);
    }

    private void Pursue(SceneObject target)
    {
        if (IsInReach(target))
        {
            stateManager.ChangeState(enemy.attackState);
            // Leaves lastPathUpdateTime as it was, so a chase resumed after the interval pursues
            // on its first Update.
            return;
        }
        enemy._agent.SetDestination(target.Position);
        lastPathUpdateTime = Time.Now;
    }
}
