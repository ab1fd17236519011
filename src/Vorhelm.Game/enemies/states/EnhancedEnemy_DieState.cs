/*
 * Halts the agent on entry; nothing in here leaves the state again.
 */
namespace Vorhelm.Game;

/// <summary>Lies still.</summary>
public class EnhancedEnemy_DieState(StateManager machine, EnhancedEnemy owner) : EnhancedEnemyState(machine, owner)
{
    public override void Enter() => enemy._agent.Halt();
}
