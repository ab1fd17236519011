/*
 * Measures the reach on each Update and returns to the chase once the target has left it;
 * otherwise it halts, turns and attacks.
 */
namespace Vorhelm.Game;

/// <summary>Stands facing the target and starts the attack clip whenever the cooldown allows.</summary>
public class EnhancedEnemy_AttackState(StateManager machine, EnhancedEnemy owner) : EnhancedEnemyState(machine, owner)
{
    private const float TurnSharpness = 20;

    public override void Update()
    {
        if (enemy.Target is not { } target || IsPaused)
            return;
        if (!IsInReach(target))
        {
            stateManager.ChangeState(enemy.chaseState);
            return;
        }

        enemy._agent.Halt();
        enemy.Owner.TurnTowards(target.Position, TurnSharpness);
        EasePace(Standing);
        if (Time.Now < enemy.nextAttackTime)
            return;
        // Kept on the enemy, so a short chase does not reset the cooldown: an attack at 10 with
        // AttackCD 2 blocks the next until 12.
        enemy.nextAttackTime = Time.Now + enemy.AttackCD;
        enemy._anim.SetTrigger(EnhancedEnemy.Attack);
    }
}
