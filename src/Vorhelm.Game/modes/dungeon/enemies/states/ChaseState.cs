/*
 * Hands over to the enemy's melee state or, only if it has a projectile, to its ranged state.
 */
namespace Vorhelm.Game;

/// <summary>The generic chase.</summary>
public sealed class ChaseState(DungeonEnemyTarvic enemy) : ApproachState(enemy)
{
    protected override State Melee => enemy.MeleeState;
    protected override State? Ranged => enemy.Projectile is null ? null : enemy.RangeState;
}
